using SDL;
using Wumple.Desktop.Platform;
using Wumple.Desktop.Rendering;

namespace Wumple.Desktop;

/// <summary>Steps a world and draws it in a window, frame after frame, until it quits.</summary>
internal sealed class GameLoop(GameWindow window, FrameRenderer renderer, World world, QuitSignals signals)
{
    private const uint WindowFramebuffer = 0;

    /// <summary>The farm lives on while its window is out of sight, at this many frames a second.</summary>
    private const float UnseenRate = 20f;

    /// <summary>A wait stops this share of a frame short, and leaves the rest to the display's own beat.</summary>
    private const double Slack = 0.05;

    private readonly EventPump _events = new(window, world);
    private readonly IClock _clock = world.Settings.Clock;

    public void Run()
    {
        var lastStart = _clock.Seconds;
        while (!world.HasQuit)
        {
            var start = _clock.Seconds;
            RunFrame((float)(start - lastStart));
            WaitOutFrame(lastStart = start);
        }
    }

    private void RunFrame(float seconds)
    {
        _events.Pump();
        if (signals.HasArrived)
            world.QuitNow();

        world.ScreenSize = window.Size;
        world.Step(seconds);
        if (world.HasQuit || window.IsOutOfSight)
            return;

        window.TakeText(world.Interface.FocusedField != null);
        window.ShowHandCursor(world.Interface.IsMouseOverControl);
        renderer.Draw(WindowFramebuffer);
        window.Present();
    }

    /// <summary>Keeps to the target rate, and to the display's where the driver does not wait for it.</summary>
    private void WaitOutFrame(double start)
    {
        var rate = window.IsOutOfSight ? UnseenRate : window.RefreshRate;
        if (Application.TargetFrameRate > 0)
            rate = MathF.Min(rate, Application.TargetFrameRate);

        var left = start + (1 - Slack) / rate - _clock.Seconds;
        if (left > 0)
            SDL3.SDL_DelayNS((ulong)(left * 1e9));
    }
}
