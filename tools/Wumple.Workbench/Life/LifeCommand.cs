/*
 * Runs a prepared farm with no one playing and reports on it. The game advances a minute at a time
 * through a FlockWatch, which tallies states and flights, while Run notes how many bokkos are out
 * after each minute and prints the farm's happiness before and after.
 */
namespace Wumple.Workbench;

/// <summary>Leaves a farm alone, and prints how its bokkos spent the time.</summary>
public static class LifeCommand
{
    /// <summary>
    /// Counted in minutes, as the default of --minutes: 24 runs of 60 seconds.
    /// </summary>
    private const int ThreeDays = 24;

    public static int Run(Arguments arguments)
    {
        var plan = Farms.Named(arguments.Value("--farm") ?? "everything");
        using var game = new GameRun(new() { Farm = plan, Seed = arguments.Number("--seed", 1) });
        var watch = new FlockWatch(game);
        var farm = GameController.Current;
        Console.WriteLine($"happiness {farm.CurrentOverallHappiness}; may be left for {Unattended.Now}");
        List<int> outside = [];
        for (var minutes = arguments.Number("--minutes", ThreeDays); minutes > 0; minutes--)
        {
            watch.Run(60f);
            outside.Add(AIManager.activeOnFarm.Count);
        }

        if (arguments.Flag("--log"))
            watch.Flights.ForEach(Console.WriteLine);
        // FlockWatch makes a tally only as a state begins, so Started is at least 1 and the mean
        // can be divided.
        foreach (var (name, tally) in watch.States)
            Console.WriteLine(
                $"{name}: started {tally.Started}, reached {tally.Reached}, "
                    + $"mean {tally.Seconds / tally.Started:F0} s, longest {tally.Longest:F0} s"
            );
        var full = farm.GrabAllBuildingsOfType(Building.GiveType.EggStorage)
            .Count(coop => coop.thisBuilding.CompletelyFilled(Building.GiveType.EggStorage));
        Console.WriteLine(
            $"afterwards: happiness {farm.CurrentOverallHappiness}, {farm.EmptyResourceBuildings} empty feeders and drinkers, {full} full coops"
        );
        Console.WriteLine($"outside, by the minute: {string.Join(' ', outside)}");
        Console.WriteLine($"flights per bokko-hour: {watch.FlightsPerBokkoHour:F2} ({watch.Flights.Count} flights)");
        return 0;
    }
}
