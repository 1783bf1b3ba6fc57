/*
 * Starts a seeded game on the farm that the tutorial leaves, has one farmer play it until the
 * missions are done or the minutes run out, then reports from the farmer's diary and figures. The
 * report must come before the game is disposed, since the farmer's static figures read the running
 * game.
 */
namespace Wumple.Workbench;

/// <summary>Lets a <see cref="Farmer"/> play on from the tutorial, and prints how long everything took to reach.</summary>
public static class PaceCommand
{
    public static int Run(Arguments arguments)
    {
        var (seed, minutes, isChatty) = (
            arguments.Number("--seed", 1),
            arguments.Number("--minutes", 420),
            arguments.Flag("--log")
        );
        using var game = new GameRun(new() { Farm = Farmer.AfterTutorial, Seed = seed });
        // The farmer takes Time.Now as its start when it is built, so the game has to be loaded
        // first.
        var farmer = new Farmer(game);
        // The limit includes the tutorial's 3 minutes, so 420 leaves 417 to play.
        farmer.PlayUntil(minutes, () => farmer.HasFinished);

        var diary = farmer.Diary;
        foreach (var entry in diary.Entries.Where(entry => isChatty || entry.Kind is Deed.FarmLevel or Deed.Mission))
            Console.WriteLine($"{entry.What}: {entry.Minute:0.0} min" + (isChatty ? $" ({entry.Standing})" : ""));

        Console.WriteLine($"longest idle spell in the first hour: {diary.LongestSpell(60f, _ => true):0.0} min");
        Console.WriteLine(
            $"longest spell of only chores in the first hour: {diary.LongestSpell(60f, kind => kind != Deed.Chore):0.0} min"
        );
        // Ending at the farmer's own minute counts the stretch after the last deed too.
        Console.WriteLine(
            $"longest spell of only chores: {diary.LongestSpell(farmer.Minute, kind => kind != Deed.Chore):0.0} min"
        );
        Console.WriteLine(
            $"longest spell of only chores and events: {diary.LongestSpell(farmer.Minute, kind => kind is not (Deed.Chore or Deed.Event)):0.0} min"
        );
        foreach (var (level, away) in farmer.LongestAway)
            Console.WriteLine($"longest away at farm level {level}: {away}");
        Console.WriteLine($"events played: {diary.Entries.Count(entry => entry.Kind == Deed.Event)}");
        Console.WriteLine($"missions left: {Farmer.MissionsLeft}");
        Console.WriteLine($"played: {farmer.Minute:0} min ({Farmer.Standing})");
        return 0;
    }
}
