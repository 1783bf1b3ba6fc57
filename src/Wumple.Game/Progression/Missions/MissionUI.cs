/*
 * Draws one mission as a row with labels, a bar and a button, and passes a click on that button to
 * the handler. Create fills a fresh row and leaves it hidden; the handler then moves it between
 * parents with MoveUnder and refreshes it through ShowProgress or ShowCompleted. The row holds the
 * mission's ID rather than the mission, so callers pass in the mission to draw.
 */
namespace Wumple.Game.Progression;

/// <summary>One mission's row in the missions window.</summary>
public sealed class MissionUI : Component
{
    /// <summary>From this target on, the progress text has a space at which it can wrap.</summary>
    private const int LongTarget = 1000;

    public int AssignedMissionID;
    public MissionsHandler? missionsHandler;

    public TextLabel nameUI = null!;
    public TextLabel rewardUI = null!;
    public TextLabel progressUI = null!;
    public Image backgroundImage = null!;

    /// <summary>A fill image.</summary>
    public Image progressBar = null!;

    public SceneObject progressBarHolder = null!;

    /// <summary>Shown while the mission is ready. Its click calls <see cref="CompleteMission"/>.</summary>
    public SceneObject completeButton = null!;

    /// <summary>The mark of a completed mission.</summary>
    public SceneObject completeImage = null!;

    /// <summary>
    /// The progress that the text shows now; null makes the next ShowCount write the text whatever
    /// the number.
    /// </summary>
    private int? _shownProgress;

    /// <summary>Builds a mission's row, hidden.</summary>
    public static MissionUI Create(Template template, Transform parent, MissionsHandler handler, Mission mission)
    {
        var row = template.Instantiate(parent).RequireComponent<MissionUI>();
        row.SceneObject.Name = $"Mission {mission.ID}: {mission.Name}";
        row.SceneObject.SetActive(false);
        row.completeButton.SetActive(false);
        row.missionsHandler = handler;
        row.AssignUIText(mission);
        return row;
    }

    /// <summary>
    /// Forgets the shown progress first: ShowCount compares only the progress, so a change from
    /// 5/10 to 5/20 would otherwise leave the old target on screen. A legendary row gets a black
    /// bar and no count here.
    /// </summary>
    public void AssignUIText(Mission mission)
    {
        AssignedMissionID = mission.ID;
        nameUI.Text = mission.Name;
        rewardUI.Text = mission.Rewards.RewardDescription;
        _shownProgress = null;
        if (mission.IsLegendary)
            progressBar.Color = Color.Black;
        else
            ShowCount(mission.Requirements.CurrentProgress, mission.Requirements.NeededAmount);
    }

    public void CompleteMission()
    {
        if (missionsHandler == null)
            missionsHandler = Find.Required<MissionsHandler>();
        missionsHandler.CompleteMission(AssignedMissionID);
    }

    /// <summary>
    /// A ready mission shows its full target even if the measured value has since moved above or
    /// below it. Otherwise a negative value reads as 0 in the text, and 20 of 50 fills the bar to
    /// 0.4.
    /// </summary>
    public void ShowProgress(Mission mission)
    {
        var goal = mission.Requirements;
        ShowCount(mission.Ready ? goal.NeededAmount : Math.Max(goal.CurrentProgress, 0), goal.NeededAmount);
        if (!mission.Ready)
            progressBar.FillAmount = goal.CurrentProgressPercentage;
    }

    public void ShowCompleted(Mission mission)
    {
        completeImage.SetActive(true);
        completeButton.SetActive(false);
        progressUI.Enabled = false;
        if (mission.IsLegendary)
            nameUI.Text = mission.Rewards.ActualAchievementName;
    }

    public void MoveUnder(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnCreate() => SceneObject.CacheComponent(this);

    private void ShowCount(int progress, int needed)
    {
        if (progress == _shownProgress)
            return;

        _shownProgress = progress;
        progressUI.Text =
            needed >= LongTarget
                ? $"{AmountText.Of(progress)}/ {AmountText.Of(needed)}"
                : $"{AmountText.Of(progress)}/{AmountText.Of(needed)}";
    }
}
