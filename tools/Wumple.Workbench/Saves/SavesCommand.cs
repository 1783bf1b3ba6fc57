/*
 * Runs the save trials and turns their results into an exit code, 0 if none failed and 1
 * otherwise. The first options checked serve child processes started by the trials, or ask for a
 * single task, and they return before the full round begins. The full round goes from disk,
 * culture and clock trials to kills, mutations and hostile files. Each trial is a function that
 * returns its outcome as text or throws, and Tally runs them, counts equal outcomes and returns
 * the number of failures.
 */
namespace Wumple.Workbench;

/// <summary>Puts the save files through what may befall them on a player's machine.</summary>
public static class SavesCommand
{
    /// <summary>A mutation that takes longer than this has hung the game.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Run(Arguments arguments)
    {
        // No return is needed here: SaveForEver leaves only by throwing or by being killed.
        if (arguments.Value(KillTrial.VictimOption) is { } folder)
            KillTrial.SaveForEver(folder);
        if (arguments.Value(LockTrial.Option) is { } held)
        {
            // The parent process reads this output as the outcome, so nothing else may be printed.
            Console.WriteLine(LockTrial.Take(held));
            return 0;
        }
        if (arguments.Flag(DiskTrial.LockOnlyOption))
        {
            Console.WriteLine(DiskTrial.Lock());
            return 0;
        }

        if (arguments.Value(WriteHostileOption) is { } into)
            return WriteHostile(into);
        if (arguments.Value(HostileKindOption) is { } kind)
            return TellHostile(kind, arguments.Number("--threads", Environment.ProcessorCount));

        // Kills and mutations both count up from this seed. With --seed 57 and --mutations 1,
        // mutation 57 alone is made again.
        var first = arguments.Number("--seed", fallback: 1);
        var threads = arguments.Number("--threads", Environment.ProcessorCount);
        var failures = 0;
        if (arguments.Value("--small-disk") is { } disk)
            failures += Tally("full disk", [() => DiskTrial.Fill(disk)]);
        // With no thread count given, these trials run one at a time.
        failures += Tally("read-only folder", [DiskTrial.Lock]);
        failures += Tally("regional settings", [.. TravelTrial.Cultures.Select(Speaking)]);
        failures += Tally("clocks", [TravelTrial.SetClockBack, TravelTrial.FlyWest]);

        var kills = Enumerable.Range(first, arguments.Number("--kills", fallback: 200));
        var mutations = Enumerable.Range(first, arguments.Number("--mutations", fallback: 2000));
        // Recorded once and shared by the trials on all threads, which is possible because it
        // holds only strings.
        var samples = SampleSaves.Record();
        failures += Tally("kills", [.. kills.Select(Killing)], threads);
        failures += Tally("mutations", [.. mutations.Select(seed => Mutating(samples, seed))], threads);
        if (!arguments.Flag("--no-hostile"))
        {
            // Measured after the tallies above have finished and before the hostile trials start,
            // so that no busy threads lengthen it.
            var usual = HostileTrial.UsualLaunch(samples.Current);
            var hostile = HostileFile
                .All(samples.Current)
                .Select(file => Timed(() => HostileTrial.Run(file, samples.Current, usual)));
            failures += Tally("hostile files", [.. hostile], threads);
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Tries only the hostile files of one kind, and prints what became of each.</summary>
    public const string HostileKindOption = "--hostile";

    /// <summary>
    /// Putting the description into the outcome keeps the files apart in the tally, so each gets a
    /// line of its own unless it fails. A kind that matches no file returns 1, so a misspelt name
    /// does not pass for success.
    /// </summary>
    private static int TellHostile(string kind, int threads)
    {
        var farm = SampleSaves.Record().Current;
        var usual = HostileTrial.UsualLaunch(farm);
        var files = HostileFile.All(farm).Where(file => file.Kind == kind).ToList();
        var outcomes = files.Select(file => Timed(() => $"{file.Description}: {HostileTrial.Run(file, farm, usual)}"));
        return Tally(kind, [.. outcomes], threads) == 0 && files.Count > 0 ? 0 : 1;
    }

    /// <summary>Writes a data folder for each kind of hostile file, for a look at the title in the real window.</summary>
    public const string WriteHostileOption = "--write-hostile";

    /// <summary>Each folder is named for its kind, and holds <c>Wumple</c> as the data folder under it.</summary>
    private static int WriteHostile(string into)
    {
        var farm = SampleSaves.Record().Current;
        foreach (var (index, file) in HostileFile.Samples(farm).Index())
        {
            var folder = Directory
                .CreateDirectory(Path.Combine(into, $"{index + 1:00} {file.Kind}", "Wumple"))
                .FullName;
            var sound = WumpleSaveLoader.StringToUTF8ByteArray(farm);
            foreach (var slot in (int[])[1, 2, 3])
                File.WriteAllBytes(Path.Combine(folder, $"WumpleSaveDataSlot{slot}.xml"), sound);
            // Written after the sound farms, so a hostile save replaces the one in its slot, while
            // a file of another name lies beside all three.
            File.WriteAllBytes(Path.Combine(folder, file.Name), file.Bytes);
            Console.WriteLine($"{folder}: {file.Description}");
        }
        return 0;
    }

    private static Func<string> Speaking(string culture) => () => TravelTrial.Speak(culture);

    private static Func<string> Killing(int seed) => () => KillTrial.Run(seed);

    private static Func<string> Mutating(SampleSaves samples, int seed) =>
        Timed(() => MutationTrial.Run(samples, seed), $"Mutation {seed}");

    /// <summary>
    /// Wraps a trial so that it fails once it outlasts Patience. The hung task is not stopped and
    /// goes on in the background while other trials proceed.
    /// </summary>
    private static Func<string> Timed(Func<string> run, string? name = null) =>
        () =>
        {
            var trial = Task.Factory.StartNew(run, TaskCreationOptions.LongRunning);
            // WaitAny gives -1 when time runs out and does not throw for a faulted task; GetResult
            // then rethrows the trial's own exception, not an AggregateException.
            return Task.WaitAny([trial], Patience) < 0
                ? throw new PlayException($"{name ?? "A hostile file"} hangs.")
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

        // Catches every exception, so that one failed trial does not end the parallel query and
        // lose the other results.
        static string Attempt(Func<string> trial)
        {
            try
            {
                return trial();
            }
            catch (Exception fault)
            {
                // A PlayException's message already tells what went wrong; any other fault is
                // printed whole, with its stack trace.
                Console.Error.WriteLine($"{(fault is PlayException ? fault.Message : fault)}\n");
                return Failed;
            }
        }
    }
}
