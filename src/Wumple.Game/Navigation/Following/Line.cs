namespace Wumple.Game.Navigation;

/// <summary>
/// A line on the ground, square to the direction from which it is approached. Its y stands for the world's z.
/// </summary>
public readonly record struct Line
{
    /// <summary>Stands in for the endless gradient of a line along y.</summary>
    private const float verticleLineGrad = 100000f;

    private readonly float gradientPerpendicular;
    private readonly Vector2 pOnLine_1;
    private readonly Vector2 pOnLine_2;
    private readonly bool approachSide;

    /// <param name="pointPerpToLine">Where the approach comes from.</param>
    public Line(Vector2 pointOnLine, Vector2 pointPerpToLine)
    {
        var approach = pointOnLine - pointPerpToLine;
        gradientPerpendicular = approach.X == 0f ? verticleLineGrad : approach.Y / approach.X;
        var gradient = gradientPerpendicular == 0f ? verticleLineGrad : -1f / gradientPerpendicular;
        pOnLine_1 = pointOnLine;
        pOnLine_2 = pointOnLine + new Vector2(1f, gradient);
        approachSide = GetSide(pointPerpToLine);
    }

    public bool GetSide(Vector2 p) =>
        (p.X - pOnLine_1.X) * (pOnLine_2.Y - pOnLine_1.Y) > (p.Y - pOnLine_1.Y) * (pOnLine_2.X - pOnLine_1.X);

    public bool hasCrossed(Vector2 p) => GetSide(p) != approachSide;

    public float DstFromPoint(Vector2 p) =>
        MathF.Abs(Vector2.Dot(p - pOnLine_1, new Vector2(1f, gradientPerpendicular).Normalized));
}
