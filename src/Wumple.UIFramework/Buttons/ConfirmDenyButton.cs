namespace Wumple.UIFramework;

/// <summary>Answers the question being asked, as soon as it is pressed.</summary>
public class ConfirmDenyButton : UIButton
{
    public bool confirm;

    public override void PointerDown(PointerEvent eventData)
    {
        if (UIContext != null)
            UIContext.OnConfirmDeny(confirm);
        else
            uiHandler.OnConfirmDeny(confirm);
    }
}
