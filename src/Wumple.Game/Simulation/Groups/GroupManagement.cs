namespace Wumple.Game.Simulation;

/// <summary>Starts, joins and dissolves groups. An agent is in one group at most.</summary>
public static class GroupManagement
{
    public static List<AIGroup> groups => PerLaunch.Of<State>().Groups;

    /// <summary>Takes every member out of the group that it was in.</summary>
    public static bool StartNewGroup(List<GroupManager> inGroup, bool canAllowMore)
    {
        if (inGroup.Count == 0)
            return false;

        List<GroupManager> members = [.. inGroup];
        foreach (var member in members)
            member.AbandonGroup();

        var group = new AIGroup(AssignLeader(members), members, canAllowMore);
        groups.Add(group);
        foreach (var member in members)
            member.EnterGroup(group);
        return true;
    }

    /// <summary>Any member but the last, so that a pair is always led by the one who asked.</summary>
    public static GroupManager AssignLeader(List<GroupManager> inGroup) => inGroup[Chance.Range(0, inGroup.Count - 1)];

    /// <param name="chance">How likely the buddy is to agree, in percent.</param>
    public static bool RequestStartGroup(IAI requesting, IAI buddy, float chance, bool allowMore) =>
        buddy.DiceRoll(chance) && StartNewGroup([ManagerOf(requesting), ManagerOf(buddy)], allowMore);

    /// <param name="chance">How likely the leader is to agree, in percent.</param>
    public static bool RequestJoinGroup(IAI requesting, IAI groupLeader, float chance)
    {
        if (ManagerOf(groupLeader).myGroup is not { canAllowMore: true } group || !groupLeader.DiceRoll(chance))
            return false;

        AIEnterGroup(ManagerOf(requesting), group);
        return true;
    }

    /// <summary>Makes a closed group that the first agent leads. Nobody is asked.</summary>
    public static bool ForceMakeGroup(IReadOnlyList<IAI> inGroup)
    {
        if (inGroup.Count == 0)
            return false;

        var leader = ManagerOf(inGroup[0]);
        StartNewGroup([leader], canAllowMore: false);
        for (var i = 1; i < inGroup.Count; i++)
            AIEnterGroup(ManagerOf(inGroup[i]), leader.myGroup!);
        return true;
    }

    public static AIGroup CreateEmptyGroup()
    {
        var group = new AIGroup(leader: null, members: [], canHaveMore: true);
        groups.Add(group);
        return group;
    }

    public static void AIEnterGroup(GroupManager ai, AIGroup group)
    {
        if (ai.myGroup != group)
            ai.AbandonGroup();
        group.RegisterNewAIToGroup(ai);
        ai.EnterGroup(group);
    }

    /// <summary>A leader hands over to another member; with nobody to take over, the group is dissolved.</summary>
    public static void AILeaveGroup(GroupManager ai, AIGroup? group)
    {
        if (group is null)
            return;

        group.RemoveAIFromGroup(ai);
        if (group.info.leader == ai)
            RemoveGroup(group);
    }

    public static void RemoveGroup(AIGroup group) => groups.Remove(group);

    public static void ChangeLeader(AIGroup group, GroupManager newLeader) => group.AssignNewLeader(newLeader);

    private static GroupManager ManagerOf(IAI agent) =>
        agent.Movement.Group ?? throw new InvalidOperationException($"{agent} has no {nameof(GroupManager)}.");

    private sealed class State
    {
        public readonly List<AIGroup> Groups = [];
    }
}
