namespace Wumple.UIFramework;

public sealed partial class OrvaneTransitionManager
{
    private readonly List<Transition> transitions = new(maxTransitionsAtOnce);

    /// <summary>The transition that already moves the element, else a free one of its kind, if one can be had.</summary>
    public Transition? GetTransition(AnimatableTarget target, bool mayEndPulse = true) =>
        transitions.Find(running => running.transitionType == target.transitionType && running.HasTarget(target.target))
        ?? GetTransition(target.transitionType, mayEndPulse);

    /// <summary>A transition of a kind that is not running, if one can be had.</summary>
    public Transition? GetTransition(TransitionType type, bool mayEndPulse = true)
    {
        if (type == TransitionType.Jiggle)
            return null;
        if (type == TransitionType.Default)
            type = TransitionType.Scale;

        return transitions.Find(idle => idle.transitionType == type && !idle.isActive && !idle.IsFull)
            ?? AddToPool(type)
            ?? (mayEndPulse && EndOnePulse() ? AddToPool(type) : null);
    }

    private static Transition Create(TransitionType type) =>
        type switch
        {
            TransitionType.Slide => new UISlideTransition(),
            TransitionType.Fade => new UIFadeTransition(),
            _ => new UIScaleTransition(),
        };

    /// <summary>In a full pool, the new transition takes the place of an idle one.</summary>
    private Transition? AddToPool(TransitionType type)
    {
        if (transitions.Count == maxTransitionsAtOnce)
        {
            if (transitions.Find(static idle => !idle.isActive && !idle.hasBeenInitialized) is not { } spare)
                return null;
            transitions.Remove(spare);
        }

        var transition = Create(type);
        transition.Attach(this);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>A pulse gives way when a window or a press needs its place.</summary>
    private bool EndOnePulse()
    {
        var pulse = transitions.Find(static running => running.IsLooping);
        pulse?.ForceFinishTransition();
        return pulse is not null;
    }
}
