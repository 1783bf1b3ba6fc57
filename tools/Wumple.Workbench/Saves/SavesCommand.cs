namespace Wumple.Workbench;

/// <summary>Puts the save files through what may befall them on a player's machine.</summary>
public static class SavesCommand
{
    /// <summary>A mutation that takes longer than this has hung the game.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Run(Arguments arguments)
    {
        if (arguments.Value(KillTrial.VictimOption) is { } folder)
            KillTrial.SaveForEver(folder);
        if (arguments.Flag(DiskTrial.LockOnlyOption))
        {
            Console.WriteLine(DiskTrial.Lock());
            return 0;
        }

        var first = arguments.Number("--seed", fallback: 1);
        var threads = arguments.Number("--threads", Environment.ProcessorCount);
        var failures = 0;
        if (arguments.Value("--small-disk") is { } disk)
            failures += Tally("full disk", [() => DiskTrial.Fill(disk)]);
        failures += Tally("read-only folder", [DiskTrial.Lock]);
        failures += Tally("regional settings", [.. TravelTrial.Cultures.Select(Speaking)]);
        failures += Tally("clocks", [TravelTrial.SetClockBack, TravelTrial.FlyWest]);

        var kills = Enumerable.Range(first, arguments.Number("--kills", fallback: 200));
        var mutations = Enumerable.Range(first, arguments.Number("--mutations", fallback: 2000));
        var samples = SampleSaves.Record();
        failures += Tally("kills", [.. kills.Select(Killing)], threads);
        failures += Tally("mutations", [.. mutations.Select(seed => Mutating(samples, seed))], threads);
        return failures == 0 ? 0 : 1;
    }

    private static Func<string> Speaking(string culture) => () => TravelTrial.Speak(culture);

    private static Func<string> Killing(int seed) => () => KillTrial.Run(seed);

    private static Func<string> Mutating(SampleSaves samples, int seed) =>
        () =>
        {
            var trial = Task.Factory.StartNew(() => MutationTrial.Run(samples, seed), TaskCreationOptions.LongRunning);
            return Task.WaitAny([trial], Patience) < 0
                ? throw new PlayException($"Mutation {seed} hangs.")
                : trial.GetAwaiter().GetResult();
        };

    /// <summary>Runs trials, prints how often each outcome came about, and returns the number that failed.</summary>
    private static int Tally(string title, Func<string>[] trials, int threads = 1)
    {
        const string Failed = "FAILED";
        var outcomes = trials.AsParallel().WithDegreeOfParallelism(threads).Select(Attempt).ToList();
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome))
            Console.WriteLine($"{title}, {outcome}: {count}");
        return outcomes.Count(outcome => outcome == Failed);

        static string Attempt(Func<string> trial)
        {
            try
            {
                return trial();
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"{(fault is PlayException ? fault.Message : fault)}\n");
                return Failed;
            }
        }
    }
}
