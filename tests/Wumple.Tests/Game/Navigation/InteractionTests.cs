/*
 * Checks how buildings hand out interaction points to bokkos: which points are free, who gets
 * which, and what happens when a building is moved, deleted or held for placing. The constructor
 * wires a construction handler, a probe with a trigger collider and the point manager together
 * before spawning them, and lets the world run. Most tests then put up a building with Build,
 * whose points come from AddRow or AddRide, and let time pass so that the queue of helpers can be
 * checked against the walls. The special helpers for perch, park and pool add carriers and rides
 * on top of the same registering and GetPoint calls.
 */
using Wumple.Engine.Graphics;
using Wumple.Engine.Physics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Navigation;

public sealed class InteractionTests : IDisposable
{
    /// <summary>
    /// Build puts each building here, so the first point of a row is at this spot and walls are
    /// placed relative to it.
    /// </summary>
    private static readonly Vector3 Site = new(0f, 0f, 10f);

    private readonly TestWorld _world = new();
    private readonly ConstructionHandler _construction = new() { Enabled = false };
    private readonly InteractionPointColChecker _probe = new();
    private readonly ChickenAI _first = new();
    private readonly ChickenAI _second = new();

    public InteractionTests()
    {
        var handler = new SceneObject("Construction").With(_construction).With(new InteractionPointManager());
        var probe = handler.AddChild("Probe").With(_probe);
        _probe.triggerCollider = probe.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        (_probe.constructionHandler, _construction.interactionColChecker) = (_construction, _probe);
        _construction.boundsHandler = new FarmBoundsHandler();
        _construction.collisionChecker = new() { constructionHandler = _construction };
        _construction.collisionChecker.triggerCollider = handler
            .AddChild("Box")
            .With(_construction.collisionChecker)
            .Add(new BoxCollider { IsTrigger = true, Enabled = false });
        // Spawned only now, with the references between handler, probe and checkers in place,
        // since components may use them from their first frame.
        handler.Spawn();
        _ = TimeOfDay.TotalTimeInSeconds;
        _world.Run(5f);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Bokkos_get_the_free_points_in_the_order_in_which_they_came()
    {
        // The row stands at x = 0, 2, 4 and 6. The wall takes the second point, and the third is
        // passed over for its name, which marks a carrier, so A and B remain.
        _world.Block(Site + Vector3.Right * 2f, 1f, 1f);
        var helper = Build(new InteractionHelperBase(), building => AddRow(building, "A", "Blocked", "Parent", "B"));
        _world.Run(1f);

        // Registering the first bokko twice succeeds but takes one place only, or the second would
        // find none left.
        Assert.All([_first, _first, _second], bokko => Assert.True(helper.RegisterAIToHelper(bokko)));
        Assert.False(helper.RegisterAIToHelper(new ChickenAI()));
        Assert.Equal(("A", "B"), (NameOf(helper.GetPoint(_first)), NameOf(helper.GetPoint(_second))));

        helper.UnregisterAIToHelper(_first);
        // Places follow the order of registration: once the first has gone, the second moves up
        // from B to A.
        Assert.Equal((null, "A"), (NameOf(helper.GetPoint(_first)), NameOf(helper.GetPoint(_second))));
    }

    [Fact]
    public void The_queue_passes_over_helpers_that_are_gone_or_have_no_points()
    {
        var gone = Build(new InteractionHelperBase(), building => AddRow(building, "A"));
        Build(new PodiumInteractionHelper(), _ => { });
        var last = Build(new InteractionHelperBase(), building => AddRow(building, "A", "B"));
        _world.Step();

        // The probe is told of the deletion before the building goes. It must then drop that
        // helper and the podium without points, and still reach the last one.
        _probe.OnBuildingDelete();
        gone.SceneObject.Destroy();
        _world.Run(1f);

        // Both points of the last helper are free, so two bokkos may use it at once.
        Assert.Equal(2, last.maxUsingAtATime);
        Assert.False(InteractionPointManager.Current.hasMore);
    }

    [Fact]
    public void A_moved_building_is_checked_afresh()
    {
        // The wall stands at z = 15, clear of the building at z = 10. After the move by 5, point A
        // lies inside it and B at (2, 0, 15) is the only one free.
        _world.Block(Site + new Vector3(0f, 0f, 5f), 1f, 1f);
        var helper = Build(new InteractionHelperBase(), building => AddRow(building, "A", "B"));
        _world.Run(1f);

        helper.Transform.Position += Vector3.Forward * 5f;
        // Changing the position is not enough by itself here; this call puts the building up for a
        // new check.
        InteractionPointManager.Current.BuildingMoved(MakeMovable(helper));
        _world.Run(1f);

        Assert.Equal(new(2f, 0f, 15f), Assert.Single(helper.AvailablePoints).thisInteractionPoint);
    }

    [Fact]
    public void A_held_building_can_be_placed_as_long_as_one_point_is_free()
    {
        var ghost = Build(new InteractionHelperBase(), building => AddRow(building, "A", "B"));
        _construction.StartBuildingEdit(MakeMovable(ghost), new Building());

        bool CanPlaceWithWallAt(float x)
        {
            _world.Block(Site + Vector3.Right * x, 1f, 1f);
            _world.Run(0.5f);
            return _probe.canPlace;
        }

        // The walls add up, and the list is evaluated from left to right. The first covers A and
        // leaves B free; the second covers B as well, so the order of the two calls matters.
        Assert.Equal([true, false], [CanPlaceWithWallAt(0f), CanPlaceWithWallAt(2f)]);
    }

    [Fact]
    public void The_gate_takes_everybody_wherever_it_has_moved()
    {
        var gate = Build(new InteractionHelperBase { isGate = true }, building => AddRow(building, "Gate"));
        _world.Run(1f);
        gate.Transform.Position = new(0f, 0f, 2f);

        // A single point serves 150 bokkos, so the gate is not held to one bokko for each point as
        // other helpers are.
        Assert.All(Enumerable.Range(0, 150), _ => Assert.True(gate.RegisterAIToHelper(new ChickenAI())));
        // The point has followed the building without a BuildingMoved call, and it is given even
        // to a bokko that never registered.
        Assert.Equal(new(0f, 0f, 2f), gate.GetPoint(_first)!.thisInteractionPoint);
    }

    [Fact]
    public void A_perch_carrier_takes_one_rider_up_and_remembers_the_ground()
    {
        var perch = new PerchInteractionHelper();
        // The perch gets the carrier on the ground, the seat's child, and not the seat in the air.
        Build(perch, building => perch.parents = [AddRide(building, x: 0f).FirstChildPoint!]);
        _world.Run(1f);
        perch.RegisterAIToHelper(_first);
        var carrier = perch.GetPoint(_first)!;

        // The test plays the rider's part: it marks the carrier as used and hangs a child on it,
        // which sends the carrier up to the seat at height 1.
        carrier.beingUsed = true;
        carrier.SceneObject.AddChild("Rider");
        _world.Run(5f);
        // Called while the carrier is up. Were its present height taken for the ground, it would
        // not come back to 0 below.
        perch.UpdatePointPoisitions();
        Assert.Equal(1f, carrier.Transform.Position.Y, 0.05f);
        Assert.Null(perch.GetPoint(_second));

        // Sends the carrier down again; on arrival it clears beingUsed by itself, which frees it
        // for the next rider.
        carrier.movingBack = true;
        _world.Run(5f);
        Assert.Equal(0f, carrier.Transform.Position.Y, 0.1f);
        Assert.False(carrier.beingUsed);
    }

    [Fact]
    public void A_bokko_that_leaves_the_park_frees_its_own_ride_and_no_other()
    {
        var park = new ParkInteractionHelper();
        Build(park, building => (park.swingPoint, park.slidePoint) = (AddRide(building, 0f), AddRide(building, 3f)));
        _world.Run(1f);
        foreach (var bokko in (ChickenAI[])[_first, _second])
        {
            park.RegisterAIToHelper(bokko);
            // A single call may yield no ride, so it is repeated up to 50 times. Contains stops at
            // the first point given, and no call follows it.
            Assert.Contains(Enumerable.Range(0, 50), _ => park.GetPoint(bokko) is not null);
        }

        // Which bokko got which ride is not fixed, so the one that is not sliding is picked. Its
        // swing must become free while the slide stays taken.
        park.UnregisterAIToHelper(_first.sliding ? _second : _first);

        Assert.Equal((false, true), (park.singBeingUsed, park.slideBeingUsed));
    }

    [Fact]
    public void The_pool_gives_its_board_to_one_bokko_at_a_time()
    {
        var pool = new PoolInteractionHelper();
        Build(
            pool,
            building =>
            {
                AddRow(building, "Left", "Right");
                pool.jumpBoard = AddRide(building, x: 5f).FirstChildPoint!;
            }
        );
        pool.RegisterAIToHelper(_first);
        // The board is given before any time has passed, so it does not wait for the check of the
        // ordinary points.
        Assert.Same(pool.jumpBoard, pool.GetPoint(_first));
        _world.Run(1f);

        pool.RegisterAIToHelper(_second);
        Assert.Equal(["Left", "Right"], pool.AvailablePoints.Select(NameOf));
        // The second bokko gets the second point although the first is on the board: the place in
        // the order counts, not the number of points in use.
        Assert.Equal("Right", NameOf(pool.GetPoint(_second)));

        pool.UnregisterAIToHelper(_first);
        Assert.Same(pool.jumpBoard, pool.GetPoint(_second));
    }

    private static string? NameOf(AIInteractionPoint? point) => point?.SceneObject.Name;

    private static BuildingInScene MakeMovable(InteractionHelperBase helper)
    {
        var building = helper.SceneObject;
        // The building component is disabled, so it only carries the data that the construction
        // code asks for: a model with particles and a collider.
        var model = building.AddChild("Model").With(new ParticleSystem());
        var body = building.Add(new BoxCollider());
        return building.Add(
            new BuildingInScene
            {
                Enabled = false,
                LevelModels = [model],
                thisCollider = body,
            }
        );
    }

    private static T Build<T>(T helper, Action<SceneObject> addPoints)
        where T : InteractionHelperBase
    {
        var building = new SceneObject("Building").With(helper);
        building.Transform.Position = Site;
        // The points must hang on the building before it is spawned, so that the helper finds them
        // when it starts.
        addPoints(building);
        building.Spawn();
        return helper;
    }

    /// <summary>Points on the ground, two apart along x.</summary>
    private static void AddRow(SceneObject building, params string[] names)
    {
        for (var i = 0; i < names.Length; i++)
            building.AddChild(names[i], Vector3.Right * 2f * i).Add(new AIInteractionPoint());
    }

    /// <summary>A place in the air, with a carrier on the ground below it.</summary>
    private static AIInteractionPoint AddRide(SceneObject building, float x)
    {
        var seat = building.AddChild("Seat", new(x, 1f, 0f));
        // One below the seat's height of 1 is the ground. The name "Parent" keeps this point out
        // of the ordinary ones.
        seat.AddChild("Parent", Vector3.Down).Add(new AIInteractionPoint());
        return seat.Add(new AIInteractionPoint());
    }
}
