/*
 * Seats two bokkos at a chess building and alternates their turns until the leader ends the game.
 * The leader picks the table and brings its buddy into the state; each then heads for its own
 * point, and TickState seats it and calls Play once both are perching. The lead marks whose turn
 * it is, so MakeMove passes it to the opponent. To end the game Play only ends both perches, and
 * leaving the state is left to TickState.
 */
namespace Wumple.Game.Simulation;

/// <summary>A game of chess between two seated bokkos. The group's leader is the one to move.</summary>
public sealed class Chess() : BokkoState("Chess")
{
    private const float ShortestThought = 3f;
    private const float LongestThought = 4.5f;

    /// <summary>A game goes on for more turns than this.</summary>
    private const int OpeningTurns = 5;

    /// <summary>How likely the game is to end at each turn after the opening, in percent.</summary>
    private const float ChanceOfMate = 30f;

    /// <summary>How likely a move is to annoy the opponent, in percent.</summary>
    private const int ChanceToAnnoy = 40;

    private const float SlowestReaction = 1.25f;

    public static readonly Chess instance = new();

    public override void StartState(ChickenAI ai)
    {
        if (!ai.HasBuddy() && !ai.FindBuddyToTalkTo())
        {
            WanderOff(ai);
            return;
        }

        // The follower takes its table from toGoTo, so the leader hands the building over before
        // it changes the follower's state.
        var table = ai.IsLeader ? ai.GetBuilding(AIInteractionEnum.Chess) : ai.toGoTo;
        if (ai.IsLeader && ai.buddyChicken is { } opponent)
        {
            opponent.SetTeamBuilding(table);
            opponent.ChangeState(this);
        }

        if (!ai.BeginAction(table))
        {
            WanderOff(ai);
            return;
        }

        ai.SetOffForPoint();
        ai.NewChess();
        ai.changeState = true;
        Ponder(ai);
    }

    public override void TickState(ChickenAI ai)
    {
        // Riding without perching counts as having got up, so a bokko still walking to its seat is
        // not sent away by this test.
        var hasGotUp = ai.IsRiding && !ai.isPerching;
        if (ai.BuddyIn(this) is not { } opponent || ai.currentPoint == null || hasGotUp || ai.HasOverstayed)
        {
            WanderOff(ai);
            return;
        }

        ai.AimAtPoint();
        if (ai.AtWantedLocation())
            TakeSeat(ai);
        if (ai.isPerching && opponent.isPerching)
            Play(ai, opponent);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.Dismount();
        ai.currentPoint?.Release();
        ai.DeRegisterAIToHelper();
        ai.ForgetBuddy();
        ai.LeaveGroup();
        ai.StopTargeting();
        ai.DisableAnimation(AgentAnimation.IsFlapping);
        ai.DisableAnimation(AgentAnimation.Talk);
        ai.StopPeck();
    }

    private static void Ponder(ChickenAI ai) => ai._timeToWait = Chance.Range(ShortestThought, LongestThought);

    private static void TakeSeat(ChickenAI ai)
    {
        // Sitting down and turning to the opponent happen on separate ticks, hence the early
        // return.
        if (!ai.isPerching)
        {
            ai.BeginPerch();
            // The parent point becomes the one that later ticks aim at and EndState releases.
            // Without a parent the current point stays.
            if (ai.isPerching && ai.currentPoint?.ParentPoint is { } seat)
                ai.currentPoint = seat;
            return;
        }

        ai.TargetBuddy();
        if (!ai.ReachActionTarget())
            return;

        ai.DisableAnimation(AgentAnimation.IsFlapping);
        ai.StopMovement();
    }

    private static void Play(ChickenAI ai, ChickenAI opponent)
    {
        ai.changeState = false;
        if (!ai.IsLeader)
        {
            ai.EnableAnimation(AgentAnimation.Talk);
            return;
        }

        ai.DisableAnimation(AgentAnimation.Talk);
        if (!ai.WaitedLongEnough())
            return;

        // With chessCount at 5 even a lucky roll lets the game go on; from 6 each turn has a 30%
        // chance to end it. ForceStopChess ends it at any count.
        if (ai.ForceStopChess() || (ai.DiceRoll(ChanceOfMate) && ai.chessCount > OpeningTurns))
        {
            ai.EndPerch();
            opponent.EndPerch();
        }
        else
        {
            MakeMove(ai, opponent);
        }
    }

    private static void MakeMove(ChickenAI ai, ChickenAI opponent)
    {
        ai.Peck();
        ai.PlayEmote(EmoteType.Exclaim, 0f);
        // Draws of 0 to 39 annoy the opponent, and 40 or more please it.
        var reaction = Chance.Range(0, 100) < ChanceToAnnoy ? EmoteType.Annoyed : EmoteType.Happy;
        opponent.PlayEmote(reaction, Chance.Range(0f, SlowestReaction));

        ai.PassLeadTo(opponent);
        ai.NewChessTurn();
        opponent.NewChessTurn();
        // Both timers restart, so the new leader does not have the time of the last turn counted
        // against its own.
        ai.ResetTimer();
        opponent.ResetTimer();
        // This thought is for the mover's next turn. The opponent, who leads now, uses the one
        // that it drew on entering or after its own last move.
        Ponder(ai);
    }
}
