namespace Wumple.Engine.UI;

/// <summary>Hears that a press which began on it is over: released anywhere, cancelled or turned into a drag.</summary>
public interface IPointerUpHandler
{
    /// <summary>The press begins. Unlike a pointer-down handler, this keeps the press from no ancestor.</summary>
    void OnPointerHeld(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer);
}
