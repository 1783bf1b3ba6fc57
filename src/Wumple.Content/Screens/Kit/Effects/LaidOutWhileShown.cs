namespace Wumple.Content.Screens;

/// <summary>
/// Leaves the body of a window that slides away out of the layout while it rests closed, off the screen. A body that
/// has moved from its resting place is laid out, whatever the window's state says.
/// </summary>
internal sealed class LaidOutWhileShown(UIWindow window, Vector2 restingPlace) : Component, ILayoutGate
{
    /// <summary>A slide ends where it was sent to within rounding.</summary>
    private const float Play = 0.5f;

    public bool IsLaidOut =>
        window.isOpen
        || window.isOpening
        || window.isClosing
        || Transform is RectTransform { AnchoredPosition: var at } && Vector2.Distance(at, restingPlace) > Play;
}
