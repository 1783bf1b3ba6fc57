using Wumple.Engine.Physics;
using Wumple.Game;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Game.Navigation;
using Wumple.Game.Progression;
using Wumple.Tests.Game.Navigation;
using static Wumple.Tests.Game.Farm.BuildingSite;

namespace Wumple.Tests.Game.Farm;

public sealed class ConstructionTests : IDisposable
{
    private readonly BuildingSite _site = new(slots: 3);

    public void Dispose() => _site.Dispose();

    [Fact]
    public void Prices_refunds_and_names_follow_the_number_of_coops()
    {
        var first = _site.Build(Coop, x: -3f);
        var second = _site.Build(Coop);
        Assert.Equal((750, 300f), (_site.Farm.CurrentCash, WumpleItemDatabase.Instance.GetObject(Coop)!.currentCost));

        _site.Delete(first);
        Assert.Equal((825, "Starter Coop 1"), (_site.Farm.CurrentCash, second.thisBuilding.PublicFacingName));

        var third = _site.Build(Coop, x: 3f);
        Assert.Equal((0, "Starter Coop 2"), (third.thisBuilding.ID, second.thisBuilding.PublicFacingName));
        Assert.Equal([second.myBuilding, third.myBuilding], _site.Registry.allCoops);
    }

    [Fact]
    public void Paths_keep_their_own_name_but_every_other_building_is_numbered()
    {
        var path = _site.Build(Footpath, x: -3f);
        var coop = _site.Build(Coop);
        var otherPath = _site.Build(Footpath, x: 3f);

        var name = _site.Farm.BaseBuildings[Footpath].Name;
        Assert.NotEmpty(name);
        Assert.Equal(
            (name, name, "Starter Coop 1"),
            (path.thisBuilding.PublicFacingName, otherPath.thisBuilding.PublicFacingName, coop.myBuilding.objectName)
        );
    }

    [Theory]
    [InlineData(Feeder, 2f, true)]
    [InlineData(Feeder, 0.5f, false)]
    [InlineData(Feeder, 7f, false)]
    [InlineData(Footpath, 0.5f, true)]
    public void A_ghost_is_green_on_the_farm_and_clear_of_buildings(int item, float x, bool isValid)
    {
        _site.Build(Coop);

        var ghost = _site.Offer(item, x);
        _site.World.Step();

        var construction = _site.Construction;
        Assert.Same(
            isValid ? construction.BuildingGoodMaterial : construction.BuildingErrorMaterial,
            ghost.currentRenderer.Material
        );
    }

    [Fact]
    public void A_yes_on_a_bad_spot_leaves_the_question_standing_even_for_a_ghost_just_replaced()
    {
        _site.Build(Coop);
        var replaced = _site.Offer(Incubator, x: 3f);
        _site.World.Step();

        var ghost = _site.Offer(Feeder);
        _site.Hud.OnConfirmDeny(true);
        _site.Hud.OnConfirmDeny(true);
        _site.World.Step();
        Assert.Equal((true, false, true), (replaced.IsDestroyed, ghost.initialized, _site.Ring.IsShowing));

        ghost.Transform.Position += Vector3.Right * 3f;
        _site.Hud.OnConfirmDeny(true);
        Assert.Equal((true, false), (ghost.initialized, _site.Ring.IsShowing));
        Assert.Same(_site.Construction.BuildingNormalMaterial, ghost.currentRenderer.Material);
    }

    [Fact]
    public void A_purchase_that_the_cash_no_longer_covers_is_refused_and_can_be_cancelled_for_good()
    {
        var ghost = _site.Offer(Coop);
        _site.Farm.CurrentCash = 99;

        _site.Hud.OnConfirmDeny(true);
        Assert.Equal((99, "Not Enough Cash!"), (_site.Farm.CurrentCash, _site.Hud.clickAlertText.Text));

        _site.Hud.OnConfirmDeny(false);
        _site.World.Run(2f);
        Assert.Equal((true, false, false), (ghost.IsDestroyed, _site.Ring.IsShowing, _site.Ring.fromShop));
    }

    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(40, 40, true)]
    [InlineData(400, 53, true)]
    public void The_slots_grow_as_far_as_the_limit_and_a_purchase_beyond_it_costs_nothing(
        int limit,
        int slots,
        bool isBuilt
    )
    {
        for (var x = -2; x < 1; x++)
            _site.Build(Footpath, x * 2f);
        _site.Registry.maxBuildings = limit;
        var cash = _site.Farm.CurrentCash;

        var coop = _site.Offer(Coop, x: 3f);
        _site.Hud.OnConfirmDeny(true);

        Assert.Equal((slots, slots), (_site.Farm.Buildings.Length, _site.Registry.buildings.Length));
        Assert.Equal(
            (isBuilt, isBuilt),
            (_site.Registry.GetBuilding(3) == coop.myBuilding, _site.Farm.CurrentCash < cash)
        );
        Assert.False(_site.Input.constructingFromShop);
    }

    [Fact]
    public void A_dragged_building_keeps_its_grip_and_goes_back_from_a_bad_spot()
    {
        var coop = _site.Build(Coop);
        var feeder = _site.Build(Feeder, x: 3f);
        var grip = Centre + Vector3.Up * 0.5f;
        _site.Click(grip);

        _site.Drag(_site.OnScreen(grip), _site.OnScreen(grip + Vector3.Right * 3f));
        Assert.Equal(Centre, coop.Transform.Position);

        _site.Drag(_site.OnScreen(grip), _site.OnScreen(grip + Vector3.Left * 2f));
        Assert.InRange(Vector3.Distance(Centre + Vector3.Left * 2f, coop.myBuilding.position), 0f, 0.1f);

        _site.Click(feeder.Transform.Position + Vector3.Up * 0.5f);
        Assert.Same(feeder.myBuilding, _site.Ring.currentObject);
        Assert.Same(_site.Construction.BuildingNormalMaterial, coop.currentRenderer.Material);
    }

    [Fact]
    public void Dragging_the_turn_handle_left_turns_the_building_clockwise()
    {
        var coop = _site.Build(Coop);
        _site.Click(Centre + Vector3.Up * 0.5f);

        _site.Input.EditBuilding(move: false);
        _site.Drag(new(1000f, 100f), new(800f, 100f));

        Assert.Equal(45f, coop.myBuilding.rotation.EulerAngles.Y, 0.1f);
        Assert.False(_site.Construction.IsConstructing);
    }

    [Fact]
    public void The_bokkos_of_a_deleted_coop_fill_the_others_in_order()
    {
        var coops = new[] { _site.Build(Coop, x: -3f), _site.Build(Coop), _site.Build(Coop, x: 3f) };
        coops[0].thisBuilding.UpdateUsedAmount(3, Building.GiveType.Space);
        var bokkos = _site.Farm.chickenHandler.Chickens[..3];
        foreach (var bokko in bokkos)
            (bokko.isAssigned, bokko.AssignedCoopID) = (true, 1);

        _site.Delete(coops[1]);

        Assert.Equal([0, 2, 2], bokkos.Select(bokko => bokko.AssignedCoopID));
        Assert.Equal(2, coops[2].thisBuilding.UsedAmountOf(Building.GiveType.Space));
    }

    [Fact]
    public void A_deleted_building_leaves_its_ground_free_for_paths()
    {
        var grid = TestGround.SpawnGrid();
        grid.unwalkableMask = LayerMask.Of(Layers.BuildingsOnly);
        var coop = _site.Build(Coop);
        bool IsBlocked() => !grid.NodeFromWorldPoint(Centre)!.walkable;
        var whileItStands = IsBlocked();

        _site.Delete(coop);

        Assert.Equal((true, false), (whileItStands, IsBlocked()));
    }

    [Fact]
    public void Points_that_are_checked_after_a_deletion_are_still_probed()
    {
        var feeder = BuildWithPoints(x: 4f, wallsAt: [new(4f, 0f, 1.5f)]);
        _site.Delete(_site.Build(Coop, x: -4f));
        _site.World.Run(2f);

        var helper = (InteractionHelperBase)feeder.myHelpers[0];
        Assert.Equal((1, "Back"), (helper.maxUsingAtATime, Assert.Single(helper.availablePoints).SceneObject.Name));
    }

    [Theory]
    [InlineData(-4f, 90f, 4f, 90f, false)]
    [InlineData(4f, 0f, 4f, 90f, false)]
    [InlineData(-4f, 90f, 4f, 0f, true)]
    public void A_ghost_put_at_once_where_all_its_points_are_blocked_is_refused(
        float x,
        float yaw,
        float toX,
        float toYaw,
        bool isBuilt
    )
    {
        var ghost = OfferWithPoints(x, wallsAt: [new(5.5f, 0f, 0f), new(2.5f, 0f, 0f)]);
        ghost.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        _site.World.Run(0.5f);
        var wasValid = _site.Construction.CanPlace;

        ghost.Transform.SetPose(Centre + Vector3.Right * toX, Quaternion.Euler(0f, toYaw, 0f));
        _site.World.Step();
        _site.Hud.OnConfirmDeny(true);
        var afterAFrame = ghost.initialized;
        _site.World.Run(0.5f);
        _site.Hud.OnConfirmDeny(true);

        Assert.Equal((true, isBuilt, isBuilt), (wasValid, afterAFrame, ghost.initialized));
    }

    [Theory]
    [InlineData(8f, -4f)]
    [InlineData(4f, 0f)]
    public void A_building_dragged_onto_blocked_points_and_let_go_goes_back(float by, float endsAtX)
    {
        var feeder = BuildWithPoints(x: -4f, wallsAt: [new(4f, 0f, 1.5f), new(4f, 0f, -1.5f)]);
        var grip = feeder.Transform.Position + Vector3.Up * 0.5f;
        _site.Click(grip);

        _site.Drag(_site.OnScreen(grip), _site.OnScreen(grip + Vector3.Right * by));

        Assert.InRange(Vector3.Distance(Centre + Vector3.Right * endsAtX, feeder.myBuilding.position), 0f, 0.1f);
        Assert.Equal(feeder.myBuilding.position, feeder.Transform.Position);
    }

    /// <summary>A feeder with a point in front and one behind, and walls where given.</summary>
    private BuildingInScene OfferWithPoints(float x, Vector3[] wallsAt)
    {
        foreach (var wall in wallsAt)
        {
            var box = _site.World.Spawn(new BoxCollider { Size = Vector3.One }, Centre + wall + Vector3.Up * 0.6f);
            box.SceneObject.Layer = Layers.BuildingsOnly;
        }
        _site.World.Spawn(new InteractionPointManager());
        _site.World.Run(2f);
        _site.Fit = building =>
        {
            building.AddChild("Back", new(0f, 0.6f, -1.5f)).Add(new AIInteractionPoint());
            building.AddChild("Front", new(0f, 0.6f, 1.5f)).Add(new AIInteractionPoint());
            building.Add(new InteractionHelperBase());
        };
        var ghost = _site.Offer(Feeder, x);
        _site.Fit = null;
        return ghost;
    }

    private BuildingInScene BuildWithPoints(float x, Vector3[] wallsAt)
    {
        var feeder = OfferWithPoints(x, wallsAt);
        _site.World.Run(0.5f);
        _site.Hud.OnConfirmDeny(true);
        _site.World.Step();
        Assert.True(feeder.initialized);
        return feeder;
    }

    [Fact]
    public void A_new_farm_level_is_paid_once_and_the_fence_follows_its_colliders_out()
    {
        var land = _site.Farm.farmBoundsHandler;
        Transform At(float x) => new SceneObject("Fence").AddChild("Piece", Vector3.Right * x).Transform;
        var (rail, wall) = (At(6f), At(6f));
        land.CurrentWalls = new() { WallTransforms = [rail], ColliderTransforms = [wall] };
        land.Level1Walls = new() { WallTransforms = [At(8f)], ColliderTransforms = [At(8f)] };
        (land.Level1Cost, land.Level2Cost, land.ExpansionSpeed) = (1000, 5000, 2f);
        land.missionsHandler = new MissionsHandler();
        var gate = new SceneObject("Gate");
        _site.Farm.GateHelperPoint = gate.AddChild("Way Out").Add(new AIInteractionPoint());
        _site.Farm.GateHelper = gate.Add(new InteractionHelperBase { isGate = true });
        gate.Spawn();
        _site.World.Step();
        land.UpdateCurrentFarmLevelCost();

        land.UpgradeBounds();
        land.UpgradeBounds();
        Assert.Equal((1, 0, 5000), (land.CurrentFarmLevel, _site.Farm.CurrentCash, land.CurrentLevelCost));
        Assert.Equal((6f, 8f), (rail.LocalPosition.X, wall.LocalPosition.X));

        _site.World.Run(0.55f);
        Assert.Equal((8f, false), (rail.LocalPosition.X, land.Expanding));
    }
}
