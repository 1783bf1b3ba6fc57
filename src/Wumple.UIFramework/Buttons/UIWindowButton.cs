namespace Wumple.UIFramework;

/// <summary>Toggles a window.</summary>
public class UIWindowButton : UIButton
{
    /// <summary>When left empty, the window that the button sits in.</summary>
    public UIWindow? toOpen;

    /// <summary>The panel, item or tab to open the window for; -1 for none.</summary>
    public int panelIndex = -1;

    protected override bool TogglesWindow => true;

    public override void PointerClick(PointerEvent eventData)
    {
        var window = toOpen.OrNull() ?? UIContext;
        if (panelIndex == -1)
            window?.Open();
        else
            window?.Open(panelIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        toOpen?.RegisterButton(this);
    }
}
