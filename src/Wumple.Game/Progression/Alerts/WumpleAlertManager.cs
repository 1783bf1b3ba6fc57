namespace Wumple.Game.Progression;

/// <summary>
/// The farm's notices: finds the table row for a key, queues it with an icon, shows it in the alert panel, acts on the
/// player's answer and remembers the alerts that a farm shows only once.
/// </summary>
public sealed partial class WumpleAlertManager : Component, ISavableObject
{
    private const int AnyStat = -1;

    /// <summary>The alerts that await an answer, in the order in which they were raised.</summary>
    public readonly List<WumpleAlert> currentActiveAlerts = [];

    private readonly Dictionary<int[], WumpleAlert[]> actionAlerts = new(new IntArrayComparer());
    private readonly OrderedDictionary<int, AlertSave> savedAlerts = [];
    private WumpleAlertPanel alertPanel = null!;
    private WumpleAlertHolder alertIconHolder = null!;
    private WumpleTipsUI tipsBook = null!;

    public static WumpleAlertManager? instance
    {
        get => Singleton<WumpleAlertManager>.Instance;
        private set => Singleton<WumpleAlertManager>.Instance = value;
    }

    public static WumpleAlertManager Current => Singleton<WumpleAlertManager>.Required;

    private static bool AcceptsAlerts =>
        !WumpleTutorialManager.InTutorial && WumpleGameController.instance is { finishedLoad: true };

    /// <summary>Hands statistic rows to their statistics and files the others under their keys.</summary>
    public void AssignData(WumpleAlert[] rows)
    {
        foreach (var row in rows)
        {
            if (!row.IsStatisticRow)
                actionAlerts[row.alertCondition] = [.. actionAlerts.GetValueOrDefault(row.alertCondition, []), row];
            else if (row.statId >= 0)
                FarmStatManager.Current.GetStat(row.statId)?.AddAlert(row);
        }
    }

    /// <summary>The key's first row with that <c>statId</c>, or the empty alert.</summary>
    public WumpleAlert GetAlert(int[] alertCondition, int statID = AnyStat)
    {
        foreach (var row in actionAlerts.GetValueOrDefault(alertCondition, []))
        {
            if (row.statId == statID)
                return row;
        }

        return WumpleAlert.Empty;
    }

    public void OnActivateAlert(int[] conditions, int statID = AnyStat, bool forceShow = false) =>
        OnActivateAlert(GetAlert(conditions, statID), forceShow);

    /// <summary>Queues an alert. During a tutorial step or the farm's load it is lost, not delayed.</summary>
    public void OnActivateAlert(WumpleAlert theAlert, bool forceShow = false)
    {
        var wasShown = savedAlerts.ContainsKey(theAlert.ID);
        if (!AcceptsAlerts || theAlert.IsEmpty || theAlert.displayOnce && wasShown)
            return;
        if (currentActiveAlerts.Contains(theAlert))
            return;
        // An offer without an icon could not be answered, and would hold off every other offer.
        if (theAlert.IsEventOffer && !alertIconHolder.HasFreeIcon)
            return;

        currentActiveAlerts.Add(theAlert);
        alertIconHolder.OnNewAlert(theAlert);
        if (!wasShown)
            Record(theAlert);
        if (theAlert.displayOnce || theAlert.IsEventResults)
            OnAlertIconPressed(theAlert.ID);
    }

    /// <summary>Withdraws an alert without an answer.</summary>
    public void OnDeactivateAlert(WumpleAlert theAlert)
    {
        if (currentActiveAlerts.Remove(theAlert))
            alertIconHolder.RemoveAlert(theAlert);
    }

    public void OnAlertIconPressed(int alertID)
    {
        if (FirstActive(alertID) is { } alert)
            InitializeAlertWindow(alert);
    }

    /// <summary>Starts the event that the alert offers, and pays the cash that it carries, if any.</summary>
    public void OnAcceptAlert(int alertID)
    {
        if (FirstActive(alertID) is not { } alert)
            return;

        Dismiss(alert);
        if (alert.IsEventOffer)
            WumpleGameController.Current.PlayerBegunEvent();
        if (alert.cashToGive > 0)
            GameController.Current.AddCash(alert.cashToGive);
    }

    /// <summary>Postpones the alert on show: it stays queued and keeps its icon.</summary>
    public void OnDeclineAlert() => alertPanel.HidePastLock();

    /// <summary>Throws the alert away, which turns down the event that it offers.</summary>
    public void OnDeleteAlert(int alertID)
    {
        if (FirstActive(alertID) is not { } alert)
            return;

        Dismiss(alert);
        if (alert.IsEventOffer)
            WumpleGameController.Current.OnPlayerEndEvent();
    }

    /// <summary>Toggles the panel when no alert is left to show.</summary>
    public void OnNextAlert()
    {
        if (currentActiveAlerts.Count > 0)
            return;

        if (WumpleTutorialManager.InTutorial)
            alertPanel.uiHandler.AllowWindowToOpen(alertPanel.WindowIndex);
        alertPanel.Open();
    }

    /// <summary>Pops up a short refusal where the player clicked. It is neither queued nor remembered.</summary>
    public void OnClickAlert(string text) => Find.Required<WumpleUIHandler>().OpenClickAlert(text);

    public SaveData OnSave(SaveData data)
    {
        data.alertSaves = [.. savedAlerts.Values];
        return data;
    }

    public void OnLoad(SaveData data)
    {
        if (WumpleSaveLoader.newGame)
            return;

        var rows = WumpleDataHolder.Instance.AlertData;
        foreach (var save in data.alertSaves)
        {
            if (save is not null && savedAlerts.TryAdd(save.AlertID, save) && (uint)save.AlertID < rows.Length)
                tipsBook.OnNewAlert(rows[save.AlertID]);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        WumpleSaveLoader.RegisterSavableObject(this);
    }

    protected override void OnStart()
    {
        AssignData(WumpleDataHolder.Instance.AlertData);
        Subscribe();
        alertPanel = Find.Required<WumpleAlertPanel>();
        tipsBook = Find.Required<WumpleTipsUI>();
        alertIconHolder = Find.Required<WumpleAlertHolder>();
        alertIconHolder.Initialize(this);
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy()
    {
        if (alertIconHolder != null)
            alertIconHolder.DeleteAll();
    }

    private void Record(WumpleAlert alert)
    {
        if (alert.displayOnce)
            savedAlerts[alert.ID] = new AlertSave { AlertID = alert.ID, AlertActivationAmount = 1 };
        if (alert.displayInBook)
            tipsBook.OnNewAlert(alert);
    }

    private void InitializeAlertWindow(WumpleAlert alert) =>
        alertPanel.InitializePanel(alert, alertIconHolder.GetButtonColor(alert.type));

    /// <summary>The panel closes whatever the lock says, or an answered alert could stay on screen for good.</summary>
    private void Dismiss(WumpleAlert alert)
    {
        OnDeactivateAlert(alert);
        alertPanel.HidePastLock();
    }

    private WumpleAlert? FirstActive(int alertID)
    {
        var index = currentActiveAlerts.FindIndex(alert => alert.ID == alertID);
        return index < 0 ? null : currentActiveAlerts[index];
    }

    /// <summary>Compares condition keys by their numbers.</summary>
    public sealed class IntArrayComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(int[] key)
        {
            var hash = 17;
            foreach (var number in key)
                hash = unchecked(hash * 23 + number);
            return hash;
        }
    }
}
