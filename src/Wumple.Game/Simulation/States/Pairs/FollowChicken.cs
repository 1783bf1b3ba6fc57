namespace Wumple.Game.Simulation;

/// <summary>A walk in company: one bokko leads, and the others trail it until they lose interest.</summary>
public sealed class FollowChicken() : BokkoState("FollowChicken")
{
    /// <summary>A follower nearer than this needs no path.</summary>
    private const float WithinSight = 2f;

    /// <summary>A follower this near a leader who rests, rests too.</summary>
    private const float Alongside = 1.3f;

    /// <summary>So does one this near its target, where a wall keeps that target away from the leader.</summary>
    private const float NearlyThere = 0.35f;

    /// <summary>How likely a follower is to go its own way after each wait, in percent.</summary>
    private const float ChanceToPart = 40f;

    public static readonly FollowChicken instance = new();

    public override void StartState(ChickenAI ai)
    {
        if (!ai.MyGroup.HasGroup() && !ai.AssignGroup())
        {
            WanderOff(ai);
            return;
        }

        ai.SteerBy(SteeringNames.Arrive, SteeringNames.Cohesion, SteeringNames.Allignment);
        ai.BeginAction();
        ai.ResumeMovement();
        if (ai.IsLeader)
            StartLeading(ai);
        else
            StartFollowing(ai);
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.IsAlone)
            WanderOff(ai);
        else if (ai.IsLeader)
            Lead(ai);
        else
            Follow(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.StopSteeringBy(SteeringNames.Cohesion);
        ai.ForgetBuddy();
        ai.LeaveGroup();
        ai.StopTargeting();
    }

    private void StartLeading(ChickenAI ai)
    {
        ai.changeState = false;
        ai.HeadForRandomSpot();
        ai.buddyChicken?.ChangeState(NameID);
    }

    private static void StartFollowing(ChickenAI ai)
    {
        if (!ai.HasBuddy())
            ai.AssignBuddyChickenFromGroup();
        if (!ai.HasBuddy())
        {
            WanderOff(ai);
            return;
        }

        ai.changeState = true;
        ai.UpdateFollowPosition();
        KeepUp(ai);
    }

    private static void KeepUp(ChickenAI ai)
    {
        var needsPath = ai.Movement.OffsetToTarget.Length() > WithinSight;
        ai.ToggleSteeringBehaviour(SteeringNames.AStar, needsPath);
        if (needsPath)
            ai.RequestPath();
    }

    private static void Lead(ChickenAI ai)
    {
        if (!ai.AtWantedLocation())
        {
            // It may have been resting as a follower when the lead fell to it.
            ai.ResumeMovement();
            return;
        }

        ai.StopMovement();
        ai.ReachActionTarget();
        if (!ai.WaitedLongEnough())
            return;

        ai.BeginAction();
        ai.ResumeMovement();
        ai.HeadForRandomSpot();
    }

    /// <summary>The follower's target shifts with every step that it takes, so it would shuffle on the spot.</summary>
    private static bool IsBesideRestingLeader(ChickenAI ai) =>
        ai.buddyChicken.OrNull() is { IsStandingStill: true } leader
        && (
            Vector3.Distance(leader.Transform.Position, ai.Transform.Position) < Alongside
            || ai.Movement.OffsetToTarget.Length() < NearlyThere
        );

    private static void Follow(ChickenAI ai)
    {
        if (IsBesideRestingLeader(ai))
        {
            ai.StayPut();
        }
        else
        {
            ai.ResumeMovement();
            ai.UpdateFollowPosition();
            KeepUp(ai);
        }

        if (ai.AtWantedLocation())
            ai.ReachActionTarget();
        if (!ai.WaitedLongEnough())
            return;

        if (ai.DiceRoll(ChanceToPart))
            WanderOff(ai);
        else
            ai.ResetTimer();
    }
}
