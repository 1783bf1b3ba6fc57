using System.Diagnostics;
using Wumple.Desktop.Platform;

namespace Wumple.Workbench;

/// <summary>Takes a data folder's lock in a process of its own, as a copy of the game would.</summary>
public static class LockTrial
{
    public const string Option = "--lock-folder";

    public const string Held = "held";
    public const string HeldElsewhere = "held elsewhere";

    /// <summary>The runtime's own setting that has it take no locks on files.</summary>
    private const string NoLocking = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";

    /// <summary>The other process's part.</summary>
    public static string Take(string folder)
    {
        using var folderLock = FolderLock.Take(folder);
        return folderLock.IsHeldElsewhere ? HeldElsewhere
            : folderLock.IsNotEnforced ? FolderLock.NotEnforced
            : Held;
    }

    /// <returns>What the other process made of the lock.</returns>
    public static string InAnotherProcess(string folder, bool withoutLocks = false)
    {
        string[] arguments = [typeof(LockTrial).Assembly.Location, "saves", Option, folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[NoLocking] = withoutLocks ? "1" : null;
        using var other = Process.Start(start)!;
        var outcome = other.StandardOutput.ReadToEnd().Trim();
        other.WaitForExit();
        return outcome;
    }
}
