namespace Wumple.Game.Farm;

/// <summary>Where the well-known statistics are among the farm's; -1 for one that the farm lacks.</summary>
public static class StatIndexing
{
    public static int happiness => Indices.Happiness;
    public static int space => Indices.Space;
    public static int food => Indices.Food;
    public static int water => Indices.Water;
    public static int eggQuality => Indices.EggQuality;
    public static int eggLaySpeed => Indices.EggLaySpeed;

    private static State Indices => PerLaunch.Of<State>();

    public static int GetIndex(ObjectGiveRequire kind) =>
        kind switch
        {
            ObjectGiveRequire.Food => food,
            ObjectGiveRequire.Water => water,
            ObjectGiveRequire.Happiness => happiness,
            ObjectGiveRequire.Space => space,
            ObjectGiveRequire.EggQuality => eggQuality,
            _ => -1,
        };

    /// <summary>Knows each statistic by a word in its name. Of two with the same word, the later counts.</summary>
    internal static void Learn(IReadOnlyList<Stat> stats)
    {
        int IndexOf(string word) => stats.LastOrDefault(stat => stat.name.Contains(word))?.statIndex ?? -1;

        Indices.Happiness = IndexOf("Happiness");
        Indices.EggQuality = IndexOf("EggQuality");
        Indices.Food = IndexOf("Food");
        Indices.Water = IndexOf("Water");
        Indices.EggLaySpeed = IndexOf("EggLaySpeed");
        Indices.Space = IndexOf("Space");
    }

    private sealed class State
    {
        public int Happiness = -1;
        public int Space = -1;
        public int Food = -1;
        public int Water = -1;
        public int EggQuality = -1;
        public int EggLaySpeed = -1;
    }
}
