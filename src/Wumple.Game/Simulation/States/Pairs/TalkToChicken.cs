/*
 * Brings two bokkos together and lets them chat in turns. One that starts without a buddy finds
 * one and brings it into this state; the leader then strolls to a spot close by while the other
 * comes over. StandAndTalk halts each on arrival and starts the talking once both are in place.
 * When the leader's wait is over, EndTurn either sends both off or passes the lead, and with it
 * the turn, to the listener.
 */
namespace Wumple.Game.Simulation;

/// <summary>A chat between two bokkos. The group's leader is the one whose turn it is.</summary>
public sealed class TalkToChicken() : BokkoState("TalkTo")
{
    private const float TurnSeconds = 3f;

    /// <summary>How likely the chat is to end after each turn, in percent.</summary>
    private const float ChanceToEnd = 30f;

    /// <summary>The first speaker walks without a path, so its spot is no farther off than this.</summary>
    private const float LongestStroll = 2f;

    public static readonly TalkToChicken instance = new();

    public override void StartState(ChickenAI ai)
    {
        // Cleared on each entry, so that a spot from an earlier chat does not count. StrollToSpot
        // sets it again for the leader.
        ai.hasSpot = false;
        if (!ai.HasBuddy())
        {
            if (!ai.FindBuddyToTalkTo())
            {
                WanderOff(ai);
                return;
            }
            ai.buddyChicken?.ChangeState(this);
        }

        ai.BeginAction();
        ai.changeState = true;
        ai._timeToWait = TurnSeconds;
        if (ai.IsLeader)
            StrollToSpot(ai);
        else
            ComeOver(ai);

        ai.SteerBy(SteeringNames.Arrive, SteeringNames.Cohesion);
        ai.StopSteeringBy(SteeringNames.Allignment);
        ai.ResumeMovement();
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.BuddyIn(this) is not { } buddy)
        {
            WanderOff(ai);
            return;
        }

        // The leader may still be walking, so the follower chooses its place anew on each tick
        // until it talks.
        if (!ai.IsLeader && !ai.IsTalking())
            ai.ChooseTalkPos();

        if (ai.AtWantedLocation())
        {
            StandAndTalk(ai, buddy);
        }
        else
        {
            ai.ResumeMovement();
            ai.StopTargeting();
        }

        // This does not depend on arrival, so a turn can run out while either bokko is still on
        // its way.
        if (ai.IsLeader && ai.WaitedLongEnough())
            EndTurn(ai, buddy);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.StopTargeting();
        ai.ToggleTalkAnimation(false);
        ai.ForgetBuddy();
        ai.StopSteeringBy(SteeringNames.Cohesion);
        // StartState switched this off for the chat.
        ai.SteerBy(SteeringNames.Allignment);
        ai.LeaveGroup();
    }

    private static void StrollToSpot(ChickenAI ai)
    {
        var body = ai.Movement;
        body.MoveWanderTargetToRandomLocation();
        // The random target gives the direction, and the clamp limits the distance: an offset 5
        // long is cut to 2, and one 1.5 long is kept.
        body.MoveWanderTargetToLocation(
            ai.Transform.Position + body.OffsetToTarget.ClampedTo(LongestStroll),
            useGrid: true
        );
        // EndState does not bring these two back. Wander switches both on again in its own
        // StartState.
        ai.StopSteeringBy(SteeringNames.AStar, SteeringNames.Sepperation);
        ai.hasSpot = true;
    }

    private static void ComeOver(ChickenAI ai)
    {
        ai.UpdateFollowPosition();
        ai.SteerBy(SteeringNames.AStar);
        ai.RequestPath();
    }

    private static void StandAndTalk(ChickenAI ai, ChickenAI buddy)
    {
        ai.StopMovement();
        ai.TargetBuddy();
        // Until both have arrived and this one has finished turning, changeState keeps the true
        // that StartState gave it.
        if (!buddy.AtWantedLocation() || !ai.ReachActionTarget())
            return;

        ai.changeState = false;
        ai.ToggleTalkAnimation(true);
    }

    private static void EndTurn(ChickenAI speaker, ChickenAI listener)
    {
        if (speaker.DiceRoll(ChanceToEnd))
        {
            WanderOff(listener);
            WanderOff(speaker);
            return;
        }

        speaker.PassLeadTo(listener);
        // Both timers restart, so the new speaker gets its full 3 seconds.
        speaker.ResetTimer();
        listener.ResetTimer();
        speaker.ChangeTalk();
        listener.ChangeTalk();
    }
}
