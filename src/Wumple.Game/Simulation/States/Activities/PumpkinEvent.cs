/*
 * Keeps a bokko running at the closest pumpkin and pecking it once there. StartState is both the
 * entry and the refresh: TickState calls it again when there is no target or the look interval is
 * over, so it must bear being repeated without an EndState in between. EndState drops the target
 * and slows the bokko down. Nothing here leaves the state; that change has to come from outside.
 */
namespace Wumple.Game.Simulation;

/// <summary>Dashing for the nearest pumpkin and pecking it to bits, until the smash is over.</summary>
public sealed class PumpkinEvent() : BokkoState("PumpkinEvent")
{
    /// <summary>The seconds between two looks for a nearer pumpkin.</summary>
    private const float LookInterval = 1f;

    private const float DashSpeed = 3.5f;
    private const float DashForce = 5f;
    private const float DashAcceleration = 20f;
    private const float DashArriveSpeed = 10f;
    private const float ForceAfterwards = 3f;
    private const float PeckReach = 5f;

    /// <summary>Pumpkins grow with the farm: their radius on the first level, and what each level adds.</summary>
    private const float PumpkinRadius = 0.75f;

    private const float PumpkinRadiusPerLevel = 0.5f;

    public static readonly PumpkinEvent instance = new();

    public void GetNewPumpkin(ChickenAI ai)
    {
        var before = ai.actionTargetOBJ;
        ai.actionTargetOBJ = GlobalEventManager.instance?.GetClosestPumpkin(ai.Transform.Position);
        // With no pumpkin, or the same one as before, the bokko keeps its present aim.
        if (ai.actionTargetOBJ == null || ai.actionTargetOBJ == before)
            return;

        ai.StopTargeting();
        ai.Movement.SetMinArriveSpeed(Pace.MinArriveSpeed);
        ai.AimAt(ai.actionTargetOBJ.Transform.Position.Flat);
    }

    public override void StartState(ChickenAI ai)
    {
        // Comes before the speeds below, because a new target sets the arrive speed to
        // Pace.MinArriveSpeed, and the dash must have the last word.
        GetNewPumpkin(ai);
        ai.SteerBy(SteeringNames.AStar);
        ai.RequestPath();
        RestartTimer(ai);
        ai.ResumeMovement();
        ai._timeToWait = LookInterval;
        ai.changeState = false;

        ai.Movement.SetMinArriveSpeed(DashArriveSpeed);
        ai.Stats.timeToReachTargetSpeed = Pace.HurriedTimeToSpeed;
        ai.Stats.currentSpeed = DashSpeed;
        ai.Stats.maxForce = DashForce;
        ai.Stats.maxAcceleration = DashAcceleration;
        // The bokko stops at the pumpkin's rim, not its middle: at FarmLevel 2 that is 0.75 + 0.5
        // * 2 = 1.75, plus the usual arrival distance.
        ai.Stats.maxDstToBeAtLocation =
            PumpkinRadius + PumpkinRadiusPerLevel * ChickenAI.FarmLevel + Pace.ArrivalDistance;
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.actionTargetOBJ == null || ai.WaitedLongEnough())
            StartState(ai);
        else if (ai.AtWantedLocation())
            PeckAt(ai, ai.actionTargetOBJ);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.actionTargetOBJ = null;
        ai.Movement.SetMinArriveSpeed(Pace.MinArriveSpeed);
        ai.Stats.timeToReachTargetSpeed = Pace.TimeToSpeed;
        ai.Stats.currentSpeed = Pace.Speed;
        ai.Stats.maxForce = ForceAfterwards;
        ai.Stats.maxAcceleration = Pace.Acceleration;
        ai.StopPeck();
    }

    private static void RestartTimer(ChickenAI ai)
    {
        ai.BeginAction();
        ai.ReachActionTarget();
    }

    private static void PeckAt(ChickenAI ai, SceneObject target)
    {
        // Starting the timer over on each tick at the pumpkin puts off the next look while the
        // bokko pecks.
        RestartTimer(ai);
        ai.StopMovement();
        ai.TargetObject(target);
        var isInReach = Vector3.Distance(ai.Transform.Position, target.Transform.Position) <= PeckReach;
        if (!isInReach || target.GetComponent<PumpkinScript>() is not { } pumpkin)
            return;

        if (ai.Peck())
            pumpkin.TakeDamage();
        // Asked after the damage, so that a peck which finishes the pumpkin brings the emote in
        // the same tick.
        if (pumpkin.isDead)
            ai.PlayEmoteSoon(EmoteType.Love);
    }
}
