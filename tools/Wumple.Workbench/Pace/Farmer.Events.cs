namespace Wumple.Workbench;

// Accepting every event that is offered, and playing it to its end.
public sealed partial class Farmer
{
    /// <summary>What a person takes to spot a pumpkin and click it, in seconds.</summary>
    private const float PumpkinTime = 1f;

    /// <summary>What a person takes to pick a hat out of the flock, in seconds.</summary>
    private const float HatTime = 4f;

    private static bool Accept(Predicate<WumpleAlert> isWanted)
    {
        var alerts = WumpleAlertManager.Current;
        var index = alerts.currentActiveAlerts.FindIndex(isWanted);
        if (index >= 0)
            alerts.OnAcceptAlert(alerts.currentActiveAlerts[index].ID);
        return index >= 0;
    }

    private (Deed, string)? PlayEvent()
    {
        if (WumpleGameController.Current.currentEvent is not { } offered || !Accept(alert => alert.IsEventOffer))
            return null;

        var before = Farm.CurrentCash;
        while (offered.isActive)
        {
            game.FastForward(offered is ChickenFind ? HatTime : PumpkinTime);
            if (PumpkinAttackEvent.instance.currentPumpkinsOnScreen is [var pumpkin, ..])
                pumpkin.RequireComponent<PumpkinScript>().Smash();
            if (ChickenFind.instance.selected is [var wearer, ..])
                GlobalEventManager.Current.ChickenSelected(wearer);
        }

        Accept(alert => alert.IsEventResults);
        return (Deed.Event, $"{offered.nameID} for {Farm.CurrentCash - before}");
    }
}
