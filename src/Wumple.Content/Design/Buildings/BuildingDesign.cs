using static Wumple.Game.Farm.Building;

namespace Wumple.Content.Design;

/// <summary>The values of a kind of building beyond those in its catalogue row.</summary>
internal sealed record BuildingDesign
{
    /// <summary>The second upgrade costs this many times the first.</summary>
    private const float UpgradeSteepness = 2.5f;

    /// <summary>The farm level that opens it; 0 leaves that to the tutorial or a mission.</summary>
    public int FarmLevel { get; init; }

    public AIInteractionEnum Activity { get; init; } = AIInteractionEnum.None;

    /// <summary>The price of the first upgrade. An incubator's first is free, and each then costs twice this more.</summary>
    public int UpgradeCost { get; init; }

    /// <summary>What a level adds to each of the row's gives, in their order.</summary>
    public int[] Growth { get; init; } = [];

    /// <summary>Incubators: what an upgrade adds to the hatching speed.</summary>
    public float SpeedGrowth { get; init; }

    /// <summary>Feeders and drinkers: the seconds that a unit lasts, and its price.</summary>
    public (float Seconds, int Price)? Unit { get; init; }

    public Building Define(WumpleBuilding row, int index)
    {
        var gives = row.objectGives ?? [];
        return new()
        {
            Name = row.objectName,
            Description = row.description ?? "",
            ID = index,
            TemplatePointID = index,
            ItemDatabaseIndex = row.objectID,
            Category = (BCategory)row.buildingCategory,
            RequiredFarmLevel = FarmLevel,
            BaseCost = (int)row.baseCost,
            CurrCost = (int)row.baseCost,
            CurrLevel = 1,
            MaxLevel = row.maxLevel,
            LevelBaseCost = UpgradeCost,
            LevelCostIncreaser = UpgradeSteepness,
            Gives = [.. gives.Select(Give)],
            Multiplier = row is WumpleIncubator ? Speed(gives[0].floatValue) : new(),
            ShouldUpdate = row is WumpleStorageBuilding,
            IncEggID = -1,
            aiHelperTyper = Activity,
            chickenBios = Biographies.For(Activity),
        };
    }

    private GiveClass Give(ObjectGivesRequireClass entry, int position)
    {
        var give = new GiveClass
        {
            Type = Building.GetType(entry.giveReqType),
            LevelAmount = Growth.ElementAtOrDefault(position),
        };
        if (give.Type == GiveType.EggQuality)
            give.FloatGiveAmount = entry.floatValue;
        else
            give.GiveAmount = (int)entry.floatValue;

        if (Unit is { } unit)
            (give.DoesDrain, give.DrainTime, give.RefillCost, give.UsedAmount) = (
                true,
                unit.Seconds,
                unit.Price,
                give.GiveAmount
            );
        return give;
    }

    private MultiClass Speed(float speed) =>
        new()
        {
            UseMulti = true,
            Multi = speed,
            MultiIncreaseAmount = SpeedGrowth,
            MultiBaseCost = UpgradeCost,
        };
}
