namespace Wumple.Workbench;

/// <summary>Switches the guide lines on, and draws the path that each bokko is following.</summary>
internal sealed class PathGuides : Component
{
    protected override void OnEnable() => GuideLines.AreShown = true;

    protected override void OnLateFrame()
    {
        var walkers = Find.All<AStarMovement>();
        for (var i = 0; i < walkers.Count; i++)
        {
            if (walkers[i].IsRunning)
                walkers[i].DrawPath();
        }
    }
}
