/*
 * Starts this program again as a victim that saves without end, kills it at a moment drawn from
 * the seed, and checks that the folder still holds a whole farm. The victim prints the cash of
 * each save after writing it, and Kill returns the last figure printed. Run then opens the folder
 * in a fresh game and compares the cash it finds with that figure, which tells which save
 * survived.
 */
using System.Diagnostics;

namespace Wumple.Workbench;

/// <summary>Kills a game that saves over and over, and looks at what it left.</summary>
public static class KillTrial
{
    public const string VictimOption = "--keep-saving";

    /// <summary>Time for several saves, in milliseconds.</summary>
    private const int LongestLife = 60;

    /// <summary>The victim's part. Each save holds one more coin than the last, and is reported once it is written.</summary>
    public static void SaveForEver(string folder)
    {
        using var game = new GameRun(new() { DataFolder = folder, Farm = Farms.Cosy });
        // The old value is printed before the coin is added: a save holding 500 prints 500, and
        // the next holds 501.
        while (WumpleSaveLoader.SaveNow() == SaveOutcome.Written)
            Console.WriteLine(GameController.Current.CurrentCash++);
        throw new PlayException($"A save failed. {game.Errors}");
    }

    /// <returns>What the slot held.</returns>
    public static string Run(int seed)
    {
        using var folder = new ScratchFolder();
        var lastReported = Kill(folder.Path, TimeSpan.FromMilliseconds(new Random(seed).Next(LongestLife)));
        // Looked for before the new game opens the folder, so that it tells what the kill itself
        // left.
        var wasWriting = Directory.EnumerateFiles(folder.Path, $"*{Engine.Storage.WholeFile.UnfinishedEnding}").Any();

        using var game = new GameRun(new() { DataFolder = folder.Path });
        game.OpenFarm();
        var farm = WumpleSaveLoader.ActiveSlot.data;
        var isWhole =
            farm.bokkos.OfType<WumpleBokko>().Count() == Farms.Cosy.Bokkos
            && farm.buildings.Count(saved => saved is { objectArrayIndex: >= 0 }) == Farms.Cosy.Buildings.Count;
        if (!isWhole || WumpleSaveLoader.SaveNow() != SaveOutcome.Written)
            throw new PlayException($"Kill {seed} left a farm that is not whole, or cannot be saved. {game.Errors}");

        // If 504 was the last save reported, 504 is that save, and 505 is one that was written but
        // not yet reported. Any other figure means a save was lost or garbled.
        return (farm.currentCash - lastReported) switch
        {
            0 => wasWriting ? "the earlier farm, beside an unfinished file" : "the earlier farm",
            1 => "the later farm",
            _ => throw new PlayException($"Kill {seed} came after save {lastReported}, but left {farm.currentCash}."),
        };
    }

    private static long Kill(string folder, TimeSpan afterFirstSave)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, "saves", VictimOption, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Waits for the first report, so the folder holds a complete save before the countdown to
        // the kill begins.
        var first = victim.StandardOutput.ReadLine() ?? throw new PlayException("The game never saved.");
        Thread.Sleep(afterFirstSave);
        victim.Kill();
        victim.WaitForExit();
        // What the victim printed before it died can still be read from the pipe. If nothing
        // followed the first report, that one counts.
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(later.LastOrDefault(first));
    }
}
