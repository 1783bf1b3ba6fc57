namespace Wumple.Game.Progression;

/// <summary>The tutorial panel's next button.</summary>
public sealed class TutorialPanelButton : UIButton
{
    /// <summary>
    /// A second press this soon after one that moved the guide on was meant for the step before, whose Next stood
    /// where the new step's does: a hasty double click would otherwise skip the step that it brought up.
    /// </summary>
    private const double DoubleClickTime = 0.3;

    private double _lastPress = double.NegativeInfinity;

    /// <summary>Looked up at each press, since the button outlives the farms.</summary>
    private static WumpleTutorialManager? tutorialManager => WumpleTutorialManager.instance;

    public override void PointerDown(PointerEvent eventData)
    {
        base.PointerDown(eventData);
        if (Time.RealSeconds - _lastPress < DoubleClickTime)
            return;

        _lastPress = Time.RealSeconds;
        tutorialManager?.OnPlayerNextInfo();
    }
}
