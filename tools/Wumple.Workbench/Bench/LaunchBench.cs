using System.Diagnostics;
using Wumple.Desktop.Platform;

namespace Wumple.Workbench;

/// <summary>
/// Times the built game from its start to its first picture of the title, against an empty window of the same kind,
/// each started anew several times on the workbench's screen. The wall clock counts waits for the disk and the
/// screen; the processor's counts every thread of the child, the music's too.
/// </summary>
public static class LaunchBench
{
    /// <summary>Makes the workbench itself the empty window.</summary>
    public const string EmptyWindowOption = "--empty-window";

    private const int Runs = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Run(Arguments arguments)
    {
        var runs = arguments.Number("--runs", Runs);
        var game = Command(arguments.Value("--game") ?? BuiltGame());
        var emptyWindow = Command(typeof(LaunchBench).Assembly.Location, "bench", EmptyWindowOption);
        var empty = new List<Launch>();
        var title = new List<Launch>();
        for (var run = 0; run < runs; run++)
        {
            // In turns, so that the machine's moods fall on both alike.
            empty.Add(Time(emptyWindow));
            title.Add(Time(game));
        }

        Print("empty window", empty);
        Print("the game's title", title);
        Console.WriteLine($"title over empty window, wall clock: {Median(title, Wall) / Median(empty, Wall):0.##}");
        Console.WriteLine($"title over empty window, processor: {Median(title, Cpu) / Median(empty, Cpu):0.##}");
        return 0;
    }

    public static int ShowEmptyWindow()
    {
        EmptyWindow.ShowOnePicture();
        return 0;
    }

    /// <summary>The game that was built beside the workbench, in the same configuration.</summary>
    private static string BuiltGame()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var game = Path.Combine(here.Parent!.Parent!.FullName, "Wumple.Desktop", here.Name, "Wumple.dll");
        return File.Exists(game)
            ? game
            : throw new PlayException($"There is no {game}: build it, or name one with --game.");
    }

    private static ProcessStartInfo Command(string program, params string[] arguments) =>
        program.EndsWith(".dll", StringComparison.Ordinal)
            ? new("dotnet", [program, .. arguments])
            : new(program, arguments);

    private static Launch Time(ProcessStartInfo command)
    {
        using var data = new ScratchFolder();
        command.RedirectStandardOutput = true;
        command.Environment["XDG_DATA_HOME"] = data.Path;
        command.Environment[LaunchSignal.Variable] = "1";

        // A device that takes the sound as a card would, so that the music is made as it is for a player.
        command.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");

        var clock = Stopwatch.StartNew();
        using var child = Process.Start(command) ?? throw new PlayException($"{command.FileName} did not start.");
        try
        {
            while (child.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
            {
                if (line == LaunchSignal.Line)
                    return new(clock.Elapsed.TotalMilliseconds, child.TotalProcessorTime.TotalMilliseconds);
            }
            throw new PlayException($"{command.FileName} ended before it showed anything.");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    private static void Print(string what, List<Launch> launches)
    {
        Console.WriteLine($"{what}, wall clock ms: median {Median(launches, Wall):0}, {Spread(launches, Wall)}");
        Console.WriteLine($"{what}, processor ms: median {Median(launches, Cpu):0}, {Spread(launches, Cpu)}");
    }

    private static double Wall(Launch launch) => launch.WallMilliseconds;

    private static double Cpu(Launch launch) => launch.ProcessorMilliseconds;

    private static double Median(List<Launch> launches, Func<Launch, double> figure) =>
        launches.Select(figure).Order().ElementAt(launches.Count / 2);

    private static string Spread(List<Launch> launches, Func<Launch, double> figure) =>
        $"from {launches.Min(figure):0} to {launches.Max(figure):0}";

    private readonly record struct Launch(double WallMilliseconds, double ProcessorMilliseconds);
}
