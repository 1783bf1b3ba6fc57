namespace Wumple.Game.Core;

public sealed partial class GameController
{
    /// <summary>The hours of time away that count on the smallest farm. Each farm level adds one.</summary>
    private const int BaseOfflineHours = 3;

    /// <summary>Drones keep feeders and drinkers at one part in this many while the player is away.</summary>
    private const int DroneReserve = 3;

    /// <summary>Catches up on the time since the save: eggs were laid, and food and water used.</summary>
    public void CalculateOfflineStuff()
    {
        var away = WumpleSaveLoader.DateDifference;
        if (away <= TimeSpan.Zero)
            return;

        var capHours = FarmLevel + LegendaryOfflineEarningCapEffect + BaseOfflineHours;
        var seconds = (float)Math.Min(away.TotalSeconds, TimeSpan.FromHours(capHours).TotalSeconds);
        var rounds = Scalar.RoundToInt(seconds / chickenHandler.BaseEggLaySpeed);
        var eggs = GrabAllEggStorage().Sum(coop => LayWhileAway(coop, rounds));
        ShowOfflineSummary(away, capHours, eggs);

        if (WumpleTutorialManager.instance is not { tutorialComplete: false })
            DrainWhileAway(seconds);
    }

    private static long LayWhileAway(Building coop, int rounds)
    {
        if (coop.GrabGiveClass(Building.GiveType.EggStorage) is not { } storage)
            return 0;

        var room = coop.GiveAmountOf(Building.GiveType.EggStorage) - (long)storage.UsedAmount;
        var laid = Math.Max(0, Math.Min((long)coop.UsedAmountOf(Building.GiveType.Space) * rounds, room));
        storage.UsedAmount += (int)laid;
        return laid;
    }

    private static void ShowOfflineSummary(TimeSpan away, int capHours, long eggs)
    {
        if (WumpleAlertManager.instance is not { } alerts)
            return;

        var summary = alerts.GetAlert(AlertKeys.OfflineSummary);
        var timeAway = WumpleGameController.FromTimeSpan(away);
        summary.alertText = string.Format(summary.alertText, timeAway, capHours, FormatNumberNoCash(eggs));
        alerts.OnActivateAlert(summary, forceShow: true);
    }

    /// <summary>Nothing runs dry while the player is away.</summary>
    private void DrainWhileAway(float seconds)
    {
        var hasDrone = FarmHasDrone();
        foreach (var building in GrabAllDrainingBuildings())
        {
            var give = building.DrainingClass()!;
            var left = (long)give.UsedAmount - Scalar.RoundToInt(seconds / give.DrainTime);
            give.UsedAmount = (int)Math.Max(left, hasDrone ? give.GiveAmount / DroneReserve : 1);
        }
    }
}
