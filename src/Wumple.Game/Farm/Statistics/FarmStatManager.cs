namespace Wumple.Game.Farm;

/// <summary>Keeps the farm's statistics, and answers whether the farm can spare some of one.</summary>
public sealed class FarmStatManager : Component
{
    /// <summary>By their own index, from 0. <see cref="StatIndexing"/> finds the well-known ones by their names.</summary>
    public Dictionary<int, Stat> stats = [];

    public static FarmStatManager? instance
    {
        get => Singleton<FarmStatManager>.Instance;
        private set => Singleton<FarmStatManager>.Instance = value;
    }

    public static FarmStatManager Current => Singleton<FarmStatManager>.Required;

    /// <summary>Does nothing when its index is taken.</summary>
    public static void AddStat(Stat stat) => Current.stats.TryAdd(stat.statIndex, stat);

    public void UpdateStatIndexing() => StatIndexing.Learn([.. stats.Values.OrderBy(stat => stat.statIndex)]);

    public void UpdateStat(int index, float statValue) => GetStat(index)?.UpdateStat(statValue);

    public void UpdateStatMax(int index, int statValue) => GetStat(index)?.UpdateStatMax(statValue);

    public Stat? GetStat(int index) => stats.GetValueOrDefault(index);

    public Stat? GetStat(ObjectGiveRequire kind) => GetStat(StatIndexing.GetIndex(kind));

    /// <summary>What the farm does not count, it can always spare.</summary>
    public bool StatCanSpare(int statIndex, int amount) =>
        GetStat(statIndex) is not { } stat || stat.statValue >= amount;

    /// <summary>Whether the bokkos and eggs would still have enough without this coop, feeder or drinker.</summary>
    public bool CanDeleteBuilding(WumpleStorageBuilding building) =>
        building.storageType switch
        {
            WumpleStorageBuilding.StorageType.Space => StatCanSpare(StatIndexing.space, SpaceOf(building)),
            WumpleStorageBuilding.StorageType.Food => StatCanSpare(StatIndexing.food, building.maxStorageAmount),
            WumpleStorageBuilding.StorageType.Water => StatCanSpare(StatIndexing.water, building.maxStorageAmount),
            _ => false,
        };

    protected override void OnCreate()
    {
        instance = this;
        UpdateStatIndexing();
    }

    /// <summary>A coop's catalogue row lists its space first.</summary>
    private static int SpaceOf(WumpleStorageBuilding coop) =>
        coop.objectGives is [var space, ..] ? (int)space.floatValue : 0;
}
