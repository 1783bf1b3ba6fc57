/*
 * Buys, places, refuses and hatches things on a prepared farm, going through the same buttons a
 * player would use. Each test loads its own game, clicks labels or scene objects, lets game time
 * pass where a window or an egg needs it, and then compares cash, buildings and visible text with
 * what it noted beforehand. Two helpers look up the current farm and its unplaced buildings afresh
 * on each use, so they are of use only once a game is loaded.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class ShoppingScenarios
{
    private static GameController Farm => GameController.Current;

    /// <summary>
    /// A building counts as a ghost while its initialized flag is still false. The scene is
    /// searched again on each read, so two reads around a click can differ.
    /// </summary>
    private static BuildingInScene[] Ghosts => [.. Find.All<BuildingInScene>().Where(found => !found.initialized)];

    /// <summary>
    /// One ghost goes through three outcomes: cancelled, refused on the first spot, and placed on
    /// the second. Only the last may touch the cash.
    /// </summary>
    [Fact]
    public void A_ghost_is_paid_for_only_when_placed_on_free_ground_and_the_next_one_costs_more()
    {
        using var game = TestGame.Load(Farms.Starter with { Bokkos = 0 });
        var (player, cash) = (game.Player, Farm.CurrentCash);
        var coop = WumpleItemDatabase.Instance.RowNamedIn("Starter Coop")!;
        // Noted before buying, because placing the coop raises currentCost on this same row, and
        // the checks below need the old figure.
        var price = (long)coop.currentCost;

        player.PickFromShop("Starter Coop");
        player.Click("Cancel");
        Assert.Empty(Ghosts);
        Assert.False(player.CanClick("Move"));

        player.PickFromShop("Starter Coop");
        player.MoveSelectionTo(FarmPlan.Spot(-4f, -1f));
        // The button that would say "Place" reads "Not here" on this spot, and pressing it must
        // cost nothing.
        player.Click("Not here");
        Assert.Equal(cash, Farm.CurrentCash);

        player.MoveSelectionTo(FarmPlan.Spot(0f, 0f));
        player.Click("Place");
        Assert.Empty(Ghosts);
        Assert.Equal(cash - price, Farm.CurrentCash);
        Assert.True(coop.currentCost > price);
        // The raised price must also be on screen, so the shop's own text has to follow the row.
        Assert.Contains($"${(long)coop.currentCost}", player.Texts());
    }

    /// <summary>
    /// The feeder's spot is judged free, then the tree takes its place and is moved onto the coop
    /// at (0, 0). If the first verdict were kept, the button would still say "Place" there.
    /// </summary>
    [Fact]
    public void A_ghost_that_replaces_another_is_judged_afresh_and_goes_with_the_shop()
    {
        using var game = TestGame.Load(Farms.Bare.With("Starter Coop", 0f, 0f));
        var (player, cash) = (game.Player, Farm.CurrentCash);

        player.PickFromShop("Trough Feeder");
        player.MoveSelectionTo(FarmPlan.Spot(-3.5f, -3f));
        Assert.True(player.CanClick("Place"));

        player.PickFromShop("Apple Tree");
        Assert.Equal("Apple Tree", Assert.Single(Ghosts).SceneObject.Name);
        player.MoveSelectionTo(FarmPlan.Spot(0f, 0f));
        player.Click("Not here");
        player.CloseShop();

        Assert.Empty(Ghosts);
        // The one building left is the coop the farm was loaded with.
        Assert.Single(Farm.inScene);
        Assert.Equal(cash, Farm.CurrentCash);
        Assert.False(player.CanClick("Move"));
    }

    [Fact]
    public void A_list_that_is_reopened_in_mid_close_leaves_no_ghost_behind()
    {
        using var game = TestGame.Load(Farms.Bare);
        game.Player.PickFromShop("Apple Tree");

        // Tap and two steps, with Settle left until after Open, keep the list still closing when
        // it is asked to open again.
        game.Player.Tap(ScreenSearch.Locate("Back")!.Value);
        game.Step(2);
        Find.All<ShopManager>().Single(shop => shop.isBuildingShop).Open((int)BuildingCategory.Land);
        game.Player.Settle();

        Assert.Empty(Ghosts);
    }

    [Fact]
    public void An_egg_is_bought_at_the_second_asking_and_its_bokko_is_welcomed()
    {
        // Starting with no bokkos lets the total of 1 at the end stand for the hatched one alone.
        using var game = TestGame.Load(Farms.Starter with { Bokkos = 0 });
        var (player, cash) = (game.Player, Farm.CurrentCash);
        var incubator = Farm.inScene.Single(building => building.isIncubator);

        player.Click(incubator.SceneObject);
        player.Click("Eggs");
        player.Click("Normal Egg");
        // The first click on the egg only brings up a question. "No" must leave the cash as it
        // was, and "Buy" takes the egg's baseCost.
        player.Click("No");
        Assert.Equal(cash, Farm.CurrentCash);

        player.Click("Normal Egg");
        player.Click("Buy");
        Assert.Equal(cash - (long)WumpleItemDatabase.Instance.RowNamedIn("Normal Egg")!.baseCost, Farm.CurrentCash);
        player.Click("Normal Egg");
        Assert.True(player.Sees("Already Incubating"));

        player.CloseShop();
        player.Click("Remove");
        Assert.True(player.Sees("You can't delete this!"));

        game.RunUntil(() => player.Sees("Hatch me!"));
        // Four taps, a second of game time after each, bring the egg to its welcome. With hatching
        // skipped, a single click does it, as the next test shows.
        for (var tap = 0; tap < 4; tap++)
        {
            player.Click(incubator.eggNormalObj!);
            game.Run(1f);
        }

        Assert.True(player.Sees("to the farm!"));
        // Both buttons must be out of reach while the welcome is up, since either one being
        // clickable makes the condition true.
        Assert.False(player.CanClick("Shop") || player.CanClick("Missions"));
        var hatched = AIManager.instance!.GetBokkoThatJustHatched()!;
        var portrait = Find.Required<ChickenMenuUI>().GetBokkoImage(hatched.bokkoMaterialID, hatched.rarity);
        // Compares the sprite object itself, so the window must show the very image the bokko menu
        // gives for this material and rarity.
        Assert.Same(portrait, Find.Required<EggHatchWindow>().portrait!.Sprite);
        player.Click("Hello!");
        Assert.Equal(1, ChickenHandler.Current.ChickenAmountTotal);
        game.Run(2f);
        player.Click(incubator.SceneObject);
        Assert.True(player.CanClick("Eggs"));
    }

    [Fact]
    public void With_hatching_skipped_one_click_hatches_the_egg_and_clears_the_nest()
    {
        using var game = TestGame.Load(Farms.Starter with { Bokkos = 0 });
        var player = game.Player;
        var incubator = Farm.inScene.Single(building => building.isIncubator);
        OptionsWindow.SkipHatching = true;
        player.Click(incubator.SceneObject);
        player.Click("Eggs");
        player.Click("Normal Egg");
        player.Click("Buy");
        player.CloseShop();
        game.RunUntil(() => player.Sees("Hatch me!"));

        // One click and one second must be enough: the bokko is counted, and the shop can be
        // reached without answering a welcome first.
        player.Click(incubator.eggNormalObj!);
        game.Run(1f);

        Assert.Equal(1, ChickenHandler.Current.ChickenAmountTotal);
        Assert.False(player.CanClick("Eggs") || player.CanClick("Upgrade"));
        Assert.True(player.CanClick("Shop"));
    }

    [Fact]
    public void The_farm_grows_three_times_opens_the_finer_eggs_and_takes_a_new_name()
    {
        // Enough cash that no expansion is refused for its price.
        using var game = TestGame.Load(Farms.Bare with { Cash = 100_000_000 });
        var player = game.Player;

        for (var level = 1; level <= FarmBoundsHandler.TopLevel; level++)
        {
            // Worked out before the click, because expanding changes both the cash and the level
            // whose cost is read.
            var left = Farm.CurrentCash - FarmBoundsHandler.Current.CurrentLevelCost;
            player.Click("Farm");
            // The panel names the level to be gained, not the one held: at level 0 it says "Level
            // 1 Farm!", and after "Expand" the current level is 1.
            Assert.True(player.Sees($"Level {level} Farm!"));
            player.Click("Expand");
            Assert.Equal((level, left), (FarmBoundsHandler.Current.CurrentFarmLevel, Farm.CurrentCash));
            Assert.False(WumpleItemDatabase.Instance.GetObject(level)!.isLocked);
        }

        player.Click("Farm");
        Assert.True(player.Sees("Max Level"));
        Assert.False(player.CanClick("Expand"));

        player.Click("Rename");
        // Typing adds to the name already in the field, so "Cluckington" and " Hall" give
        // "Cluckington Hall". The leading space is part of the name.
        player.Type(" Hall");
        player.Click("Close");
        Assert.Contains("Cluckington Hall", player.Texts());
    }

    [Theory]
    [InlineData("Starter Coop", "Not Enough Space!")]
    [InlineData("Trough Feeder", "Not Enough Food!")]
    [InlineData("Dish Drinker", "Not Enough Water!")]
    public void An_egg_is_refused_afresh_each_time_for_what_the_farm_lacks(string missing, string refusal)
    {
        // Takes one building out of the starter set, so each row lacks just the thing its refusal
        // speaks of.
        var buildings = Farms.Starter.Buildings.Where(plot => plot.Building != missing);
        using var game = TestGame.Load(Farms.Bare with { Buildings = [.. buildings] });
        game.Player.Click("Nest Incubator");
        game.Player.Click("Eggs");

        // Repeating the request shows that a refusal neither wears off nor turns into an offer to
        // buy.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.Player.Click("Normal Egg");
            game.Run(1f);
            Assert.True(game.Player.Sees(refusal));
            Assert.False(game.Player.CanClick("Buy"));
        }
    }

    /// <summary>
    /// Each row gives the expected refusal first and then the clicks that lead to it, gathered into
    /// the params array.
    /// </summary>
    [Theory]
    [InlineData("Not Enough Cash!", "Shop", "Land Tab", "Apple Tree")]
    [InlineData("Not Enough Cash!", "Farm", "Expand")]
    [InlineData("Not Enough Cash!", "Starter Coop", "Upgrade", "Level up")]
    [InlineData("Not Enough Cash!", "Nest Incubator", "Eggs", "Normal Egg")]
    [InlineData("Not Enough Cash!", "Barrel Feeder", "Refill")]
    [InlineData("Not Enough Space!", "Starter Coop", "Remove")]
    [InlineData("Not Enough Water!", "Dish Drinker", "Remove")]
    public void A_refusal_pops_up_changes_nothing_and_goes_by_itself(string refusal, params string[] clicks)
    {
        // The starter's four buildings and the feeder make the five counted at the end. The feeder
        // is empty so that a refill has a cost, and the one bokko is what makes the coop and the
        // drinker needed.
        using var game = TestGame.Load(
            Farms.Starter.With("Barrel Feeder", 3f, -2f, stored: 0) with
            {
                Cash = 0,
                Bokkos = 1,
            }
        );

        foreach (var target in clicks)
            game.Player.Click(target);

        Assert.True(game.Player.Sees(refusal));
        // No click comes between, so the message has to go by itself within three seconds.
        game.RunUntil(() => !game.Player.Sees(refusal), seconds: 3f);
        Assert.Equal((0, 5), (Farm.CurrentCash, Farm.inScene.Count));
    }

    [Fact]
    public void A_farm_level_refused_for_cash_leaves_the_farm_panel_open()
    {
        using var game = TestGame.Load(Farms.Starter with { Cash = 0 });
        game.Player.Click("Farm");
        game.Player.Click("Expand");
        game.Run(2f);

        // The heading still offers level 1, so the farm has not grown, and "Expand" can be tried
        // again straight away.
        Assert.True(game.Player.Sees("Level 1 Farm!"));
        Assert.True(game.Player.CanClick("Expand"));
    }
}
