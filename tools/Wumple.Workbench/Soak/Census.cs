namespace Wumple.Workbench;

/// <summary>
/// What a save must keep of a farm: each bokko with its home, the legends, each building with its kind and level. The
/// numbers in the names of buildings are not kept: a loaded farm numbers a kind afresh when one is next built.
/// </summary>
public sealed record Census(IReadOnlySet<string> Entries)
{
    public static Census Take() =>
        new(
            new SortedSet<string>(
                [
                    .. ChickenHandler
                        .Current.Chickens.Where(slot => slot is { isAssigned: true })
                        .Select(slot => $"bokko {slot.ID} '{slot.Name}' in coop {slot.AssignedCoopID}"),
                    .. AIManager.activeLegendary.Select(legend => $"legend '{legend.Name}'"),
                    .. GameController
                        .Current.Buildings.OfType<Building>()
                        .Where(building => building.ID >= 0)
                        .Select(building => $"building {building.ID} '{building.Name}' at level {building.CurrLevel}"),
                ],
                StringComparer.Ordinal
            )
        );

    public bool Equals(Census? other) => other is not null && Entries.SetEquals(other.Entries);

    public override int GetHashCode() => Entries.Count;

    /// <summary>What this one holds that the other lacks, and the other way round.</summary>
    public string Against(Census other) =>
        string.Join(
            '\n',
            [
                .. Entries.Except(other.Entries).Select(entry => $"lost: {entry}"),
                .. other.Entries.Except(Entries).Select(entry => $"gained: {entry}"),
            ]
        );
}
