namespace Wumple.Game.Progression;

/// <summary>Owns the farm's missions: measures them, marks them ready, pays them and opens the ones that follow.</summary>
public sealed partial class MissionsHandler : Component, ISavableObject
{
    private const string StampTrigger = "Stamp";
    private const int PoolFountainWaterfallMission = 46;

    /// <summary>In the order of their IDs, with the legendary missions last.</summary>
    public List<Mission> AllMissions = [];

    /// <summary>The legendary tier, then tiers 0 to 3.</summary>
    public Tier[] Tiers = [];

    public GameController gameController = null!;
    public ChickenHandler chickenHandler = null!;
    public FarmBoundsHandler farmBoundsHandler = null!;

    /// <summary>Seconds between two checks of the missions.</summary>
    public float MissionUpdateTickRate = 2f;

    /// <summary>The banner that the farm shows when a legendary bokko arrives.</summary>
    public SceneObject? LegendUIObject;

    /// <summary>Plays that banner on the trigger "Open".</summary>
    public Animator? LegendUIAnimator;

    private float CurrentMissionTickTime;
    private bool _checkedPoolFountainWaterfall;

    public int CompletedMissionAmount { get; private set; }

    public float CompletedMissionFloat => CompletedMissionAmount;

    /// <summary>How many missions the tiers hold, not counting the legendary ones.</summary>
    public float AllMissionFloat => AllMissions.Count(mission => !mission.IsLegendary);

    public int ReadyMissionAmount { get; private set; }

    public bool AMissionIsReady => ReadyMissionAmount > 0;

    /// <summary>The tier of that number, or else the legendary one.</summary>
    public Tier GetTierFromID(int tierNumber) => FindTier(tierNumber) ?? Tiers[0];

    public bool IsTierUnlocked(int tierNumber) => FindTier(tierNumber) is { Unlocked: true };

    /// <summary>Opens every tier up to a farm level that was just reached.</summary>
    public void UnlockTier(int tierToUnlock)
    {
        foreach (var tier in Tiers.Take(tierToUnlock + 2))
            tier.Unlocked = true;

        foreach (var mission in AllMissions)
        {
            if (mission.Tier == tierToUnlock && mission is { Unlocked: true, Completed: false })
                TierOf(mission).Begin(mission.ID);
        }
    }

    public void MissionsTick()
    {
        CurrentMissionTickTime = Time.Now + MissionUpdateTickRate;
        CheckAllInProgressMissions();
        UpdateInProgressUI();
    }

    public void CheckAllInProgressMissions()
    {
        foreach (var tier in Tiers)
        {
            if (!tier.Unlocked)
                continue;

            foreach (var id in tier.InProgressMissionIDs)
            {
                if (!AllMissions[id].Ready)
                    CheckMission(AllMissions[id]);
            }
        }

        ReportPoolFountainWaterfall();
    }

    public void CompleteMission(int MissionID) => CompleteMission(AllMissions[MissionID]);

    /// <summary>Turns in a mission that is ready. Any other is left as it is, so nothing pays twice.</summary>
    public void CompleteMission(Mission mission)
    {
        if (!mission.Ready || mission.Completed)
            return;

        (mission.Ready, mission.Completed) = (false, true);
        UpdateSave(mission);
        TierOf(mission).Complete(mission.ID);
        CompletedMissionAmount++;
        ShowOverallProgress();

        CheckUnlocks(mission.ID);
        GiveRewards(mission.ID);
        AddToCompletedUI(mission);
        MissionsTick();
        CountReady(mission, -1);

        SortInProgressMissions();
        ResizeMissionHolder(InProgressMissionVerticalGroup, SelectedTier.InProgressMissionIDs.Count);
        ShowTierCleared();
        _checkedPoolFountainWaterfall = false;
    }

    protected override void OnStart()
    {
        WumpleSaveLoader.RegisterSavableObject(this);
        SelectedTier = GetTierFromID(0);
        ui = Find.Required<MissionsUI>();
        ui.Initialize();
        MissionsTick();
    }

    protected override void OnFrame()
    {
        if (Time.Now > CurrentMissionTickTime)
            MissionsTick();
        MissionReadyUI.SetActive(AMissionIsReady);
    }

    private Tier? FindTier(int tierNumber) => Array.Find(Tiers, tier => tier.TierNumber == tierNumber);

    private Tier TierOf(Mission mission) => GetTierFromID(mission.Tier);

    private ChickenLegendary LegendOf(Mission mission) =>
        chickenHandler.LegendaryBokkos[mission.Rewards.LegendaryBokkoID];

    /// <summary>A legendary mission lies dormant until its bokko can be had.</summary>
    private bool IsOnOffer(Mission mission) => !mission.IsLegendary || LegendOf(mission).IsAvailable;

    private void CheckMission(Mission mission)
    {
        if (!CheckRequirements(mission.Requirements))
            return;
        if (!mission.HasSecondaryRequirements || CheckRequirements(mission.SecondaryRequirements))
            MissionReadyForTurnIn(mission.ID);
    }

    private void MissionReadyForTurnIn(int missionID)
    {
        var mission = AllMissions[missionID];
        mission.Ready = true;
        UpdateSave(mission);
        AllMissionUIs[missionID].completeButton.SetActive(true);
        CountReady(mission, +1);
    }

    private void CountReady(Mission mission, int change)
    {
        var tier = TierOf(mission);
        tier.ReadyAmount += change;
        tier.ReadyUI?.SetActive(tier.ReadyAmount > 0);
        ReadyMissionAmount += change;
    }

    /// <summary>Unlocks the missions that waited for a completed one. They are tested once their tier is open.</summary>
    private void CheckUnlocks(int completedID)
    {
        foreach (var mission in AllMissions)
        {
            if (mission.Unlocked || mission.Completed || mission.UnlockID != completedID)
                continue;

            mission.Unlocked = true;
            UpdateSave(mission);
            TierOf(mission).Begin(mission.ID);
            AddToInProgressUI(mission);
        }
    }

    private void GiveRewards(int missionID)
    {
        var mission = AllMissions[missionID];
        ui.rewardWindow.Show();
        if (mission.IsLegendary)
            return;

        RewardMissionTitle.Text = mission.Name;
        RewardRewardText.Text = Pay(mission.Rewards);
        RewardUIHolder.SetActive(true);
        Sounds.Play(SFXType.OnMissionComplete);
        CompleteStampAnimator.SetTrigger(StampTrigger);
        RewardTextAnimator.SetTrigger(StampTrigger);
        AIManager.AchComplete();
    }

    /// <returns>What the banner says of it.</returns>
    private string Pay(MissionRewards reward)
    {
        if (reward.RewardCash)
        {
            gameController.AddCash(reward.CashReward);
            return $"We're giving you a {reward.RewardDescription} reward!";
        }

        if (!reward.RewardBuilding)
            return "";

        var building = gameController.BaseBuildings[reward.BuildingID];
        gameController.UnlockBuildingNoSort(reward.BuildingID);
        return $"You Unlocked the {building.Name}! Find it in the {building.Category} Section of the Wumple Shop!";
    }

    private void ReportPoolFountainWaterfall()
    {
        if (_checkedPoolFountainWaterfall)
            return;

        if (AllMissions.ElementAtOrDefault(PoolFountainWaterfallMission) is { Completed: true })
            SteamAchievementHelper.Instance?.SetStat("POOL_FOUNTAIN_WATERFALL", 1);
        _checkedPoolFountainWaterfall = true;
    }
}
