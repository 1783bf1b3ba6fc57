using Wumple.Desktop;

namespace Wumple.Workbench;

/// <summary>
/// Weighs what the game adds to drawing the world: the world's frame against the same OpenGL calls played back with
/// no game at all, both waited for until the driver is done, as a software renderer does the drawing on the processor.
/// </summary>
internal static class ReplayBench
{
    private const int WarmFrames = 3;
    private const int Attempts = 5;
    private const int Pairs = 41;

    public static void Measure(Screenshots screenshots, string level)
    {
        for (var i = 0; i < WarmFrames; i++)
            screenshots.DrawWorld();
        var stream = Record(screenshots);
        Print($"recorded calls {level}", stream.Calls);
        Print($"draw calls of the world, every pass, as recorded {level}", stream.DrawCalls);
        Print($"recorded data {level}, KB", stream.Length / 1024.0);
        Print($"pixels unlike the drawn frame, replayed {level}", Unlike(screenshots, stream));

        var (drawn, replayed) = (new double[Pairs], new double[Pairs]);
        var (drawnHere, replayedHere) = (new double[Pairs], new double[Pairs]);
        Action replay = () =>
        {
            stream.Play();
            screenshots.Finish();
        };

        // Taking turns at going first spreads the machine's other work over both alike.
        for (var i = 0; i < Pairs; i++)
        {
            if (i % 2 == 0)
                (drawn[i], drawnHere[i]) = Time(screenshots.DrawWorld);
            (replayed[i], replayedHere[i]) = Time(replay);
            if (i % 2 == 1)
                (drawn[i], drawnHere[i]) = Time(screenshots.DrawWorld);
        }

        var ratios = drawn.Zip(replayed, (a, b) => a / b).ToArray();
        var ratiosHere = drawnHere.Zip(replayedHere, (a, b) => a / b).ToArray();
        Print($"drawing the world {level}, ms", Percentile(drawn, 50));
        Print($"replaying its calls {level}, ms", Percentile(replayed, 50));
        Print($"drawn over replayed {level}", Percentile(ratios, 50));
        Print($"drawn over replayed {level}, lower quartile of {Pairs}", Percentile(ratios, 25));
        Print($"drawn over replayed {level}, upper quartile of {Pairs}", Percentile(ratios, 75));
        Print($"drawing the world {level}, ms of this thread's processor", Percentile(drawnHere, 50));
        Print($"replaying its calls {level}, ms of this thread's processor", Percentile(replayedHere, 50));
        Print($"drawn over replayed {level}, by this thread's processor", Percentile(ratiosHere, 50));

        // Recording costs a little, so this is a little more than the game's own part of drawing.
        var scratch = new GlStream();
        var gameAlone = new double[Pairs];
        for (var i = 0; i < Pairs; i++)
            gameAlone[i] = Time(() => GlRecorder.Record(screenshots.DrawWorld, scratch, passesOn: false)).Here;
        Print(
            $"the game's part of drawing the world {level}, ms of this thread's processor",
            Percentile(gameAlone, 50)
        );
    }

    /// <summary>A steady frame makes and deletes nothing, so a few tries find one that can be played back.</summary>
    private static GlStream Record(Screenshots screenshots)
    {
        var stream = GlRecorder.Record(screenshots.DrawWorld);
        for (var attempt = 1; attempt < Attempts && stream.Fault is not null; attempt++)
            stream = GlRecorder.Record(screenshots.DrawWorld);
        return stream.Fault is null ? stream : throw new PlayException(stream.Fault);
    }

    /// <summary>How many pixels of the frame just recorded its calls draw otherwise.</summary>
    private static int Unlike(Screenshots screenshots, GlStream stream)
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
        return unlike;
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
