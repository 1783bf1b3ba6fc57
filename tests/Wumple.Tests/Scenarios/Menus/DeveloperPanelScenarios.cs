/*
 * Drives the developer panel, which these tests open with the "Dev" button. On the title it leads
 * to two showcases, and on a farm it adds cash, lifts the building limit and starts events. An
 * event that cannot start, or that ends early, must leave its reason on the panel, so the tests
 * set up the hindrance first, press the starter and then read the text.
 */
using Wumple.Engine.Input;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class DeveloperPanelScenarios
{
    [Fact]
    public void Both_showcases_play_and_lead_back_to_a_working_menu()
    {
        // No farm is given, so the game begins at the title, where the showcases are offered.
        using var game = new TestGame(new() { Developer = true });

        game.Player.Click("Dev");
        game.Player.Click("Egg Showcase");
        game.Player.Hit(Key.Enter);
        // Waits for the moment when exactly seven dance at once.
        game.RunUntil(() => Find.All<EggSceneBokko>().Count(bokko => bokko.dancing) == 7);
        game.Player.Click("Back");
        // None of the showcase's bokkos may outlive the way back to the menu.
        Assert.Empty(Find.All<EggSceneBokko>());

        game.Player.Click("Dev");
        game.Player.Click("Idle Prototype");
        var counter = Find.Required<NumberController>();
        // The number has to climb to 5 before the purchase is tried. The one bokko then brings an
        // income of 0.5.
        game.RunUntil(() => counter.Number >= 5f);
        game.Player.Click("Buy Bokko");
        Assert.Equal(0.5f, counter.Income);
        game.Player.Click("Back");

        // Opening a farm shows that the menu still works after both visits.
        game.OpenFarm();
    }

    [Fact]
    public void On_a_farm_it_adds_cash_lifts_the_limit_and_starts_events()
    {
        using var game = new TestGame(new() { Developer = true, Farm = Farms.Cosy });
        var cash = GameController.Current.CurrentCash;

        game.Player.Click("Dev");
        // The showcases belong to the title's panel and must be missing here.
        Assert.False(game.Player.CanClick("Egg Showcase"));
        game.Player.Click("Add Cash");
        game.Player.Click("Building Limit");
        game.Player.Click("Conga");

        Assert.True(GameController.Current.CurrentCash > cash);
        Assert.True(game.Player.Sees("Building Limit: Off"));
        Assert.True(CongaEvent.instance.isActive);
    }

    [Fact]
    public void A_starter_that_cannot_start_says_why_on_the_panel()
    {
        using var game = new TestGame(new() { Developer = true, Farm = Farms.Cosy });
        var player = game.Player;
        // The fox is refused only by day, so its case below rests on this.
        Assert.False(GlobalEventManager.Current.isNight);

        // Opens the panel, presses the starter, gives the reason a moment to appear and then
        // clicks "Dev" again, so that the next call finds the panel shut. The button's name is the
        // failure message, as several calls share these lines.
        void Refused(string button, string reason)
        {
            player.Click("Dev");
            player.Click(button);
            game.Run(0.2f);
            Assert.True(player.Sees(reason), button);
            player.Click("Dev");
        }

        Refused("Bokko Run", "Bokko Run did not start: it has no course to run");
        Refused("Fox (at night)", "Fox (at night) did not start: the fox only comes at night.");
        // The order matters. While the offer is unanswered it blocks other events, and once
        // answered and active the smash itself blocks them, with a different reason.
        player.UseDeveloperPanel("Pumpkin Smash");
        Refused("Hat Hunt", "Hat Hunt did not start: the offer of a pumpkin smash waits for an answer.");
        player.AnswerOffer();
        game.RunUntil(() => PumpkinAttackEvent.instance.isActive);
        Refused("Conga", "Conga did not start: the pumpkin smash is on.");
        // The smash did start, so its own name must not appear among the refusals.
        Assert.False(player.Sees("Pumpkin Smash did not start"));
        Assert.False(player.Sees("could not start: it needs"));
    }

    /// <summary>
    /// With three idle bokkos all three must join before the conga starts, and three are too few for it to go on.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Conga ended at once: only 3 of the 3 bokkos out on the farm joined, and a line needs 4.")]
    [InlineData(
        5,
        2,
        "Conga ended at once: only 3 of the 5 bokkos out on the farm joined while a group is leaving, and a line needs 4."
    )]
    public void A_conga_too_short_to_go_on_says_why_it_ended(int flock, int leaving, string reason)
    {
        using var game = EventGame.Open(EventGame.Farm with { Bokkos = flock });
        // Copied into an array before the group sets off, so the later check looks at the same
        // bokkos. With 5 bokkos and 2 leaving, 3 can join, one short of the 4 a line needs.
        var leavers = AIManager.activeOnFarm.Take(leaving).ToArray();
        if (leaving > 0)
            GlobalEventManager.Current.ChickenGroupLeave(leavers);

        game.Player.Click("Dev");
        game.Player.Click("Conga");
        game.Run(0.2f);

        Assert.False(CongaEvent.instance.isActive);
        Assert.True(game.Player.Sees(reason));
        // The conga must not pull the leavers out of their group to fill its line.
        Assert.All(leavers, leaver => Assert.True(leaver.IsIn(GroupLeaveFarm.instance), "The leaving was called off."));
    }

    /// <summary>
    /// A dance that finds no spot before it must give up says why, rather than leave its dancers standing about: with
    /// the view turned up to the sky, no ground is in view.
    /// </summary>
    [Fact]
    public void A_dance_with_no_spot_in_view_says_why_it_ended()
    {
        using var game = EventGame.Open();
        var camera = WumpleGameController.Current.cameraManager;
        camera.LerpCameraToPositionAndRotation(
            camera.Camera.Transform.Position,
            Quaternion.LookRotation(Vector3.Up),
            lockCamera: true
        );
        // Gives the camera time to finish turning before the dance looks for a spot.
        game.Run(3f);

        game.Player.Click("Dev");
        game.Player.Click("Dance");
        // The dance has to begin first, otherwise the wait below would pass at once and prove
        // nothing.
        Assert.True(ChickenDance.instance.isActive);
        game.RunUntil(() => !ChickenDance.instance.isActive);

        Assert.False(ChickenDance.instance.hasLocation);
        Assert.True(game.Player.Sees("Dance ended: no open ground in view had room for its"));
    }
}
