namespace Wumple.Workbench;

/// <summary>Leaves a farm alone, and prints how its bokkos spent the time.</summary>
public static class LifeCommand
{
    private const int ThreeDays = 24;

    public static int Run(Arguments arguments)
    {
        var farm = Farms.Named(arguments.Value("--farm") ?? "everything");
        using var game = new GameRun(new() { Farm = farm, Seed = arguments.Number("--seed", 1) });
        var watch = new FlockWatch(game);
        List<int> outside = [];
        for (var minutes = arguments.Number("--minutes", ThreeDays); minutes > 0; minutes--)
        {
            watch.Run(60f);
            outside.Add(AIManager.activeOnFarm.Count);
        }

        if (arguments.Flag("--log"))
            watch.Flights.ForEach(Console.WriteLine);
        foreach (var (name, tally) in watch.States)
            Console.WriteLine(
                $"{name}: started {tally.Started}, reached {tally.Reached}, "
                    + $"mean {tally.Seconds / tally.Started:F0} s, longest {tally.Longest:F0} s"
            );
        Console.WriteLine($"outside, by the minute: {string.Join(' ', outside)}");
        Console.WriteLine($"flights per bokko-hour: {watch.FlightsPerBokkoHour:F2} ({watch.Flights.Count} flights)");
        return 0;
    }
}
