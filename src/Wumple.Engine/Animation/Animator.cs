namespace Wumple.Engine.Animation;

/// <summary>
/// Runs a controller on the parts below its object, after the frame's routines. The pose in which it first finds a
/// part is that part's rest pose, so what the game moves and what a clip moves should be different objects.
/// Disabling it puts its states and parameters back to their start.
/// </summary>
public sealed partial class Animator : Component
{
    private const double GoldenRatio = 0.6180339887;

    private readonly LayerPlayer[] _layers;
    private readonly float[] _pose;
    private AnimatedPart?[]? _parts;

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        _parameters = [.. controller.Defaults];
        _pose = new float[controller.Parts.Count * PoseTrack.ChannelsPerPart];
        _layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer, this, _parameters, _pose.Length))];
    }

    public AnimatorController Controller { get; }

    public int LayerCount => _layers.Length;

    /// <summary>A moment from 0 to 1 that is well apart from those of the animators made just before and after.</summary>
    internal double Stagger => CreationOrder * GoldenRatio % 1d;

    public AnimatorStateInfo GetCurrentState(int layer = 0) =>
        new(_layers[layer].State.Name, _layers[layer].State.Tag, _layers[layer].NormalizedTime);

    /// <summary>A layer that the controller lacks is ignored.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (HasLayer(layer))
            _layers[layer].Weight = Scalar.Clamp01(weight);
    }

    internal static void StepAll(ComponentRegistry components)
    {
        var animators = components.OfType<Animator>();
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
                animators[i].Call(static component => ((Animator)component).Step());
        }
    }

    protected override void OnEnable()
    {
        foreach (var layer in _layers)
            layer.Restart();
        ShowPose();
    }

    protected override void OnDisable()
    {
        Controller.Defaults.CopyTo(_parameters, 0);
        foreach (var layer in _layers)
            layer.Restart();
    }

    private bool HasLayer(int layer) => layer >= 0 && layer < _layers.Length;

    private void Step()
    {
        // An event may switch this very animator off.
        for (var i = 0; i < _layers.Length && IsRunning; i++)
            _layers[i].Advance(Time.Delta);
        if (IsRunning)
            ShowPose();
    }

    private void ShowPose()
    {
        var parts = _parts ??= FindParts();
        Array.Clear(_pose);
        foreach (var layer in _layers)
        {
            layer.AddPoseTo(_pose);
            DriveValues(layer, parts);
        }

        foreach (var channel in Controller.PosedTriples)
        {
            var (part, kind) = Math.DivRem(channel, PoseTrack.ChannelsPerPart);
            parts[part]?.Apply(kind, new Vector3(_pose.AsSpan(channel, 3)));
        }

        foreach (var index in Controller.SwitchedParts)
        {
            if (parts[index] is { } part)
                part.SceneObject.SetActive(WantsShown(index) ?? part.IsShownAtRest);
        }
    }

    private static void DriveValues(LayerPlayer layer, AnimatedPart?[] parts)
    {
        var tracks = layer.Playing.Clip.Values;
        for (var i = 0; i < tracks.Length && layer.Weight > 0f; i++)
        {
            if (parts[layer.Playing.ValueParts[i]] is { } part)
                tracks[i].Apply(part.SceneObject, tracks[i].Curve.Evaluate(layer.Moment));
        }
    }

    /// <summary>The last layer that has a say in it decides.</summary>
    private bool? WantsShown(int part)
    {
        bool? shown = null;
        foreach (var layer in _layers)
        {
            if (layer.Weight > 0f && Array.IndexOf(layer.Playing.SwitchParts, part) is >= 0 and var track)
                shown = layer.Playing.Clip.Switches[track].IsShownAt(layer.Moment);
        }
        return shown;
    }

    private AnimatedPart?[] FindParts() =>
        [
            .. Controller
                .Parts.Select(name => name == ClipBuilder.Self ? Transform : Transform.Find(name))
                .Select(found => found is null ? null : new AnimatedPart(found)),
        ];
}
