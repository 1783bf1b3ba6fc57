namespace Wumple.Game.Interface;

/// <summary>Puts the caret into the field that holds the farm's name.</summary>
public sealed class EditFarmNameButton : UIButton
{
    public TextField inputField = null!;

    public override void PointerDown(PointerEvent eventData)
    {
        base.PointerDown(eventData);
        inputField.Activate();
    }
}
