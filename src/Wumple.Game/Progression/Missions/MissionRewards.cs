namespace Wumple.Game.Progression;

/// <summary>What turning a mission in pays.</summary>
public sealed class MissionRewards
{
    public RewardType Type;

    /// <summary>The index of the building definition to unlock.</summary>
    public int BuildingID;

    public int CashReward;

    /// <summary>An index into <see cref="ChickenHandler.LegendaryBokkos"/>.</summary>
    public int LegendaryBokkoID;

    /// <summary>Shown in the mission's row, and in the banner of a cash reward.</summary>
    public string RewardDescription = "";

    /// <summary>Replaces a legendary mission's title once it is completed.</summary>
    public string ActualAchievementName = "";

    public enum RewardType
    {
        Cash,
        BuildingUnlock,
        LegendaryBokko,
    }

    public bool RewardCash => Type == RewardType.Cash;
    public bool RewardBuilding => Type == RewardType.BuildingUnlock;
    public bool RewardLegendBokko => Type == RewardType.LegendaryBokko;
}
