namespace Wumple.Game.Farm;

/// <summary>One figure about the farm, such as its happiness or its spare food.</summary>
public class Stat
{
    /// <summary>Only the statistic with this index raises alerts as it changes.</summary>
    private const int AlertingIndex = 0;

    /// <summary>Its key among the farm's statistics.</summary>
    public int statIndex;

    /// <summary>Tells which statistic it is, and is shown to the player when there is too little of it.</summary>
    public string name = "";

    public float statValue;
    public float statMaxValue;

    /// <summary>In the order in which they are tested.</summary>
    public WumpleAlert[] statAlerts = [];

    public WumpleAlert activeAlert = WumpleAlert.Empty;

    public Stat() { }

    /// <summary>Makes a statistic and adds it to the running farm's.</summary>
    public Stat(int index)
    {
        statIndex = index;
        FarmStatManager.AddStat(this);
    }

    public virtual void UpdateStat(float value)
    {
        statValue = value;
        if (statIndex == AlertingIndex)
            ActivateAlert();
    }

    public virtual void UpdateStatMax(float value) => statMaxValue = value;

    /// <summary>Raises the first alert that holds: one of level 0 when nothing is left, any other above its level.</summary>
    public virtual void ActivateAlert()
    {
        foreach (var alert in statAlerts)
        {
            if (alert.statLvl == 0 ? statValue <= 0f : statValue > alert.statLvl)
            {
                WumpleAlertManager.instance?.OnActivateAlert(alert);
                return;
            }
        }
    }

    public virtual void DeactivateAlert() => WumpleAlertManager.instance?.OnDeactivateAlert(activeAlert);

    public void AddAlert(WumpleAlert alert) => statAlerts = [.. statAlerts, alert];
}
