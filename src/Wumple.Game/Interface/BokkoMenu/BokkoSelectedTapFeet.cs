namespace Wumple.Game.Interface;

/// <summary>The patch of the interface that lies over the previewed bokko's feet.</summary>
public sealed class BokkoSelectedTapFeet : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent eventData) => Find.First<ChickenMenuSelectedBokkoHolder>()?.TapFeet();
}
