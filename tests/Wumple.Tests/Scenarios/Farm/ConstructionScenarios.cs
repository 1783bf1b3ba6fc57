/*
 * Plays through choosing, placing, moving and selling buildings as a player would, with clicks and
 * drags, and then checks the farm's own state. A building picked in the shop is a ghost: it
 * follows the selection, its material shows whether it can stand, and it joins the farm's list and
 * costs money once placed. The helpers read static accessors, so they are valid while a TestGame
 * is open, and Ghost also needs a building being placed.
 */
using Wumple.Engine.Graphics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;
using Wumple.Workbench;
using static Wumple.Workbench.FarmPlan;

namespace Wumple.Tests.Scenarios;

public sealed class ConstructionScenarios
{
    private static readonly FarmPlan OneTree = Farms.Bare.With("Apple Tree", -3f, 3f);

    private static GameController Farm => GameController.Current;
    private static ConstructionHandler Site => ConstructionHandler.Current;
    private static BuildingInScene Ghost => Site.CurrentBuildingInScene!;

    [Fact]
    public void A_coop_is_red_where_it_cannot_stand_and_is_bought_turned_where_it_can()
    {
        using var game = TestGame.Load(OneTree);
        var player = game.Player;
        var price = Farm.GrabBaseBuilding("Starter Coop")!.CurrCost;
        player.PickFromShop("Starter Coop");
        Assert.Same(Site.BuildingGoodMaterial, Ghost.currentRenderer.Material);

        // On the tree, astride the fence, and beyond it.
        foreach (var spot in (Vector3[])[Spot(-3f, 2.5f), Spot(-5.8f, 0f), Spot(-7.5f, 1f)])
        {
            player.MoveSelectionTo(spot);
            // Compared with == inside Assert.True, not Assert.Same, so that a failure can name the
            // spot.
            Assert.True(Site.BuildingErrorMaterial == Ghost.currentRenderer.Material, $"Not red at {spot}.");
            player.Click("Place");
            // The tree is the one entry, so the refused click on Place has added nothing.
            Assert.Single(Farm.inScene);
        }

        player.MoveSelectionTo(Spot(-1f, -1f));
        // Both are taken before the turn: the rotation is the base for the check below, and coop
        // is still needed after Place, when Ghost may no longer give it.
        var (coop, before) = (Ghost, Ghost.Transform.Rotation);
        var handle = ScreenSearch.Locate("Turn")!.Value;
        // Dragging the handle left by a quarter of the screen's width turns the building 90
        // degrees about the vertical axis.
        player.Drag(handle, handle - Vector2.UnitX * game.World.ScreenSize.X / 4f);
        Assert.Same(Site.BuildingGoodMaterial, coop.currentRenderer.Material);
        player.Click("Place");

        Assert.Contains(coop, Farm.inScene);
        Assert.Same(Site.BuildingNormalMaterial, coop.currentRenderer.Material);
        Assert.InRange(Vector3.Distance(Spot(-1f, -1f), coop.myBuilding.position), 0f, 0.05f);
        Assert.True(coop.myBuilding.rotation.Approximately(Quaternion.Euler(0f, 90f, 0f) * before));
        // One price is gone in all, so the three refused spots cost nothing.
        Assert.Equal(OneTree.Cash - price, Farm.CurrentCash);
        Assert.False(Grid.Current.NodeFromWorldPoint(Spot(-1f, -1f))!.walkable);
    }

    /// <summary>Each comes down in the middle of the view, where the one before it was left.</summary>
    [Fact]
    public void The_tutorials_buildings_can_each_be_placed_where_they_come_down()
    {
        using var game = new TestGame();
        game.MeetTheGuide();
        foreach (var building in (string[])["Starter Coop", "Trough Feeder", "Dish Drinker", FirstSteps.Incubator])
        {
            game.Player.Click(building);
            game.Run(0.2f);
            // Checked before the click, so a blocked building is named here and does not merely
            // show up as a wrong count at the end.
            Assert.True(Site.CanPlace, building);
            game.Player.Click("Place");
        }

        Assert.Equal(4, Farm.inScene.Count);
    }

    [Theory]
    [InlineData("Flower Bed")]
    [InlineData("Starter Coop")]
    [InlineData("Lamp Post")]
    public void A_new_ghost_on_a_crowded_farm_is_not_hidden_behind_a_crown_or_a_roof(string name)
    {
        using var game = TestGame.Load(Farms.Full with { Bokkos = 0 });
        game.Player.PickFromShop(name);
        var eye = Camera.Main!.Transform.Position;
        var ghost = Ghost.thisCollider.Bounds.Center;
        var middle = Player.OnScreen(ghost);

        // The list can hold null entries, and the ghost itself must not count as something that
        // hides it.
        foreach (var other in Farm.inScene.Where(other => other != null && other != Ghost))
        {
            // The renderer's bounds are used here, not the collider's, because what matters is
            // what is drawn.
            var drawn = ((MeshRenderer)other!.currentRenderer).Bounds;
            // Something farther from the camera than the ghost cannot cover it.
            if (Vector3.Distance(eye, drawn.Center) >= Vector3.Distance(eye, ghost))
                continue;
            // The three low bits of i choose the near or far end of the box on x, y and z. For i =
            // 5, binary 101, that is the maximum x, minimum y and maximum z, so 0 to 7 give all
            // eight corners.
            var corners = Enumerable
                .Range(0, 8)
                .Select(i => Player.OnScreen(drawn.Min + drawn.Size * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1)))
                .ToArray();
            // The smallest and largest screen coordinates span a rectangle around the whole box.
            // It can be larger than the drawn shape, so the test is stricter than asking whether
            // the middle of the ghost is really covered.
            var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            Assert.False(
                Vector2.GreaterThanOrEqualAll(middle, low) && Vector2.LessThanOrEqualAll(middle, high),
                $"{other.SceneObject.Name} hides it"
            );
        }
    }

    [Fact]
    public void A_building_is_dragged_by_its_body_and_goes_back_when_dropped_on_another()
    {
        using var game = TestGame.Load(OneTree.With("Starter Coop", 0f, 0f));
        // The tree comes first in the plan and has index 0, so the coop is 1.
        var coop = Farm.inScene[1];
        var view = Camera.Main!.Transform.Position;
        game.Player.Click(coop.SceneObject);

        // This is the tree's own spot, so the drop is refused and the coop returns to where it
        // started.
        Carry(game, coop, Spot(-3f, 3f));
        Assert.Equal(Spot(0f, 0f), coop.Transform.Position);

        Carry(game, coop, Spot(2f, 2f));
        game.Run(1f);
        Assert.InRange(Vector3.Distance(Spot(2f, 2f), coop.myBuilding.position), 0f, 0.05f);
        // The place the coop left must be walkable again, or bokkos would go on avoiding an empty
        // spot.
        Assert.True(Grid.Current.NodeFromWorldPoint(Spot(0f, 0f))!.walkable);
        // The helper's points keep a stored position beside their transform. Both have to agree
        // after the move, or bokkos would walk to where the building used to be.
        Assert.All(
            coop.myHelpers[0].Points,
            point => Assert.True(point.thisInteractionPoint.Approximately(point.Transform.Position))
        );
        // The drags must have carried the building and not the view.
        Assert.Equal(view, Camera.Main.Transform.Position);
    }

    [Fact]
    public void A_ghost_that_replaces_another_is_not_let_onto_an_occupied_spot()
    {
        using var game = TestGame.Load(Farms.Bare.With("Starter Coop", 0f, -1f));
        game.Player.PickFromShop("Trough Feeder");
        game.Player.MoveSelectionTo(Spot(-3f, 2f));

        // Each pick replaces a ghost that is still waiting, and the new one is then moved onto the
        // coop. What was found out about the earlier ghost's spot must not let it through.
        foreach (var next in (string[])["Nest Incubator", "Dish Drinker", "Flower Bed"])
        {
            game.Player.PickFromShop(next);
            game.Player.MoveSelectionTo(Spot(0f, -1f));
            game.Player.Click("Place");
            Assert.Single(Farm.inScene);
        }

        game.Player.PickFromShop("Dirt Path");
        // The path is placed where it comes down, without being moved, which shows that the
        // refusals have not blocked building altogether.
        game.Player.Click("Place");
        Assert.Equal(2, Farm.inScene.Count);
        // This counts the buildings that exist in the scene, not the farm's list, so a replaced
        // ghost that was left behind would make it more than 2.
        Assert.Equal(2, Find.All<BuildingInScene>().Count);
    }

    [Fact]
    public void Picking_a_waiting_ghost_again_in_the_shop_places_it_but_only_where_it_can_stand()
    {
        using var game = TestGame.Load(OneTree);
        var player = game.Player;
        var price = Farm.GrabBaseBuilding("Starter Coop")!.CurrCost;
        player.PickFromShop("Starter Coop");
        var coop = Ghost;

        player.MoveSelectionTo(Spot(-3f, 2.5f));
        player.Click("Starter Coop");
        // The second click in the shop acts like Place, and on the tree it is refused: the list
        // still holds the tree alone and the ghost goes on waiting.
        Assert.Equal((1, true), (Farm.inScene.Count, WumpleConstructionHandler.Current.constructingFromShop));

        player.MoveSelectionTo(Spot(-1f, -1f));
        player.Click("Starter Coop");
        Assert.Equal(
            (false, OneTree.Cash - price),
            (WumpleConstructionHandler.Current.constructingFromShop, Farm.CurrentCash)
        );
        // It has to be the ghost picked at first, not a fresh one made by the second click.
        Assert.Contains(coop, Farm.inScene);
    }

    [Fact]
    public void A_sold_coop_refunds_half_and_its_bokkos_move_in_next_door()
    {
        var plan = Farms.Bare.With("Starter Coop", 0f, 1f).With("Starter Coop", -3.5f, 3f) with { Bokkos = 2 };
        using var game = TestGame.Load(plan);
        var listed = WumpleItemDatabase.Instance.RowNamedIn("Starter Coop")!;
        // Read while two coops stand. The listed price depends on how many there are, so it has to
        // fall when one is sold.
        var priceOfThird = listed.currentCost;

        game.Player.Click(Farm.inScene[0].SceneObject);
        game.Player.Click("Remove");
        game.Player.Click("Remove");

        Assert.Equal(1, Assert.Single(Farm.inScene).thisBuilding.ID);
        Assert.True(listed.currentCost < priceOfThird);
        // The refund is half of the price as listed after the sale. The cast comes before the
        // division, so both steps drop fractions: 75.8 becomes 75 and then 37.
        Assert.Equal(plan.Cash + (int)listed.currentCost / 2, Farm.CurrentCash);
        game.Relaunch();
        game.OpenFarm();
        // Read after a relaunch, so the new home must have reached the save. The two entries also
        // show that neither bokko was lost with the coop.
        Assert.Equal([1, 1], AIManager.allAIInScene.Select(bokko => bokko.myBokko.AssignedCoopID));
    }

    [Fact]
    public void Every_building_of_a_loaded_farm_finds_a_free_place_for_a_bokko()
    {
        using var game = TestGame.Load(Farms.Everything with { Bokkos = 0 });

        // Places are checked over several frames, so the lists are complete only when nothing is
        // waiting. The pattern below looks at a building's first helper, and a building without
        // helpers passes.
        game.RunUntil(() => !InteractionPointManager.Current.hasMore);

        // A pool is checked only after its first dive, and a podium keeps no places of its own.
        Assert.Empty(
            Farm.inScene.Where(building =>
                    building.myHelpers
                        is [{ AvailablePoints: [] } and not (PoolInteractionHelper or PodiumInteractionHelper), ..]
                )
                .Select(building => building.thisBuilding.Name)
        );
    }

    /// <summary>
    /// Takes hold of the middle of the collider but moves it by the screen distance between the
    /// building's own position and the target. The gap between the two points is kept, so the
    /// building's position, not its middle, lands on the target.
    /// </summary>
    private static void Carry(TestGame game, BuildingInScene building, Vector3 to)
    {
        var grip = Player.OnScreen(building.thisCollider.Bounds.Center);
        game.Player.Drag(grip, grip + Player.OnScreen(to) - Player.OnScreen(building.Transform.Position));
    }
}
