namespace Wumple.Game.Progression;

// A new farm's missions, and those of a saved one.
public sealed partial class MissionsHandler
{
    /// <summary>One record for each mission that is not legendary; see <see cref="CreateMissionSaves"/>.</summary>
    public MissionSave?[] MissionSaves = [];

    public SaveData OnSave(SaveData data)
    {
        data.missionSaves = MissionSaves;
        return data;
    }

    /// <summary>Records that were saved for another set of missions are dropped.</summary>
    public void OnLoad(SaveData data)
    {
        if (WumpleSaveLoader.newGame)
            FirstPlaySetUp();
        else
            LoadData(
                data.missionSaves.Length == MissionSaves.Length ? data.missionSaves : MissionSaves,
                data.farmLevel
            );
    }

    /// <summary>The position of a mission's record, or -1.</summary>
    public int GetMissionSavePosFromID(int missionID) => Array.FindIndex(MissionSaves, save => save?.ID == missionID);

    private void FirstPlaySetUp()
    {
        Tiers[0].Unlocked = Tiers[1].Unlocked = true;
        ListMissions();
    }

    private void LoadData(MissionSave?[] saves, int farmLevel)
    {
        foreach (var tier in Tiers.Where(tier => tier.TierNumber >= 0 && tier.TierNumber <= farmLevel))
            tier.Unlocked = true;

        foreach (var save in saves)
        {
            if (save is not null && AllMissions.ElementAtOrDefault(save.ID) is { } mission)
                (mission.Unlocked, mission.Ready, mission.Completed) = (save.Unlocked, save.Ready, save.Completed);
        }

        // Written afresh, so that a file with gaps in its records cannot lose what is completed from now on.
        CreateMissionSaves();
        ListMissions();
    }

    /// <summary>Fills the open tiers' lists and all the counts from the missions' own states.</summary>
    private void ListMissions()
    {
        Array.ForEach(Tiers, tier => tier.Clear());
        ReadyMissionAmount = 0;
        CompletedMissionAmount = AllMissions.Count(mission => mission.Completed);

        foreach (var mission in AllMissions)
        {
            if (!IsTierUnlocked(mission.Tier))
                mission.Ready = false;
            else if (mission.Completed)
                RestoreCompleted(mission);
            else if (mission.Unlocked && IsOnOffer(mission))
                RestoreInProgress(mission);
        }

        ShowOverallProgress();
        SwitchSelectedTier(SelectedTier);
        _checkedPoolFountainWaterfall = false;
    }

    private void RestoreCompleted(Mission mission)
    {
        TierOf(mission).Complete(mission.ID);
        AllMissionUIs[mission.ID].ShowCompleted(mission);
        AllMissionUIs[mission.ID].progressBarHolder.SetActive(false);
        if (mission.Rewards.RewardBuilding)
            gameController.UnlockBuildingNoSort(mission.Rewards.BuildingID);
        CheckUnlocks(mission.ID);
    }

    private void RestoreInProgress(Mission mission)
    {
        TierOf(mission).Begin(mission.ID);
        if (!mission.Ready)
            return;

        mission.Requirements.CurrentProgress = mission.Requirements.NeededAmount;
        MissionReadyForTurnIn(mission.ID);
    }

    private void UpdateSave(Mission mission)
    {
        if (GetMissionSavePosFromID(mission.ID) is >= 0 and var position)
            MissionSaves[position] = RecordOf(mission);
    }

    private static MissionSave RecordOf(Mission mission) =>
        new()
        {
            ID = mission.ID,
            Unlocked = mission.Unlocked,
            Ready = mission.Ready,
            Completed = mission.Completed,
        };
}
