using System.ComponentModel;
using System.Diagnostics;

namespace Wumple.Workbench;

/// <summary>Has the file system itself refuse a save.</summary>
public static class DiskTrial
{
    /// <summary>In bytes. It keeps a slip of the finger from filling a disk that matters.</summary>
    private const long LargestDisk = 64 << 20;

    /// <param name="disk">A folder on a file system of a few megabytes, which is filled to the brim.</param>
    public static string Fill(string disk)
    {
        if (new DriveInfo(disk).TotalSize > LargestDisk)
            throw new PlayException($"'{disk}' is on too large a disk to fill.");

        using var folder = new ScratchFolder(disk);
        var ballast = Path.Combine(folder.Path, "ballast");

        // A save gets under way in the room that is left, and runs out halfway.
        const int RoomLeft = 8 << 10;
        return Refuse(
            folder.Path,
            block: () => File.WriteAllBytes(ballast, new byte[new DriveInfo(disk).AvailableFreeSpace - RoomLeft]),
            unblock: () => File.Delete(ballast)
        );
    }

    /// <summary>Runs <see cref="Lock"/> alone, and prints what came of it.</summary>
    public const string LockOnlyOption = "--locked-folder";

    private const string NotTried = "not tried, as permissions would not stop this user";

    /// <summary>The user and group that nobody is.</summary>
    private const string Nobody = "65534";

    public static string Lock()
    {
        if (OperatingSystem.IsWindows())
            return NotTried;
        if (Environment.IsPrivilegedProcess)
            return LockAsNobody();

        using var scratch = new ScratchFolder();
        var folder = new DirectoryInfo(scratch.Path);
        return Refuse(
            folder.FullName,
            block: () => folder.Attributes |= FileAttributes.ReadOnly,
            unblock: () => folder.Attributes &= ~FileAttributes.ReadOnly
        );
    }

    /// <summary>Permissions do not stop the superuser, so the trial runs again as a user whom they do stop.</summary>
    private static string LockAsNobody()
    {
        string[] arguments =
        [
            $"--reuid={Nobody}",
            $"--regid={Nobody}",
            "--clear-groups",
            "--",
            "dotnet",
            typeof(DiskTrial).Assembly.Location,
            "saves",
            LockOnlyOption,
        ];
        var start = new ProcessStartInfo("setpriv", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process trial;
        try
        {
            trial = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            return NotTried;
        }

        using (trial)
        {
            var errors = trial.StandardError.ReadToEndAsync();
            var outcome = trial.StandardOutput.ReadToEnd().Trim();
            trial.WaitForExit();
            return trial.ExitCode == 0
                ? $"{outcome}, as an unprivileged user"
                : throw new PlayException($"As an unprivileged user: {outcome} {errors.Result}");
        }
    }

    private static string Refuse(string folder, Action block, Action unblock)
    {
        using var game = new GameRun(new() { DataFolder = folder, Farm = Farms.Cosy with { Seasoned = true } });
        var path = SaveFolder.PathOf(1);
        var earlier = File.ReadAllBytes(path);
        game.RunUntil(() => !game.Player.Sees(SavingSign), seconds: 3f);

        block();
        try
        {
            game.RunUntil(() => IsToldOfRefusal(game), seconds: 70f);
            if (!File.ReadAllBytes(path).SequenceEqual(earlier))
                throw new PlayException("A refused save changed the earlier file.");
        }
        finally
        {
            unblock();
        }

        game.RunUntil(() => !File.ReadAllBytes(path).SequenceEqual(earlier), seconds: 70f);
        return "the player is told, with no saving sign, the file is intact and saving resumes";
    }

    private const string SavingSign = "Saving";

    /// <summary>A refused save must not look like one that took.</summary>
    private static bool IsToldOfRefusal(GameRun game) =>
        game.Player.Sees(SavingSign)
            ? throw new PlayException("A refused save showed the saving sign.")
            : game.Player.Sees(WumpleSaveLoader.CouldNotSave);
}
