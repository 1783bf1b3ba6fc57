namespace Wumple.Game.Interface;

/// <summary>Switches to the camera's next view.</summary>
public sealed class ToggleCameraButton : UIButton
{
    public override void PointerClick(PointerEvent eventData)
    {
        base.PointerClick(eventData);
        WumpleGameController.instance?.ToggleCamera();
    }
}
