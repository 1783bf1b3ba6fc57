namespace Wumple.Workbench;

public static class SoakCommand
{
    public static int Run(Arguments arguments)
    {
        var seeds = Enumerable
            .Range(arguments.Number("--seed", fallback: 1), arguments.Number("--seeds", fallback: 1))
            .ToArray();
        var each = TimeSpan.FromMinutes(arguments.Number("--minutes", fallback: 20));
        var failures = seeds
            .AsParallel()
            .WithDegreeOfParallelism(arguments.Number("--threads", Environment.ProcessorCount))
            .Count(seed => !Survives(seed, each));

        Console.WriteLine($"hours played without a fault: {(seeds.Length - failures) * each.TotalHours:0.0}");
        Console.WriteLine($"seeds failed: {failures}");
        return failures == 0 ? 0 : 1;
    }

    private static bool Survives(int seed, TimeSpan gameTime)
    {
        SoakRun? run = null;
        try
        {
            run = new SoakRun(seed);
            run.Play(gameTime);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(
                $"\nFailed. To repeat it: soak --seed {seed} --minutes {gameTime.TotalMinutes}\n{fault}\n{run?.Trail}"
            );
            return false;
        }
        finally
        {
            run?.Dispose();
        }
    }
}
