namespace Wumple.Game.Progression;

/// <summary>What a mission measures on the farm, and how much of it is needed.</summary>
public sealed class MissionRequirements
{
    public MissionType Type;

    /// <summary>Counts every ordinary bokko rather than those of <see cref="ChickenRarity"/>.</summary>
    public bool AllChickenRarities;

    public Chicken.ChickenRarity ChickenRarity;

    /// <summary>Counts the satisfied entries of <see cref="BuildingIDs"/> rather than buildings of one kind.</summary>
    public bool MultipleBuildings;

    /// <summary>The index of a building definition.</summary>
    public int BuildingID;

    public BuildingIDMutlis[] BuildingIDs = [];

    /// <summary>Sums spare space, food and water rather than taking <see cref="ResourceType"/> alone.</summary>
    public bool AllResources;

    public Building.GiveType ResourceType;

    /// <summary>Takes the total of every pumpkin smash rather than the last one's score.</summary>
    public bool AllTimeScore;

    public int[] OtherMissionIDs = [];

    public int NeededAmount;

    /// <summary>The value that was measured last.</summary>
    public int CurrentProgress;

    public enum MissionType
    {
        ChickenAmount,
        FarmLevel,
        BuildingAmount,
        EggsSold,
        HappinessAmount,
        ResourceAmount,
        MaxUpgradeAmount,
        RaceWonSpecific,
        RaceWonAmount,
        PumpkinSmashScore,
        OtherMissionsCompleted,
        HalloweenGhosts,
        HatsCollected,
        CoinsCollected,
    }

    /// <summary>No progress never suffices, even where nothing is needed.</summary>
    public bool IsMet => CurrentProgress >= 1 && CurrentProgress >= NeededAmount;

    /// <summary>The share done, up to 1. A negative progress, such as unhappiness, is given as it is.</summary>
    public float CurrentProgressPercentage =>
        CurrentProgress <= 0 ? CurrentProgress
        : IsMet ? 1f
        : (float)CurrentProgress / NeededAmount;

    public bool TypeChickenAmount => Type == MissionType.ChickenAmount;
    public bool TypeChickenAmountSpecificRarity => TypeChickenAmount && !AllChickenRarities;
    public bool TypeFarmLevel => Type == MissionType.FarmLevel;
    public bool TypeBuildingAmount => Type == MissionType.BuildingAmount;
    public bool TypeBuildingAmountSolo => TypeBuildingAmount && !MultipleBuildings;
    public bool TypeBuildingAmountMultiple => TypeBuildingAmount && MultipleBuildings;
    public bool TypeEggsSold => Type == MissionType.EggsSold;
    public bool TypeHappinessAmount => Type == MissionType.HappinessAmount;
    public bool TypeResourceAmount => Type == MissionType.ResourceAmount;
    public bool TypeResourceAmountSpecificResource => TypeResourceAmount && !AllResources;
    public bool TypeMaxUpgradeAmount => Type == MissionType.MaxUpgradeAmount;
    public bool TypeRaceWonSpecific => Type == MissionType.RaceWonSpecific;
    public bool TypeRaceWonAmount => Type == MissionType.RaceWonAmount;
    public bool TypePumpkinSmashScore => Type == MissionType.PumpkinSmashScore;
    public bool TypeOtherMissionsCompleted => Type == MissionType.OtherMissionsCompleted;

    /// <summary>One kind of building, by its definition's index, among several that a mission asks for.</summary>
    public readonly record struct BuildingIDMutlis(int BuildingID, int NeededAmount);
}
