namespace Wumple.UIFramework;

/// <summary>One element that a transition moves.</summary>
public struct AnimatableTarget
{
    public TransitionType transitionType;
    public RectTransform? target;

    /// <summary>Filled by <see cref="Copy"/>.</summary>
    public SceneObject? targetGameobject;

    /// <summary>In seconds; 0 takes the element's share of the request's time.</summary>
    public float timeToAnimate;

    /// <summary>Seconds from the transition's start.</summary>
    public float delayTime;

    /// <summary>Without keys, the transition's curve is used.</summary>
    public AnimationCurve? targetCurve;

    /// <summary>Whether <see cref="delayTime"/> replaces the stagger's offset, rather than adding to it.</summary>
    public bool delayOverride;

    /// <summary>The element's own slide goals; without them it takes its request's.</summary>
    public SlidePosition? x;
    public SlidePosition? y;

    /// <summary>Fills this record from another, settling its time and delay.</summary>
    public void Copy(AnimatableTarget target, float delay, float averageTime) =>
        this = target with
        {
            targetGameobject = target.target?.SceneObject,
            timeToAnimate = target.timeToAnimate == 0f ? averageTime : target.timeToAnimate,
            delayTime = target.delayOverride ? target.delayTime : target.delayTime + delay,
        };
}
