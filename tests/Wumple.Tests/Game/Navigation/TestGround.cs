/*
 * Sets up the ground for path-finding tests: SpawnGrid puts grid, path finder and request manager
 * on one object, and Block adds obstacles.
 */
using Wumple.Engine.Physics;
using Wumple.Game;
using Wumple.Game.Navigation;

namespace Wumple.Tests.Game.Navigation;

/// <summary>A walkability grid around (0, 0, 10), and walls to put on it.</summary>
internal static class TestGround
{
    public static Grid SpawnGrid(bool threaded = false)
    {
        var holder = new SceneObject("Grid")
            .With(new Grid { gridWorldSize = new(12f, 12f) })
            .With(new Pathfinding())
            .With(new PathRequestManager { usingThreading = threaded });
        holder.Transform.Position = new(0f, 0f, 10f);
        return holder.Spawn().RequireComponent<Grid>();
    }

    public static void Block(this TestWorld world, Vector3 at, float width, float depth)
    {
        // The layer has to be set before the grid is refreshed, or the wall would be read as
        // walkable. Without a grid the refresh is skipped.
        world.Spawn(new BoxCollider { Size = new(width, 2f, depth) }, at).SceneObject.Layer = Layers.UnWalkable;
        Grid.instance?.UpdateGrid();
    }
}
