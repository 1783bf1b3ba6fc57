namespace Wumple.Game.Interface;

/// <summary>The developer's button for more cash. It does nothing outside a farm.</summary>
public sealed class AddCashButton : UIButton
{
    public override void PointerDown(PointerEvent eventData) => GameController.instance?.DebugAddCash();
}
