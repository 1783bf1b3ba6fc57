namespace Wumple.Engine.UI;

/// <summary>Hears a press that began and ended on it and dragged nothing.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
