/*
 * Runs a visit to the pool as a loop driven by the bokko's current point. On arrival, a point with
 * a ParentPoint leads to ClimbTo, which rides on to that parent; one without leads to SplashDown
 * if the bokko is riding, and else to Swim, which calls ContinueAction. The visit ends from Swim
 * when the play time is up, or from TickState when the point is lost or the bokko has overstayed.
 */
namespace Wumple.Game.Simulation;

/// <summary>Diving off the pool's board whenever it is free, and swimming in between.</summary>
public sealed class PlayInPool() : BuildingActivity("PlayInPool", AIInteractionEnum.Pool)
{
    /// <summary>In the name of the point that a dive flaps its way to, slowly.</summary>
    public const string JumpPointName = "AI Interaction";

    private const float WalkTimeLimit = 60f;
    private const float PlaySeconds = 20f;
    private const float PauseOnBoard = 0.1f;
    private const float FlappingCarrierSpeed = 2.5f;

    public static readonly PlayInPool instance = new();

    public override void TickState(ChickenAI ai)
    {
        if (ai.currentPoint is not { } point || ai.HasOverstayed)
        {
            WanderOff(ai);
            return;
        }

        if (!ai.AtWantedLocation())
            return;

        // The first arrival of the visit.
        if (ai.changeState)
            ai.timeToLeavePool = TimeOfDay.TotalTimeInSeconds + PlaySeconds;
        // With this cleared, the leaving time is set once a visit: a first arrival at 100 gives
        // 120, and later arrivals leave it at that.
        ai.changeState = false;

        if (point.ParentPoint is { } next)
            ClimbTo(ai, point, next);
        else if (ai.IsRiding)
            SplashDown(ai);
        else
            Swim(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        // OnSetOff changed the limit on the bokko itself, so it would otherwise last into the next
        // state.
        ai.maxTimeInState = ChickenAI.UsualTimeLimit;
        if (ai.IsRiding)
        {
            ai.Dismount();
            ai.DisableAnimation(AgentAnimation.Fly);
            ai.DisableAnimation(AgentAnimation.IsFlapping);
        }
        ai.DisableAnimation(AgentAnimation.Swim);

        // This frees the board too.
        base.EndState(ai);
    }

    protected override void OnSetOff(ChickenAI ai) => ai.maxTimeInState = WalkTimeLimit;

    private static void ClimbTo(ChickenAI ai, AIInteractionPoint carrier, AIInteractionPoint next)
    {
        ai._timeToWait = PauseOnBoard;
        ai.ReachActionTarget();
        if (!ai.WaitedLongEnough())
            return;

        ai.DisableAnimation(AgentAnimation.Swim);
        ai.BeginPoolJump();
        carrier.beingUsed = true;
        ai.currentPoint = next;
        ai.TargetObject(next.SceneObject);
        if (next.SceneObject.Name.Contains(JumpPointName) && ai.CurrentInteractionHelper is PoolInteractionHelper pool)
            pool.moveSpeed = FlappingCarrierSpeed;
        ai.ResetTimer();
    }

    private static void SplashDown(ChickenAI ai)
    {
        ai.StopTargeting();
        ai.EndPoolJump();
    }

    private static void Swim(ChickenAI ai)
    {
        // Looked at only between dives, so a bokko on the board or in the air finishes its dive
        // even when the time is up.
        if (TimeOfDay.TotalTimeInSeconds > ai.timeToLeavePool)
        {
            WanderOff(ai);
            return;
        }

        ai.EnableAnimation(AgentAnimation.Swim);
        ai.ContinueAction();
    }
}
