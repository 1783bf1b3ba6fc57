using SDL;
using Wumple.Content.Scenes;
using Wumple.Desktop.Platform;
using Wumple.Desktop.Rendering;

namespace Wumple.Desktop;

/// <summary>Steps a world and draws it in a window, frame after frame, until it quits.</summary>
/// <param name="titleShown">Called once, when the first picture of the title is on screen.</param>
internal sealed class GameLoop(
    GameWindow window,
    FrameRenderer renderer,
    World world,
    QuitSignals signals,
    Action titleShown
)
{
    private const uint WindowFramebuffer = 0;

    /// <summary>The farm lives on while its window is out of sight, at this many frames a second.</summary>
    private const float UnseenRate = 20f;

    /// <summary>A wait stops this share of a frame short, and leaves the rest to the display's own beat.</summary>
    private const double Slack = 0.05;

    private readonly EventPump _events = new(window, world);
    private readonly IClock _clock = world.Settings.Clock;
    private readonly LaunchSignal _launchSignal = new();
    private readonly LoadSweeper _sweeper = new(world, renderer.PurgeCaches);
    private bool _wasTitleShown;

    public void Run()
    {
        _sweeper.Start();
        var lastStart = _clock.Seconds;
        while (!world.HasQuit)
        {
            var start = _clock.Seconds;
            RunFrame((float)(start - lastStart));
            _sweeper.SweepWhenDue();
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
        if (!_wasTitleShown && world.Scenes.IsLoaded(TitleScene.Name))
        {
            _wasTitleShown = true;
            _launchSignal.Send();
            titleShown();
        }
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
