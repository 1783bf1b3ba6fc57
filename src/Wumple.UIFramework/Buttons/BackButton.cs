namespace Wumple.UIFramework;

/// <summary>Closes the window that it sits in.</summary>
public class BackButton : UIButton
{
    public override void PointerClick(PointerEvent eventData) => UIContext?.OnBackPressed();
}
