namespace Wumple.Game.Interface;

/// <summary>A window's own open request is a toggle. These requests say which way they mean it.</summary>
public static class WindowRequests
{
    extension(UIWindow window)
    {
        /// <summary>Open, or on its way there.</summary>
        public bool IsShowing => (window.isOpen || window.isOpening) && !window.isClosing;

        public void Show()
        {
            if (!window.IsShowing)
                window.Open();
        }

        public void Hide()
        {
            if (window.IsShowing)
                window.Open();
        }

        /// <summary>Opens the window even while the interface is locked, and leaves the lock as it was.</summary>
        public void ShowPastLock() => RequestPastLock(window, show: true);

        /// <summary>Closes the window even while the interface is locked, and leaves the lock as it was.</summary>
        public void HidePastLock() => RequestPastLock(window, show: false);
    }

    private static void RequestPastLock(UIWindow window, bool show)
    {
        if (window.IsShowing == show)
            return;

        var wasLocked = window.uiHandler.lockUI;
        window.uiHandler.LockUI(false);
        window.Open();
        if (wasLocked)
            window.uiHandler.LockUI(true);
    }
}
