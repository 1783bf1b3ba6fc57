namespace Wumple.Game.Progression;

/// <summary>A pulsing icon in the alert bar, which shows its alert when clicked.</summary>
public sealed class AlertIconButton : UIButton
{
    public const int NoAlert = -1;

    private WumpleAlertHolder alertHolder = null!;

    public int currentAlertID { get; private set; } = NoAlert;

    /// <summary>The text of the alert shown last, to tell icons apart when debugging.</summary>
    public string debugAlertText { get; private set; } = "";

    /// <summary>The title of the alert held, which for an event's offer names the event.</summary>
    public string currentAlertTitle { get; private set; } = "";

    public bool IsFree => currentAlertID == NoAlert;

    public void SetAlertHolder(WumpleAlertHolder holder) => alertHolder = holder;

    public void InitializeAlert(int alertID, Color colour, string title, string text)
    {
        currentAlertID = alertID;
        currentAlertTitle = title;
        debugAlertText = text;
        SceneObject.SetActive(true);
        SetColor(colour);
        ScaleButton();
    }

    public void ResetButton()
    {
        if (!IsFree)
            StopScaleButton();
        currentAlertID = NoAlert;
        currentAlertTitle = "";
        SceneObject.SetActive(false);
    }

    public override void PointerClick(PointerEvent eventData)
    {
        base.PointerClick(eventData);
        alertHolder.OnIconPressed(currentAlertID);
    }
}
