/*
 * Plays through the interface by clicking, dragging and turning the wheel, and asks whether the
 * next control can be reached and whether a refusal gives its reason. The first two scenarios drag
 * a ghost and expect its four buttons to stay clickable. The next two cover the tutorial's locks
 * and an alert that shares the screen with other panels. The last two compare the shop's notes on
 * locked buildings with what opens them.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>What the player is asked to click can be clicked, and what cannot be had says why.</summary>
public sealed class ReachScenarios
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(-1, -1)]
    public void A_ghosts_ring_stays_in_reach_at_the_edges_and_beside_the_shop_and_the_guide(int x, int y)
    {
        using var game = new TestGame();
        var (player, screen) = (game.Player, game.World.ScreenSize);
        game.MeetTheGuide();
        player.Click("Starter Coop");
        player.Wheel(6);
        // The view eases after the wheel turns, so the Move button is located once it has had time
        // to settle.
        game.Run(1f);

        // The target lies 48% of the screen away from its middle. For (1, 0) on a screen 1600 wide
        // that is 800 + 768 = 1568, 32 short of the edge; (-1, -1) aims at a corner.
        player.Drag(ScreenSearch.Locate("Move")!.Value, screen / 2f + new Vector2(x, y) * screen * 0.48f);
        game.Run(0.5f);

        Assert.All(["Place", "Cancel", "Move", "Turn"], button => Assert.True(player.CanClick(button), button));
    }

    /// <summary>The ghost is dragged deep under the shop, or the view is dragged so that it would carry it there.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ghost_cannot_be_taken_under_the_shop(bool byItsHandle)
    {
        using var game = TestGame.Load(Farms.Cosy);
        var (player, screen) = (game.Player, game.World.ScreenSize);
        player.PickFromShop("Trough Feeder");
        var ghost = WumpleConstructionHandler.Current.currentSelectedObject!;

        // The first drag aims the handle at 85% of the width. The second starts away from the
        // handle and pulls the view 40% of the width to the right, with the ghost standing on it.
        if (byItsHandle)
            player.Drag(ScreenSearch.Locate("Move")!.Value, screen * new Vector2(0.85f, 0.4f));
        else
            player.Drag(screen * new Vector2(0.2f, 0.2f), screen * new Vector2(0.6f, 0.3f));
        game.Run(0.5f);

        Assert.NotNull(ScreenSearch.Locate(ghost));
        Assert.All(["Place", "Cancel", "Move", "Turn"], button => Assert.True(player.CanClick(button), button));
    }

    [Fact]
    public void A_button_that_the_tutorial_has_locked_says_so_and_one_that_works_does_not()
    {
        const string refusal = "One step at a time! Follow the guide first.";
        using var game = new TestGame();
        game.MeetTheGuide();
        game.PlaceAsTold("Starter Coop", "Trough Feeder", "Dish Drinker", FirstSteps.Incubator);
        // The order is a path: each click acts on the screen that the one before it left, from
        // closing the open panels to buying an egg.
        foreach (var button in (string[])["Close Details", "Close", "Eggs", "Normal Egg", "Buy"])
        {
            game.Player.Click(button);
            game.Run(0.5f);
            Assert.False(game.Player.Sees(refusal), button);
        }

        // This refusal uses the same text as the checks above, which shows that its absence there
        // was not just a difference in wording.
        game.Player.Click("Missions");
        game.Run(0.3f);
        Assert.True(game.Player.Sees(refusal));
    }

    [Fact]
    public void An_alert_leaves_the_info_panel_free_and_waits_behind_a_window()
    {
        using var game = TestGame.Load(Farms.Starter with { TimeAway = TimeSpan.FromHours(1), Seasoned = true });
        var player = game.Player;
        player.Click("Nest Incubator");
        player.Click("Upgrade");
        player.Click("Alert Icon");
        game.Run(0.5f);
        // All three must be clickable at the same moment, so the alert's card may cover neither
        // the panel's closing button nor its upgrade.
        Assert.True(player.CanClick("Okey Dokey!") && player.CanClick("Close Details") && player.CanClick("Level up"));

        player.Click("Farm");
        game.Run(0.5f);
        Assert.False(player.CanClick("Okey Dokey!"));
        // The alert is put off, not dropped: once the window closes, its button can be clicked
        // again.
        player.Click("Close");
        player.Click("Okey Dokey!");
    }

    [Fact]
    public void A_locked_building_names_the_level_or_the_mission_that_opens_it()
    {
        using var game = TestGame.Load(Farms.Bare);
        game.Player.OpenShop(BuildingCategory.Fun);
        var shelf = Find.All<ShopManager>().Single(shop => shop.isBuildingShop).itemSlot;

        Assert.True(Describes("Climbing Frame", "Opens at farm level 2. Buy land in the Farm window."));
        Assert.True(Describes("Fun Park", "The prize for a level 2 mission. A full dozen: keep 12 bokkos."));

        bool Describes(string building, string note)
        {
            shelf.Open(WumpleItemDatabase.Instance.RowNamedIn(building)!.objectID);
            game.Run(0.5f);
            return game.Player.Sees(note);
        }
    }

    [Fact]
    public void Every_locked_building_in_the_shop_says_what_truly_opens_it()
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 1_000_000_000 });
        var catalogue = WumpleItemDatabase.Instance;
        var notes = new Dictionary<WumpleBuilding, string>();
        foreach (var row in catalogue.availableObjects.OfType<WumpleBuilding>().Where(row => row.isLocked))
        {
            game.Player.OpenShop((BuildingCategory)row.buildingCategory);
            Find.All<ShopManager>().Single(shop => shop.isBuildingShop).itemSlot.Open(row.objectID);
            game.Run(0.5f);
            // Exactly one text must match, so a locked building with no note fails, and so does
            // one with two.
            notes[row] = Assert.Single(
                game.Player.Texts(),
                text => text.StartsWith("Opens") || text.StartsWith("The prize")
            );
        }

        Assert.NotEmpty(notes);

        // A level opens what it names and nothing that waits for a higher one; a prize opens with no level.
        for (var level = 1; level <= 4; level++)
        {
            foreach (var (row, note) in notes)
            {
                // Split at spaces, "Opens at farm level 2. Buy land" has "2." at index 4, which
                // trims to 2. Other notes get 99, above the four levels tried, so their buildings
                // must stay locked throughout.
                var named = note.StartsWith("Opens at farm level ") ? int.Parse(note.Split(' ')[4].TrimEnd('.')) : 99;
                // The comparison binds tighter than the equality: a building that names level 2
                // must be locked at level 1 and open from level 2 on.
                Assert.True(row.isLocked == named > level, $"At farm level {level}, {row.objectName}: {note}");
            }
            WumpleGameController.Current.OnUpgradeFarm();
            game.Step();
        }
    }
}
