namespace Wumple.Game.Progression;

/// <summary>A designer's list of the missions that earn an achievement.</summary>
public sealed class SteamAchiSO
{
    /// <summary>Each such mission's achievement, by the mission's position.</summary>
    public readonly Dictionary<int, string> AchievementIDs = [];

    public void GetMissionsToAchievements()
    {
        AchievementIDs.Clear();
        foreach (var (position, mission) in Find.Required<MissionsHandler>().AllMissions.Index())
        {
            if (mission.HasSteamAchievement)
                AchievementIDs[position] = mission.SteamAchievementID;
        }
    }
}
