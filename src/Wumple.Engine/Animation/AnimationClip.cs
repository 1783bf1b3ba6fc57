namespace Wumple.Engine.Animation;

/// <summary>
/// Curves over the named parts of a model, relative to their rest pose. A clip never changes, so any number of
/// animators may share it. Make one with <see cref="Once"/> or <see cref="Loop"/>.
/// </summary>
public sealed class AnimationClip
{
    internal AnimationClip(float seconds, bool loops) => (Seconds, Loops) = (seconds, loops);

    /// <summary>Holds the rest pose.</summary>
    public static AnimationClip Still { get; } = new(1f, loops: true);

    public float Seconds { get; }

    public bool Loops { get; }

    internal PoseTrack[] Poses { get; init; } = [];
    internal SwitchTrack[] Switches { get; init; } = [];
    internal ValueTrack[] Values { get; init; } = [];
    internal ClipEvent[] Events { get; init; } = [];

    /// <summary>Begins a clip that plays through and then holds its last pose.</summary>
    public static ClipBuilder Once(float seconds) => new(seconds, loops: false);

    /// <summary>Begins a clip that repeats.</summary>
    public static ClipBuilder Loop(float seconds) => new(seconds, loops: true);
}
