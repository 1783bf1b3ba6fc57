using Wumple.Desktop;
using Wumple.Desktop.Platform;
using Wumple.Desktop.Rendering;
using Wumple.Engine.Input;

namespace Wumple.Workbench;

/// <summary>Measures the full farm. The times mean something only in a Release build, and those of drawing only on a quiet machine.</summary>
public static class BenchCommand
{
    private const int FramesAMinute = 3600;
    private const float WarmUp = 60f;
    private const int Trips = 40;

    /// <summary>The trips after which the memory is printed in full, and the renderer's objects counted.</summary>
    private static readonly int[] TripsRead = [2, 10, 20, Trips];

    /// <summary>Longer than the game waits after a load before it sweeps.</summary>
    private const float SettlingSeconds = 2f;

    /// <summary>The trips draw one frame in so many: enough for a leak in each frame to show, in minutes.</summary>
    private const int FramesADrawing = 6;

    /// <summary>How long each trip stays on the title, in seconds.</summary>
    private const float OnTheTitle = 1f;

    /// <summary>
    /// How far the resident memory of the last ten trips may lie above that of the ten after the warm-up, in MB, each
    /// taken as the median of its trips: a single reading swings by several MB with the C heap's free pages, a median
    /// hardly.
    /// </summary>
    private const double ResidentRise = 3;

    /// <summary>
    /// How many trips fill the memory that every trip after them uses again: the runtime compiles the code of a load
    /// once more as it grows warm, and the heap settles around what a farm keeps. Code that runs only once a load is
    /// compiled again around the thirtieth trip, and the limit leaves room for it.
    /// </summary>
    private const int WarmUpTrips = 10;

    /// <summary>The trips in each of the two groups whose resident memory is compared.</summary>
    private const int TripsCompared = 10;

    public static int Run(Arguments arguments)
    {
        if (arguments.Flag(LaunchBench.EmptyWindowOption))
            return LaunchBench.ShowEmptyWindow();
        if (arguments.Flag("--launch"))
            return LaunchBench.Run(arguments);

        using var unrecorded = new CallCounter();
        var drawingAlone = arguments.Flag("--drawing");
        using var screenshots =
            arguments.Flag("--draw") || drawingAlone ? new Screenshots(GlRecorder.ForPainter(unrecorded)) : null;
        using var game = new GameRun(new() { Farm = Farms.Full });
        game.Run(WarmUp);
        if (screenshots is not null && drawingAlone)
        {
            MeasureDrawing(game, screenshots, unrecorded);
            return 0;
        }
        if (arguments.Flag("--trips"))
            return MeasureTrips(game, screenshots);

        Print("bokkos outside", AIManager.activeOnFarm.Count);
        var frames = TimeFrames(game, FramesAMinute);
        Print("frame, median ms", Percentile(frames, 50));
        Print("frame, 99th percentile over median", Percentile(frames, 99) / Percentile(frames, 50));
        Print("times faster than real time", GameRun.SmoothFrame * 1000 / frames.Average());
        PrintCrowdCost(game);
        if (arguments.Flag("--crowd"))
            return 0;

        Print("grid rebuild, ms", Typical(Grid.Current.UpdateGrid));
        Print("a save's text, ms", Typical(() => WumpleSaveLoader.SerializeObject(WumpleSaveLoader.playerSaveData)));
        MeasureAllocation(game);
        var trips = MeasureTrips(game, screenshots);
        if (screenshots is not null)
            MeasureDrawing(game, screenshots, unrecorded);
        MeasurePlacing();
        return trips;
    }

    /// <summary>The longest frame around the click on "Place", for each of the farm's last few buildings.</summary>
    private static void MeasurePlacing()
    {
        const int Placings = 5;
        var full = Farms.Full;
        var plots = full.Buildings.Where(plot => plot.Building == "Flower Bed").TakeLast(Placings).ToArray();
        using var game = new GameRun(new() { Farm = full with { Buildings = [.. full.Buildings.Except(plots)] } });
        var longest = Array.ConvertAll(
            plots,
            plot =>
            {
                game.Player.PickFromShop(plot.Building);
                WumpleConstructionHandler.Current.currentSelectedObject!.Transform.Position = plot.At;
                game.Player.Settle();
                var before = GameController.Current.inScene.Count;
                game.World.Input.MoveMouse(
                    ScreenSearch.Locate("Place") ?? throw new PlayException("There is no ring.")
                );
                game.World.Input.SetMouseButton(MouseButton.Left, true);
                game.World.Input.SetMouseButton(MouseButton.Left, false);
                var frames = TimeFrames(game, count: 30);
                game.Player.Settle();
                return GameController.Current.inScene.Count > before
                    ? frames.Max()
                    : throw new PlayException("Nothing was placed.");
            }
        );
        Print("placing the first building, longest frame in ms", longest[0]);
        Print("placing a building, longest frame in ms", Percentile(longest, 50));
    }

    private static void PrintCrowdCost(GameRun game)
    {
        var (crowd, lowest, highest) = CrowdCost(game);
        Print("70 bokkos outside over 35", crowd);
        Print("70 bokkos outside over 35, lowest of the rounds", lowest);
        Print("70 bokkos outside over 35, highest of the rounds", highest);
    }

    /// <summary>
    /// The full farm's frame over that of the same farm with half as many bokkos let out, the rest kept in their coops.
    /// The two take turns, a few seconds each, so that the machine's drift and the compiler's late work fall on both
    /// alike; the answer is the median round's.
    /// </summary>
    private static (double Median, double Lowest, double Highest) CrowdCost(GameRun full)
    {
        const int Rounds = 9;
        const int FramesARound = FramesAMinute / 4;
        const int HalfOutside = FarmWriter.MostOutside / 2;
        var ratios = new double[Rounds];
        using (var half = new GameRun(new() { Farm = Farms.Full with { Outside = HalfOutside } }))
        {
            AIManager.Current.maxBokkosOnFarm = HalfOutside;
            half.Run(WarmUp);
            Print("bokkos outside on the farm with half as many out", AIManager.activeOnFarm.Count);
            for (var round = 0; round < Rounds; round++)
            {
                var halfFrame = TimeFrames(half, FramesARound).Average();
                ratios[round] = TimeFrames(full, FramesARound).Average() / halfFrame;
            }
        }

        // The full farm's world runs on this thread again.
        full.Step();
        return (Percentile(ratios, 50), ratios.Min(), ratios.Max());
    }

    private static void MeasureDrawing(GameRun game, Screenshots screenshots, CallCounter unrecorded)
    {
        game.Run(WarmUp);
        game.Player.MoveTo(game.World.ScreenSize / 2f);
        game.Player.Wheel(-20);
        foreach (var level in (int[])[Quality.Highest, Quality.Lowest])
        {
            Quality.Level = level;
            var frame = Allocated(screenshots.Draw);
            var world = Allocated(screenshots.DrawWorld);
            Print($"managed bytes allocated drawing the whole frame, world and interface, at quality {level}", frame);
            Print($"managed bytes allocated drawing the world alone at quality {level}", world);
            Print(
                $"managed bytes allocated painting the interface, the whole frame's less the world's, at quality {level}",
                frame - world
            );

            // What the world's frame just drawn took, by the renderer's own count of its two main passes.
            Print(
                $"draw calls of the world's scene pass at quality {level}, by the renderer's count",
                screenshots.Counts.DrawCalls
            );
            Print(
                $"draw calls of the world's shadow pass at quality {level}, by the renderer's count",
                screenshots.Counts.ShadowDrawCalls
            );
            Print($"triangles at quality {level}", screenshots.Counts.Triangles);
            var recorded = ReplayBench.Measure(screenshots, unrecorded, $"at quality {level}");
            var counted = screenshots.Counts.DrawCalls + screenshots.Counts.ShadowDrawCalls;
            if (recorded < counted)
                throw new PlayException(
                    $"The world's recorded calls hold {recorded} draw calls at quality {level}, fewer than the {counted} that its scene and shadow passes count."
                );
        }
        Console.WriteLine(
            "not counted: what the interface painter's library and the graphics driver allocate outside the managed heap"
        );
    }

    /// <summary>What one frame's drawing allocates, over a few frames in which the world stands still.</summary>
    private static double Allocated(Action draw)
    {
        const int Frames = 20;
        draw();
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < Frames; frame++)
            draw();
        return (GC.GetTotalAllocatedBytes(precise: true) - bytes) / (double)Frames;
    }

    private static void MeasureAllocation(GameRun game)
    {
        const int Frames = 10 * FramesAMinute;
        // Every thread's: the path worker's too.
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        game.Step(Frames);
        Print(
            "bytes allocated a frame by the rules, drawing left out",
            (GC.GetTotalAllocatedBytes(precise: true) - bytes) / (double)Frames
        );
        Print("full collections in 10 minutes", GC.CollectionCount(2) - collections);
    }

    /// <summary>
    /// Goes to the menu and back as a player does, through the options, and reads the memory. It fails if the resident
    /// memory of the last trips lies more than a few MB above that of the trips after the warm-up. While drawing, it
    /// draws frames all along the way, and fails too if the context then holds other objects than after the second
    /// trip: what the renderer made for one farm, or for one picture of it, and never deleted.
    /// </summary>
    private static int MeasureTrips(GameRun game, Screenshots? screenshots)
    {
        // The level that a software renderer starts at. The buffers of a higher one would stay resident.
        Quality.Level = Quality.Lowest;
        var sweeper = new LoadSweeper(game.World, screenshots is null ? () => { } : screenshots.PurgeCaches);
        sweeper.Start();
        var frame = 0;
        game.AfterFrame = () =>
        {
            sweeper.SweepWhenDue();
            if (++frame % FramesADrawing == 0)
                screenshots?.Draw();
        };
        var resident = new List<double>();
        LiveObjects? warm = null;
        try
        {
            for (var trip = 1; trip <= Trips; trip++)
            {
                game.Player.Click("Options");
                game.Player.Click("Main Menu");
                game.RunUntil(() => game.Player.CanClick("Slot 1"));
                game.Run(OnTheTitle);
                game.OpenFarm();
                game.Run(SettlingSeconds);
                resident.Add(Environment.WorkingSet / 1e6);
                if (!TripsRead.Contains(trip))
                    continue;

                PrintMemory(trip);
                if (screenshots is null)
                    continue;
                var (pictures, pictureBytes) = screenshots.KeptPictures;
                Print($"pictures of sprites kept after {trip} trips to the menu", pictures);
                Print($"pictures of sprites kept after {trip} trips to the menu, MB", pictureBytes / 1e6);
                var (resources, bytes) = screenshots.SkiaCache;
                Print($"Skia's cache after {trip} trips to the menu, resources", resources);
                Print($"Skia's cache after {trip} trips to the menu, MB", bytes / 1e6);
                // What Skia keeps only for reuse goes, as after every load, so that what stays is what is held.
                screenshots.PurgeCaches();
                var live = screenshots.LiveGlObjects();
                Console.WriteLine($"OpenGL objects after {trip} trips to the menu: {live}");
                warm ??= live;
            }
        }
        finally
        {
            game.AfterFrame = null;
        }
        Print($"resident after trips {TripsRead[0]} to {Trips}, lowest MB", resident.Skip(TripsRead[0] - 1).Min());
        Print($"resident after trips {TripsRead[0]} to {Trips}, highest MB", resident.Skip(TripsRead[0] - 1).Max());
        var early = Percentile([.. resident.Skip(WarmUpTrips).Take(TripsCompared)], 50);
        var late = Percentile([.. resident.TakeLast(TripsCompared)], 50);
        var firstTrips = $"trips {WarmUpTrips + 1} to {WarmUpTrips + TripsCompared}";
        var lastTrips = $"trips {Trips - TripsCompared + 1} to {Trips}";
        Print($"resident after {firstTrips}, median MB", early);
        Print($"resident after {lastTrips}, median MB", late);
        var failed = false;
        if (late - early > ResidentRise)
        {
            Console.Error.WriteLine(
                $"FAILED: the median resident memory after {lastTrips} is {late - early:0.00} MB above that after "
                    + $"{firstTrips}, more than the {ResidentRise} MB allowed."
            );
            failed = true;
        }
        if (screenshots is not null && warm is { } first && screenshots.LiveGlObjects() is var last && last != first)
        {
            Console.Error.WriteLine(
                $"FAILED: after {Trips} trips to the menu the renderer holds {last}, after {TripsRead[0]} it held {first}."
            );
            failed = true;
        }
        return failed ? 1 : 0;
    }

    private static void PrintMemory(int trip)
    {
        Print($"live objects after {trip} trips to the menu, MB", GC.GetTotalMemory(forceFullCollection: true) / 1e6);
        Print($"resident after {trip} trips to the menu, MB", Environment.WorkingSet / 1e6);
        if (NativeHeap.Figures() is var (taken, inUse))
        {
            Print($"C heap in use after {trip} trips to the menu, MB", inUse / 1e6);
            Print($"C heap taken from the system after {trip} trips to the menu, MB", taken / 1e6);
        }
    }

    private static double[] TimeFrames(GameRun game, int count) => Timings(() => game.Step(), count, Clocks.ThisThread);

    private static double Typical(Action work, Func<double>? clock = null) =>
        Percentile(Timings(work, count: 21, clock ?? Clocks.ThisThread), 50);

    private static double[] Timings(Action work, int count, Func<double> clock)
    {
        var milliseconds = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = clock();
            work();
            milliseconds[i] = clock() - start;
        }
        return milliseconds;
    }

    private static double Percentile(double[] values, int percent) =>
        values.Order().ElementAt(values.Length * percent / 100);

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
