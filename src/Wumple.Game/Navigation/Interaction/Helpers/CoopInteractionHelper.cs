/*
 * Gathers the doors once at start, then passes the placement check in a single step without
 * probing them. Admission depends on the building's space, not on the number of doors.
 */
namespace Wumple.Game.Navigation;

/// <summary>Hands out a coop's doors. They are shared and never checked; each has a child point inside the coop.</summary>
public sealed class CoopInteractionHelper : InteractionHelperBase
{
    private int Space => myBuilding?.thisBuilding?.GiveAmountOf(Building.GiveType.Space) ?? 0;

    public override AIInteractionPoint? GetPoint(ChickenAI? ai) => AvailableAt(Chance.Range(0, availablePoints.Count));

    public override void UpdateNextPoint(InteractionPointColChecker collisionChecker)
    {
        UpdatePointPoisitions();
        CompleteCheck();
    }

    public override void UpdatePointPoisitions()
    {
        foreach (var door in availablePoints)
            door.FirstChildPoint?.OnUpdatePosition();
        base.UpdatePointPoisitions();
    }

    /// <summary>
    /// The base version would empty the list of doors, which the check here does not refill.
    /// </summary>
    public override void RestartCheck() => UpdatePointPoisitions();

    protected override void OnStart()
    {
        maxUsingAtATime = Space;
        foreach (var door in aiPoints.Where(point => !point.IsPerch && point.FirstChildPoint != null))
            MakeAvailable(door);
    }

    protected override void OnFrame()
    {
        // Space gained later raises the limit, but lost space does not lower it: 4, then 6, then 5
        // leaves 6.
        maxUsingAtATime = Math.Max(maxUsingAtATime, Space);
        base.OnFrame();
    }
}
