/*
 * Drives a group of elements along one shared clock, while subclasses decide what the present time
 * does to an element. The order is fixed: elements are placed, BeginTransition turns waiting into
 * active, InitializeTransition sets modifiers, curve and time, and ticks advance the clock until
 * CompleteTransition drops the elements and reports to the manager. Looping and ping-pong restart
 * the clock without reporting an end. Placing an element in a running transition ends that run but
 * keeps its progress for the next start.
 */
namespace Wumple.UIFramework;

/// <summary>Moves up to twenty elements on one clock. Its manager reuses it once it has finished.</summary>
public abstract class Transition
{
    private const int MostTargets = 20;

    private readonly List<AnimatableTarget> currentTransformTargets = new(MostTargets);
    private OrvaneTransitionManager? transitionManager;
    private TransitionModifiers[] modifiers = [];
    private int windowIndex = OrvaneTransitionManager.NoWindow;

    /// <summary>The share that was done when it was interrupted.</summary>
    private float savedDifference;

    private bool completedPingPong;

    public abstract TransitionType transitionType { get; }

    public bool isActive { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Its elements are placed and it waits to begin.</summary>
    public bool hasBeenInitialized { get; private set; }

    internal bool IsFull => currentTransformTargets.Count == MostTargets;

    protected bool isClosing { get; private set; }
    protected float timeToTransition { get; private set; }
    protected float currentTransitionTime { get; private set; }
    protected AnimationCurve defaultCurve { get; private set; } = AnimationCurve.Empty;

    public virtual void Attach(OrvaneTransitionManager manager) => transitionManager = manager;

    /// <summary>Places an element. A running transition ends here, to resume from the mirrored point.</summary>
    public virtual void InitalizeTarget(
        AnimatableTarget animatableTarget,
        TransitionModifiers[] modifiers,
        float delayTime,
        float averageTime,
        SlidePosition? x,
        SlidePosition? y
    )
    {
        if (isActive)
        {
            // Saved before completing, because CompleteTransition sets the clock to 0. Completing
            // also drops the other elements and reports the interrupted run as ended.
            SaveTransitionTime();
            CompleteTransition();
        }

        var placed = default(AnimatableTarget);
        placed.Copy(animatableTarget with { x = x, y = y }, delayTime, averageTime);
        // An element already held is replaced, so it is not moved twice in a tick.
        if (IndexOf(placed.target) is >= 0 and var slot)
            currentTransformTargets[slot] = placed;
        else
            currentTransformTargets.Add(placed);
        hasBeenInitialized = true;
    }

    /// <summary>False unless it has elements and is waiting to begin.</summary>
    public virtual bool BeginTransition(bool closing, int windowIndex)
    {
        if (currentTransformTargets.Count == 0 || !hasBeenInitialized || isActive)
            return false;

        (this.windowIndex, isClosing) = (windowIndex, closing);
        (isActive, hasBeenInitialized) = (true, false);
        return true;
    }

    public virtual void InitializeTransition(
        TransitionModifiers[] modifiers,
        AnimationCurve defaultCurve,
        float transitionTime
    )
    {
        (this.modifiers, this.defaultCurve, timeToTransition) = (modifiers, defaultCurve, transitionTime);
        HandleModifiers();
        // After an interruption at 0.25 of the old time, a new 2 second run starts at 1.5 seconds.
        // If it closes what was opening, an element that spans the whole time reads its curve at 1
        // - 0.75 = 0.25, where it stopped.
        if (savedDifference > 0f)
            currentTransitionTime += (1f - savedDifference) * timeToTransition;
        savedDifference = 0f;
    }

    public virtual void HandleModifiers() => IsLooping = ModifiersHas(TransitionModifiers.Loop);

    public virtual void TickTransition()
    {
        // Clamped so that the last tick lands exactly on the end instead of overshooting.
        currentTransitionTime = Scalar.Clamp(currentTransitionTime + Time.Delta, 0f, timeToTransition);
        foreach (var element in currentTransformTargets)
        {
            if (element.delayTime <= currentTransitionTime)
                HandleTransition(element);
        }
        if (currentTransitionTime < timeToTransition)
            return;

        if (IsLooping)
        {
            StartOver(isClosing);
        }
        else if (ModifiersHas(TransitionModifiers.SinglePingPong) && !completedPingPong)
        {
            // Set before the return run so that it is the last one. That run has the opposite
            // direction, and its end is reported with it.
            completedPingPong = true;
            StartOver(!isClosing);
        }
        else
        {
            CompleteTransition();
        }
    }

    public virtual void CompleteTransition()
    {
        currentTransformTargets.Clear();
        (isActive, hasBeenInitialized, completedPingPong, IsLooping) = (false, false, false, false);
        currentTransitionTime = 0f;
        // Reported last, when the transition is already idle and its clock is at 0, so code called
        // from here finds it ready for reuse. Without a manager nobody is told.
        transitionManager?.OnTransitionFinished(windowIndex, isClosing);
    }

    /// <summary>Ends it now, with every element back at its full size.</summary>
    public virtual void ForceFinishTransition(float timeDifference = 0f)
    {
        foreach (var element in currentTransformTargets)
            element.target!.LocalScale = Vector3.One;
        CompleteTransition();
    }

    public bool ModifiersHas(TransitionModifiers modifier) => Array.IndexOf(modifiers, modifier) >= 0;

    /// <summary>Whether it is moving that element now.</summary>
    public bool HasTarget(Transform? transform) => isActive && IndexOf(transform) >= 0;

    /// <summary>
    /// A run with no time counts as wholly done, which also avoids dividing by zero.
    /// </summary>
    public void SaveTransitionTime() =>
        savedDifference = timeToTransition > 0f ? currentTransitionTime / timeToTransition : 1f;

    /// <summary>Puts an element where a transition of this kind would leave it.</summary>
    internal void JumpToEnd(AnimatableTarget element, bool closing, AnimationCurve curve)
    {
        (isClosing, defaultCurve, timeToTransition, currentTransitionTime) = (closing, curve, 1f, 1f);
        // Clock, total and element time are all 1 with no delay, so progress is 1: Evaluate then
        // reads the curve at 1 when opening and at 0 when closing.
        element.Copy(element with { timeToAnimate = 1f, delayTime = 0f }, delay: 0f, averageTime: 0f);
        HandleTransition(element);
    }

    /// <summary>Sets one element for the present time.</summary>
    protected abstract void HandleTransition(AnimatableTarget target);

    protected AnimationCurve CurveOr(AnimationCurve? own) => own is { HasKeys: true } ? own : defaultCurve;

    /// <summary>How far an element is through its own time, from 0 to 1.</summary>
    protected float ProgressOf(AnimatableTarget target) =>
        target.timeToAnimate > 0f
            ? Scalar.Clamp01((currentTransitionTime - target.delayTime) / target.timeToAnimate)
            : 1f;

    /// <summary>The element's curve, read backwards while closing.</summary>
    protected float Evaluate(AnimatableTarget target, float progress) =>
        CurveOr(target.targetCurve).Evaluate(isClosing ? 1f - progress : progress);

    private void StartOver(bool closing)
    {
        currentTransitionTime = 0f;
        (isActive, hasBeenInitialized) = (false, true);
        // BeginTransition refuses a transition that is active or not waiting, so both flags are
        // set back first. The elements and the window stay, and the manager's count is not
        // touched.
        BeginTransition(closing, windowIndex);
    }

    /// <summary>
    /// Compares references, so two distinct objects never match, whatever equality Transform
    /// defines.
    /// </summary>
    private int IndexOf(Transform? transform) =>
        currentTransformTargets.FindIndex(element => ReferenceEquals(element.target, transform));
}
