namespace Wumple.Game.Progression;

/// <summary>Shows one alert and hands the player's answer to the alert manager.</summary>
public sealed class WumpleAlertPanel : UIWindow
{
    public TextLabel title = null!;
    public TextLabel description = null!;
    public TextLabel continueButtonText = null!;

    /// <summary>Answers yes.</summary>
    public SceneObject continueButton = null!;

    /// <summary>A delete button, shown for an event offer only.</summary>
    public SceneObject declineButton = null!;

    /// <summary>Answers no; shown for an event offer only.</summary>
    public SceneObject postponeButton = null!;

    /// <summary>Tinted with the colour of the alert's type.</summary>
    public Image alertImage = null!;

    public int alertID { get; private set; } = -1;

    public void InitializePanel(WumpleAlert alert, Color colour)
    {
        this.Show();
        alertID = alert.ID;
        title.Text = alert.alertTitle;
        description.Text = alert.alertText;
        continueButton.SetActive(true);
        continueButtonText.Text = alert.IsEventOffer ? "Accept" : "Okey Dokey!";
        ShowOfferButtons(alert.IsEventOffer);
        alertImage.Color = colour;
    }

    public override void OnConfirmDeny(bool confirm)
    {
        if (confirm)
            OnContinue();
        else
            OnPostPone();
    }

    public void OnContinue()
    {
        WumpleAlertManager.instance?.OnAcceptAlert(alertID);
        ShowOfferButtons(false);
    }

    public void OnPostPone() => WumpleAlertManager.instance?.OnDeclineAlert();

    public override void OnDeleteItem(int index) => WumpleAlertManager.instance?.OnDeleteAlert(alertID);

    public override void OnWindowClosed()
    {
        base.OnWindowClosed();
        ShowOfferButtons(false);
    }

    private void ShowOfferButtons(bool shown)
    {
        declineButton.SetActive(shown);
        postponeButton.SetActive(shown);
    }
}
