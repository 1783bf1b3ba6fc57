namespace Wumple.Game.Simulation;

/// <summary>Coming out of the coop: through a door, and then clear of it.</summary>
public sealed class ExitCoop() : BokkoState("ExitCoop")
{
    private const float BriskArriveSpeed = 6f;

    /// <summary>Long enough to walk straight, since no path starts inside a building.</summary>
    private const float SlowDownDistance = 10f;

    private const float ArrivalDistance = 1.5f;

    /// <summary>How far from straight ahead the bokko likes to leave the door, in degrees.</summary>
    private const float WidestTurn = 40f;

    private const int MostDraws = 40;

    public static readonly ExitCoop instance = new();

    public CoopInteractionHelper? GetHelper(BuildingInScene? building) =>
        building.HelperOfClass<CoopInteractionHelper>();

    public override void StartState(ChickenAI ai)
    {
        ai.FitWanderRadiusToFarm();
        ai.ClaimCoopDoor();
        ai.BeginExitCoop();
        ai.Movement.usingAStar = true;
        if (ai.currentPoint is not { } door)
        {
            AppearBesideCoop(ai);
            return;
        }

        ai.Transform.Position = (door.FirstChildPoint ?? door).Transform.Position;
        ai.AimAtPoint();
        ai.ResumeMovement();
        ai.Movement.SetMinArriveSpeed(BriskArriveSpeed);
        ai.Stats.slowDownDistance = SlowDownDistance;
        ai.Stats.maxDstToBeAtLocation = ArrivalDistance;
        ai.changeState = false;
        ai.SteerBy(SteeringNames.MatchVelocity, SteeringNames.Sepperation, SteeringNames.Allignment);
    }

    public override void TickState(ChickenAI ai)
    {
        if (!ai.AtWantedLocation())
            return;

        if (!ai.ReachActionTarget())
        {
            WanderOff(ai);
            return;
        }

        ai.Stats.maxDstToBeAtLocation = ArrivalDistance;
        HeadAwayFromCoop(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.SteerBy(SteeringNames.Sepperation);
        ai.DeRegisterAIToHelper();
        ai.Stats.slowDownDistance = Pace.SlowDownDistance;
        ai.Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
        ai.Movement.SetMinArriveSpeed(Pace.MinArriveSpeed);
    }

    /// <summary>The bokko is still in the doorway, so any spot but one ahead would take it through a wall.</summary>
    private static void HeadAwayFromCoop(ChickenAI ai)
    {
        var outwards = ai.Movement.OffsetToTarget.Flat;
        for (var draws = 0; draws < MostDraws; draws++)
        {
            ai.Movement.MoveWanderTargetToRandomLocation();
            var way = ai.Movement.OffsetToTarget.Flat;
            if (Vector3.Angle(outwards, way) < WidestTurn && way.Length() > 2f * ArrivalDistance)
                break;
        }
        ai.RequestPath();
    }

    private static void AppearBesideCoop(ChickenAI ai)
    {
        var home = ai.GetCoop()?.Transform.Position ?? ai.Transform.Position;
        ai.Transform.Position = (ai.GetWalkableNode(home)?.Position ?? home).Flat;
        WanderOff(ai);
    }
}
