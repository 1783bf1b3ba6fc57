namespace Wumple.Content.Design;

/// <summary>Numbers missions as they are added, and links them into chains.</summary>
internal sealed class MissionList
{
    private const int NoMission = -1;

    private int _tier;

    public List<Mission> All { get; } = [];

    /// <summary>The missions that follow belong to this tier.</summary>
    public MissionList InTier(int tier)
    {
        _tier = tier;
        return this;
    }

    /// <summary>Starts a chain with a mission that is in progress as soon as its tier opens.</summary>
    public MissionList First(string name, MissionRequirements goal, MissionRewards reward) =>
        Add(name, goal, reward, also: null, after: NoMission);

    /// <summary>Adds a mission that waits for the one before it.</summary>
    public MissionList Then(
        string name,
        MissionRequirements goal,
        MissionRewards reward,
        MissionRequirements? also = null
    ) => Add(name, goal, reward, also, after: All.Count - 1);

    private MissionList Add(
        string name,
        MissionRequirements goal,
        MissionRewards reward,
        MissionRequirements? also,
        int after
    )
    {
        All.Add(
            new Mission
            {
                ID = All.Count,
                Name = name,
                Tier = _tier,
                Unlocked = after == NoMission,
                UnlockID = after,
                Requirements = goal,
                HasSecondaryRequirements = also is not null,
                SecondaryRequirements = also ?? new(),
                Rewards = reward,
            }
        );
        return this;
    }
}
