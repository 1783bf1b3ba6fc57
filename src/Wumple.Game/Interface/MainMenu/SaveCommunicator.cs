namespace Wumple.Game.Interface;

/// <summary>The button that saves the farm.</summary>
public sealed class SaveCommunicator : UIButton
{
    public override void PointerDown(PointerEvent eventData) => WumpleSaveLoader.OnSave();
}
