namespace Wumple.Content.Screens;

/// <summary>What opens a locked item: in two words for its tile, and in a sentence for its description.</summary>
internal readonly record struct Unlocking(string Brief, string InFull)
{
    public static Unlocking Of(int row, GameController farm)
    {
        var building = WumpleItemDatabase.Instance.GetObject(row) as WumpleBuilding;

        // An egg opens at the level of its row's number. The player counts levels from 1.
        var level = building is null ? row : farm.BaseBuildings[building.buildingID].RequiredFarmLevel;
        if (level > 0)
            return new($"Farm Level {level + 1}", $"Opens at farm level {level + 1}. Buy land in the Farm window.");

        return building is not null && MissionThatGives(building) is { } mission
            ? new("Mission prize", $"The prize for a level {mission.Tier + 1} mission. {mission.Name}.")
            : new("Not yet", "Opens once the guide has shown you round.");
    }

    private static Mission? MissionThatGives(WumpleBuilding building) =>
        Missions
            .All()
            .Find(mission =>
                mission.Rewards.Type == MissionRewards.RewardType.BuildingUnlock
                && mission.Rewards.BuildingID == building.buildingID
            );
}
