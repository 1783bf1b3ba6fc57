namespace Wumple.Game.Core;

public enum ClickStatus
{
    None = 0,

    /// <summary>Pressed in this step.</summary>
    OnMouseDown = 1,

    /// <summary>Held, and may still become a click.</summary>
    OnMouseWait = 2,
    Drag = 3,
    Click = 4,
    DragEnd = 5,
}
