/*
 * Plays egg hatches that something else cuts across: an egg shop left open, an event offer
 * accepted in mid-hatch, and a shop tab tapped while the hatch closes the shop. TapEgg brings a
 * farm without bokkos to a ready egg and taps it as often as the test asks. The tests then act
 * through the simulated player and read the outcome from the game's global controllers.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class InterruptedHatchScenarios
{
    private const int TapsToHatch = 4;

    private static WumpleGameController Controller => WumpleGameController.Current;

    [Fact]
    public void A_hatch_in_the_egg_shop_returns_to_it()
    {
        using var game = TapEgg(TapsToHatch, inShop: true);

        game.Player.Click("Hello!");
        game.Player.Click("Normal Egg");
        game.Player.Click("Buy");
        game.Player.CloseShop();

        // The farm starts with no bokkos, so the first number is the one just hatched and the
        // second is the egg bought after it.
        Assert.Equal((1, 1), (ChickenHandler.Current.ChickenAmountTotal, ChickenHandler.Current.currentIncubatingEggs));
        Assert.False(Controller.InSequence || Controller.uiHandler.lockUI);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(TapsToHatch)]
    public void An_event_that_is_accepted_in_mid_hatch_gives_the_camera_and_the_buttons_back(int taps)
    {
        // Two taps leave the egg half-way; four bring out the bokko, whose greeting is still
        // unanswered.
        using var game = TapEgg(taps, inShop: false);

        GlobalEventManager.Current.DoPumpkinSmash();
        game.Run(1f);
        game.Player.AnswerOffer();
        Assert.True(Controller.eventActive);
        game.Player.Click("Stop");

        Assert.False(Controller.InSequence || Controller.cameraManager.usingTargetCam);
        game.Player.Click("Shop");
        Assert.True(game.Player.CanClick("Land Tab"));
    }

    [Fact]
    public void A_tab_of_the_shop_that_a_hatch_is_closing_does_not_open_it_again()
    {
        using var game = TapEgg(0, inShop: false);
        var egg = GameController.Current.inScene.Single(building => building!.isIncubator)!.eggNormalObj!;
        game.Player.Click("Shop");
        // The tab's place must be noted while the shop is open, as the later tap goes to that spot
        // whether or not the tab is still there.
        var tab = ScreenSearch.Locate("Land Tab")!.Value;

        game.Player.Tap(ScreenSearch.Locate(egg)!.Value);
        game.Player.Tap(tab);
        game.Player.Settle();

        Assert.Equal((true, false), (Controller.inHatchSequence, game.Player.CanClick("Land Tab")));
        // The tap at the egg's screen position was the first of the four, so three clicks remain.
        for (var tap = 1; tap < TapsToHatch; tap++)
            game.Player.Click(egg);
        game.Player.Click("Hello!");
        game.Player.Click("Shop");
        Assert.True(game.Player.CanClick("Land Tab"));
    }

    private static TestGame TapEgg(int taps, bool inShop)
    {
        var game = TestGame.Load(Farms.Starter with { Bokkos = 0 });
        var incubator = GameController.Current.inScene.Single(building => building.isIncubator);
        foreach (var target in (string[])["Nest Incubator", "Eggs", "Normal Egg", "Buy"])
            game.Player.Click(target);
        if (!inShop)
            game.Player.CloseShop();

        game.RunUntil(() => game.Player.Sees("Hatch me!"));
        for (var tap = 0; tap < taps; tap++)
        {
            game.Player.Click(incubator.eggNormalObj!);
            game.Run(1f);
        }

        return game;
    }
}
