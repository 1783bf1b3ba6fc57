namespace Wumple.Game.Progression;

/// <summary>
/// The missions window: one tier at a time, as a list in progress and a completed list. It outlives the farms, and
/// builds its rows anew for the mission handler of each.
/// </summary>
public sealed class MissionsUI : UIWindow
{
    /// <summary>The panel index of the toggle that shows the missions in progress. A selector's is its tier's number.</summary>
    public const int InProgressToggle = -3;

    public const int CompletedToggle = -2;

    /// <summary>Builds an object with a <see cref="MissionUI"/>.</summary>
    public Template missionUI = null!;

    /// <summary>The list of missions in progress, stretched over <see cref="mainSection"/>.</summary>
    public RectTransform contentParent = null!;

    /// <summary>The list of completed missions, stretched over <see cref="completedSection"/>.</summary>
    public RectTransform completedContent = null!;

    public SceneObject mainSection = null!;
    public SceneObject completedSection = null!;

    /// <summary>Where the rows of other tiers are parked.</summary>
    public Transform offScreenHolder = null!;

    /// <summary>Shown when an open tier has no mission left in progress.</summary>
    public SceneObject levelCompletedUI = null!;

    /// <summary>Covers a tier that is still locked.</summary>
    public SceneObject LockedTierImage = null!;

    public TextLabel LockedTierReqText = null!;

    /// <summary>The colours of the toggles' and the selectors' texts.</summary>
    public Color textSelectedColor;

    public Color textUnselectedColor;

    /// <summary>The rows' alternating backgrounds.</summary>
    public Color missionUIColor;

    public Color missionUIAlternateColor;

    /// <summary>The colours of the selectors' images.</summary>
    public Color levelMissionsSelected;

    public Color levelMissionUnselected;

    /// <summary>The count of completed missions, and its bar.</summary>
    public TextLabel missionCompletedText = null!;

    public Image missionCompletedFillImage = null!;

    public TextLabel completedToggle = null!;
    public TextLabel inPrgressToggle = null!;

    /// <summary>One for each of tiers 0 to 3, with a label inside.</summary>
    public Image[] missionLevelSelctors = [];

    /// <summary>Each selector's badge that a mission is ready.</summary>
    public SceneObject[] levelReadyUI = [];

    /// <summary>The HUD's badge that a mission is ready.</summary>
    public SceneObject missionCompleteIcon = null!;

    /// <summary>The reward banner, its two texts, and the animators that take the trigger "Stamp".</summary>
    public SceneObject rewardUIHolder = null!;

    public TextLabel missionTitle = null!;
    public TextLabel rewardTitle = null!;
    public Animator stampAnim = null!;
    public Animator rewardTextAnimator = null!;
    public UIWindow rewardWindow = null!;

    private MissionsHandler missionHandler = null!;
    private List<MissionUI> _rows = [];
    private int prevSelected = -1;

    /// <summary>Builds the rows for the farm's mission handler, and hands it the window's parts.</summary>
    public void Initialize()
    {
        missionHandler = Find.Required<MissionsHandler>();
        _rows.ForEach(Discard);
        _rows = [.. missionHandler.AllMissions.Select(m => MissionUI.Create(missionUI, Transform, missionHandler, m))];
        missionHandler.AllMissionUIs = _rows;

        foreach (var (tier, badge) in missionHandler.Tiers.Skip(1).Zip(levelReadyUI))
        {
            tier.ReadyUI = badge;
            badge.SetActive(false);
        }

        HandOverParts(missionHandler);
        mainSection.SetActive(true);
        completedSection.SetActive(false);
        ColourToggles();
    }

    public override void Open()
    {
        if (this.IsShowing)
            base.Open();
        else
            Open(0);
    }

    /// <param name="newLevel">A tier's number, <see cref="InProgressToggle"/> or <see cref="CompletedToggle"/>.</param>
    public override void Open(int newLevel)
    {
        if (newLevel == InProgressToggle)
            missionHandler.SwitchToInprogressList();
        else if (newLevel == CompletedToggle)
            missionHandler.SwitchToCompletedList();
        else if (newLevel >= 0)
            SelectTier(newLevel);

        ColourToggles();
        if (!this.IsShowing)
            base.Open(newLevel);
    }

    public void GiveReward() => rewardWindow.Open();

    private void Discard(MissionUI row)
    {
        row.MoveUnder(offScreenHolder);
        row.SceneObject.Destroy();
    }

    private void SelectTier(int tierNumber)
    {
        if (prevSelected >= 0)
            ColourSelector(prevSelected, levelMissionUnselected, textUnselectedColor);
        missionHandler.SwitchSelectedTierFromID(tierNumber);
        ColourSelector(tierNumber, levelMissionsSelected, textSelectedColor);
        prevSelected = tierNumber;
    }

    private void ColourSelector(int tierNumber, Color image, Color text)
    {
        var selector = missionLevelSelctors[tierNumber];
        selector.Color = image;
        selector.GetComponentInChildren<TextLabel>()?.Color = text;
    }

    private void ColourToggles()
    {
        var inProgress = missionHandler.MissionListOpen == MissionsHandler.InProgressList;
        inPrgressToggle.Color = inProgress ? textSelectedColor : textUnselectedColor;
        completedToggle.Color = inProgress ? textUnselectedColor : textSelectedColor;
    }

    private void HandOverParts(MissionsHandler handler)
    {
        handler.InProgressMissionVerticalGroup = contentParent;
        handler.CompletedMissionVerticalGroup = completedContent;
        handler.InProgressViewport = mainSection;
        handler.CompletedViewport = completedSection;
        handler.OffScreenInactiveHolder = offScreenHolder;
        handler.NormalUIColor = missionUIColor;
        handler.OffUIColor = missionUIAlternateColor;
        handler.CompletedTierImage = levelCompletedUI;
        handler.LockedTierImage = LockedTierImage;
        handler.LockedTierReqText = LockedTierReqText;

        handler.OverallProgressText = missionCompletedText;
        handler.OverallProgressImage = missionCompletedFillImage;
        handler.MissionReadyUI = missionCompleteIcon;

        handler.RewardUIHolder = rewardUIHolder;
        handler.RewardMissionTitle = missionTitle;
        handler.RewardRewardText = rewardTitle;
        handler.CompleteStampAnimator = stampAnim;
        handler.RewardTextAnimator = rewardTextAnimator;
    }
}
