namespace Wumple.Game.Farm;

/// <summary>The designer's settings for an event.</summary>
/// <param name="name">The settings go to every event whose name contains this.</param>
/// <param name="Chance">The percentage that a roll must not exceed, or <see cref="Never"/>.</param>
/// <param name="description">The text of the offer.</param>
/// <param name="minTimeToWait">The rest after the event, in seconds. Offers are at least half of it apart.</param>
/// <param name="eventTime">How long the event runs, in seconds.</param>
public readonly record struct EventData(
    string name,
    int Chance,
    string description,
    float minTimeToWait,
    float eventTime
)
{
    public const int Never = -1;
}
