namespace Wumple.Game.Progression;

/// <summary>A goal on the farm. It goes from locked to in progress, ready and completed, and never back.</summary>
public sealed class Mission
{
    public const int LegendaryTier = -1;

    /// <summary>The mission's position in <see cref="MissionsHandler.AllMissions"/>.</summary>
    public int ID;

    public string Name = "";

    /// <summary>The farm level at which the mission's tier opens, or <see cref="LegendaryTier"/>.</summary>
    public int Tier;

    /// <summary>In progress as soon as its tier is open.</summary>
    public bool Unlocked;

    /// <summary>The mission whose completion unlocks this one.</summary>
    public int UnlockID;

    /// <summary>The requirements are met, and the player has yet to turn it in.</summary>
    public bool Ready;

    public bool Completed;

    public bool HasSteamAchievement;
    public string SteamAchievementID = "";

    public MissionRequirements Requirements = new();

    /// <summary>Whether <see cref="SecondaryRequirements"/> must hold as well.</summary>
    public bool HasSecondaryRequirements;

    public MissionRequirements SecondaryRequirements = new();

    public MissionRewards Rewards = new();

    public bool IsLegendary => Tier == LegendaryTier;
}
