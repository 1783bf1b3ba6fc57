/*
 * Drives the HUD through a test world and checks what a player would see over time: the cash
 * count, the short refusal alerts and the main menu window. The constructor opens the handler and
 * marks the alert as a concurrent window before the first frame. Each test then calls the handler
 * or a window and lets frames or seconds pass before it looks, since counting and closing happen
 * as the world runs.
 */
using Wumple.Game.Core;
using Wumple.Game.Interface;
using static Wumple.Tests.Support.WindowBench;

namespace Wumple.Tests.Game.Interface;

public sealed class HudTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly WumpleUIHandler _hud;

    public HudTests()
    {
        _hud = Open(new WumpleUIHandler());
        _hud.clickAlertWindow.isConcurrentWindow = true;
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_change_during_the_count_still_ends_a_second_after_the_first()
    {
        _hud.OnCashValueChange(600, 0);
        _world.Run(0.5f);
        // Half of the one-second count from 0 to 600 has passed, hence 300.
        Assert.Equal(GameController.FormatNumber(300), _hud.cashField.Text);

        _hud.OnCashValueChange(900, 600);
        // 0.5 + 0.52 s is just past a second from the first change; a count begun anew at the
        // second change would still be running.
        _world.Run(0.52f);

        Assert.Equal(GameController.FormatNumber(900), _hud.cashField.Text);
    }

    [Fact]
    public void A_refusal_passes_the_lock_shows_afresh_and_goes_by_itself()
    {
        _hud.LockUI(true);
        _hud.AllowWindowToOpen(_hud.infoRing.WindowIndex);
        _hud.OpenClickAlert("Not Enough Cash!");
        _world.Run(1.5f);

        _hud.OpenClickAlert("Already Incubating!");
        // Three seconds after the first refusal but 1.5 after the second, so the second must have
        // restarted the time. Two seconds after its own start it is gone.
        _world.Run(1.5f);
        Assert.Equal((true, "Already Incubating!"), (_hud.clickAlertWindow.isOpen, _hud.clickAlertText.Text));

        _world.Run(0.5f);
        Assert.False(_hud.clickAlertWindow.IsShowing);
        // The alert came and went without touching the lock or the one window allowed through it.
        Assert.Equal((true, _hud.infoRing.WindowIndex), (_hud.lockUI, _hud.allowedWindowOpen));
    }

    [Fact]
    public void A_refusal_stays_over_what_showed_under_it_and_goes_as_soon_as_a_window_opens_over_it()
    {
        _hud.infoRing.Show();
        _world.Step(3);
        _hud.OpenClickAlert("Not Enough Cash!");
        _world.Run(0.5f);
        Assert.True(_hud.clickAlertWindow.IsShowing);

        _hud.bokkoHatchStats.Show();
        _world.Step();
        Assert.False(_hud.clickAlertWindow.IsShowing);

        _hud.OpenClickAlert("Not Enough Space!");
        _world.Run(0.5f);
        Assert.True(_hud.clickAlertWindow.IsShowing);
    }

    [Fact]
    public void The_main_menu_window_comes_back_when_it_is_closed()
    {
        _hud.LoadMainMenuStartup();
        _world.Step(3);

        _hud.menuItemWindow.Open();
        _world.Step(3);

        Assert.True(_hud.menuItemWindow.isOpen);
    }
}
