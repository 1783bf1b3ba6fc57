/*
 * Keeps a conga line moving, with one shared instance serving the bokkos in it. CongaEvent says
 * who is ahead and whether the conga is still on; TickState then sends the leader to Lead and the
 * rest to Follow, or lets the bokko wander when the event or its leader is gone. EndState takes
 * the bokko out of the event and its group and sets the Pace values for ordinary walking.
 */
namespace Wumple.Game.Simulation;

/// <summary>A place in the conga line: the leader roams, and everybody else keeps behind the bokko ahead.</summary>
public sealed class CongaState() : BokkoState("Conga")
{
    private const float ShufflingArriveSpeed = 1f;
    private const float ArrivalDistance = 0.25f;

    public static readonly CongaState instance = new();

    private static CongaEvent Conga => CongaEvent.instance;

    public override void StartState(ChickenAI ai)
    {
        ai.BeginAction();
        ai.ResumeMovement();
        ai.StopSteeringBy(SteeringNames.Cohesion);
        ai.SteerBy(SteeringNames.Sepperation, SteeringNames.Allignment, SteeringNames.MatchVelocity);
        ai.Stats.maxDstToBeAtLocation = ArrivalDistance;
        ai.changeState = false;
        ai.SetBuddy(Conga.GetBuddy(ai));
        if (!ai.IsStandingStill)
        {
            ai.UpdateFollowPosition(ai.buddyChicken);
            ai.RequestPath();
        }

        if (ai.IsLeader)
            ai.ReachActionTarget();
        else
            ai.Movement.SetMinArriveSpeed(ShufflingArriveSpeed);
    }

    public override void TickState(ChickenAI ai)
    {
        if (!Conga.IsActive() || Conga.leader is null)
            WanderOff(ai);
        else if (ai.IsLeader)
            Lead(ai);
        else
            Follow(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        Conga.UnRegisterAI(ai);
        ai.LeaveGroup();
        ai.ForgetBuddy();
        ai.SteerBy(SteeringNames.Sepperation, SteeringNames.Allignment);
        ai.StopSteeringBy(SteeringNames.MatchVelocity);
        ai.Movement.SetMinArriveSpeed(Pace.MinArriveSpeed);
        ai.Stats.maxForce = Pace.Force;
        ai.Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
    }

    /// <summary>
    /// A new spot is chosen on reaching the old one or, failing that, when the wait runs out on the
    /// way, so a spot that cannot be reached does not hold up the line.
    /// </summary>
    private static void Lead(ChickenAI ai)
    {
        if (ai.AtWantedLocation())
        {
            ai.StopMovement();
        }
        else
        {
            ai.ResumeMovement();
            if (!ai.WaitedLongEnough())
                return;
        }

        ai.HeadForRandomSpot();
        ai.BeginAction();
        // Called at once rather than on arrival, so that the wait runs during the walk.
        ai.ReachActionTarget();
    }

    private static void Follow(ChickenAI ai)
    {
        // The line closes up when the bokko ahead drops out.
        ai.SetBuddy(Conga.GetBuddy(ai));
        ai.UpdateFollowPosition(ai.buddyChicken);
        // A follower that has caught up sets the bokko ahead moving again, if it has one.
        if (ai.AtWantedLocation() && ai.ReachActionTarget())
            ai.buddyChicken?.ResumeMovement();
    }
}
