namespace Wumple.Game.Interface;

/// <summary>Sets the previewed bokko turning. Buttons hear of no release, so it turns until a drag ends.</summary>
public sealed class ChickenMenuRotateButton : UIButton
{
    public bool rotateRight;

    public override void PointerDown(PointerEvent eventData)
    {
        WumpleGameController.Current.StartRotateSelectedBokko(rotateRight);
        base.PointerDown(eventData);
    }

    public override void PointerUp(PointerEvent eventData)
    {
        base.PointerUp(eventData);
        WumpleGameController.Current.StopRotateSelectedBokko();
    }
}
