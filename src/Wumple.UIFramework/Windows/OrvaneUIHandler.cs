namespace Wumple.UIFramework;

/// <summary>
/// The window manager. It keeps the open chain, a window with its ancestors, and the concurrent windows beside it.
/// </summary>
public partial class OrvaneUIHandler : Component
{
    /// <summary>In seconds, for requests that give no time.</summary>
    public float defaultTransitionTime = 1f;

    public AnimationCurve defaultCurve = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    /// <summary>Every registered window, at its index.</summary>
    public readonly List<UIWindow> UIWindows = [];

    /// <summary>The open chain, root first.</summary>
    public readonly List<UIWindow> currentWindowSteps = [];

    public readonly List<UIWindow> concurrentWindows = [];

    /// <summary>The top of the chain before the last request.</summary>
    public UIWindow? prevOpenWindow;

    /// <summary>The top of the chain after the last request.</summary>
    public UIWindow? currentOpenWindow;

    public bool lockUI;

    /// <summary>The one window whose requests pass the lock; -1 for none.</summary>
    public int allowedWindowOpen = -1;

    public int pointerOverElementCount;

    public OrvaneTransitionManager uiTransitionManager { get; private set; } = null!;

    /// <summary>How many requests the lock has turned away.</summary>
    public int refusedRequests { get; private set; }

    public bool windowOpen => currentWindowSteps.Count > 0;

    /// <summary>Returns the window's index.</summary>
    public int RegisterWindow(UIWindow window)
    {
        UIWindows.Add(window);
        return UIWindows.Count - 1;
    }

    public UIWindow GetWindow(int index) => UIWindows[index];

    public void LockUI(bool locked) => lockUI = locked;

    public void AllowWindowToOpen(int index) => allowedWindowOpen = index;

    /// <summary>Opens a window with its ancestors, closing what stands in the way; or closes it if it is open.</summary>
    public void OnOpenWidow(int windowIndex)
    {
        if (lockUI && windowIndex != allowedWindowOpen)
        {
            refusedRequests++;
            return;
        }

        var window = UIWindows[windowIndex];
        if (window.isConcurrentWindow)
        {
            ToggleConcurrent(window);
            return;
        }

        if (windowOpen)
            prevOpenWindow = currentWindowSteps[^1];
        if (!lockUI && currentWindowSteps.Contains(window))
            CloseChainFrom(window);
        else
            OpenChainTo(window);
    }

    public void OpenPrevWindow() => prevOpenWindow.OrNull()?.Open();

    /// <summary>False when the window is open or opening already.</summary>
    public bool OpenWindow(UIWindow window)
    {
        if ((window.isOpen || window.isOpening) && !window.isClosing)
            return false;

        var how = window.openWindow;
        uiTransitionManager.OpenWindow(
            window.WindowIndex,
            window.AnimatableTargets,
            how.transitionType,
            how.modifiers,
            how.timeToTransition,
            window.animationCurve,
            how.x,
            how.y
        );
        window.OnWindowOpening();
        return true;
    }

    /// <summary>False when the window is closed or closing already.</summary>
    public bool CloseWindow(UIWindow window)
    {
        if (!(window.isOpen || window.isOpening) || window.isClosing)
            return false;

        var how = window.closeWindow;
        uiTransitionManager.CloseWindow(
            window.WindowIndex,
            LastFirst(window.AnimatableTargets),
            how.transitionType,
            how.modifiers,
            how.timeToTransition,
            window.animationCurve,
            how.x,
            how.y
        );
        window.OnWindowClosing();
        return true;
    }

    public void OnCloseWinow(int windowIndex) => CloseWindow(UIWindows[windowIndex]);

    /// <summary>The chain obeys the lock, as for any request. Both lists are empty at once either way.</summary>
    public void CloseAllWindows()
    {
        if (windowOpen)
            OnOpenWidow(currentWindowSteps[0].WindowIndex);
        foreach (var window in concurrentWindows.ToArray())
            CloseWindow(window);

        currentWindowSteps.Clear();
        concurrentWindows.Clear();
        pointerOverElementCount = 0;
    }

    public void OnTransitionFinished(int windowIndex, bool close)
    {
        if (close)
            OnWindowClosed(windowIndex);
        else
            OnWindowOpened(windowIndex);
    }

    public void OnWindowOpened(int index)
    {
        if (index < 0 || UIWindows[index] is { isOpen: false, isOpening: false, isClosing: false })
            return;

        // An opening that was cut short by a close still reports, but the window goes on closing.
        var window = UIWindows[index];
        var wasClosing = window.isClosing;
        if (wasClosing)
            window.isClosing = false;
        window.OnWindowOpened();
        if (wasClosing && window.isOpen)
            (window.isOpen, window.isClosing) = (false, true);
    }

    public void OnWindowClosed(int index)
    {
        // The end of an earlier close must not take down a window that has since been asked to open.
        if (index < 0 || UIWindows[index] is { isOpen: true } or { isOpening: true })
            return;

        currentWindowSteps.Remove(UIWindows[index]);
        UIWindows[index].OnWindowClosed();
    }

    protected override void OnCreate() => uiTransitionManager = new(defaultTransitionTime, this);

    /// <summary>Late, so that a window asked for by this frame's clicks is already moving when the frame is drawn.</summary>
    protected override void OnLateFrame() => uiTransitionManager.Update();

    /// <summary>The elements in reverse, while each place in the list keeps its own delay.</summary>
    private static AnimatableTarget[] LastFirst(AnimatableTarget[] targets)
    {
        var reversed = new AnimatableTarget[targets.Length];
        for (var i = 0; i < targets.Length; i++)
        {
            reversed[i].Copy(targets[^(i + 1)], delay: 0f, averageTime: 0f);
            reversed[i].delayTime = targets[i].delayTime;
        }
        return reversed;
    }

    private void ToggleConcurrent(UIWindow window)
    {
        if (concurrentWindows.Remove(window))
        {
            CloseWindow(window);
            return;
        }
        concurrentWindows.Add(window);
        OpenWindow(window);
    }

    private void CloseChainFrom(UIWindow window)
    {
        currentOpenWindow = window.RequiredWindowOpened;
        foreach (var top in ChainFromTop())
        {
            var isGoing = CloseWindow(top) || top.isClosing;
            if (top == window || !isGoing)
                return;
        }
    }

    private void OpenChainTo(UIWindow window)
    {
        foreach (var top in ChainFromTop().TakeWhile(top => top != window.RequiredWindowOpened))
            CloseWindow(top);

        currentWindowSteps.Clear();
        for (var step = window; step != null && !currentWindowSteps.Contains(step); step = step.RequiredWindowOpened)
            currentWindowSteps.Insert(0, step);

        foreach (var step in currentWindowSteps.ToArray())
            OpenWindow(step);
        currentOpenWindow = windowOpen ? currentWindowSteps[^1] : null;
        allowedWindowOpen = -1;
    }

    /// <summary>A copy, since a window's hooks may make requests of their own.</summary>
    private UIWindow[] ChainFromTop() => [.. Enumerable.Reverse(currentWindowSteps)];
}
