namespace Wumple.Game.Simulation;

/// <summary>Who leads a group and who is in it.</summary>
public struct GroupInfo(GroupManager? leader, List<GroupManager> inGroup)
{
    public GroupManager? leader = leader;
    public List<GroupManager> inGroup = inGroup;
}
