namespace Wumple.Game.Progression;

/// <summary>The bar of alert icons: a fixed pool of buttons, one in use for each queued alert.</summary>
public sealed class WumpleAlertHolder : UIWindow
{
    public const int Slots = 20;

    /// <summary>Builds an object with an <see cref="AlertIconButton"/>.</summary>
    public Template buttonTemplate = null!;

    /// <summary>The colour of each type of alert; a type that is missing here shows white.</summary>
    public WumpleAlertType[] alertTypes = [];

    /// <summary>Lays out the icons in use.</summary>
    public Transform contentParent = null!;

    private readonly List<AlertIconButton> iconButtons = new(Slots);

    /// <summary>The alerts that found every icon in use, oldest first. Each takes the next icon freed.</summary>
    private readonly List<WumpleAlert> waiting = [];

    private WumpleAlertManager? alertManager;

    public int alertCount => iconButtons.Count(icon => !icon.IsFree);

    public bool HasFreeIcon => iconButtons.Count < Slots || IconShowing(AlertIconButton.NoAlert) is not null;

    public void Initialize(WumpleAlertManager manager) => alertManager = manager;

    /// <summary>Puts an icon at the end of the bar; with every icon in use, the alert waits for one.</summary>
    public void OnNewAlert(WumpleAlert alert)
    {
        SpawnIcons();
        if (IconShowing(AlertIconButton.NoAlert) is { } icon)
            Show(icon, alert);
        else
            waiting.Add(alert);
    }

    public Color GetButtonColor(AlertType type) =>
        Array.Find(alertTypes, entry => entry.alertType == type)?.alertColor ?? Color.White;

    /// <summary>
    /// Takes away the icon of an alert that is no longer queued. Icons show only their alert's row, so one of that row
    /// goes, unless the alert was still waiting for one. A freed icon goes to the alert that has waited longest.
    /// </summary>
    public void RemoveAlert(WumpleAlert alert)
    {
        if (!waiting.Remove(alert))
            RemoveAlert(alert.ID);
    }

    public void RemoveAlert(int alertID)
    {
        if (IconShowing(alertID) is not { } icon)
            return;

        Free(icon);
        if (waiting.Count == 0)
            return;

        var next = waiting[0];
        waiting.RemoveAt(0);
        Show(icon, next);
    }

    public void DeleteAll()
    {
        waiting.Clear();
        foreach (var icon in iconButtons)
        {
            if (icon != null && !icon.IsFree)
                Free(icon);
        }
    }

    public void OnIconPressed(int alertID)
    {
        if (alertManager != null)
            alertManager.OnAlertIconPressed(alertID);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SpawnIcons();
    }

    /// <summary>Fills the pool. A bar that has been hidden since the launch gets its first alert before it starts.</summary>
    private void SpawnIcons()
    {
        while (iconButtons.Count < Slots)
        {
            var icon = buttonTemplate.Instantiate(Transform).RequireComponent<AlertIconButton>();
            icon.SetAlertHolder(this);
            icon.ResetButton();
            iconButtons.Add(icon);
        }
    }

    private AlertIconButton? IconShowing(int alertID) => iconButtons.Find(icon => icon.currentAlertID == alertID);

    private void Show(AlertIconButton icon, WumpleAlert alert)
    {
        icon.Transform.SetParent(contentParent, keepWorldPose: false);
        icon.InitializeAlert(alert.ID, GetButtonColor(alert.type), alert.alertTitle, alert.alertText);
    }

    private void Free(AlertIconButton icon)
    {
        icon.ResetButton();
        icon.Transform.SetParent(Transform, keepWorldPose: false);
    }

    /// <summary>The colour of one type of alert.</summary>
    public sealed record WumpleAlertType(AlertType alertType, Color alertColor);
}
