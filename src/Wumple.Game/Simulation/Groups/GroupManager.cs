namespace Wumple.Game.Simulation;

/// <summary>
/// An agent's sense of company, on a child object with a sphere trigger: who is near, which group it is in and, in
/// flight, what it would land on.
/// </summary>
public sealed class GroupManager : Component, ITriggerListener
{
    /// <summary>A flying agent may land on anything with one of these words in its name.</summary>
    private static readonly string[] SoftLandings = ["Park", "Patch", "Bush"];

    /// <summary>The bodies of the agents of exactly the same class that are inside the trigger.</summary>
    public readonly List<AIMovementBase> inVicinity = [];

    public IAI myAI = null!;
    public AIGroup? myGroup;
    public bool isLeader;
    public bool isFlying;

    private Collider? _trigger;

    public AIMovementBase Movement => myAI.Movement;

    /// <summary>The neighbours that flocking goes by, whatever their groups.</summary>
    public List<AIMovementBase> MyGroup => inVicinity;

    /// <summary>The agent's transform, rather than the trigger's.</summary>
    public new Transform Transform => myAI.myTransform;

    /// <summary>The mean position of the members of the last group that the agent was in.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>How many obstacles the agent touches in flight.</summary>
    public int intersectingColliders
    {
        get
        {
            if (!isFlying || _trigger == null)
                return 0;

            var obstacles = 0;
            var touched = _trigger.Overlaps;
            for (var i = 0; i < touched.Count; i++)
            {
                if (!touched[i].Transform.IsWithin(Transform) && !touched[i].SceneObject.Name.ContainsAny(SoftLandings))
                    obstacles++;
            }
            return obstacles;
        }
    }

    public bool HasGroup() => myGroup is { info.inGroup.Count: > 0 };

    public AIGroup? ThisAIsGroup() => myGroup;

    public void CreateGroup() => GroupManagement.StartNewGroup([this], canAllowMore: true);

    public void EnterGroup(AIGroup group)
    {
        myGroup = group;
        isLeader = group.info.leader == this;
    }

    public void AbandonGroup()
    {
        GroupManagement.AILeaveGroup(this, myGroup);
        myGroup = null;
        isLeader = false;
    }

    /// <summary>The bokko that leads this agent, if one does.</summary>
    public ChickenAI? GetBuddy() =>
        myGroup?.info.leader is { } leader && leader != this ? leader.myAI as ChickenAI : null;

    /// <summary>Whether the whole group is near.</summary>
    public bool CheckWeHaveAllAI()
    {
        if (myGroup is null)
            return false;

        foreach (var member in myGroup.info.inGroup)
        {
            if (member != this && !inVicinity.Contains(member.Movement))
                return false;
        }
        return true;
    }

    public void AIFlying() => isFlying = true;

    public void AIStopFlying() => isFlying = false;

    public bool DiceRoll(float chance) => myAI is ChickenAI bokko && bokko.DiceRoll(chance);

    public void OnTriggerEnter(Collider other)
    {
        if (BodyOfOwnKind(other) is { } body && !inVicinity.Contains(body))
            inVicinity.Add(body);
    }

    public void OnTriggerExit(Collider other)
    {
        if (BodyOfOwnKind(other) is { } body)
            inVicinity.Remove(body);
    }

    protected override void OnCreate()
    {
        myAI = GetComponentInParent<IAI>() ?? throw new InvalidOperationException($"{this} belongs to no agent.");
        _trigger = GetComponent<Collider>();
    }

    protected override void OnFrame()
    {
        if (myGroup?.info.inGroup is not { Count: > 0 } members)
            return;

        var sum = Vector3.Zero;
        foreach (var member in members)
            sum += member.Transform.Position;
        Center = sum / members.Count;
    }

    protected override void OnDisable() => inVicinity.Clear();

    protected override void OnDestroy() => AbandonGroup();

    private AIMovementBase? BodyOfOwnKind(Collider other) =>
        other.GetComponent<IAI>() is { } agent && agent != myAI && agent.GetType() == myAI.GetType()
            ? agent.Movement
            : null;
}
