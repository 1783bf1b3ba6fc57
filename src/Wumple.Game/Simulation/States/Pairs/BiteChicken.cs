/*
 * Runs a prank between two bokkos in one group, where the leader is the victim and the other the
 * prankster. A bokko that enters without a buddy recruits one through FindPrankster, which forms
 * the group before it sends the other into this state. From then on each ticks on its own, the
 * leader in StrollOrChase and the other in SneakOrFlee. Both read the victim's nipped flag, which
 * turns the stroll into a chase and the sneaking into flight.
 */
namespace Wumple.Game.Simulation;

/// <summary>A prank: the follower sneaks up behind the leader, nips it and is chased for it.</summary>
public sealed class BiteChicken() : BokkoState("BiteChicken")
{
    private const float ChaseSeconds = 8f;

    public static readonly BiteChicken instance = new();

    public override void StartState(ChickenAI ai)
    {
        // The recruited bokko already has its buddy when it gets here, so it skips the search.
        if (!ai.HasBuddy() && !FindPrankster(ai))
        {
            WanderOff(ai);
            return;
        }

        if (ai.IsLeader)
        {
            ai.Movement.MoveWanderTargetToRandomLocation();
        }
        else
        {
            ai.SteerBy(SteeringNames.Cohesion, SteeringNames.Allignment);
            ai.UpdateFollowPosition(ai.buddyChicken);
        }

        // A nip that never lands must not hold the pair for good.
        ai.changeState = true;
        ai._timeToWait = ChaseSeconds;
        ai.ResumeMovement();
        ai.BeginAction();
        ai.RequestPath();
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.BuddyIn(this) is not { } buddy || ai.IsAlone)
            WanderOff(ai);
        else if (ai.IsLeader)
            StrollOrChase(ai, buddy);
        else
            SneakOrFlee(ai, buddy);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.LeaveGroup();
        ai.ForgetBuddy();
        ai.StopTargeting();
        ai.StopSteeringBy(SteeringNames.Cohesion, SteeringNames.Allignment);
        ai.StopNip();
        ai.StopPeck();
    }

    private bool FindPrankster(ChickenAI ai)
    {
        ai.FindBuddy();
        if (ai.buddyChicken is not { } prankster || !prankster.IsIn(Wander.instance))
            return false;

        // Buddy and group come before the change of state, because StartState reads HasBuddy and
        // IsLeader to choose the prankster's part.
        prankster.SetBuddy(ai);
        GroupManagement.ForceMakeGroup([ai, prankster]);
        prankster.ChangeState(this);
        return true;
    }

    private static void StrollOrChase(ChickenAI victim, ChickenAI prankster)
    {
        // Once nipped, the leader takes the prankster's current position as its target on each
        // tick.
        if (victim.nipped)
            victim.AimAt(prankster.Transform.Position.Flat);

        if (!victim.AtWantedLocation())
            victim.ResumeMovement();
        else if (victim.ReachActionTarget())
            victim.StopMovement();
    }

    private static void SneakOrFlee(ChickenAI prankster, ChickenAI victim)
    {
        // Only the prankster tests the 8 second limit, and it sends both off, whether or not the
        // nip has landed.
        if (prankster.WaitedLongEnough())
        {
            WanderOff(victim);
            WanderOff(prankster);
            return;
        }

        // After the nip the victim is no longer followed, or the prankster would be drawn straight
        // back to it.
        if (!victim.nipped)
            prankster.UpdateFollowPosition(victim);

        if (!prankster.AtWantedLocation())
        {
            prankster.StopTargeting();
            prankster.ResumeMovement();
            return;
        }

        prankster.TargetBuddy();
        if (prankster.ReachActionTarget())
            Nip(prankster, victim);
        // Also reached on arrival without a nip. As long as the victim is not nipped, the next
        // tick sets the follow position again.
        prankster.Movement.MoveWanderTargetToRandomLocation();
    }

    private static void Nip(ChickenAI prankster, ChickenAI victim)
    {
        prankster.Movement.aStar?.RemovePath();
        prankster.Peck();
        prankster.StopMovement();
        victim.GotNipped();
        prankster.RunAway();
    }
}
