/*
 * Plays requests to open, close or pulse through a pool of reusable transitions. Opening and
 * closing only add to a queue; Update then takes at most one request from its front, places the
 * elements, begins their transitions and ticks the active ones. A transition reports its end back
 * here, which lowers the active count and, for a window, is passed on. Pool and count share one
 * limit: when it is reached, a window's request ends a pulse or waits, while a pulse is dropped.
 */
namespace Wumple.UIFramework;

/// <summary>Queues requests for movement, starts one a frame, and tells the window manager of each end.</summary>
public sealed partial class OrvaneTransitionManager(float defaultTransitionTime, OrvaneUIHandler uiHandler)
{
    /// <summary>The window index of a button's request.</summary>
    public const int NoWindow = -1;

    private const int maxTransitionsAtOnce = 10;

    private readonly List<TransitionData> transitionQueue = [];

    /// <summary>
    /// Goes up once for each transition that begins, not for each request, and down in
    /// OnTransitionFinished.
    /// </summary>
    public int activeTransitionCount { get; private set; }

    /// <summary>Whether every window stands still. Buttons may be pulsing.</summary>
    public bool IsSettled =>
        transitionQueue.Count == 0 && transitions.TrueForAll(static t => !t.isActive || t.IsLooping);

    public void OpenWindow(
        int windowIndex,
        AnimatableTarget[] targets,
        TransitionType type,
        TransitionModifiers[] modifiers,
        float timeToTransition,
        AnimationCurve? animationCurve,
        SlidePosition? x,
        SlidePosition? y
    ) =>
        transitionQueue.Add(
            new(
                windowIndex,
                close: false,
                targets,
                type,
                modifiers,
                TimeOr(timeToTransition),
                CurveOr(animationCurve),
                x,
                y
            )
        );

    public void CloseWindow(
        int windowIndex,
        AnimatableTarget[] targets,
        TransitionType type,
        TransitionModifiers[] modifiers,
        float timeToTransition,
        AnimationCurve? animationCurve,
        SlidePosition? x,
        SlidePosition? y
    ) =>
        transitionQueue.Add(
            new(
                windowIndex,
                close: true,
                targets,
                type,
                modifiers,
                TimeOr(timeToTransition),
                CurveOr(animationCurve),
                x,
                y
            )
        );

    public void Update()
    {
        if (transitionQueue.Count > 0)
            StartNextRequest();

        for (var i = 0; i < transitions.Count; i++)
        {
            if (transitions[i].isActive)
                transitions[i].TickTransition();
        }
    }

    public void OnTransitionFinished(int windowIndex, bool close)
    {
        activeTransitionCount--;
        if (windowIndex != NoWindow)
            uiHandler.OnTransitionFinished(windowIndex, close);
    }

    /// <summary>Ends a button's pulse, also one that still waits to start.</summary>
    public void FinishLoopingButtonTransition(UIButton button)
    {
        // Matched by array reference, so the request must have been queued with the button's own
        // buttonTarget array.
        transitionQueue.RemoveAll(request => request.IsPulse && request.animatableTargets == button.buttonTarget);
        foreach (var transition in transitions)
        {
            if (transition.HasTarget(button.buttonTarget[0].target))
                transition.ForceFinishTransition();
        }
    }

    private float TimeOr(float time) => time > 0f ? time : defaultTransitionTime;

    private AnimationCurve CurveOr(AnimationCurve? curve) =>
        curve is { HasKeys: true } ? curve : uiHandler.defaultCurve;

    private void StartNextRequest()
    {
        var request = transitionQueue[0];
        // At the limit a window's request ends one pulse to get in. With no pulse to end, it stays
        // at the front and is tried again on the next Update.
        if (activeTransitionCount < maxTransitionsAtOnce || (!request.IsPulse && EndOnePulse()))
        {
            transitionQueue.RemoveAt(0);
            Start(request);
        }
        else if (request.IsPulse)
        {
            // Pulses never end by themselves, so one that waited for a place would hold up every request behind it.
            transitionQueue.RemoveAt(0);
        }
    }

    private void Start(TransitionData request)
    {
        // Placing comes first because it marks a transition as waiting, and BeginTransition
        // accepts only those. One request can begin several transitions, as when its elements
        // differ in kind, and they share the same time.
        var time = PlaceElements(request);
        var hasBegun = false;
        foreach (var transition in transitions)
        {
            if (!transition.BeginTransition(request.close, request.windowIndex))
                continue;
            transition.InitializeTransition(request.modifiers, request.defaultCurve, time);
            activeTransitionCount++;
            hasBegun = true;
        }

        if (hasBegun)
            return;
        // With nothing begun, as when no element has a target, the end is reported at once.
        // Counting up first balances the decrement in OnTransitionFinished.
        activeTransitionCount++;
        OnTransitionFinished(request.windowIndex, request.close);
    }

    /// <summary>Hands each element to a transition, and returns how long the whole request then takes.</summary>
    private float PlaceElements(TransitionData request)
    {
        var (elements, time) = (request.animatableTargets, request.transitionTime);
        var isStaggered = request.modifiers.Contains(TransitionModifiers.Staggered);
        var average = isStaggered ? time / elements.Length : time;
        var (offset, extension) = (0f, 0f);

        foreach (ref var element in elements.AsSpan())
        {
            if (element.target == null)
                continue;
            // Written by ref into the request's own array, so the settled kind stays there for
            // later requests with that array.
            if (element.transitionType == TransitionType.Default)
                element.transitionType = request.type == TransitionType.Default ? TransitionType.Scale : request.type;
            Place(element, request, offset, average);

            var duration = element.timeToAnimate > 0f ? element.timeToAnimate : average;
            // An element's own time shifts the total by its difference from the average: a lone
            // 1.5 second element in an unstaggered 1 second request makes it 1.5.
            extension += duration - average;
            // The old offset is doubled before the duration is added: 0.9 seconds over three plain
            // elements gives each 0.3, at offsets 0, 0.3 and 0.9.
            if (isStaggered)
                offset = (element.delayOverride ? 0f : 2f * offset) + element.delayTime + duration;
            if (average + offset > extension + time)
                extension += average + offset - time;
        }

        if (isStaggered && offset < time)
            extension += offset - time;
        return time + extension;
    }

    private void Place(AnimatableTarget element, TransitionData request, float delay, float average)
    {
        // The element is a copy here, so goals borrowed from the request do not stay in the array.
        element.x = element.x is null or { value: SlidePosition.Keep } ? request.x : element.x;
        element.y = element.y is null or { value: SlidePosition.Keep } ? request.y : element.y;

        // No transition is to be had for Jiggle, or when the pool is full and nothing in it can
        // give way. The element then jumps to its end state on a transition that is neither pooled
        // nor counted.
        if (GetTransition(element, mayEndPulse: !request.IsPulse) is { } transition)
            transition.InitalizeTarget(element, request.modifiers, delay, average, element.x, element.y);
        else
            Create(element.transitionType).JumpToEnd(element, request.close, request.defaultCurve);
    }

    /// <summary>One request, waiting its turn.</summary>
    private sealed record TransitionData(
        int windowIndex,
        bool close,
        AnimatableTarget[] animatableTargets,
        TransitionType type,
        TransitionModifiers[] modifiers,
        float transitionTime,
        AnimationCurve defaultCurve,
        SlidePosition? x,
        SlidePosition? y
    )
    {
        public bool IsPulse => Array.IndexOf(modifiers, TransitionModifiers.Loop) >= 0;
    }
}
