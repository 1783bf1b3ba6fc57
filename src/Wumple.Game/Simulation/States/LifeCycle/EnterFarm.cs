/*
 * Walks a bokko to its gate point with its state locked, then greets the player on arrival.
 * Nothing here moves on to another state; EndState lets go of the gate helper and puts the bokko
 * on the ordinary layer.
 */
namespace Wumple.Game.Simulation;

/// <summary>A legendary bokko's entrance: up to the gate, and a greeting. The arrival camera ends it.</summary>
public sealed class EnterFarm() : BokkoState("EnterFarm")
{
    private const float ArrivalDistance = 0.5f;
    private const float WanderRadiusAtGate = 1.5f;

    public static readonly EnterFarm instance = new();

    public override void StartState(ChickenAI ai)
    {
        ai.BeginAction();
        ai.StartLeavingFarm();
        ai.AimAtPoint();
        ai.ResumeMovement();
        ai.SceneObject.Layer = Layers.EnteringBokkos;
        ai.Stats.maxDstToBeAtLocation = ArrivalDistance;
        ai.canChangeState = false;
    }

    public override void TickState(ChickenAI ai)
    {
        // ReachActionTarget is asked only at the gate, so it cannot count the target as reached on
        // the way.
        if (!ai.AtWantedLocation() || !ai.ReachActionTarget())
            return;

        ai.Stats.wanderRadius = WanderRadiusAtGate;
        ai.Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
        ai.GreetPlayer();
    }

    public override void EndState(ChickenAI ai)
    {
        ai.LeaveGateHelper();
        ai.SceneObject.Layer = Layers.ChickensOnly;
    }
}
