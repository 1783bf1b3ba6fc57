/*
 * Turns the current state of the farm into mission progress. The periodic check in CheckMission
 * passes a mission's main requirement to CheckRequirements, and its secondary one only once the
 * main one holds, so secondary progress stands still until then. Measure picks the source by
 * requirement type and hands counting to the small helpers below it, which only read state.
 */
using static Wumple.Game.Progression.MissionRequirements;

namespace Wumple.Game.Progression;

// Where each kind of requirement takes its progress from. A measure of none leaves the progress as it was.
public sealed partial class MissionsHandler
{
    private bool IsHalloween => gameController.currentEvent == ChickenLegendary.eventType.Halloween;

    private bool IsNewYear => gameController.currentEvent == ChickenLegendary.eventType.ChineseNewYear;

    /// <summary>Measures a requirement, and tells whether it holds.</summary>
    public bool CheckRequirements(MissionRequirements requirement)
    {
        // Progress is replaced, not accumulated, so it can fall again, say from 5 to 3 when what
        // it counts shrinks. Missions already marked ready are skipped by the periodic check and
        // keep their state.
        requirement.CurrentProgress = Measure(requirement) ?? requirement.CurrentProgress;
        return requirement.IsMet;
    }

    /// <summary>
    /// Arms with a guard must stand before the plain arm of the same type. A seasonal type outside
    /// its event falls through to null, so a stored 30 stays 30 instead of dropping to 0. With
    /// AllResources the three amounts are summed, so 10, 0 and 2 count as 12.
    /// </summary>
    private int? Measure(MissionRequirements requirement) =>
        requirement.Type switch
        {
            MissionType.ChickenAmount when requirement.AllChickenRarities => chickenHandler.ChickenAmountTotal,
            MissionType.ChickenAmount => CountBokkos(requirement.ChickenRarity),
            MissionType.FarmLevel => farmBoundsHandler.CurrentFarmLevel,
            MissionType.BuildingAmount when requirement.MultipleBuildings => CountKindsBuilt(requirement.BuildingIDs),
            MissionType.BuildingAmount => CountBuildings(requirement.BuildingID),
            MissionType.EggsSold => gameController.TotalEggsSold,
            MissionType.HappinessAmount => gameController.CurrentOverallHappiness,
            MissionType.ResourceAmount when requirement.AllResources => Spare(Building.GiveType.Space)
                + Spare(Building.GiveType.Food)
                + Spare(Building.GiveType.Water),
            MissionType.ResourceAmount => Spare(requirement.ResourceType),
            MissionType.MaxUpgradeAmount => gameController.TotalMaxUpgrades,
            MissionType.OtherMissionsCompleted => CountCompleted(requirement.OtherMissionIDs),
            MissionType.PumpkinSmashScore when IsHalloween => requirement.AllTimeScore
                ? gameController.TotalPumpkinSmashScore
                : gameController.LastPumpkinSmashScore,
            MissionType.HalloweenGhosts when IsHalloween => gameController.Halloween_GhostsDestroyed,
            MissionType.HatsCollected when IsNewYear => gameController.CNY_HatsCollected,
            MissionType.CoinsCollected when IsNewYear => gameController.coinsCollected,
            _ => null,
        };

    private int? CountBokkos(Chicken.ChickenRarity rarity) =>
        rarity switch
        {
            Chicken.ChickenRarity.Normal => chickenHandler.ChickenAmountNormal,
            Chicken.ChickenRarity.Rare => chickenHandler.ChickenAmountRare,
            Chicken.ChickenRarity.Golden => chickenHandler.ChickenAmountGolden,
            _ => null,
        };

    private int? Spare(Building.GiveType resource) =>
        resource switch
        {
            Building.GiveType.Space => gameController.AvaliableSpace,
            Building.GiveType.Food => gameController.CurrentFoodAvaliable,
            Building.GiveType.Water => gameController.CurrentWaterAvaliable,
            _ => null,
        };

    private int CountBuildings(int definition) => gameController.BaseBuildings[definition].Amount;

    /// <summary>
    /// Counts kinds that reach their own NeededAmount, not buildings: needing 2 and 3 with 5 and 1
    /// built gives 1.
    /// </summary>
    private int CountKindsBuilt(BuildingIDMutlis[] kinds)
    {
        var count = 0;
        foreach (var kind in kinds)
            count += CountBuildings(kind.BuildingID) >= kind.NeededAmount ? 1 : 0;
        return count;
    }

    /// <summary>
    /// The IDs index AllMissions directly, so list order must match them. A mission that is ready
    /// but not turned in does not count.
    /// </summary>
    private int CountCompleted(int[] missionIDs)
    {
        var count = 0;
        foreach (var id in missionIDs)
            count += AllMissions[id].Completed ? 1 : 0;
        return count;
    }
}
