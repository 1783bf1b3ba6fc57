namespace Wumple.Content.Models;

/// <summary>Where a window sits in a wall. A yaw of 0 faces +z.</summary>
internal readonly record struct Casement(Vector3 At, float Size, float Yaw = 0f, bool IsRound = false)
{
    /// <summary>The glass, with a margin round it.</summary>
    public (float X, float Y)[] Outline(float margin)
    {
        var half = Size / 2f + margin;
        return IsRound ? Outlines.Circle(half, 8) : [(-half, -half), (half, -half), (half, half), (-half, half)];
    }
}
