namespace Wumple.Game.Core;

/// <summary>Knows which files of the data folder are saves, and reads them without trusting them.</summary>
public static class SaveFolder
{
    private const string Stem = "SaveData";

    /// <summary>Many times the size of a full farm, in bytes.</summary>
    private const int LargestFile = 8 << 20;

    public static string PathOf(int slot) => Path.Combine(Application.DataFolder, NameOf(slot));

    /// <summary>The file of exactly the slot's name; only without one, another whose name claims the slot.</summary>
    internal static FileInfo? FileOf(int slot) =>
        Saves()
            .Where(file => NameHas(file, $"slot{slot}"))
            .OrderBy(file => file.Name != NameOf(slot))
            .ThenBy(HasOlderName)
            .FirstOrDefault();

    /// <summary>Slot files used to be named without the game's name.</summary>
    internal static bool HasOlderName(FileInfo file) => !NameHas(file, "wumple");

    /// <summary>Before there were slots, the one farm was kept in another format.</summary>
    internal static bool IsOlderFormat(FileInfo file) =>
        file.Name.StartsWith(Stem, StringComparison.Ordinal) && !NameHas(file, "slot");

    internal static FileInfo? OlderFormatFile() => Saves().FirstOrDefault(IsOlderFormat);

    /// <summary>Pipes and devices have no length, which keeps a read of one from waiting for ever.</summary>
    internal static byte[] Read(string path)
    {
        var file = new FileInfo(path);
        if (file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
            file = target;
        return file.Length is > 0 and <= LargestFile
            ? File.ReadAllBytes(file.FullName)
            : throw new InvalidDataException("It is empty, or far too large.");
    }

    internal static bool TryDelete(string path)
    {
        try
        {
            var exists = File.Exists(path);
            File.Delete(path);
            return exists;
        }
        catch (Exception failure) when (WholeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not delete '{path}': {failure.Message}");
            return false;
        }
    }

    private static string NameOf(int slot) => $"WumpleSaveDataSlot{slot}.xml";

    private static bool NameHas(FileInfo file, string part) =>
        file.Name.Contains(part, StringComparison.OrdinalIgnoreCase);

    private static bool IsSave(FileInfo file) =>
        file.Name.Contains(Stem) && !NameHas(file, "meta") && !NameHas(file, WholeFile.UnfinishedEnding);

    private static FileInfo[] Saves()
    {
        try
        {
            var folder = new DirectoryInfo(Application.DataFolder);
            return folder.Exists
                ? [.. folder.EnumerateFiles().Where(IsSave).OrderBy(file => file.Name, StringComparer.Ordinal)]
                : [];
        }
        catch (Exception failure) when (WholeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not list the saves: {failure.Message}");
            return [];
        }
    }
}
