namespace Wumple.Game.Interface;

/// <summary>The patch of the interface that lies over the previewed bokko's body.</summary>
public sealed class BokkoSelectedTapBody : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent eventData) => Find.First<ChickenMenuSelectedBokkoHolder>()?.TapBody();
}
