namespace Wumple.Engine.Animation;

/// <summary>Runs one layer of a controller for one animator.</summary>
internal sealed class LayerPlayer
{
    private const float FadeBetweenVariants = 0.25f;

    private readonly AnimatorLayer _layer;
    private readonly Animator _owner;
    private readonly float[] _parameters;
    private readonly float[] _pose;
    private readonly float[] _fadingFrom;
    private float _fadeSeconds;
    private float _faded;

    /// <summary>A double, so that a loop left running for hours still moves smoothly.</summary>
    private double _time;

    /// <summary>Counts the clips begun, so that a step notices when one of its own events has started another.</summary>
    private int _run;

    public LayerPlayer(AnimatorLayer layer, Animator owner, float[] parameters, int channels)
    {
        (_layer, _owner, _parameters) = (layer, owner, parameters);
        (_pose, _fadingFrom) = (new float[channels], new float[channels]);
        (State, Playing, Weight) = (layer.States[0], layer.States[0].Clips[0], layer.Weight);
    }

    public float Weight { get; set; }

    public AnimatorState State { get; private set; }

    public BoundClip Playing { get; private set; }

    public float NormalizedTime => (float)_time;

    public float Moment => (float)(Playing.Clip.Loops ? _time % 1d : Math.Min(_time, 1d));

    public void Restart() => Begin(_layer.States[0], fade: 0f);

    /// <summary>Transitions come before time, so that whoever watches a state always sees it reach its end.</summary>
    public void Advance(float seconds)
    {
        if (NextTransition() is { } transition)
        {
            transition.TakeTriggers(_parameters);
            Begin(_layer.Find(transition.Target)!, transition.Fade);
        }
        else if (State.ClipFor(_parameters) != Playing)
        {
            Begin(State, FadeBetweenVariants);
        }

        var before = _time;
        _faded += seconds;
        _time += seconds * State.SpeedFor(_parameters) / Playing.Clip.Seconds;
        RaiseEvents(before);
    }

    /// <summary>Adds this layer's share to every channel.</summary>
    public void AddPoseTo(Span<float> total)
    {
        var (tracks, channels) = (Playing.Clip.Poses, Playing.PoseChannels);
        var (moment, strength) = (Moment, State.StrengthFor(_parameters));
        Array.Clear(_pose);
        for (var i = 0; i < tracks.Length; i++)
            _pose[channels[i]] += tracks[i].Curve.Evaluate(moment) * strength;

        if (_faded < _fadeSeconds)
        {
            var share = Scalar.SmoothStep(0f, 1f, _faded / _fadeSeconds);
            for (var i = 0; i < _pose.Length; i++)
                _pose[i] = Scalar.LerpUnclamped(_fadingFrom[i], _pose[i], share);
        }

        for (var i = 0; i < _pose.Length; i++)
            total[i] += _pose[i] * Weight;
    }

    private Transition? NextTransition()
    {
        var fromAny = FirstOpen(_layer.FromAnyState);
        return fromAny is not null && (fromAny.TakesTrigger || fromAny.Target != State.Name)
            ? fromAny
            : FirstOpen(State.Transitions);
    }

    private Transition? FirstOpen(Transition[] transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.IsOpen(_parameters, NormalizedTime))
                return transition;
        }
        return null;
    }

    /// <summary>A fade sets out from the pose last shown, so it can be interrupted at any point without a jump.</summary>
    private void Begin(AnimatorState state, float fade)
    {
        for (var i = 0; i < _pose.Length; i++)
        {
            // Whole turns are dropped, or a pirouette would be wound back.
            var isAngle = i % PoseTrack.ChannelsPerPart is >= PoseTrack.Rotation and < PoseTrack.Scale;
            _fadingFrom[i] = isAngle ? Scalar.DeltaAngle(0f, _pose[i]) : _pose[i];
        }
        (State, Playing) = (state, state.ClipFor(_parameters));
        (_fadeSeconds, _faded) = (fade, 0f);
        _time = state.IsStaggered ? _owner.Stagger : 0d;
        _run++;
    }

    private void RaiseEvents(double before)
    {
        var (clip, run, now) = (Playing.Clip, _run, _time);
        foreach (var clipEvent in clip.Events)
        {
            var due = clipEvent.Time + (clip.Loops ? Math.Max(0d, Math.Ceiling(before - clipEvent.Time)) : 0d);
            if (due >= before && due < now && run == _run)
                clipEvent.Raise(_owner.SceneObject);
        }
    }
}
