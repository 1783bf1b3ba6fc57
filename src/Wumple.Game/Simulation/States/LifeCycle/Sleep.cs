namespace Wumple.Game.Simulation;

/// <summary>Going to bed in two legs: to a door of the coop, and then inside.</summary>
public sealed class Sleep() : BokkoState("Sleep")
{
    private const float SlowDownToDoor = 4f;
    private const float SlowDownInside = 5f;

    /// <summary>Generous, for half the flock makes for the same door at once.</summary>
    private const float ArrivalDistance = 2f;

    public static readonly Sleep instance = new();

    public CoopInteractionHelper? GetHelper(BuildingInScene? building) =>
        building.HelperOfClass<CoopInteractionHelper>();

    /// <summary>Also run in mid-state, when the bokko's coop changes.</summary>
    public override void StartState(ChickenAI ai)
    {
        if (!ai.canSleep)
        {
            WanderOff(ai);
            return;
        }

        HeadForDoor(ai);
        ai.Stats.slowDownDistance = SlowDownToDoor;
        ai.Stats.maxDstToBeAtLocation = ArrivalDistance;
        ai.changeState = false;
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.GetPointPosition() == Vector3.Zero)
        {
            HeadForDoor(ai);
            return;
        }

        if (!ai.AtWantedLocation())
            return;

        if (ai.ReachActionTarget())
            StepInside(ai);
        else
            ai.EnterCoop();
    }

    public override void EndState(ChickenAI ai)
    {
        ai.Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
        ai.DeRegisterAIToHelper();
        AIManager.goingToSleep.Remove(ai);
    }

    private static void HeadForDoor(ChickenAI ai)
    {
        ai.DeRegisterAIToHelper();
        ai.ClaimCoopDoor();

        // The state before may have been one that walks without a path.
        ai.SteerBy(SteeringNames.AStar);
        ai.SetOffForPoint();
    }

    private static void StepInside(ChickenAI ai)
    {
        ai.StopFlying();
        ai.currentPoint = ai.currentPoint?.FirstChildPoint ?? ai.currentPoint;
        ai.AimAtPoint();
        ai.StopSteeringBy(SteeringNames.Sepperation, SteeringNames.Allignment);
        ai.Stats.slowDownDistance = SlowDownInside;
    }
}
