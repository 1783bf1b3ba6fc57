/*
 * Moves mission rows between a parking holder and two containers, one for missions in progress and
 * one for completed missions of the selected tier. Selecting a tier parks the listed rows, lists
 * the new tier's rows from its ID lists, then sorts, stripes and sizes them. Changes to a mission
 * reach the window through AddToInProgressUI and AddToCompletedUI, which ignore tiers that are not
 * selected. SelectedTier and MissionListOpen steer nearly every step, so they are set before
 * anything is redrawn.
 */
namespace Wumple.Game.Progression;

// Keeps the rows of the missions window in step with the missions. The window hands over the references below.
public sealed partial class MissionsHandler
{
    public const int InProgressList = 0;
    public const int CompletedList = 1;

    /// <summary>How many rows a list shows without scrolling, and the height that each further row adds.</summary>
    private static readonly (int Visible, float Height) TierRows = (5, 63f);

    private static readonly (int Visible, float Height) LegendaryRows = (3, 105f);

    /// <summary>
    /// The rows now under the in-progress container, in display order once arranged. Rows of other
    /// tiers wait under OffScreenInactiveHolder.
    /// </summary>
    public readonly List<MissionUI> InProgressMissionUIs = [];
    public readonly List<MissionUI> CompletedMissionUIs = [];

    /// <summary>One row for each mission, by its ID.</summary>
    public List<MissionUI> AllMissionUIs = [];

    public Transform OffScreenInactiveHolder = null!;
    public RectTransform InProgressMissionVerticalGroup = null!;
    public RectTransform CompletedMissionVerticalGroup = null!;
    public SceneObject InProgressViewport = null!;
    public SceneObject CompletedViewport = null!;
    public SceneObject LockedTierImage = null!;
    public TextLabel LockedTierReqText = null!;
    public SceneObject CompletedTierImage = null!;
    public Color NormalUIColor;
    public Color OffUIColor;
    public TextLabel OverallProgressText = null!;
    public Image OverallProgressImage = null!;
    public SceneObject MissionReadyUI = null!;
    public SceneObject RewardUIHolder = null!;
    public TextLabel RewardMissionTitle = null!;
    public TextLabel RewardRewardText = null!;
    public Animator CompleteStampAnimator = null!;
    public Animator RewardTextAnimator = null!;

    private MissionsUI ui = null!;

    /// <summary>The tier that the window shows.</summary>
    public Tier SelectedTier { get; private set; } = null!;

    /// <summary><see cref="InProgressList"/> or <see cref="CompletedList"/>.</summary>
    public int MissionListOpen { get; private set; }

    public void SwitchSelectedTierFromID(int tierNumber) => SwitchSelectedTier(GetTierFromID(tierNumber));

    /// <summary>
    /// Stores the tier first, because the steps below read SelectedTier. Choosing the tier already
    /// selected is not skipped: it rebuilds both lists, which OpenMissionsHolder uses to refresh
    /// the window.
    /// </summary>
    public void SwitchSelectedTier(Tier tier)
    {
        SelectedTier = tier;
        LockedTierImage.SetActive(!tier.Unlocked);

        // The player counts farm levels from 1.
        if (!tier.Unlocked)
            LockedTierReqText.Text = $"Requires Farm Level {tier.TierNumber + 1}";
        ShowTierCleared();
        SetUIListsToTier();
    }

    public void SwitchToInprogressList() => ShowList(InProgressList);

    public void SwitchToCompletedList() => ShowList(CompletedList);

    public void UpdateInProgressUI()
    {
        foreach (var row in InProgressMissionUIs)
            row.ShowProgress(MissionOf(row));
    }

    /// <summary>
    /// Does nothing for another tier, whose rows are listed when it is selected. The mission's ID
    /// must already be in the tier's in-progress IDs, since the container is sized by their count.
    /// The row goes to the end until the next sort.
    /// </summary>
    public void AddToInProgressUI(Mission mission)
    {
        if (TierOf(mission) != SelectedTier)
            return;

        ListInProgress(AllMissionUIs[mission.ID]);
        ResizeMissionHolder(InProgressMissionVerticalGroup, SelectedTier.InProgressMissionIDs.Count);
    }

    public void AddToCompletedUI(Mission mission)
    {
        if (TierOf(mission) != SelectedTier)
            return;

        ListCompleted(AllMissionUIs[mission.ID]);
        ResizeMissionHolder(CompletedMissionVerticalGroup, SelectedTier.CompletedMissionIDs.Count);
    }

    /// <summary>The nearest to completion first.</summary>
    public void SortInProgressMissions() =>
        Arrange(InProgressMissionUIs, row => -MissionOf(row).Requirements.CurrentProgressPercentage);

    public void SortCompletedMissions() => Arrange(CompletedMissionUIs, row => row.AssignedMissionID);

    /// <summary>Makes a list's container overhang its viewport by the rows that do not fit, scrolled to the top.</summary>
    public void ResizeMissionHolder(RectTransform toResize, int childrenAmount)
    {
        // Eight rows in an ordinary tier overhang by (8 - 5) * 63 = 189, so the container gets
        // height 189 and is moved to -94.5, half the overhang, which lines up its top. Five rows
        // or fewer give zero or less, and both size and position are reset.
        var rows = SelectedTier.TierNumber == Mission.LegendaryTier ? LegendaryRows : TierRows;
        var overhang = (childrenAmount - rows.Visible) * rows.Height;
        toResize.SizeDelta = overhang > 0 ? toResize.SizeDelta with { Y = overhang } : Vector2.Zero;
        toResize.AnchoredPosition = overhang > 0 ? toResize.AnchoredPosition with { Y = -overhang / 2 } : Vector2.Zero;
    }

    public void HideRewards() => RewardUIHolder.SetActive(false);

    /// <summary>Shows the missions in progress, staying on the selected tier only if it has one to turn in.</summary>
    public void OpenMissionsHolder()
    {
        CheckEverything();
        foreach (var tier in Tiers)
            tier.ReadyUI?.SetActive(tier.ReadyAmount > 0);

        // SelectedTier must have been set before the window first opens. The fallback is the
        // second entry of Tiers, by position and not by tier number.
        SwitchSelectedTier(SelectedTier.ReadyAmount > 0 ? SelectedTier : Tiers[1]);
        InProgressMissionVerticalGroup.SceneObject.SetActive(true);
        // ArrangeLists sizes only the list that is open, so this sizes the in-progress container
        // even when the completed list was left open.
        ResizeMissionHolder(InProgressMissionVerticalGroup, InProgressMissionUIs.Count);
    }

    /// <summary>Stamps a row and hands out its unlocks and rewards, without marking its mission completed.</summary>
    public void AddToCompleted(MissionUI row)
    {
        row.completeButton.SetActive(false);
        row.completeImage.SetActive(true);
        ShowOverallProgress();
        ResizeMissionHolder(CompletedMissionVerticalGroup, CompletedMissionUIs.Count);
        CheckUnlocks(row.AssignedMissionID);
        GiveRewards(row.AssignedMissionID);
    }

    private Mission MissionOf(MissionUI row) => AllMissions[row.AssignedMissionID];

    /// <summary>
    /// Only turns buttons on, for parked rows too; AddToCompleted and ShowCompleted turn them off.
    /// </summary>
    private void CheckEverything()
    {
        foreach (var row in AllMissionUIs.Where(row => MissionOf(row).Ready))
            row.completeButton.SetActive(true);
    }

    private void ShowOverallProgress()
    {
        var all = AllMissionFloat;
        OverallProgressText.Text = $"{AmountText.Of(CompletedMissionAmount)}/{AmountText.Of(all)}";
        // With no missions the bar is set to empty, which avoids dividing by zero.
        OverallProgressImage.FillAmount = all > 0 ? CompletedMissionFloat / all : 0f;
    }

    /// <summary>
    /// Judges by the tier's IDs and not by the listed rows, so a mission that IsOnOffer holds back
    /// still keeps the tier from counting as cleared.
    /// </summary>
    private void ShowTierCleared() =>
        CompletedTierImage.SetActive(
            MissionListOpen == InProgressList && SelectedTier is { Unlocked: true, InProgressMissionIDs: [] }
        );

    private void ShowList(int list)
    {
        if (MissionListOpen == list)
            return;

        // Must change before the next two calls, which read it to decide on the cleared image and
        // on which container to size.
        MissionListOpen = list;
        ShowTierCleared();
        ArrangeLists();
        InProgressViewport.SetActive(list == InProgressList);
        CompletedViewport.SetActive(list == CompletedList);
    }

    /// <summary>
    /// Parks the rows before clearing the lists, because the lists are what tells which rows are on
    /// show.
    /// </summary>
    private void SetUIListsToTier()
    {
        foreach (var row in InProgressMissionUIs.Concat(CompletedMissionUIs))
        {
            row.MoveUnder(OffScreenInactiveHolder);
            row.SceneObject.SetActive(false);
        }

        InProgressMissionUIs.Clear();
        CompletedMissionUIs.Clear();
        SetUIListsToParents();
    }

    /// <summary>
    /// Missions in progress are filtered by IsOnOffer, completed ones are not. Sorting reads the
    /// missions themselves, so it can run before the rows' texts and bars are refreshed.
    /// </summary>
    private void SetUIListsToParents()
    {
        foreach (var id in SelectedTier.InProgressMissionIDs.Where(id => IsOnOffer(AllMissions[id])))
            ListInProgress(AllMissionUIs[id]);
        foreach (var id in SelectedTier.CompletedMissionIDs)
            ListCompleted(AllMissionUIs[id]);

        ArrangeLists();
        UpdateInProgressUI();
    }

    private void ListInProgress(MissionUI row)
    {
        InProgressMissionUIs.Add(row);
        row.MoveUnder(InProgressMissionVerticalGroup);
        row.completeImage.SetActive(false);
        row.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Serves both a mission just turned in and a rebuild: Remove has no effect when the row is not
    /// in the in-progress list.
    /// </summary>
    private void ListCompleted(MissionUI row)
    {
        InProgressMissionUIs.Remove(row);
        CompletedMissionUIs.Add(row);
        row.MoveUnder(CompletedMissionVerticalGroup);
        row.ShowCompleted(MissionOf(row));
        row.SceneObject.SetActive(true);
    }

    private void ArrangeLists()
    {
        SortInProgressMissions();
        SortCompletedMissions();
        if (MissionListOpen == InProgressList)
            ResizeMissionHolder(InProgressMissionVerticalGroup, InProgressMissionUIs.Count);
        else
            ResizeMissionHolder(CompletedMissionVerticalGroup, CompletedMissionUIs.Count);
    }

    /// <summary>Orders rows by a key, keeping the order of equals, and stripes their backgrounds.</summary>
    private void Arrange(List<MissionUI> rows, Func<MissionUI, float> key)
    {
        // The sorted order is copied to an array before the loop overwrites the list. Shares of
        // 0.2, 1 and 0.5 get the keys -0.2, -1 and -0.5, and so end up as 1, 0.5, 0.2.
        foreach (var (position, row) in rows.OrderBy(key).ToArray().Index())
        {
            rows[position] = row;
            // Keeps the order under the parent equal to the list's. Positions count from 0, so the
            // first row gets OffUIColor and the second NormalUIColor.
            row.Transform.SiblingIndex = position;
            row.backgroundImage.Color = int.IsOddInteger(position) ? NormalUIColor : OffUIColor;
        }
    }
}
