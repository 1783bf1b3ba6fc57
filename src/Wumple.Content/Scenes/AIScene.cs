namespace Wumple.Content.Scenes;

/// <summary>The farm's bokkos, and what they find their way by. Its arrival starts the loading of the save.</summary>
public static class AIScene
{
    /// <summary>How many path requests may wait for their search at once.</summary>
    private const int PathJobs = 8;

    public static IEnumerable<SceneObject> Build() =>
        [Walkability(), new SceneObject("WanderTargetParent"), new SceneObject("Bokkos").With(new AIManager())];

    private static SceneObject Walkability()
    {
        var grid = new SceneObject("Grid");
        grid.Transform.Position = FarmLayout.Centre;
        return grid.With(
                new Grid
                {
                    gridWorldSize = FarmLayout.Bounds(level: 0).Size.XZ,
                    unwalkableMask = LayerMask.Of(Layers.BuildingsOnly),
                }
            )
            .With(new Pathfinding())
            .With(new PathRequestManager { maxJobs = PathJobs });
    }
}
