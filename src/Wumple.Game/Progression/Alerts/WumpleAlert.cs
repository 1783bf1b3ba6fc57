namespace Wumple.Game.Progression;

/// <summary>
/// One row of the "Facts and Alerts" table. It is a value, so a raiser fills in the texts of its own copy. Two alerts
/// are equal when they share their row's very key array and agree in every other field.
/// </summary>
public record struct WumpleAlert()
{
    public AlertType type;

    /// <summary>The row's position in the table; -1 in <see cref="Empty"/>.</summary>
    public int ID;

    /// <summary>One of the <see cref="AlertKeys"/>, or <see cref="AlertKeys.StatisticRow"/>.</summary>
    public int[] alertCondition = [];

    /// <summary>The statistic of a statistic row; else what tells the rows of one key apart, or -1.</summary>
    public int statId;

    /// <summary>A statistic row holds above this value; with 0, it holds at zero and below.</summary>
    public int statLvl;

    public string alertTitle = "";
    public string alertText = "";

    /// <summary>The tip book's text; when empty, the book shows <see cref="alertText"/>.</summary>
    public string bookEntry = "";

    /// <summary>Shown at once, and never again on the same farm.</summary>
    public bool displayOnce;

    public bool displayInBook;

    /// <summary>Paid when the player accepts the alert. An event's prize is paid as the event ends, not by its results.</summary>
    public int cashToGive;

    /// <summary>What a look-up gives when it finds no row. It is never queued.</summary>
    public static WumpleAlert Empty => new() { ID = -1 };

    public readonly bool IsEmpty => ID == -1;

    public readonly bool IsEventOffer => KeyStartsWith(AlertKeys.EventOffer[0]);

    public readonly bool IsEventResults => KeyStartsWith(AlertKeys.EventResults[0]);

    public readonly bool IsStatisticRow => KeyStartsWith(AlertKeys.StatisticRow);

    public readonly string BookText => string.IsNullOrEmpty(bookEntry) ? alertText : bookEntry;

    /// <summary>A copy whose text has the value in place of "{0}".</summary>
    public readonly WumpleAlert Filled(object value) => this with { alertText = alertText.Replace("{0}", $"{value}") };

    private readonly bool KeyStartsWith(int number) => alertCondition is [var first, ..] && first == number;
}
