/*
 * Plays a range of seeds in parallel, each in a SoakRun of its own, and reports how many failed.
 * Survives turns a fault into a printed report and false, so one bad seed does not stop the
 * others. The runs share only the tally of events, which is guarded by a lock.
 */
using System.Globalization;

namespace Wumple.Workbench;

public static class SoakCommand
{
    public static int Run(Arguments arguments)
    {
        // "--seed 5 --seeds 3" plays 5, 6 and 7.
        var seeds = Enumerable
            .Range(arguments.Number("--seed", fallback: 1), arguments.Number("--seeds", fallback: 1))
            .ToArray();
        var each = TimeSpan.FromMinutes(arguments.Number("--minutes", fallback: 20));
        var frame = arguments.Seconds("--frame", GameRun.SmoothFrame);
        var events = arguments.Flag("--events");
        // Goes into the report of a failure as the rest of the command line. The invariant culture
        // writes the frame time with a decimal point wherever it runs.
        var repeat =
            $"--minutes {each.TotalMinutes} --frame {frame.ToString(CultureInfo.InvariantCulture)}"
            + (events ? " --events" : "");
        var started = new SortedDictionary<string, int>(StringComparer.Ordinal);
        // Count waits for all the runs, so the tally is complete when it is read below without the
        // lock.
        var failures = seeds
            .AsParallel()
            .WithDegreeOfParallelism(arguments.Number("--threads", Environment.ProcessorCount))
            .Count(seed => !Survives(new SoakSettings(seed, frame, events), each, repeat, started));

        // A failed seed adds nothing, however far it got: four seeds of 20 minutes with one
        // failure give 1.0.
        Console.WriteLine($"hours played without a fault: {(seeds.Length - failures) * each.TotalHours:0.0}");
        if (events)
            Console.WriteLine(
                $"events started: {string.Join(", ", started.Select(pair => $"{pair.Key} {pair.Value}"))}"
            );
        Console.WriteLine($"seeds failed: {failures}");
        // The exit code tells a calling script whether any seed failed.
        return failures == 0 ? 0 : 1;
    }

    private static bool Survives(
        SoakSettings settings,
        TimeSpan gameTime,
        string repeat,
        SortedDictionary<string, int> started
    )
    {
        // Stays null if the constructor throws, which it may, since it launches the game and can
        // play through the guide. Hence the null checks below.
        SoakRun? run = null;
        try
        {
            run = new SoakRun(settings);
            run.Play(gameTime);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(
                $"\nFailed. To repeat it: soak --seed {settings.Seed} {repeat}\n{fault}\n{run?.Trail}"
            );
            return false;
        }
        finally
        {
            // Done after a failure too, so events started before the fault still count.
            lock (started)
            {
                foreach (var (name, count) in run?.EventsStarted ?? [])
                    started[name] = started.GetValueOrDefault(name) + count;
            }
            run?.Dispose();
        }
    }
}
