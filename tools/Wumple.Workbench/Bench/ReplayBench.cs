using Wumple.Desktop;

namespace Wumple.Workbench;

/// <summary>
/// Counts the OpenGL calls of a whole frame, the world's and its interface's, and weighs what the game adds to drawing:
/// each drawing against the same calls played back with no game at all, both waited for until the driver is done, as a
/// software renderer does the drawing on the processor. A frame played back must look as it was drawn, to the pixel.
/// </summary>
internal static class ReplayBench
{
    private const int WarmFrames = 3;
    private const int Attempts = 5;
    private const int Pairs = 41;

    /// <returns>How many draw calls the world's recorded calls hold.</returns>
    public static int Measure(Screenshots screenshots, CallCounter unrecorded, string level)
    {
        for (var i = 0; i < WarmFrames; i++)
            screenshots.Draw();
        var frame = Record(screenshots, unrecorded);
        var (worldCalls, worldDrawCalls) = frame.Marked ?? throw new PlayException("The world's end was not marked.");
        if (!frame.AllSeen)
            Console.WriteLine(
                $"not counted on this computer: the interface's calls of functions that are not recorded, {level}; its counts below may fall short of them"
            );
        Print($"recorded calls of the world {level}", worldCalls);
        Print($"recorded calls of the interface {level}", frame.Calls - worldCalls);
        Print($"recorded calls of the whole frame {level}", frame.Calls);
        Print($"draw calls of the world, every pass, as recorded {level}", worldDrawCalls);
        Print($"draw calls of the interface, as recorded {level}", frame.DrawCalls - worldDrawCalls);
        Print($"draw calls of the whole frame, world and interface, as recorded {level}", frame.DrawCalls);
        Print($"recorded data of the whole frame {level}, KB", frame.Length / 1024.0);
        Compare(screenshots, frame, $"the whole frame, world and interface, {level}");

        var world = Record(screenshots, unrecorded: null, worldAlone: true);
        if (world.DrawCalls != worldDrawCalls)
            throw new PlayException(
                $"The world alone made {world.DrawCalls} draw calls {level}, and {worldDrawCalls} under its interface."
            );
        Compare(screenshots, world, $"the world alone {level}");

        Weigh("the world", screenshots.DrawWorld, world, screenshots, level);
        Weigh("the whole frame", screenshots.Draw, frame, screenshots, level);

        // Recording costs a little, so this is a little more than the game's own part of drawing.
        var scratch = new GlStream();
        var gameAlone = new double[Pairs];
        for (var i = 0; i < Pairs; i++)
            gameAlone[i] = Time(() => GlRecorder.Record(screenshots.DrawWorld, scratch, passesOn: false)).Here;
        Print(
            $"the game's part of drawing the world {level}, ms of this thread's processor",
            Percentile(gameAlone, 50)
        );
        for (var i = 0; i < Pairs; i++)
            gameAlone[i] = Time(() =>
                GlRecorder.Record(
                    standIns => screenshots.Draw(standIns, GlRecorder.WorldDrawn),
                    scratch,
                    passesOn: false
                )
            ).Here;
        Print(
            $"the game's part of drawing the whole frame {level}, ms of this thread's processor",
            Percentile(gameAlone, 50)
        );
        return worldDrawCalls;
    }

    /// <summary>Times a drawing against its calls played back, taking turns so that the machine's other work falls on both alike.</summary>
    private static void Weigh(string what, Action draw, GlStream stream, Screenshots screenshots, string level)
    {
        var (drawn, replayed) = (new double[Pairs], new double[Pairs]);
        var (drawnHere, replayedHere) = (new double[Pairs], new double[Pairs]);
        Action replay = () =>
        {
            stream.Play();
            screenshots.Finish();
        };
        for (var i = 0; i < Pairs; i++)
        {
            if (i % 2 == 0)
                (drawn[i], drawnHere[i]) = Time(draw);
            (replayed[i], replayedHere[i]) = Time(replay);
            if (i % 2 == 1)
                (drawn[i], drawnHere[i]) = Time(draw);
        }

        var ratios = drawn.Zip(replayed, (a, b) => a / b).ToArray();
        var ratiosHere = drawnHere.Zip(replayedHere, (a, b) => a / b).ToArray();
        Print($"drawing {what} {level}, ms", Percentile(drawn, 50));
        Print($"replaying the calls of {what} {level}, ms", Percentile(replayed, 50));
        Print($"{what}, drawn over replayed {level}", Percentile(ratios, 50));
        Print($"{what}, drawn over replayed {level}, lower quartile of {Pairs}", Percentile(ratios, 25));
        Print($"{what}, drawn over replayed {level}, upper quartile of {Pairs}", Percentile(ratios, 75));
        Print($"drawing {what} {level}, ms of this thread's processor", Percentile(drawnHere, 50));
        Print($"replaying the calls of {what} {level}, ms of this thread's processor", Percentile(replayedHere, 50));
        Print($"{what}, drawn over replayed {level}, by this thread's processor", Percentile(ratiosHere, 50));
    }

    /// <summary>
    /// A steady frame makes and deletes nothing, so a few tries find one that can be played back. The whole frame's
    /// calls are marked where the world's end.
    /// </summary>
    private static GlStream Record(Screenshots screenshots, CallCounter? unrecorded, bool worldAlone = false)
    {
        GlStream Once() =>
            worldAlone
                ? GlRecorder.Record(screenshots.DrawWorld)
                : GlRecorder.Record(
                    standIns => screenshots.Draw(standIns, GlRecorder.WorldDrawn),
                    unrecorded: unrecorded
                );
        var stream = Once();
        for (var attempt = 1; attempt < Attempts && stream.Fault is not null; attempt++)
            stream = Once();
        return stream.Fault is null ? stream : throw new PlayException(stream.Fault);
    }

    /// <summary>Fails unless the calls just recorded draw every pixel again as they drew it.</summary>
    private static void Compare(Screenshots screenshots, GlStream stream, string what)
    {
        using var drawn = screenshots.Picture();
        stream.Scrub();
        stream.Play();
        using var replayed = screenshots.Picture();
        using var drawnPixels = drawn.PeekPixels();
        using var replayedPixels = replayed.PeekPixels();
        var first = drawnPixels.GetPixelSpan<uint>();
        var second = replayedPixels.GetPixelSpan<uint>();
        var unlike = 0;
        for (var i = 0; i < first.Length; i++)
            unlike += first[i] == second[i] ? 0 : 1;
        Print($"pixels of {first.Length} unlike {what}, drawn and replayed", unlike);
        if (unlike > 0)
            throw new PlayException($"Played back, {unlike} pixels of {what} are not as they were drawn.");
    }

    /// <summary>In milliseconds on the wall's clock and on this thread's.</summary>
    private static (double Wall, double Here) Time(Action frame)
    {
        var (wall, here) = (Clocks.Wall(), Clocks.ThisThread());
        frame();
        return (Clocks.Wall() - wall, Clocks.ThisThread() - here);
    }

    private static double Percentile(double[] values, int percent) =>
        values.Order().ElementAt(values.Length * percent / 100);

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
