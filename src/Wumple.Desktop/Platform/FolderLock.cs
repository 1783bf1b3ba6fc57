namespace Wumple.Desktop.Platform;

/// <summary>
/// Keeps a data folder to one running copy of the game, so that two never write each other's farms back. It is a lock
/// that the system holds on a file for as long as the process lives, and lets go of however the process ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "running.lock";

    public const string NotEnforced =
        "The system does not lock files in the data folder, so a second copy of the game would not be kept out of it.";

    /// <summary>Windows' numbers for a file that another process holds: a sharing and a lock violation.</summary>
    private const int SharingViolation = 0x20;
    private const int LockViolation = 0x21;

    /// <summary>Elsewhere the number is flock's refusal, EWOULDBLOCK, which differs between Linux and the BSDs.</summary>
    private static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Another copy of the game holds the folder.</summary>
    public bool IsHeldElsewhere { get; private init; }

    /// <summary>
    /// The lock file is open, but the system let it be opened once more all the same: its file system takes no locks,
    /// or the runtime was told to take none. The game plays on, as nothing else in the folder is amiss.
    /// </summary>
    public bool IsNotEnforced { get; private init; }

    /// <summary>
    /// Takes the folder, making it if need be. A folder that cannot be written is not held at all: nothing can be
    /// saved in it, and the game says so.
    /// </summary>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return Checked(Open(path, FileAccess.ReadWrite), path);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return TakeReadOnly(path);
        }
        catch (IOException failure) when (IsHeld(failure))
        {
            return new(null) { IsHeldElsewhere = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>A read-only folder keeps its lock file, and that can be held for reading too.</summary>
    private static FolderLock TakeReadOnly(string path)
    {
        try
        {
            return Checked(Open(path, FileAccess.Read), path);
        }
        catch (IOException failure) when (IsHeld(failure))
        {
            return new(null) { IsHeldElsewhere = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    /// <summary>A lock that does not keep this very process out would not keep a second copy out either.</summary>
    private static FolderLock Checked(FileStream file, string path)
    {
        try
        {
            Open(path, FileAccess.Read).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(file);
        }
        return new(file) { IsNotEnforced = true };
    }

    /// <summary>Denying every sharing is an exclusive lock: on Windows by the system itself, elsewhere by flock.</summary>
    private static FileStream Open(string path, FileAccess access) =>
        new(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None, 1);

    private static bool IsHeld(IOException failure) =>
        OperatingSystem.IsWindows()
            ? (failure.HResult & 0xFFFF) is SharingViolation or LockViolation
            : failure.HResult == WouldBlock;
}
