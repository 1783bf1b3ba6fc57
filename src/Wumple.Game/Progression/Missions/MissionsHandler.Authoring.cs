namespace Wumple.Game.Progression;

// Tools for whoever authors the missions, which derive the rest of the scene's data from them.
public sealed partial class MissionsHandler
{
    /// <summary>The row templates of <see cref="CreateAndAssignAllUI"/>; the game builds its rows in the window.</summary>
    public Template? MissionUITemplate;

    public Template? LegendMissionUITemplate;

    /// <summary>Builds the save records from the missions' present states. The scene's author must call it.</summary>
    public void CreateMissionSaves() =>
        MissionSaves = [.. AllMissions.Where(mission => !mission.IsLegendary).Select(RecordOf)];

    /// <summary>Lists every unlocked mission in its tier.</summary>
    public void AssignMissionsToTiers()
    {
        Array.ForEach(Tiers, tier => tier.Clear());
        foreach (var mission in AllMissions.Where(mission => mission.Unlocked))
        {
            if (mission.Completed)
                TierOf(mission).Complete(mission.ID);
            else
                TierOf(mission).Begin(mission.ID);
        }
    }

    /// <summary>Replaces whatever is parked with a fresh row for each mission.</summary>
    public void CreateAndAssignAllUI()
    {
        foreach (var parked in OffScreenInactiveHolder.Children)
            parked.SceneObject.Destroy();

        AllMissionUIs = [.. AllMissions.Select(CreateRow)];
        OverallProgressText.Text = $"0/{AmountText.Of(AllMissionFloat)}";
    }

    public void UpdateUIValues() => AllMissionUIs.ForEach(row => row.AssignUIText(MissionOf(row)));

    public void CheckAmountInTiers()
    {
        foreach (var tierNumber in Enumerable.Range(1, 3))
            Log.Info($"Amount in Tier {tierNumber}: {AllMissions.Count(mission => mission.Tier == tierNumber)}");
    }

    private MissionUI CreateRow(Mission mission)
    {
        var template =
            (mission.IsLegendary ? LegendMissionUITemplate : MissionUITemplate)
            ?? throw new InvalidOperationException($"There is no row template for mission {mission.ID}.");
        var row = MissionUI.Create(template, OffScreenInactiveHolder, this, mission);
        if (mission.IsLegendary && LegendOf(mission) is { SilhoutteSprite: { } silhouette } legend)
        {
            row.progressBar.Sprite = silhouette;
            row.completeButton.RequireComponent<Image>().Sprite = silhouette;
            row.completeImage.RequireComponent<Image>().Sprite = legend.RenderSprite;
        }

        return row;
    }
}
