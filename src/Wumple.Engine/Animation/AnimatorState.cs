namespace Wumple.Engine.Animation;

/// <summary>A state of a controller's layer: what it plays, how, and where it leads.</summary>
internal sealed record AnimatorState(string Name, string Tag, BoundClip[] Clips)
{
    public Transition[] Transitions { get; init; } = [];

    /// <summary>The slot of the parameter that chooses among the clips.</summary>
    public int? Chooser { get; init; }

    public (int Slot, AnimationCurve? Response)? Speed { get; init; }

    public (int Slot, AnimationCurve? Response)? Strength { get; init; }

    public bool IsStaggered { get; init; }

    public BoundClip ClipFor(float[] parameters) =>
        Clips[Chooser is { } slot ? Math.Clamp(Scalar.RoundToInt(parameters[slot]), 0, Clips.Length - 1) : 0];

    public float SpeedFor(float[] parameters) => MathF.Max(0f, Read(Speed, parameters));

    public float StrengthFor(float[] parameters) => Read(Strength, parameters);

    private static float Read((int Slot, AnimationCurve? Response)? source, float[] parameters) =>
        source is var (slot, response) ? response?.Evaluate(parameters[slot]) ?? parameters[slot] : 1f;
}
