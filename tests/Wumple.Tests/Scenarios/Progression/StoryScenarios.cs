/*
 * Loads a prepared farm into a TestGame, plays it through the player's clicks and checks the
 * labels on the screen against the state of the game's own objects. Where something must last, a
 * test relaunches the game and opens the farm again, so that what it then reads has come through
 * the save. IsLocked reads an item's padlock from the item database, and WithLegends builds a farm
 * plan whose save already holds legendary bokkos.
 */
using Wumple.Content.Design;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>Missions, alerts, the tip book and the legends, on farms that are past their tutorial.</summary>
public sealed class StoryScenarios
{
    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the controller of that moment and not
    /// one kept from before.
    /// </summary>
    private static GameController Farm => GameController.Current;

    [Fact]
    public void A_mission_pays_once_sets_the_flock_dancing_and_its_prize_outlasts_a_restart()
    {
        using var game = TestGame.Load(Farms.Starter.With("Flower Bed", 0, -2) with { Seasoned = true, Bokkos = 1 });
        var player = game.Player;
        var badge = Farm.missionsHandler.MissionReadyUI;
        // The mission is not ready at once, so time runs until the badge lights; only then is
        // there anything to turn in.
        game.RunUntil(() => badge.IsActive);
        Assert.True(IsLocked("Berry Bush"));

        player.Click("Missions");
        player.Click("Completed");
        Assert.True(player.Sees("Nothing completed yet."));
        player.Click("In Progress");
        Assert.False(player.Sees("Nothing completed yet."));
        player.Click("Turn in!");
        game.Run(1f);

        Assert.True(player.Sees("You Unlocked the Berry Bush! Find it in the Land Section"));
        // Single also fails if the farm has more or fewer than the one bokko it was loaded with.
        Assert.True(
            AIManager.activeOnFarm.Single().GetComponentInChildren<Wumple.Engine.Animation.Animator>()!.GetBool("Dance")
        );
        player.Click("Hooray!");
        Assert.True(player.Sees("Snack time"));
        Assert.False(player.CanClick("Turn in!"));
        Assert.False(badge.IsActive);

        game.Relaunch();
        game.OpenFarm();
        Assert.False(IsLocked("Berry Bush"));
        player.Click("Missions");
        Assert.True(player.Sees("1/52"));
        player.Click("Completed");
        Assert.True(player.Sees("Green fingers"));
        Assert.False(player.Sees("Nothing completed yet."));
    }

    [Fact]
    public void Every_mission_shows_its_whole_title_and_reward_banner()
    {
        using var game = TestGame.Load(Farms.Bare with { Level = FarmBoundsHandler.TopLevel, Seasoned = true });
        var handler = Farm.missionsHandler;
        game.Player.Click("Missions");

        foreach (var mission in handler.AllMissions.Where(mission => !mission.IsLegendary))
        {
            // The tier is switched and a frame drawn before the title is measured, so that
            // IsClipped is asked of a title on show.
            handler.SwitchSelectedTierFromID(mission.Tier);
            game.Step();
            Assert.False(handler.AllMissionUIs[mission.ID].nameUI.IsClipped, mission.Name);

            // Ready is set by hand, which spares the test from meeting each mission's goal.
            mission.Ready = true;
            handler.CompleteMission(mission);
            game.Step();
            Assert.False(handler.RewardMissionTitle.IsClipped || handler.RewardRewardText.IsClipped, mission.Name);
        }

        // With the farm at its top level and these missions done, a row still locked is one that
        // neither of them opens.
        Assert.DoesNotContain(WumpleDataHolder.Instance.objects, row => IsLocked(row.objectName));
    }

    [Fact]
    public void A_fact_is_told_once_without_closing_the_shop_and_stays_in_the_book()
    {
        const string Title = "Keen gardeners";
        using var game = TestGame.Load(Farms.Bare);
        var player = game.Player;
        foreach (var target in (string[])["Tips", "Facts Tab"])
            player.Click(target);
        Assert.True(player.Sees("No facts yet."));
        player.Click("Tips Tab");
        Assert.False(player.Sees("No facts yet."));
        player.Click("Close");

        player.PickFromShop("Flower Bed");
        player.Click("Place");
        Assert.True(player.Sees(Title));
        player.Click("Okey Dokey!");
        Assert.True(player.CanClick("Apple Tree"));
        Assert.DoesNotContain(WumpleAlertManager.Current.currentActiveAlerts, alert => alert.alertTitle == Title);

        game.Relaunch();
        game.OpenFarm();
        player.Buy("Flower Bed", FarmPlan.Spot(-3, -2));
        // Two buildings prove that the second purchase went through, so the missing title below is
        // not just a purchase that failed.
        Assert.Equal(2, Farm.inScene.Count());
        Assert.False(player.Sees(Title));
        foreach (var target in (string[])["Tips", "Facts Tab", Title])
            player.Click(target);
        Assert.True(player.Sees("Chickens love flowers"));
        Assert.False(player.Sees("No facts yet."));
    }

    [Fact]
    public void The_tip_book_heads_its_page_with_the_entry_being_read_until_the_farm_is_left()
    {
        using var game = TestGame.Load(Farms.Cosy);
        // Counts labels whose whole text matches: an entry gives one for its place in the list and
        // a second while it heads the page.
        int Shown(string text) => ScreenSearch.Labels().Count(label => label.Text == text);

        game.Player.Click("Tips");
        game.Player.Click("Buying a Coop");
        Assert.Equal(2, Shown("Buying a Coop"));
        game.Player.Click("Incubators");
        Assert.Equal((1, 2), (Shown("Buying a Coop"), Shown("Incubators")));

        game.Player.Click("Close");
        game.Player.Click("Options");
        game.Player.Click("Main Menu");
        game.OpenFarm();
        game.Player.Click("Tips");
        Assert.Equal(1, Shown("Incubators"));
    }

    [Fact]
    public void Legends_bring_their_effects_and_Brummlet_hovers()
    {
        using var game = TestGame.Load(WithLegends(0, 2, 4));
        game.Run(3f);

        Assert.Equal(120, Farm.maxAvailableHappiness);
        Assert.False(IsLocked("Lucky Arch"));
        Assert.True(Find.Required<Hover>().modelToHover.Transform.LocalPosition.Y > 0.1f);
        game.Player.Click("Bokkos");
        Assert.True(game.Player.Sees("Ember"));
    }

    /// <summary>
    /// A name with no row in the database throws here, so a misspelt item fails the test instead of
    /// passing as unlocked.
    /// </summary>
    private static bool IsLocked(string item) => WumpleItemDatabase.Instance.RowNamedIn(item)!.isLocked;

    private static FarmPlan WithLegends(params int[] legends) =>
        Farms.Starter with
        {
            Seasoned = true,
            Amend = save =>
            {
                // Index pairs each legend with its place in the arguments: 0, 2, 4 become slot 0
                // with legend 0, slot 1 with legend 2 and slot 2 with legend 4. The slot also sets
                // the position, so no two share a spot.
                foreach (var (slot, legend) in legends.Index())
                    save.AddLegendaryBokko(
                        new LegendaryBokko
                        {
                            objectArrayIndex = slot,
                            prefabIndex = legend,
                            rarity = Chicken.ChickenRarity.Legendary,
                            bokkoBio = new ChickenBio { chickenName = Legends.All()[legend].Name },
                            position = FarmPlan.Spot(slot, 0),
                        }
                    );
                return save;
            },
        };
}
