/*
 * Runs a line of dancers whose places are their order of joining in inEvent. StartEvent opens a
 * group and offers a place to every bokko that is not busy through CanAIRegister, which also
 * admits latecomers while the group exists. TickEvent ends the dance when its time runs out or the
 * line gets too short. A failed start, a finish and an abandonment all go through Disband, which
 * clears currentGroup so that another start is possible.
 */
namespace Wumple.Game.Farm;

/// <summary>A line of bokkos, each following the one that joined before it.</summary>
public sealed class CongaEvent() : ChickenEventBase("Conga")
{
    private const int maxCanDo = 10;
    private const int FewestToStart = 3;

    /// <summary>A line shorter than this ends at its next tick.</summary>
    public const int FewestToGoOn = 4;
    private const float WillingPercent = 60f;

    /// <summary>The first in the line.</summary>
    public IAI? leader;

    private AIGroup? currentGroup;
    private float startTime;

    public static CongaEvent instance => PerLaunch.Of<CongaEvent>();

    /// <summary>The bokko ahead in the line; none for the leader and for an onlooker.</summary>
    public ChickenAI? GetBuddy(ChickenAI requesting)
    {
        var place = inEvent.IndexOf(requesting);
        // The bokko at index 3 follows the one at index 2; index 0, and the -1 of a bokko that is
        // not in the list, both give null.
        return place > 0 && !requesting.MyGroup.isLeader ? inEvent[place - 1] : null;
    }

    public override bool CanAIRegister(ChickenAI ai)
    {
        // Without a group there is no line to join. The roll comes last, so willingness is tested
        // only when there is a place to give.
        if (currentGroup is null || inEvent.Contains(ai) || inEvent.Count >= maxCanDo || !ai.DiceRoll(WillingPercent))
            return false;

        RegisterAI(ai, currentGroup);
        return true;
    }

    public override void DeRegisterAI(ChickenAI ai)
    {
        if (ReferenceEquals(leader, ai))
            leader = null;
        base.DeRegisterAI(ai);
    }

    protected internal override void Abandon()
    {
        Disband();
        base.Abandon();
    }

    protected override bool StartEvent()
    {
        if (currentGroup is not null)
            return false;

        currentGroup = GroupManagement.CreateEmptyGroup();
        foreach (var ai in AIManager.activeOnFarm.Where(ai => !ai.IsBusy()))
            CanAIRegister(ai);

        if (inEvent.Count < FewestToStart)
        {
            inEvent.ForEach(ai => ai.MyGroup.AbandonGroup());
            Disband();
            return false;
        }

        ChangeState();
        startTime = Now;
        return true;
    }

    protected override void TickEvent()
    {
        if (HasRunOut(startTime) || inEvent.Count < FewestToGoOn)
            EndEvent();
    }

    /// <summary>The dancers see for themselves that it is over, and wander off.</summary>
    protected override void FinishEvent()
    {
        Disband();
        base.FinishEvent();
    }

    private void RegisterAI(ChickenAI ai, AIGroup group)
    {
        inEvent.Add(ai);
        GroupManagement.AIEnterGroup(ai.MyGroup, group);
        // The newcomer is already counted, so a count of 1 means that it is the first and has to
        // lead.
        if (inEvent.Count > 1)
            return;

        group.AssignNewLeader(ai.MyGroup);
        leader = ai;
    }

    private void ChangeState()
    {
        // A copy is walked, so that a state change which alters inEvent cannot break the loop.
        foreach (var dancer in inEvent.ToArray())
            dancer.ChangeState(CongaState.instance);
    }

    private void Disband()
    {
        if (currentGroup is not null)
            GroupManagement.RemoveGroup(currentGroup);
        (currentGroup, leader) = (null, null);
        inEvent.Clear();
    }
}
