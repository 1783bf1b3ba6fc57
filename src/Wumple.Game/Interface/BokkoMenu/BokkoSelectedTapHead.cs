namespace Wumple.Game.Interface;

/// <summary>The patch of the interface that lies over the previewed bokko's head.</summary>
public sealed class BokkoSelectedTapHead : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent eventData) => Find.First<ChickenMenuSelectedBokkoHolder>()?.TapHead();
}
