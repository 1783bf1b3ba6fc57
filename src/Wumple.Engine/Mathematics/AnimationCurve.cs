namespace Wumple.Engine.Mathematics;

/// <summary>A cubic curve through keys in time order. It holds its first and last value beyond its ends.</summary>
public sealed class AnimationCurve(params Keyframe[] keys)
{
    /// <summary>The curve without keys, which reads 0 everywhere.</summary>
    public static AnimationCurve Empty { get; } = new();

    public IReadOnlyList<Keyframe> Keys => keys;

    public bool HasKeys => keys.Length > 0;

    /// <summary>Straight lines from point to point.</summary>
    public static AnimationCurve Linear(params (float Time, float Value)[] points) =>
        new([
            .. points.Select((p, i) => new Keyframe(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))),
        ]);

    /// <summary>Comes to rest at every point.</summary>
    public static AnimationCurve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(p => new Keyframe(p.Time, p.Value))]);

    /// <summary>Flows through the points, and comes to rest only at the ends and where it turns back.</summary>
    public static AnimationCurve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
                    var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
                    return new Keyframe(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return Scalar.SmoothStep(from.Value, to.Value, t) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
