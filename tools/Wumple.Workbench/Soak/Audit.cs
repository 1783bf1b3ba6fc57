namespace Wumple.Workbench;

/// <summary>What must be true of a farm at every moment, whatever was done to it.</summary>
public static class Audit
{
    /// <summary>Everything that is wrong, in words.</summary>
    public static IEnumerable<string> Findings() => Sanity().Concat(Flock());

    private static IEnumerable<string> Sanity()
    {
        if (GameController.Current.CurrentCash < 0)
            yield return "The cash is below zero.";
        foreach (var lost in Find.Objects().Where(found => !found.Transform.Position.HasFiniteParts).Take(1))
            yield return $"'{lost.Name}' is at {lost.Transform.Position}.";

        // Each agent waits for one path at most, and the path finder keeps up with them all however slow the frames.
        var agents = Find.All<AStarMovement>().Count();
        if (PathRequestManager.Unanswered > agents + (PathRequestManager.instance?.maxJobs ?? 0))
            yield return $"{PathRequestManager.Unanswered} requests for a path wait, from {agents} agents.";
    }

    /// <summary>The roster, the scene, the save record and the coops must tell of the same bokkos.</summary>
    private static IEnumerable<string> Flock()
    {
        var roster = ChickenHandler.Current.Chickens.Where(slot => slot is { isAssigned: true }).ToList();
        var records = AIManager.Current.bokkos.OfType<WumpleBokko>().ToList();
        var inScene = AIManager.allAIInScene.Where(bokko => bokko != null && bokko is not LegendaryChickenAI).ToList();

        var onRoster = Homes(roster.Select(slot => (slot.ID, slot.AssignedCoopID)));
        var inSave = Homes(records.Select(record => (record.objectArrayIndex, record.AssignedCoopID)));
        if (onRoster != inSave)
            yield return $"The roster houses {onRoster}, but the save {inSave}.";
        if (inScene.Count != roster.Count)
            yield return $"The roster holds {roster.Count} bokkos, but the scene {inScene.Count}.";

        foreach (var building in GameController.Current.Buildings.Where(building => building is { ID: >= 0 }))
        {
            var counted = building!.Gives.FirstOrDefault(give => give.Type == Building.GiveType.Space)?.UsedAmount ?? 0;
            var residents = roster.RemoveAll(slot => slot.AssignedCoopID == building.ID);
            if (counted != residents)
                yield return $"{building.PublicFacingName} counts {counted} residents, but has {residents}.";
        }
        foreach (var homeless in roster)
            yield return $"{homeless.Name} lives in coop {homeless.AssignedCoopID}, which is not there.";
    }

    private static string Homes(IEnumerable<(int Bokko, int Coop)> homes) =>
        string.Join(' ', homes.Order().Select(home => $"{home.Bokko}:{home.Coop}"));
}
