namespace Wumple.Game.Progression;

/// <summary>The tutorial panel's next button.</summary>
public sealed class TutorialPanelButton : UIButton
{
    /// <summary>Looked up at each press, since the button outlives the farms.</summary>
    private static WumpleTutorialManager? tutorialManager => WumpleTutorialManager.instance;

    public override void PointerDown(PointerEvent eventData)
    {
        base.PointerDown(eventData);
        tutorialManager?.OnPlayerNextInfo();
    }
}
