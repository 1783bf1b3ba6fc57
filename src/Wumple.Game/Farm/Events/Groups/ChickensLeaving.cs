namespace Wumple.Game.Farm;

/// <summary>A group of bokkos walks out of the gate for good. The event ends when the last of them has signed off.</summary>
public sealed class ChickensLeaving() : ChickenEventBase("Chicken Leaving")
{
    /// <summary>Out of ten.</summary>
    private const int LeavingOdds = 2;

    public static ChickensLeaving instance => PerLaunch.Of<ChickensLeaving>();

    /// <summary>The bokkos that leave. Unless they are named before the start, they are drawn.</summary>
    public ChickenAI[]? Leaving { get; set; }

    public override bool IsEveryOneReady() =>
        inEvent.Count > 0 && inEvent[0].MyGroup.ThisAIsGroup()?.info.leader?.CheckWeHaveAllAI() == true;

    protected internal override void Abandon()
    {
        Leaving = null;
        base.Abandon();
    }

    protected override bool StartEvent()
    {
        Leaving = [.. (Leaving ?? DrawLeavers()).Distinct().Where(CanLeave)];

        // What they were doing is ended first, since that may take them out of whatever group they are in.
        foreach (var ai in Leaving)
            ai.ChangeState(IdleState.instance);
        inEvent.AddRange(Leaving);
        GroupManagement.ForceMakeGroup(Leaving);
        foreach (var ai in Leaving)
            ai.ChangeState(GroupLeaveFarm.instance);
        return true;
    }

    protected override void TickEvent()
    {
        inEvent.RemoveAll(static ai => ai == null);
        if (inEvent.Count == 0)
            EndEvent();
    }

    protected override void FinishEvent()
    {
        Leaving = null;
        inEvent.Clear();
        base.FinishEvent();
    }

    private static ChickenAI[] DrawLeavers()
    {
        Log.Info($"{AIManager.activeOnFarm.Count}");
        return [.. AIManager.activeOnFarm.Where(_ => Chance.Range(0, 10) < LeavingOdds)];
    }

    /// <summary>A legendary bokko has no place on the roster to give up.</summary>
    private static bool CanLeave(ChickenAI ai) =>
        ai is { canChangeState: true } and not LegendaryChickenAI && AIManager.activeOnFarm.Contains(ai);
}
