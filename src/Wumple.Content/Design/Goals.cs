/*
 * Gives mission lists short factory methods for requirements and rewards, each returning a new
 * object with just the fields that its type needs. Buildings are given by catalogue name and
 * turned into numbers by DefinitionOf as the mission is built, so the catalogue must be loaded by
 * then.
 */
using static Wumple.Game.Progression.MissionRequirements;
using static Wumple.Game.Progression.MissionRewards;

namespace Wumple.Content.Design;

/// <summary>The words in which missions say what they ask for and what they pay.</summary>
internal static class Goals
{
    /// <summary>
    /// Counts bokkos of all rarities together, whereas Rare and Golden go through OfRarity and
    /// count a single one.
    /// </summary>
    public static MissionRequirements Bokkos(int count) =>
        new()
        {
            Type = MissionType.ChickenAmount,
            AllChickenRarities = true,
            NeededAmount = count,
        };

    public static MissionRequirements Rare(int count) => OfRarity(Chicken.ChickenRarity.Rare, count);

    public static MissionRequirements Golden(int count) => OfRarity(Chicken.ChickenRarity.Golden, count);

    public static MissionRequirements EggsSold(int count) => Reach(MissionType.EggsSold, count);

    public static MissionRequirements Happiness(int amount) => Reach(MissionType.HappinessAmount, amount);

    public static MissionRequirements FarmLevel(int level) => Reach(MissionType.FarmLevel, level);

    public static MissionRequirements FullyUpgraded(int buildings) => Reach(MissionType.MaxUpgradeAmount, buildings);

    public static MissionRequirements Spare(Building.GiveType resource, int amount) =>
        new()
        {
            Type = MissionType.ResourceAmount,
            ResourceType = resource,
            NeededAmount = amount,
        };

    /// <summary>
    /// Sets AllResources in place of a ResourceType, where Spare names one resource.
    /// </summary>
    public static MissionRequirements SpareInAll(int amount) =>
        new()
        {
            Type = MissionType.ResourceAmount,
            AllResources = true,
            NeededAmount = amount,
        };

    public static MissionRequirements Built(string building, int count = 1) =>
        new()
        {
            Type = MissionType.BuildingAmount,
            BuildingID = DefinitionOf(building),
            NeededAmount = count,
        };

    /// <summary>
    /// The amount is the number of kinds, each wanted once: three names give three pairs with a
    /// count of 1 and a NeededAmount of 3.
    /// </summary>
    public static MissionRequirements OneOfEach(params string[] buildings) =>
        new()
        {
            Type = MissionType.BuildingAmount,
            MultipleBuildings = true,
            BuildingIDs = [.. buildings.Select(building => new BuildingIDMutlis(DefinitionOf(building), 1))],
            NeededAmount = buildings.Length,
        };

    /// <summary>Every mission before this position.</summary>
    public static MissionRequirements FinishedBefore(int position) =>
        new()
        {
            Type = MissionType.OtherMissionsCompleted,
            OtherMissionIDs = [.. Enumerable.Range(0, position)],
            NeededAmount = position,
        };

    /// <summary>
    /// The first dollar sign inside the quotes is printed; the braces after it hold the formatted
    /// number.
    /// </summary>
    public static MissionRewards Cash(int amount) =>
        new()
        {
            Type = RewardType.Cash,
            CashReward = amount,
            RewardDescription = $"${GameController.FormatNumber(amount)}",
        };

    /// <summary>
    /// The description is the catalogue name itself, so renaming a building changes this text too.
    /// </summary>
    public static MissionRewards Unlock(string building) =>
        new()
        {
            Type = RewardType.BuildingUnlock,
            BuildingID = DefinitionOf(building),
            RewardDescription = building,
        };

    /// <param name="title">What the mission is called once it is done.</param>
    public static MissionRewards Legend(int index, string title) =>
        new()
        {
            Type = RewardType.LegendaryBokko,
            LegendaryBokkoID = index,
            RewardDescription = "A legendary bokko",
            ActualAchievementName = title,
        };

    /// <summary>Paths aside, a building's definition has the number of its catalogue row.</summary>
    public static int DefinitionOf(string building) =>
        WumpleDataHolder.Instance.objects.OfType<WumpleBuilding>().Single(row => row.objectName == building).objectID;

    /// <summary>
    /// Serves the types that need nothing but a number to reach.
    /// </summary>
    private static MissionRequirements Reach(MissionType type, int amount) =>
        new() { Type = type, NeededAmount = amount };

    private static MissionRequirements OfRarity(Chicken.ChickenRarity rarity, int count) =>
        new()
        {
            Type = MissionType.ChickenAmount,
            ChickenRarity = rarity,
            NeededAmount = count,
        };
}
