/*
 * Puts up the buildings that simulation tests need, without models or prefabs from the game. The
 * Add methods build a small tree of interaction points, choose a helper and hand both to Place,
 * which takes a slot in Farm.Buildings, spawns the object, steps the world and has the flock look
 * up its buildings again. Offsets are relative to the parent point, so nested points add up.
 * Delete takes a building out again in the same spirit: list first, then the flock, then the
 * object.
 */
using Wumple.Engine.Graphics;
using Wumple.Engine.Physics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Simulation;

internal sealed partial class Yard
{
    public BuildingInScene AddCoop(int space = 10)
    {
        var root = new SceneObject("Coop");
        // Inside hangs under Door with the opposite offset, so the two cancel out and it lies at
        // the coop's own position.
        AddPoint(AddPoint(root, "Door", Vector3.Back * 2f).SceneObject, "Inside", Vector3.Forward * 2f);
        GiveClass[] gives =
        [
            new() { Type = Building.GiveType.Space, GiveAmount = space },
            new() { Type = Building.GiveType.EggStorage, GiveAmount = 100 },
        ];
        return Place(root, new CoopInteractionHelper(), AIInteractionEnum.Coop, gives);
    }

    public BuildingInScene AddIncubator()
    {
        var incubator = Place(new SceneObject("Incubator"), new InteractionHelperBase(), AIInteractionEnum.None);
        // An IncEggID of -1 means that no egg is inside; hatching sets it back to this value.
        incubator.thisBuilding.IncEggID = -1;
        incubator.thisBuilding.Multiplier.Multi = 1f;
        incubator.myBuilding = new WumpleIncubator();
        return incubator;
    }

    /// <summary>Two raised seats, each with its carrier: a perch, a bath or a chess table.</summary>
    public BuildingInScene AddSeats(AIInteractionEnum kind)
    {
        var root = new SceneObject("Seats");
        AIInteractionPoint[] seats =
        [
            AddPoint(root, "Seat", new(-0.5f, 1f, 0f)),
            AddPoint(root, "Seat", new(0.5f, 1f, 0f)),
        ];
        // A carrier sits one below and one behind its seat. The seats are at height 1, so the
        // carriers are at ground level.
        var helper = new PerchInteractionHelper
        {
            parents = [.. seats.Select(seat => AddPoint(seat.SceneObject, "Parent", new(0f, -1f, -1f)))],
        };
        var building = Place(root, helper, kind, free: seats);
        // The list of free carriers starts out holding them all, to match the seats that Place has
        // just marked as free.
        helper.availableParents.AddRange(helper.parents);
        return building;
    }

    public BuildingInScene AddPark()
    {
        var root = new SceneObject("Fun Park");
        var swing = AddPoint(root, "Swing", new(-1f, 0.5f, 0f));
        var slide = AddPoint(root, "Slide", new(1f, 0.2f, -1f));
        // The offsets add up from the slide at (1, 0.2, -1): this point lies at (1, 1.2, 1), and
        // the last parent, hung below it, at (1, 0, 2) on the ground. The swing's parent comes to
        // (-1, 0, -1), also on the ground.
        var top = AddPoint(slide.SceneObject, "Parent", new(0f, 1f, 2f));
        var helper = new ParkInteractionHelper
        {
            swingPoint = swing,
            slidePoint = slide,
            parents =
            [
                AddPoint(swing.SceneObject, "Parent", new(0f, -0.5f, -1f)),
                top,
                AddPoint(top.SceneObject, "Parent", new(0f, -1.2f, 1f)),
            ],
        };
        return Place(root, helper, AIInteractionEnum.Park, free: [swing, slide]);
    }

    public BuildingInScene AddPool()
    {
        var root = new SceneObject("Pool");
        var splash = AddPoint(root, "AI Interaction", Vector3.Zero);
        var board = AddPoint(splash.SceneObject, "Parent", new(0f, 1f, 1f));
        var ladder = AddPoint(board.SceneObject, "Parent", new(0f, -1f, 1f));
        // Relative to the pool, the first parent is raised at (0, 1, 1) and the second stands on
        // the ground at (0, 0, 2). The second is the one that jumpBoard refers to. The splash
        // point is left out of the free points, where only Spot is offered.
        var helper = new PoolInteractionHelper { jumpBoard = ladder, parents = [board, ladder] };
        return Place(root, helper, AIInteractionEnum.Pool, free: [AddPoint(root, "Spot", Vector3.Right)]);
    }

    /// <summary>A building that bokkos use from the ground, at two spots.</summary>
    public BuildingInScene AddStand(AIInteractionEnum kind, InteractionHelperBase? helper = null)
    {
        var root = new SceneObject("Stand");
        AIInteractionPoint[] spots = [AddPoint(root, "Spot", Vector3.Left), AddPoint(root, "Spot", Vector3.Right)];
        return Place(root, helper ?? new InteractionHelperBase(), kind, free: spots);
    }

    /// <summary>Tells the bokkos as a real deletion does, and takes the building away.</summary>
    public void Delete(BuildingInScene building)
    {
        // The building goes from the list before the flock hears of it, so GetBuildings runs
        // against a list that no longer has it. The object is destroyed last, while the bokkos can
        // still be handed a live building, and the step lets the destruction take effect.
        Farm.inScene.Remove(building);
        AIManager.activeOnFarm.ForEach(bokko => bokko.BuildingDeleted(building));
        Flock.GetBuildings();
        building.SceneObject.Destroy();
        World.Step();
    }

    private static AIInteractionPoint AddPoint(SceneObject parent, string name, Vector3 at) =>
        parent.AddChild(name, at).Add(new AIInteractionPoint());

    private BuildingInScene Place(
        SceneObject root,
        InteractionHelperBase helper,
        AIInteractionEnum kind,
        GiveClass[]? gives = null,
        AIInteractionPoint[]? free = null
    )
    {
        // The first empty slot serves as index and ID alike, which is why tests can pass
        // thisBuilding.ID as a coop's index. The yard has 8 slots; with none free this is -1 and
        // the assignment below throws.
        var slot = Array.IndexOf(Farm.Buildings, null);
        var record = new Building
        {
            ID = slot,
            Name = root.Name,
            aiHelperTyper = kind,
            Gives = gives ?? [],
        };
        Farm.Buildings[slot] = record;
        // Slots stand 4 apart along X: slot 0 at -4, slot 1 at 0, slot 2 at 4, all 4 beyond Centre
        // in Z. The record keeps the same position as the scene object.
        root.Transform.Position = Centre + new Vector3(slot * 4f - 4f, 0f, 4f);
        record.buildingPosition.SetVector(root.Transform.Position);

        var building = root.Add(
            new BuildingInScene
            {
                thisBuilding = record,
                thisCollider = root.Add(new BoxCollider()),
                LevelModels = [root.AddChild("Model").With(new ParticleSystem())],
            }
        );
        root.With(helper).Spawn();
        Farm.inScene.Add(building);
        // Lets the new components have their first frame before the free points are filled in
        // below, so that start-up work cannot come after it.
        World.Step();

        // What the check for free points would find.
        if (free is not null)
        {
            // Capacity follows the number of points, so two seats admit two bokkos. Coops and
            // incubators pass no points and keep their helper's own values.
            helper.availablePoints.AddRange(free);
            helper.maxUsingAtATime = free.Length;
        }
        Flock.GetBuildings();
        return building;
    }
}
