namespace Wumple.Game.Farm;

/// <summary>The ring's handle for moving or turning its building: press it, and drag.</summary>
public sealed class ConstructionUIButton : UIButton
{
    /// <summary>Moves the building; otherwise turns it.</summary>
    public bool move;

    public override void PointerDown(PointerEvent eventData) => WumpleConstructionHandler.instance?.EditBuilding(move);

    public override void PointerUp(PointerEvent eventData) => WumpleConstructionHandler.instance?.EndBuildingEdit();
}
