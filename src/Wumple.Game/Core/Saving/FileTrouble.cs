namespace Wumple.Game.Core;

/// <summary>Says in a player's words why the data folder would not take a file.</summary>
public static class FileTrouble
{
    /// <summary>The system's numbers for a full disk and a read-only one: errno on Unix, and Windows' own codes.</summary>
    private static readonly int[] DiskFull = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : [28];

    private static readonly int[] ReadOnlyDisk = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];

    /// <summary>One or two short sentences; the folder is named elsewhere.</summary>
    public static string Explain(Exception? failure)
    {
        var cause = failure?.GetBaseException();
        return cause switch
        {
            null => "The disk would not take it.",
            _ when Has<InvalidDataException>(failure) =>
                "Something in the farm went wrong, and it would not load again.",
            _ when Has<UnauthorizedAccessException>(failure) => "Wumple is not allowed to make or write its folder.",
            _ when DiskFull.Contains(cause.HResult) => "The disk is full.",
            _ when ReadOnlyDisk.Contains(cause.HResult) => "Its folder is on a disk that can only be read.",
            _ when HasFileInTheWay(Application.DataFolder) => "A file stands where its folder should be.",
            DirectoryNotFoundException => "Its folder cannot be made.",
            _ => $"The system says: {cause.Message}",
        };
    }

    /// <summary>The system's own failure is often wrapped in the one that says what was being done.</summary>
    private static bool Has<T>(Exception? failure)
        where T : Exception
    {
        for (; failure != null; failure = failure.InnerException)
        {
            if (failure is T)
                return true;
        }
        return false;
    }

    private static bool HasFileInTheWay(string folder)
    {
        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
                return true;
        }
        return false;
    }
}
