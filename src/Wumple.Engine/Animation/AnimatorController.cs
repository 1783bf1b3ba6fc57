namespace Wumple.Engine.Animation;

/// <summary>
/// The state machines that an <see cref="Animator"/> runs, made by a <see cref="ControllerBuilder"/>. A controller
/// never changes, so keep it in a static and share it.
/// </summary>
public sealed class AnimatorController
{
    private readonly int[] _hashes;

    internal AnimatorController(AnimatorLayer[] layers, string[] parts, string[] parameters, float[] defaults)
    {
        (Layers, Parts, Defaults) = (layers, parts, defaults);
        _hashes = [.. parameters.Select(Animator.Hash)];

        var clips = layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).ToList();
        SwitchedParts = [.. clips.SelectMany(clip => clip.SwitchParts).Distinct()];
        PosedTriples = [.. clips.SelectMany(clip => clip.PoseChannels).Select(channel => channel / 3 * 3).Distinct()];
    }

    /// <summary>The names of the objects that the clips act on.</summary>
    public IReadOnlyList<string> Parts { get; }

    internal AnimatorLayer[] Layers { get; }
    internal float[] Defaults { get; }
    internal int[] SwitchedParts { get; }

    /// <summary>The first channel of each position, rotation and scale that some clip changes.</summary>
    internal int[] PosedTriples { get; }

    /// <summary>A controller that does nothing but play one clip.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new ControllerBuilder().State("Playing", clip);

    /// <summary>The parameter's place, or -1 for one that this controller lacks.</summary>
    internal int SlotOf(int hash) => Array.IndexOf(_hashes, hash);
}
