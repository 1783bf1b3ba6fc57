namespace Wumple.Engine.Animation;

/// <summary>
/// Describes a clip. Every time is a share of the clip, from 0 to 1, and curves flow smoothly through their keys.
/// A part is the first object of that name below the animator, or <see cref="Self"/>; parts that a model lacks are
/// passed over. Curves on the same axis of the same part add up.
/// </summary>
/// <example>
/// <code>
/// AnimationClip.Once(0.5f)
///     .Move("Lid", PoseAxis.Y, (0, 0), (0.4f, 0.2f), (1, 0))
///     .Squash("Box", (0, 1), (0.2f, 0.8f), (1, 1))
///     .Call&lt;Chest&gt;(0.4f, chest => chest.Spill())
/// </code>
/// </example>
public sealed class ClipBuilder
{
    /// <summary>Names the animator's own object as a part.</summary>
    public const string Self = "";

    private const int KeysPerWave = 8;

    private readonly float _seconds;
    private readonly bool _loops;
    private readonly List<PoseTrack> _poses = [];
    private readonly List<SwitchTrack> _switches = [];
    private readonly List<ValueTrack> _values = [];
    private readonly List<ClipEvent> _events = [];

    internal ClipBuilder(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (_seconds, _loops) = (seconds, loops);
    }

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Build();

    /// <summary>A sine wave across the clip, for any of the methods that take a curve.</summary>
    /// <param name="phase">Where in its cycle the wave starts: at 0.25 it starts on its crest.</param>
    public static AnimationCurve Wave(float amplitude, float cycles = 1f, float phase = 0f, float around = 0f)
    {
        var keys = new Keyframe[Scalar.CeilToInt(cycles * KeysPerWave) + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            var time = i / (keys.Length - 1f);
            var (sin, cos) = MathF.SinCos((time * cycles + phase) * MathF.Tau);
            var slope = amplitude * cos * cycles * MathF.Tau;
            keys[i] = new(time, around + amplitude * sin, slope, slope);
        }
        return new(keys);
    }

    /// <summary>Shifts a part from where it rests, in its parent's space.</summary>
    public ClipBuilder Move(string part, PoseAxis axes, AnimationCurve distance) =>
        Add(part, PoseTrack.Position, axes, distance);

    /// <inheritdoc cref="Move(string, PoseAxis, AnimationCurve)"/>
    public ClipBuilder Move(string part, PoseAxis axes, params (float Time, float Distance)[] keys) =>
        Move(part, axes, AnimationCurve.Smooth(keys));

    /// <summary>Turns a part about its own axes.</summary>
    public ClipBuilder Turn(string part, PoseAxis axes, AnimationCurve degrees) =>
        Add(part, PoseTrack.Rotation, axes, degrees);

    /// <inheritdoc cref="Turn(string, PoseAxis, AnimationCurve)"/>
    public ClipBuilder Turn(string part, PoseAxis axes, params (float Time, float Degrees)[] keys) =>
        Turn(part, axes, AnimationCurve.Smooth(keys));

    /// <summary>Turns a part at an even pace.</summary>
    public ClipBuilder Spin(string part, PoseAxis axis, float turns = 1f) =>
        Turn(part, axis, AnimationCurve.Linear((0f, 0f), (1f, turns * 360f)));

    /// <summary>Multiplies a part's size at rest.</summary>
    public ClipBuilder Scale(string part, PoseAxis axes, AnimationCurve factor) =>
        Add(part, PoseTrack.Scale, axes, Growth(factor, gain: 1f));

    /// <inheritdoc cref="Scale(string, PoseAxis, AnimationCurve)"/>
    public ClipBuilder Scale(string part, PoseAxis axes, params (float Time, float Factor)[] keys) =>
        Scale(part, axes, AnimationCurve.Smooth(keys));

    /// <summary>Multiplies a part's height, and lets it bulge or slim so that it keeps its bulk.</summary>
    public ClipBuilder Squash(string part, AnimationCurve height) =>
        Scale(part, PoseAxis.Y, height)
            .Add(part, PoseTrack.Scale, PoseAxis.X | PoseAxis.Z, Growth(height, gain: -0.5f));

    /// <inheritdoc cref="Squash(string, AnimationCurve)"/>
    public ClipBuilder Squash(string part, params (float Time, float Height)[] keys) =>
        Squash(part, AnimationCurve.Smooth(keys));

    /// <summary>Has a part switched on for this stretch of the clip and off for the rest of it.</summary>
    public ClipBuilder Show(string part, float from = 0f, float to = 1f)
    {
        _switches.Add(new(part, Shown: true, from, to));
        return this;
    }

    /// <summary>Has a part switched off for this stretch of the clip and on for the rest of it.</summary>
    public ClipBuilder Hide(string part, float from = 0f, float to = 1f)
    {
        _switches.Add(new(part, Shown: false, from, to));
        return this;
    }

    /// <summary>Hands a value to a component of a part every frame. The last value stays when the clip is left.</summary>
    public ClipBuilder Drive<T>(string part, Action<T, float> apply, params (float Time, float Value)[] keys)
        where T : class
    {
        _values.Add(
            new(part, (owner, value) => apply(owner.RequireComponent<T>(), value), AnimationCurve.Smooth(keys))
        );
        return this;
    }

    /// <summary>
    /// Calls a component whenever the clip passes a moment: the nearest on or above the animator, else the first below
    /// it. Where there is none, nothing happens.
    /// </summary>
    public ClipBuilder Call<T>(float time, Action<T> call)
        where T : class
    {
        _events.Add(new(time, ClipEvent.Calling(call)));
        return this;
    }

    public AnimationClip Build() =>
        new(_seconds, _loops)
        {
            Poses = [.. _poses],
            Switches = [.. _switches],
            Values = [.. _values],
            Events = [.. _events.OrderBy(clipEvent => clipEvent.Time)],
        };

    private static AnimationCurve Growth(AnimationCurve factor, float gain) =>
        new([
            .. factor.Keys.Select(k => new Keyframe(
                k.Time,
                (k.Value - 1f) * gain,
                k.InSlope * gain,
                k.OutSlope * gain
            )),
        ]);

    private ClipBuilder Add(string part, int firstChannel, PoseAxis axes, AnimationCurve curve)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (axes.HasFlag((PoseAxis)(1 << axis)))
                _poses.Add(new(part, firstChannel + axis, curve));
        }
        return this;
    }
}
