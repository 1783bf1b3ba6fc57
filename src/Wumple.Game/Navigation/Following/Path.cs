namespace Wumple.Game.Navigation.AStar;

/// <summary>The points that an agent walks towards in turn, each with a line at which it turns to the next.</summary>
public sealed class Path
{
    /// <summary>How far before the last look point the path ends.</summary>
    private const float FinishDistance = 0.1f;

    public readonly Vector3[] lookPoints;
    public readonly Line[] turnBoundaries;

    /// <param name="turnDst">How far before a look point the turn to the next begins.</param>
    public Path(Vector3[] waypoints, Vector3 startPos, float turnDst)
    {
        lookPoints = waypoints;
        turnBoundaries = new Line[waypoints.Length];

        var previous = ConvertV3ToV2(startPos);
        for (var i = 0; i < waypoints.Length; i++)
        {
            var point = ConvertV3ToV2(waypoints[i]);
            var direction = (point - previous).Normalized;
            var boundary = point - direction * (i == finishIndex ? FinishDistance : turnDst);
            turnBoundaries[i] = new Line(boundary, previous - direction * turnDst);
            previous = boundary;
        }
    }

    public int finishIndex => lookPoints.Length - 1;

    public static Vector2 ConvertV3ToV2(Vector3 v) => v.XZ;
}
