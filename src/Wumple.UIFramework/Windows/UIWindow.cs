namespace Wumple.UIFramework;

/// <summary>
/// A part of the interface that opens and closes by transitions. Its parent is the window that it sits under.
/// Subclasses hook into the four changes of state and call the base.
/// </summary>
public class UIWindow : Component, IPointerDownHandler
{
    public TransitionSettings openWindow = new();
    public TransitionSettings closeWindow = new();

    /// <summary>Without keys, the manager's default curve is used.</summary>
    public AnimationCurve animationCurve = AnimationCurve.Empty;

    public WindowType windowType;

    /// <summary>Whether the window toggles on its own, outside the manager's open chain.</summary>
    public bool isConcurrentWindow;

    /// <summary>Whether the world takes input while this window is the top of the chain.</summary>
    public bool allowUserInput;

    /// <summary>What moves when the window opens, in order. Closing runs through them backwards.</summary>
    public AnimatableTarget[] AnimatableTargets = [];

    public bool isOpen;
    public bool isOpening;
    public bool isClosing;

    public enum WindowType
    {
        Default = 0,
        Options = 1,
        Warning = 2,
        Tutorial = 3,
    }

    public int WindowIndex { get; private set; }

    /// <summary>The parent window, which opens before this one.</summary>
    public UIWindow? RequiredWindowOpened { get; private set; }

    public OrvaneUIHandler uiHandler { get; private set; } = null!;

    /// <summary>The buttons that registered, after a first slot that stays empty.</summary>
    public UIButton?[] uiButtons { get; private set; } = [null];

    public bool HasRequiredWindow() => RequiredWindowOpened != null;

    public virtual void UpdateRequiredWindowOpen(UIWindow? window) => RequiredWindowOpened = window;

    /// <summary>Destroyed buttons are dropped meanwhile: a list's rows come and go with every farm.</summary>
    public void RegisterButton(UIButton button) => uiButtons = [null, .. uiButtons.Where(held => held != null), button];

    public virtual void OnPointerDown(PointerEvent eventData) => uiHandler.OnUIWindowPressed();

    /// <summary>Toggles: a window that is open or opening closes.</summary>
    public virtual void Open() => uiHandler.OnOpenWidow(WindowIndex);

    /// <summary>Toggles unless the window is on its way. Subclasses take the index as a panel, item or tab.</summary>
    public virtual void Open(int index)
    {
        if (!isOpening && !isClosing)
            uiHandler.OnOpenWidow(WindowIndex);
    }

    /// <summary>Passes a yes or no up through the parents to the manager's callback.</summary>
    public virtual void OnConfirmDeny(bool confirm)
    {
        if (RequiredWindowOpened != null)
            RequiredWindowOpened.OnConfirmDeny(confirm);
        else
            uiHandler.OnConfirmDeny(confirm, windowType);
    }

    public virtual void OnBackPressed() => Open();

    public virtual void OnBuyItem(int itemID) => uiHandler.OnBuyItem(itemID);

    public virtual void OnDeleteItem(int index) { }

    public virtual void OnWindowOpening() => (isOpening, isClosing) = (true, false);

    public virtual void OnWindowOpened() => (isOpen, isOpening, isClosing) = (true, false, false);

    public virtual void OnWindowClosing() => (isOpen, isOpening, isClosing) = (false, false, true);

    public virtual void OnWindowClosed() => (isOpen, isOpening, isClosing) = (false, false, false);

    /// <summary>The window on an object or the nearest above it.</summary>
    internal static UIWindow? Around(SceneObject? target) =>
        target?.GetCachedComponent<UIWindow>() ?? target?.GetComponentInParent<UIWindow>();

    protected override void OnCreate()
    {
        SceneObject.CacheComponent(this);
        uiHandler = Find.Required<OrvaneUIHandler>();
        WindowIndex = uiHandler.RegisterWindow(this);
        RequiredWindowOpened = Around(Transform.Parent?.SceneObject);
    }

    /// <summary>How a window opens, or how it closes.</summary>
    public sealed class TransitionSettings
    {
        /// <summary>In seconds; 0 takes the manager's default.</summary>
        public float timeToTransition;

        public TransitionType transitionType;
        public TransitionModifiers[] modifiers = [];
        public SlidePosition x = new();
        public SlidePosition y = new();

        public bool isSliding => transitionType == TransitionType.Slide;
    }
}
