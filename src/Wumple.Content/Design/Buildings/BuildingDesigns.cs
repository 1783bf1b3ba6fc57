namespace Wumple.Content.Design;

/// <summary>What opens each building, how it grows and what bokkos do there. The rest need nothing but their row.</summary>
internal static class BuildingDesigns
{
    private static readonly BuildingDesign Plain = new();

    private static readonly Dictionary<string, BuildingDesign> ByName = new()
    {
        ["Starter Coop"] = new()
        {
            Activity = AIInteractionEnum.Coop,
            UpgradeCost = 250,
            Growth = [2, 40],
        },
        ["Cottage Coop"] = new()
        {
            Activity = AIInteractionEnum.Coop,
            FarmLevel = 1,
            UpgradeCost = 2_000,
            Growth = [4, 120],
        },
        ["Grand Coop"] = new()
        {
            Activity = AIInteractionEnum.Coop,
            FarmLevel = 2,
            UpgradeCost = 24_000,
            Growth = [8, 400],
        },
        ["Trough Feeder"] = new()
        {
            Activity = AIInteractionEnum.Food,
            UpgradeCost = 90,
            Growth = [4],
            Unit = (40f, 2),
        },
        ["Barrel Feeder"] = new()
        {
            Activity = AIInteractionEnum.Food,
            FarmLevel = 1,
            UpgradeCost = 900,
            Growth = [10],
            Unit = (20f, 5),
        },
        ["Silo Feeder"] = new()
        {
            Activity = AIInteractionEnum.Food,
            FarmLevel = 2,
            UpgradeCost = 10_000,
            Growth = [30],
            Unit = (10f, 12),
        },
        ["Dish Drinker"] = new()
        {
            Activity = AIInteractionEnum.Drink,
            UpgradeCost = 90,
            Growth = [4],
            Unit = (45f, 2),
        },
        ["Pump Drinker"] = new()
        {
            Activity = AIInteractionEnum.Drink,
            FarmLevel = 1,
            UpgradeCost = 900,
            Growth = [10],
            Unit = (22f, 5),
        },
        ["Tower Drinker"] = new()
        {
            Activity = AIInteractionEnum.Drink,
            FarmLevel = 2,
            UpgradeCost = 10_000,
            Growth = [30],
            Unit = (11f, 12),
        },
        ["Nest Incubator"] = new() { UpgradeCost = 100, SpeedGrowth = 0.25f },
        ["Dome Incubator"] = new()
        {
            FarmLevel = 2,
            UpgradeCost = 2_000,
            SpeedGrowth = 1f,
        },
        ["Egg Polisher"] = new()
        {
            FarmLevel = 1,
            UpgradeCost = 3_000,
            Growth = [3],
        },
        ["Windmill"] = new()
        {
            FarmLevel = 2,
            UpgradeCost = 35_000,
            Growth = [15],
        },
        ["Wooden Perch"] = new() { Activity = AIInteractionEnum.Perch },
        ["Climbing Frame"] = new() { Activity = AIInteractionEnum.Perch },
        ["Fun Park"] = new() { Activity = AIInteractionEnum.Park },
        ["Juke Box"] = new() { Activity = AIInteractionEnum.JukeBox, FarmLevel = 1 },
        ["Arcade Cabinet"] = new() { Activity = AIInteractionEnum.ArcadeCabinet, FarmLevel = 2 },
        ["Chess Table"] = new() { Activity = AIInteractionEnum.Chess },
        ["Sandpit"] = new() { Activity = AIInteractionEnum.Sandpit },
        ["Lily Pond"] = new() { Activity = AIInteractionEnum.Pond, FarmLevel = 1 },
        ["Diving Pool"] = new() { Activity = AIInteractionEnum.Pool, FarmLevel = 2 },
        ["Stone Fountain"] = new() { Activity = AIInteractionEnum.Fountain, FarmLevel = 2 },
        ["Rocky Waterfall"] = new() { Activity = AIInteractionEnum.Waterfall, FarmLevel = 3 },
        ["Wishing Well"] = new() { FarmLevel = 3 },
        ["Bird Bath"] = new() { Activity = AIInteractionEnum.Bath },
        ["Berry Bush"] = new() { Activity = AIInteractionEnum.BerryBush },
        ["Pine Tree"] = new() { FarmLevel = 1 },
        ["Lamp Post"] = new() { FarmLevel = 1 },
        ["Bokko Statue"] = new() { FarmLevel = 3 },
        ["Pumpkin Patch"] = new() { Activity = AIInteractionEnum.PumpkinPatch },
    };

    public static BuildingDesign Of(string name) => ByName.GetValueOrDefault(name, Plain);
}
