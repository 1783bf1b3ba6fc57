namespace Wumple.Engine.UI;

/// <summary>Follows a press that began on it, wherever the pointer goes.</summary>
public interface IDragHandler
{
    /// <summary>At the press, before it is known whether a drag follows.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
