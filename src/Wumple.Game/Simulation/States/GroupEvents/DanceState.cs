/*
 * Brings a group to its places and keeps it dancing in turns. TickState walks the bokko to the
 * place that ChickenDance gives it, turns it to the leader, and calls KeepInStep only when
 * everyone is ready; when the wait is over, EndTurn starts the next turn. The leader has extra
 * duties: it begins the dance, may hand over the lead, and ends the event if it leaves this state
 * while the dance is on.
 */
namespace Wumple.Game.Simulation;

/// <summary>Taking a place in the group dance, and dancing once everybody has theirs.</summary>
public sealed class DanceState() : BokkoState("DanceState")
{
    private const float SlowDownOnFloor = 5f;

    public static readonly DanceState instace = new();

    private static ChickenDance Dance => ChickenDance.instance;

    public override void StartState(ChickenAI ai)
    {
        ai.AimAt(Dance.GetDancePosition(ai));
        ai.Movement.aStar?.RemovePath();
        ai.SteerBy(SteeringNames.Cohesion, SteeringNames.Allignment);
        ai.RequestPath();
        ai.BeginAction();
    }

    public override void TickState(ChickenAI ai)
    {
        // The pattern needs both a group and a leader in it, and names them for the rest of the
        // tick.
        if (ai.MyGroup.myGroup is not { info.leader: { } leader } group || !Dance.IsActive())
        {
            WanderOff(ai);
            return;
        }

        if (Dance.hasLocation)
            ai.AimAt(Dance.GetDancePosition(ai));
        if (!ai.AtWantedLocation())
        {
            ai.ResumeMovement();
            return;
        }

        ai.StopMovement();
        ai.TargetObject(leader.Transform.Position);
        ai.changeState = false;
        if (Dance.hasLocation && Dance.EveryoneReady())
            KeepInStep(ai);
        if (ai.WaitedLongEnough())
            EndTurn(ai, group);
    }

    /// <summary>On the dance floor, each dancer minds only its own place.</summary>
    public override void OnTrigger(ChickenAI ai, Collider other, bool enter)
    {
        ai.StopSteeringBy(SteeringNames.Cohesion, SteeringNames.Allignment);
        ai.Stats.slowDownDistance = SlowDownOnFloor;
    }

    public override void EndState(ChickenAI ai)
    {
        // Done before LeaveGroup, while the bokko still counts as the leader.
        if (ai.IsLeader && Dance.IsActive())
            Dance.EndEvent();

        ai.DisableAnimation(AgentAnimation.Dance);
        ai.Stats.slowDownDistance = Pace.SlowDownDistance;
        ai.LeaveGroup();
        ai.StopTargeting();
        Dance.UnRegisterAI(ai);
    }

    private static void KeepInStep(ChickenAI ai)
    {
        // The tick in which this returns true only picks the dance; the animation waits for
        // CheckDanceSync on a later one.
        if (ai.ReachActionTarget())
        {
            if (ai.IsLeader && !Dance.dancing)
                Dance.BeginDance();
            ai.ChooseDance();
            return;
        }

        if (Dance.CheckDanceSync(ai))
            ai.EnableAnimation(AgentAnimation.Dance);
        if (ai.CheckDanceEmote())
            ai.PlayDanceEmote();
    }

    /// <summary>In a circle, the dancer in the middle makes way for another.</summary>
    private static void EndTurn(ChickenAI ai, AIGroup group)
    {
        if (ai.IsLeader && !Dance.useBox)
        {
            // The lead changes hands before the place is asked for, so that the old leader is
            // given a place as an ordinary dancer.
            GroupManagement.ChangeLeader(group, GroupManagement.AssignLeader(group.info.inGroup));
            ai.AimAt(Dance.GetDancePosition(ai));
            ai.DisableAnimation(AgentAnimation.Dance);
        }
        ai.BeginAction();
    }
}
