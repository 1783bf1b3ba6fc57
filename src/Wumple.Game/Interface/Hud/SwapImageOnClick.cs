namespace Wumple.Game.Interface;

/// <summary>
/// Makes a button's picture follow its window: one while that is closed, the other while it is open. It goes after the
/// <see cref="UIWindowButton"/> on the same object, so that it sees what the click did.
/// </summary>
public sealed class SwapImageOnClick : Component, IPointerClickHandler
{
    public Sprite? startImage;
    public Sprite? swapImage;
    public Image uiElement = null!;

    private UIWindow? associatedWindow;
    private bool usingStart = true;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (associatedWindow != null)
        {
            if (!associatedWindow.isOpening && !associatedWindow.isClosing)
                return;
            usingStart = associatedWindow.isOpening;
        }

        SwapImage(forceSwap: false);
    }

    /// <param name="forceSwap">Swaps even during the tutorial, whose lock keeps the window from following.</param>
    public void SwapImage(bool forceSwap)
    {
        if (forceSwap || !WumpleTutorialManager.InTutorial)
            Show(start: !usingStart);
    }

    protected override void OnCreate()
    {
        SceneObject.CacheComponent(this);
        SceneManager.Current.SceneLoaded += SceneLoaded;
    }

    protected override void OnStart() => associatedWindow = SceneObject.GetCachedComponent<UIWindowButton>()?.toOpen;

    /// <summary>A hatch or an event closes every window without a click.</summary>
    protected override void OnLateFrame()
    {
        if (!usingStart && associatedWindow is { isClosing: true })
            Show(start: true);
    }

    protected override void OnDestroy() => SceneManager.Current.SceneLoaded -= SceneLoaded;

    /// <summary>Most loads close every window, but that of a new farm border does not.</summary>
    private void SceneLoaded(Scene scene, LoadSceneMode mode) =>
        Show(start: associatedWindow == null || !associatedWindow.IsShowing);

    private void Show(bool start)
    {
        usingStart = start;
        uiElement.Sprite = start ? startImage : swapImage;
    }
}
