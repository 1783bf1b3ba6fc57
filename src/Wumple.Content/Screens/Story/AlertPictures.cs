namespace Wumple.Content.Screens;

/// <summary>The picture that tells at a glance what an alert is about, on its icon and on its card.</summary>
public static class AlertPictures
{
    /// <summary>By the first number of the key that raises the alert.</summary>
    private static readonly (int[] Key, Sprite Picture)[] ByKey =
    [
        (AlertKeys.ConfirmDeletion, Icons.Question),
        (AlertKeys.Rain, Icons.Rain),
        (AlertKeys.BuildingLimit, Icons.House),
        (AlertKeys.BokkoLeaving, Icons.Sad),
        (AlertKeys.BokkoLeft, Icons.Sad),
        (AlertKeys.BokkoLimit, Icons.Bokko),
        (AlertKeys.OfflineSummary, Icons.Clock),
        (AlertKeys.EventOffer, Icons.EventTab),
        (AlertKeys.EventResults, Icons.Trophy),
        (AlertKeys.Hatched, Icons.Egg),
        (AlertKeys.Night, Icons.Sleep),
        (AlertKeys.FarmExpanded, Icons.Fence),
    ];

    /// <summary>The picture for the row of the alert table with this ID; a warning for no row.</summary>
    public static Sprite For(int alertID, string title = "")
    {
        var rows = WumpleDataHolder.Instance.AlertData;
        if (alertID < 0 || alertID >= rows.Length)
            return Icons.Alert;
        return rows[alertID].IsEventOffer && OfferPicture(title) is { } picture ? picture : For(rows[alertID]);
    }

    /// <summary>An event's offer shows what the event has the player click, by the event that its title names.</summary>
    private static Sprite? OfferPicture(string title) =>
        title == PumpkinAttackEvent.instance.nameID ? Icons.Pumpkin
        : title == ChickenFind.instance.nameID ? Icons.Hat
        : null;

    public static Sprite For(WumpleAlert alert)
    {
        if (alert.IsStatisticRow)
            return alert.type == AlertType.Important ? Icons.Sad : Icons.Happy;
        foreach (var (key, picture) in ByKey)
        {
            if (alert.alertCondition is [var first, ..] && first == key[0])
                return picture;
        }

        return alert.type == AlertType.Fact ? Icons.Fact : Icons.Alert;
    }
}
