namespace Wumple.Game.Simulation;

/// <summary>Bobs a model up and down, a little unevenly.</summary>
public sealed class Hover : Component
{
    /// <summary>The most that a frame hurries the cycle on, in seconds.</summary>
    private const float Jitter = 0.1f;

    /// <summary>The model's height over one cycle, from 0 to 1.</summary>
    public AnimationCurve hoverCurve = AnimationCurve.Empty;

    public SceneObject modelToHover = null!;

    /// <summary>In seconds, of which the jitter uses up about three for each one that passes.</summary>
    public float timeForHoverCycle = 1f;

    public bool shouldHover = true;

    /// <summary>How far the cycle has come, in seconds.</summary>
    private float x;

    protected override void OnFrame()
    {
        if (!shouldHover)
            return;

        x += Time.Delta + Chance.Value * Jitter;
        if (x >= timeForHoverCycle)
            x = 0f;

        var phase = x / timeForHoverCycle;
        var position = modelToHover.Transform.LocalPosition;
        modelToHover.Transform.LocalPosition = Swing(position, position with { Y = hoverCurve.Evaluate(phase) }, phase);
    }

    /// <summary>Blends direction and length apart, so that the way is an arc about the origin.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from, to).Normalized;
        if (axis == Vector3.Zero)
            return Vector3.Lerp(from, to, t);

        var direction = Quaternion.AngleAxis(Vector3.Angle(from, to) * t, axis) * from.Normalized;
        return direction * Scalar.Lerp(from.Length(), to.Length(), t);
    }
}
