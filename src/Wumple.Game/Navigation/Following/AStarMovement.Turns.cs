namespace Wumple.Game.Navigation;

public sealed partial class AStarMovement
{
    /// <summary>A turn boundary this near counts as crossed.</summary>
    private const float BoundaryReach = 0.5f;

    /// <summary>The path ends only when its last boundary is nearer than this.</summary>
    private const float FinishReach = 1.5f;

    /// <summary>This near a corner, the agent turns whether or not it can see the next look point.</summary>
    private const float CornerReach = 0.25f;

    private Vector2 pos2D;

    /// <summary>Where the agent heads while a wall keeps it from turning to the next look point.</summary>
    private Vector3? _corner;

    public float CheckDistanceToNextPoint(Line line) => line.DstFromPoint(pos2D);

    /// <summary>The way runs along the grid's lines, and bends one cell after each look point.</summary>
    private static Vector3 CornerBetween(Vector3 lookPoint, Vector3 next, Grid grid)
    {
        var (alongX, alongZ) = (lookPoint with { X = next.X }, lookPoint with { Z = next.Z });
        var isNearerAlongX = MathF.Abs(next.X - lookPoint.X) < MathF.Abs(next.Z - lookPoint.Z);
        var (near, far) = isNearerAlongX ? (alongX, alongZ) : (alongZ, alongX);
        return grid.NodeFromWorldPoint(near) is { walkable: true } ? near : far;
    }

    /// <summary>Zero without a path, which brakes the agent. Where there is no grid, the way is straight.</summary>
    private Vector3 OffsetToLookPoint()
    {
        if (CurrentPath is { lookPoints: var points })
            return (_corner ?? points[_pathIndex]) - myAI.myTransform.Position;

        return Grid.instance == null ? myAI.OffsetToTarget : Vector3.Zero;
    }

    private void Advance(AStar.Path path)
    {
        pos2D = myAI.myTransform.Position.XZ;
        while (_pathIndex < path.finishIndex)
        {
            if (!TryTurn(path))
                return;
        }

        var finish = path.turnBoundaries[_pathIndex];
        if (HasReached(finish) && CheckDistanceToNextPoint(finish) < FinishReach)
            (CurrentPath, AtLocation) = (null, true);
    }

    /// <summary>A turn begins well before its look point, but not if the short cut would lead into a wall.</summary>
    private bool TryTurn(AStar.Path path)
    {
        if (_corner is null && !HasReached(path.turnBoundaries[_pathIndex]))
            return false;

        var next = path.lookPoints[_pathIndex + 1];
        if (Grid.instance is { } grid && !grid.IsWayClear(myAI.myTransform.Position, next))
        {
            _corner ??= CornerBetween(path.lookPoints[_pathIndex], next, grid);
            if (Vector2.Distance(pos2D, _corner.Value.XZ) > CornerReach)
                return false;
        }

        (_pathIndex, _corner) = (_pathIndex + 1, null);
        return true;
    }

    private bool HasReached(Line boundary) =>
        boundary.hasCrossed(pos2D) || CheckDistanceToNextPoint(boundary) <= BoundaryReach;
}
