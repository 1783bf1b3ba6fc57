namespace Wumple.UIFramework;

/// <summary>Closes the window that it sits in.</summary>
public class BackButton : UIButton
{
    protected override bool TogglesWindow => true;

    public override void PointerClick(PointerEvent eventData) => UIContext?.OnBackPressed();
}
