/*
 * Holds a newly hatched bokko in place until its wait runs out or endSpawnState is set, then hands
 * it to WanderOff. StartState halts it and picks the wait, TickState checks the hatching clip and
 * the wait, and EndState undoes the halt, the targeting and the animation.
 */
namespace Wumple.Game.Simulation;

/// <summary>Fresh out of the egg, looking at the player until it has been welcomed.</summary>
public sealed class SpawnState() : BokkoState("Spawn")
{
    private const float WaitForWelcome = 12f;
    private const float WaitWithoutWelcome = 1f;
    private const float WaitAfterwards = 5f;

    /// <summary>The share of the hatching clip after which it is let run out.</summary>
    private const float EndOfClip = 0.85f;

    public static readonly SpawnState instance = new();

    public override void StartState(ChickenAI ai)
    {
        ai.StopMovement();
        ai.Movement.MoveWanderTargetToLocation(ai.Transform.Position, useGrid: true);
        ai.BeginAction();
        ai.ReachActionTarget();
        ai.EnableAnimation(AgentAnimation.Spawn);
        // A chick on the main menu, or one whose endSpawnState is already set, waits 1 second
        // instead of 12.
        ai._timeToWait = ai.isMainMenuChick || ai.endSpawnState ? WaitWithoutWelcome : WaitForWelcome;
        ai.FitWanderRadiusToFarm();
    }

    public override void TickState(ChickenAI ai)
    {
        if (!ai.isMainMenuChick)
            ai.FaceCamera();

        // Past 85% of the clip the flag is dropped and a first random target picked. The test
        // holds on each tick until the animator leaves the tagged clip, so that target can be
        // picked more than once.
        if (ai.MyAnim.myAnimator.GetCurrentState() is { Tag: AgentAnimation.SpawnTag, NormalizedTime: > EndOfClip })
        {
            ai.DisableAnimation(AgentAnimation.Spawn);
            ai.Movement.MoveWanderTargetToRandomLocation();
        }

        if (ai.WaitedLongEnough() || ai.endSpawnState)
            WanderOff(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.ResumeMovement();
        ai.StopTargeting();
        ai._timeToWait = WaitAfterwards;
        ai.DisableAnimation(AgentAnimation.Spawn);
    }
}
