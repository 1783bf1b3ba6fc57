namespace Wumple.Game.Simulation;

/// <summary>Agents that do something together.</summary>
public sealed class AIGroup
{
    public GroupInfo info;

    /// <summary>Others may ask to join.</summary>
    public bool canAllowMore;

    /// <summary>The leader, when it is among the members, is moved to the front of the list.</summary>
    public AIGroup(GroupManager? leader, List<GroupManager> members, bool canHaveMore)
    {
        info = new GroupInfo(leader, members);
        canAllowMore = canHaveMore;
        if (leader == null)
            return;

        leader.isLeader = true;
        if (members.IndexOf(leader) is > 0 and var place)
            (members[0], members[place]) = (leader, members[0]);
    }

    public void AssignNewLeader(GroupManager leader)
    {
        if (info.leader == leader)
            return;

        info.leader?.isLeader = false;
        info.leader = leader;
        leader.isLeader = true;
    }

    public void RegisterNewAIToGroup(GroupManager ai)
    {
        if (!info.inGroup.Contains(ai))
            info.inGroup.Add(ai);
    }

    /// <summary>When the leader goes, any of the others takes over.</summary>
    public void RemoveAIFromGroup(GroupManager ai)
    {
        if (info.inGroup.Remove(ai) && info.leader == ai && info.inGroup.Count > 0)
            AssignNewLeader(Chance.Pick(info.inGroup));
    }

    /// <summary>Groups have no formation: the origin means "nowhere" to an agent.</summary>
    public Vector3 GetFollowPosition() => Vector3.Zero;
}
