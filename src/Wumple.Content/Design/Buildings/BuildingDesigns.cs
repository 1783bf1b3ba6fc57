/*
 * Holds the values that the catalogue has no column for, keyed by the building's catalogue name.
 * BuildingDefinitions looks up each row's name through Of and calls Define on the result, which
 * merges the row with the design. The order of entries here has no effect, since a building's
 * index comes from its row.
 */
namespace Wumple.Content.Design;

/// <summary>What opens each building, how it grows and what bokkos do there. The rest need nothing but their row.</summary>
internal static class BuildingDesigns
{
    /// <summary>
    /// One shared design for buildings without an entry: farm level 0, no activity, no growth and
    /// an upgrade cost of 0.
    /// </summary>
    private static readonly BuildingDesign Plain = new();

    /// <summary>
    /// Growth is matched to the row's gives by position, and a missing position adds 0: each
    /// Starter Coop level adds 2 to the first give and 200 to the second. Its first upgrade costs
    /// 150 and its second 2.5 times that, 375. A Unit of (90f, 4) means that one unit lasts 90
    /// seconds and costs 4 to refill, so larger feeders drain faster as well as holding more.
    /// Writing a key twice raises no error; the later entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<string, BuildingDesign> ByName = new()
    {
        ["Starter Coop"] = new()
        {
            Activity = AIInteractionEnum.Coop,
            UpgradeCost = 150,
            Growth = [2, 200],
        },
        ["Cottage Coop"] = new()
        {
            FarmLevel = 1,
            Activity = AIInteractionEnum.Coop,
            UpgradeCost = 1_500,
            Growth = [4, 480],
        },
        ["Grand Coop"] = new()
        {
            FarmLevel = 2,
            Activity = AIInteractionEnum.Coop,
            UpgradeCost = 120_000,
            Growth = [8, 1_000],
        },
        ["Trough Feeder"] = new()
        {
            Activity = AIInteractionEnum.Food,
            UpgradeCost = 60,
            Growth = [4],
            Unit = (90f, 4),
        },
        ["Barrel Feeder"] = new()
        {
            FarmLevel = 1,
            Activity = AIInteractionEnum.Food,
            UpgradeCost = 600,
            Growth = [10],
            Unit = (40f, 10),
        },
        ["Silo Feeder"] = new()
        {
            FarmLevel = 2,
            Activity = AIInteractionEnum.Food,
            UpgradeCost = 60_000,
            Growth = [30],
            Unit = (20f, 24),
        },
        ["Dish Drinker"] = new()
        {
            Activity = AIInteractionEnum.Drink,
            UpgradeCost = 60,
            Growth = [4],
            Unit = (100f, 4),
        },
        ["Pump Drinker"] = new()
        {
            FarmLevel = 1,
            Activity = AIInteractionEnum.Drink,
            UpgradeCost = 600,
            Growth = [10],
            Unit = (44f, 10),
        },
        ["Tower Drinker"] = new()
        {
            FarmLevel = 2,
            Activity = AIInteractionEnum.Drink,
            UpgradeCost = 60_000,
            Growth = [30],
            Unit = (22f, 24),
        },
        ["Nest Incubator"] = new() { UpgradeCost = 400, SpeedGrowth = 0.5f },
        ["Dome Incubator"] = new()
        {
            FarmLevel = 2,
            UpgradeCost = 2_000,
            SpeedGrowth = 1f,
        },
        ["Wooden Perch"] = new() { Activity = AIInteractionEnum.Perch },
        ["Climbing Frame"] = new() { FarmLevel = 1, Activity = AIInteractionEnum.Perch },
        ["Fun Park"] = new() { Activity = AIInteractionEnum.Park },
        ["Juke Box"] = new() { Activity = AIInteractionEnum.JukeBox },
        ["Arcade Cabinet"] = new() { FarmLevel = 2, Activity = AIInteractionEnum.ArcadeCabinet },
        ["Chess Table"] = new() { Activity = AIInteractionEnum.Chess },
        ["Sandpit"] = new() { Activity = AIInteractionEnum.Sandpit },
        ["Drone Station"] = new() { FarmLevel = 2 },
        ["Egg Polisher"] = new()
        {
            FarmLevel = 1,
            UpgradeCost = 25_000,
            Growth = [1],
        },
        ["Windmill"] = new()
        {
            FarmLevel = 3,
            UpgradeCost = 1_500_000,
            Growth = [15],
        },
        ["Lily Pond"] = new() { Activity = AIInteractionEnum.Pond },
        ["Diving Pool"] = new() { Activity = AIInteractionEnum.Pool },
        ["Stone Fountain"] = new() { Activity = AIInteractionEnum.Fountain },
        ["Rocky Waterfall"] = new() { Activity = AIInteractionEnum.Waterfall },
        ["Bird Bath"] = new() { Activity = AIInteractionEnum.Bath },
        ["Berry Bush"] = new() { Activity = AIInteractionEnum.BerryBush },
        ["Lamp Post"] = new() { FarmLevel = 1 },
        ["Pumpkin Patch"] = new() { Activity = AIInteractionEnum.PumpkinPatch },
    };

    /// <summary>
    /// The name must match exactly, capitals included. A misspelt or renamed building gets Plain
    /// without any error, so rename the key here along with the catalogue row.
    /// </summary>
    public static BuildingDesign Of(string name) => ByName.GetValueOrDefault(name, Plain);
}
