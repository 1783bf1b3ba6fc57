namespace Wumple.Engine.UI;

/// <summary>Hears that a press which began on it is over: released anywhere, cancelled or turned into a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
