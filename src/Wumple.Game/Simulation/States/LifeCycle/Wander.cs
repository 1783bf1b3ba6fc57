namespace Wumple.Game.Simulation;

/// <summary>Strolling from spot to spot and choosing what to do next. Every other state falls back to this.</summary>
public sealed class Wander() : BokkoState("Wander")
{
    /// <summary>The seconds after which a bokko loses interest in a spot that it has not reached.</summary>
    private const float Patience = 10f;

    public static readonly Wander instance = new();

    public override void StartState(ChickenAI ai)
    {
        ai.SteerBy(SteeringNames.AStar, SteeringNames.Arrive, SteeringNames.Sepperation);
        ai.StopSteeringBy(SteeringNames.Cohesion);
        ai.ResumeMovement();
        ai.LeaveGroup();
        ai.ForgetBuddy();
        ai.StopTargeting();
        ai.CurrentInteractionPoint = null;
        ai.CurrentInteractionHelper = null;
        ai.DisableAnimation(AgentAnimation.Swim);
        ai.Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
        ai._timeToWait = Patience;

        // A draw beyond the fence leaves the target as it is, and the last one may be a perch high in the air.
        ai.Movement.MoveWanderTargetToLocation(ai.Transform.Position.Flat, useGrid: true);
        NewPos(ai);
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.AtWantedLocation())
        {
            NewPos(ai);
        }
        else if (ai.WaitedLongEnough())
        {
            ai.ResumeMovement();
            NewPos(ai);
        }
    }

    public void NewPos(ChickenAI ai)
    {
        if (ai.GetNextWanderLocation())
            return;

        ai.BeginAction();
        ai.ReachActionTarget();
    }
}
