namespace Wumple.Engine.UI;

/// <summary>Hears the mouse arrive and leave.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
