namespace Wumple.Engine.Animation;

/// <summary>
/// Describes a controller, state by state. A layer starts in its first state, and a parameter exists from its first
/// mention. Transitions are tried in the order given, those from any state first.
/// </summary>
/// <example>
/// <code>
/// new ControllerBuilder()
///     .State("Rest", Resting).To("Run", When.On("Moving"))
///     .State("Run", Running).SpeedBy("Pace").To("Rest", When.Off("Moving"))
///     .State("Hurt", Flinch, tag: "Busy").FromAny(When.Trigger("Hit")).To("Rest", When.Finished)
/// </code>
/// </example>
public sealed class ControllerBuilder
{
    /// <summary>In seconds.</summary>
    public const float DefaultFade = 0.12f;

    private readonly List<AnimatorLayer> _layers = [];
    private readonly List<AnimatorState> _states = [];
    private readonly List<Transition> _fromAnyState = [];
    private readonly List<string> _parts = [];
    private readonly List<string> _parameters = [];
    private readonly Dictionary<string, float> _defaults = [];
    private float _weight = 1f;

    private AnimatorState Latest
    {
        get => _states.Count > 0 ? _states[^1] : throw new InvalidOperationException("Describe a state first.");
        set => _states[^1] = value;
    }

    public static implicit operator AnimatorController(ControllerBuilder builder) => builder.Build();

    /// <summary>Gives a parameter a starting value, or declares one that no state mentions.</summary>
    public ControllerBuilder Parameter(string name, float value = 0f)
    {
        SlotOf(name);
        _defaults[name] = value;
        return this;
    }

    /// <summary>Begins a state; the calls that follow describe it. Without a clip it holds the rest pose.</summary>
    public ControllerBuilder State(string name, AnimationClip? clip = null, string tag = "")
    {
        _states.Add(new(name, tag, [Bind(clip ?? AnimationClip.Still)]));
        return this;
    }

    /// <summary>Begins a state that plays the clip whose index is nearest to a parameter.</summary>
    public ControllerBuilder State(string name, string chosenBy, AnimationClip[] clips, string tag = "")
    {
        _states.Add(new(name, tag, [.. clips.Select(Bind)]) { Chooser = SlotOf(chosenBy) });
        return this;
    }

    /// <summary>Leads from this state to another.</summary>
    public ControllerBuilder To(string state, When when, float fade = DefaultFade) =>
        Amend(Latest with { Transitions = [.. Latest.Transitions, Bind(state, when, fade)] });

    /// <summary>
    /// Leads here from every state. While the condition holds, this state outranks those whose <c>FromAny</c> comes
    /// later; only a trigger makes it start over.
    /// </summary>
    public ControllerBuilder FromAny(When when, float fade = DefaultFade)
    {
        _fromAnyState.Add(Bind(Latest.Name, when, fade));
        return this;
    }

    /// <summary>Plays this state as fast as a parameter says, read through a curve if one is given.</summary>
    public ControllerBuilder SpeedBy(string parameter, AnimationCurve? response = null) =>
        Amend(Latest with { Speed = (SlotOf(parameter), response) });

    /// <summary>Multiplies this state's movements by a parameter; below zero they go the other way.</summary>
    public ControllerBuilder StrengthBy(string parameter, AnimationCurve? response = null) =>
        Amend(Latest with { Strength = (SlotOf(parameter), response) });

    /// <summary>Has each animator enter this looping state at a moment of its own, so that a crowd is out of step.</summary>
    public ControllerBuilder Staggered() => Amend(Latest with { IsStaggered = true });

    /// <summary>Begins a further state machine, whose movements are added to those of the layers before it.</summary>
    public ControllerBuilder Layer(float weight = 1f)
    {
        _layers.Add(CurrentLayer());
        _states.Clear();
        _fromAnyState.Clear();
        _weight = weight;
        return this;
    }

    public AnimatorController Build() =>
        new(
            [.. _layers, CurrentLayer()],
            [.. _parts],
            [.. _parameters],
            [.. _parameters.Select(name => _defaults.GetValueOrDefault(name))]
        );

    private static int IndexIn(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }

    private AnimatorLayer CurrentLayer()
    {
        var layer = new AnimatorLayer([.. _states], [.. _fromAnyState], _weight);
        if (_states.Count == 0)
            throw new InvalidOperationException("A layer needs a state.");
        if (
            _states.SelectMany(state => state.Transitions).FirstOrDefault(way => layer.Find(way.Target) is null) is
            { } lost
        )
            throw new InvalidOperationException($"A transition leads to '{lost.Target}', which is not in its layer.");
        return layer;
    }

    private ControllerBuilder Amend(AnimatorState state)
    {
        Latest = state;
        return this;
    }

    private int SlotOf(string parameter) => IndexIn(_parameters, parameter);

    private BoundClip Bind(AnimationClip clip) => new(clip, part => IndexIn(_parts, part));

    private Transition Bind(string target, When when, float fade) =>
        new(
            target,
            [.. when.Conditions.Select(c => c.Parameter is null ? c : c with { Slot = SlotOf(c.Parameter) })],
            fade
        );
}
