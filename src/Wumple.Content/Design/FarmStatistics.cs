namespace Wumple.Content.Design;

/// <summary>The figures that a farm keeps about itself. The rules know each by its name.</summary>
public static class FarmStatistics
{
    /// <summary>Happiness comes first, since only the first raises alerts.</summary>
    private static readonly string[] Names = ["Happiness", "Space", "Food", "Water", "EggQuality", "EggLaySpeed"];

    public static FarmStatManager Manager() =>
        new()
        {
            stats = Names
                .Select((name, index) => new Stat { statIndex = index, name = name })
                .ToDictionary(stat => stat.statIndex),
        };
}
