namespace Wumple.Game.Simulation;

/// <summary>Running for cover from the fox.</summary>
public sealed class RunToCoop() : BokkoState("RunToCoop")
{
    private const float RunningSpeed = 2.5f;
    private const float RunningForce = 1.5f;
    private const float WindedForce = 0.9f;

    public static readonly RunToCoop runToCoop = new();

    public override void StartState(ChickenAI ai)
    {
        if (!ai.ClaimCoopDoor())
        {
            WanderOff(ai);
            return;
        }

        ai.SetOffForPoint();
        ai.Stats.currentSpeed = RunningSpeed;
        ai.Stats.maxForce = RunningForce;
        ai.changeState = false;
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.AtWantedLocation())
        {
            ai.EnterCoop();
            return;
        }

        // A fright on the way sends the bokko off at random.
        ai.AimAtPoint();
        if (!ai.Movement.HasPath())
            ai.RequestPath();
    }

    public override void EndState(ChickenAI ai)
    {
        // A bokko that found no door never set off.
        if (ai.currentPoint is null)
            return;

        ai.Stats.currentSpeed = Pace.Speed;
        ai.Stats.maxForce = WindedForce;
        ai.DeRegisterAIToHelper();
    }
}
