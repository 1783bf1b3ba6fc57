/*
 * Checks the ghost of a building while it is being bought, crossing window sizes first with the
 * tutorial's four buildings and then with four ready-made farms. Both theories pick a building,
 * let half a second run and hand over to AssertPlaceableInView, which reads the ghost from the
 * construction handler. The second then drags the ghost towards the shop's side and watches the
 * shop leave and return.
 */
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>A building bought in the shop comes down where it can be placed, and the shop makes room for it.</summary>
public sealed class NewGhostScenarios
{
    private static readonly (int Width, int Height)[] Sizes = [(1024, 600), (1600, 900), (1024, 1600), (2560, 1080)];

    public static TheoryData<int, int> Shapes()
    {
        var data = new TheoryData<int, int>();
        foreach (var (width, height) in Sizes)
            data.Add(width, height);
        return data;
    }

    private static WumpleConstructionHandler Construction => WumpleConstructionHandler.Current;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_tutorials_ghosts_come_down_placeable_and_in_view(int width, int height)
    {
        using var game = new TestGame(new() { ScreenSize = new(width, height) });
        game.MeetTheGuide();
        foreach (var building in (string[])["Starter Coop", "Trough Feeder", "Dish Drinker", FirstSteps.Incubator])
        {
            game.Player.Click(building);
            game.Run(0.5f);
            AssertPlaceableInView(game, building);
            // The ghost is given back after the look at it, and PlaceAsTold then goes through the
            // purchase itself, so the next round starts with this building standing.
            game.Player.Click("Cancel");
            game.PlaceAsTold(building);
        }
    }

    public static TheoryData<string, int, int> FarmsAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var farm in (string[])["starter", "cosy", "everything", "full"])
        {
            foreach (var (width, height) in Sizes)
                data.Add(farm, width, height);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(FarmsAndShapes))]
    public void A_bought_feeder_comes_down_placeable_in_view_and_the_shop_makes_room(string farm, int width, int height)
    {
        var plan = Farms.Named(farm) with { Cash = 100_000_000 };
        using var game = new TestGame(new() { Farm = plan, ScreenSize = new(width, height) });
        var (player, screen) = (game.Player, game.World.ScreenSize);
        player.PickFromShop("Trough Feeder");
        game.Run(0.5f);
        AssertPlaceableInView(game, "Trough Feeder");

        // The shop makes way for the ghost, and stays away while the ghost stands where it was.
        var shop = Find.All<ShopManager>().Single(found => found.isBuildingShop);
        var body = shop.itemSlot.AnimatableTargets[0].target!;
        var ghost = Construction.currentSelectedObject!;
        // The handle goes to 80% of the width, while the ghost may rest anywhere in the last 30%:
        // from 1120 to 1600 on a screen 1600 wide.
        player.Drag(ScreenSearch.Locate("Move")!.Value, screen * new Vector2(0.8f, 0.5f));
        game.Run(0.5f);
        Assert.InRange(Player.OnScreen(ghost.Transform.Position).X, screen.X * 0.7f, screen.X);
        // Position plus the scaled left edge of the rectangle is the panel's left side on the
        // screen, so at or beyond the screen's width the whole panel is off to the right.
        Assert.True(body.Position.X + body.Rect.Min.X * body.WorldScale.X >= screen.X, "The shop stays in the way");

        player.Click("Cancel");
        game.Run(0.5f);
        Assert.True(player.CanClick("Trough Feeder"), "The shop does not come back");
    }

    /// <summary>
    /// A ghost must be selected before this is called, and the view should have had time to settle.
    /// </summary>
    private static void AssertPlaceableInView(TestGame game, string building)
    {
        var ghost = Construction.currentSelectedObject!;
        Assert.True(ConstructionHandler.Current.CanPlace, $"{building} comes down where it cannot be placed");
        Assert.NotNull(ScreenSearch.Locate(ghost));
        Assert.All(["Place", "Cancel", "Move", "Turn"], button => Assert.True(game.Player.CanClick(button), button));
    }
}
