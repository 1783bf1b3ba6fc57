namespace Wumple.Content.Screens;

/// <summary>Leaves the body of a window that slides away out of the layout while it rests closed, off the screen.</summary>
internal sealed class LaidOutWhileShown(UIWindow window) : Component, ILayoutGate
{
    public bool IsLaidOut => window.isOpen || window.isOpening || window.isClosing;
}
