namespace Wumple.Game.Progression;

/// <summary>The tutorial panel's next button.</summary>
public sealed class TutorialPanelButton : UIButton
{
    /// <summary>
    /// A second press this soon after one that moved the guide on was meant for the step before, whose Next stood
    /// where the new step's does: a hasty double click would otherwise skip the step that it brought up. On a slow
    /// computer a double click spans a few frames however short it is, so a few frames count as soon too.
    /// </summary>
    private const double DoubleClickTime = 0.3;

    private const long DoubleClickFrames = 4;

    private double _lastPress = double.NegativeInfinity;
    private long _lastPressFrame = long.MinValue / 2;

    /// <summary>Looked up at each press, since the button outlives the farms.</summary>
    private static WumpleTutorialManager? tutorialManager => WumpleTutorialManager.instance;

    public override void PointerDown(PointerEvent eventData)
    {
        base.PointerDown(eventData);
        if (Time.RealSeconds - _lastPress < DoubleClickTime || Time.Frame - _lastPressFrame <= DoubleClickFrames)
            return;

        (_lastPress, _lastPressFrame) = (Time.RealSeconds, Time.Frame);
        tutorialManager?.OnPlayerNextInfo();
    }
}
