namespace Wumple.Game.Progression;

/// <summary>The missions that one farm level opens, or the legendary ones.</summary>
public sealed class Tier
{
    public readonly List<int> InProgressMissionIDs = [];
    public readonly List<int> CompletedMissionIDs = [];

    /// <summary>The farm level that opens the tier, or <see cref="Mission.LegendaryTier"/>.</summary>
    public int TierNumber;

    public bool Unlocked;

    /// <summary>The badge on the tier's selector; the missions window sets it.</summary>
    public SceneObject? ReadyUI;

    /// <summary>How many of the tier's missions wait to be turned in.</summary>
    public int ReadyAmount;

    /// <summary>Lists a mission as in progress, once.</summary>
    public void Begin(int missionID)
    {
        if (!InProgressMissionIDs.Contains(missionID))
            InProgressMissionIDs.Add(missionID);
    }

    public void Complete(int missionID)
    {
        InProgressMissionIDs.Remove(missionID);
        CompletedMissionIDs.Add(missionID);
    }

    public void Clear()
    {
        InProgressMissionIDs.Clear();
        CompletedMissionIDs.Clear();
        ReadyAmount = 0;
    }
}
