/*
 * Puts a gathering in front of LeaveFarm. Until then the leader stands still and the others close
 * in through JoinLeader; base.StartState starts the exit and locks the bokko by canChangeState,
 * and later ticks go to WalkOut. Each bokko decides for itself in IsTimeToGo, so the leader's
 * departure spreads to the followers on their own ticks.
 */
namespace Wumple.Game.Simulation;

/// <summary>Gathering round a leader, and then leaving the farm together.</summary>
public sealed class GroupLeaveFarm() : LeaveFarm("GroupLeaveFarm")
{
    /// <summary>The group sets off without its stragglers after this many seconds.</summary>
    private const float LongestGathering = 20f;

    public static new readonly GroupLeaveFarm instance = new();

    public override void StartState(ChickenAI ai)
    {
        ai.changeState = false;
        if (ai.IsLeader)
        {
            ai.StayPut();
            return;
        }

        ai.ResumeMovement();
        ai.SteerBy(
            SteeringNames.AStar,
            SteeringNames.Cohesion,
            SteeringNames.Sepperation,
            SteeringNames.Allignment,
            SteeringNames.MatchVelocity
        );
    }

    public override void TickState(ChickenAI ai)
    {
        if (HasSetOff(ai))
            WalkOut(ai);
        else if (IsTimeToGo(ai))
            base.StartState(ai);
        else if (ai.IsLeader)
            ai.StopMovement();
        else
            JoinLeader(ai);
    }

    /// <summary>Only a bokko that is called back gets this far.</summary>
    public override void EndState(ChickenAI ai)
    {
        // Left locked, the bokko would count as having set off already in its next gathering.
        ai.canChangeState = true;
        ai.LeaveGateHelper();
        ai.LeaveGroup();
        ai.ForgetBuddy();
        ai.SteerBy(SteeringNames.StayOnFarm);
        ai.Stats.currentSpeed = Pace.Speed;
        ai.Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
        ChickensLeaving.instance.UnRegisterAI(ai);
    }

    /// <summary>Setting off locks a bokko in its state.</summary>
    private static bool HasSetOff(ChickenAI ai) => !ai.canChangeState;

    /// <summary>
    /// A bokko with a buddy goes when that buddy has; one without goes if it is alone or everyone
    /// is there. Past 20 seconds neither matters.
    /// </summary>
    private static bool IsTimeToGo(ChickenAI ai) =>
        ai.TimeInState > LongestGathering
        || (ai.MyGroup.GetBuddy() is { } leader ? HasSetOff(leader) : ai.IsAlone || ai.MyGroup.CheckWeHaveAllAI());

    private static void JoinLeader(ChickenAI ai)
    {
        ai.AssignBuddyChickenFromGroup();
        ai.UpdateFollowPosition();
        ai.ResumeMovement();
    }

    private void WalkOut(ChickenAI ai)
    {
        base.TickState(ai);
        // An inactive bokko has left for good and gets no EndState, so it is taken off the handler
        // and the event here.
        if (ai.SceneObject.IsActive)
            return;

        ChickenHandler.Current.RemoveChicken(ai);
        ChickensLeaving.instance.UnRegisterAI(ai);
    }
}
