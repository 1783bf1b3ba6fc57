namespace Wumple.Game.Navigation;

public partial class AIMovementBase
{
    /// <summary>The point of the scene that the agent heads for; its path follower provides it.</summary>
    public Transform wanderTarget = null!;

    /// <summary>The distance to the wander target as of the last frame; -1 before the first.</summary>
    public float dstToPathTarget = -1f;

    /// <summary>Takes the place of the farm's bounds for an agent that lives elsewhere, as on the title screen.</summary>
    public Bounds? ownBounds;

    public AStarMovement? aStar { get; set; }

    /// <summary>From the agent to its path target; zero when it has none.</summary>
    public Vector3 OffsetToTarget => PathTarget() is { } target ? target.Position - myTransform.Position : default;

    /// <summary>Whether a point lies where the agent may roam. Without a farm or bounds of its own, any does.</summary>
    public bool IsInBounds(Vector3 point) =>
        (ownBounds ?? FarmBoundsHandler.instance?.CurrentFarmBounds)?.Contains(point) ?? true;

    public virtual bool AtWantedLocation() => dstToPathTarget < Stats.maxDstToBeAtLocation;

    public void SetWanderTarget(Transform target)
    {
        wanderTarget = target;
        aStar?.WanderTarget = target;
    }

    /// <param name="position">The world's origin means "nowhere" and is ignored.</param>
    /// <param name="useGrid">Whether to aim for the middle of a walkable cell there, or nearby.</param>
    public void MoveWanderTargetToLocation(Vector3 position, bool useGrid)
    {
        if (position.Approximately(Vector3.Zero))
            return;

        var cell = useGrid ? Grid.instance?.WalkableNodeNear(position) : null;
        wanderTarget.Position = cell is { walkable: true } ? cell.Position : position;
    }

    public Transform? PathTarget() => aStar?.WanderTarget;

    public void GetNewPath() => aStar?.GetNewPath();

    public bool HasPath() => aStar?.CurrentPath?.lookPoints.Length > 1;

    public void CantGetPath() => thisAI.CantGetPath();

    /// <summary>Shows the current path as guide lines, for developers.</summary>
    public void DrawPath() => aStar?.DrawPath();
}
