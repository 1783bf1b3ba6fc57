/*
 * Takes a bokko out through the gate, locked in its state by canChangeState. StartState gets it
 * going through BeginLeaveFarm, and each tick sets it off for its point again until it arrives,
 * when LeftFarm takes over.
 */
namespace Wumple.Game.Simulation;

/// <summary>Running out of the gate, for good.</summary>
public class LeaveFarm(string nameID = "LeaveFarm") : BokkoState(nameID)
{
    private const float ArrivalDistance = 0.5f;
    private const float LeavingSpeed = 3f;

    public static readonly LeaveFarm instance = new();

    public override void StartState(ChickenAI ai)
    {
        BeginLeaveFarm(ai);
        // StayOnFarm would hold the bokko back from the gate, and the other three would tie it to
        // its neighbours.
        ai.StopSteeringBy(
            SteeringNames.Cohesion,
            SteeringNames.Allignment,
            SteeringNames.StayOnFarm,
            SteeringNames.MatchVelocity
        );
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.AtWantedLocation())
            ai.LeftFarm();
        else
            ai.SetOffForPoint();
    }

    public void BeginLeaveFarm(ChickenAI ai)
    {
        ai.StartLeavingFarm();
        ai.SteerBy(SteeringNames.AStar);
        ai.SetOffForPoint();
        ai.canChangeState = false;
        ai.Stats.maxDstToBeAtLocation = ArrivalDistance;
        ai.Stats.currentSpeed = LeavingSpeed;
        ai.BeginAction();
    }
}
