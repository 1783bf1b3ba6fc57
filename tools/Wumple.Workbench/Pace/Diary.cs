namespace Wumple.Workbench;

/// <summary>What a <see cref="Farmer"/> did, and in which minute of the game.</summary>
public sealed class Diary(float firstMinute)
{
    public List<Entry> Entries { get; } = [];

    /// <summary>The most minutes that went by without a deed that counts, up to a given minute.</summary>
    public float LongestSpell(float until, Func<Deed, bool> counts)
    {
        float[] minutes =
        [
            firstMinute,
            .. Entries.Where(entry => entry.Minute < until && counts(entry.Kind)).Select(entry => entry.Minute),
            until,
        ];
        return minutes.Zip(minutes.Skip(1), (earlier, later) => later - earlier).Max();
    }

    /// <param name="Standing">The farm's figures afterwards.</param>
    public sealed record Entry(float Minute, Deed Kind, string What, string Standing);
}
