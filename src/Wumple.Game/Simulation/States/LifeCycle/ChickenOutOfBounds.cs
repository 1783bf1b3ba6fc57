namespace Wumple.Game.Simulation;

/// <summary>Flying back onto the farm.</summary>
public sealed class ChickenOutOfBounds() : BokkoState("OutOfBounds")
{
    private const float FlyingForce = 10f;
    private const float ArrivalDistance = 0.3f;
    private const float FinalApproach = 3f;

    /// <summary>How far inside the farm's edge the bokko aims, so that it lands clear of the fence.</summary>
    private const float FenceClearance = 1f;

    public static readonly ChickenOutOfBounds instance = new();

    /// <summary>The nearest cell on the farm that a bokko can stand on.</summary>
    public Node? GetNewNode(ChickenAI ai) => ai.GetWalkableNode(NearestSpotOnFarm(ai));

    public override void StartState(ChickenAI ai)
    {
        ai.LeaveGroup();
        ai.StopFlying();
        ai.outOfBounds = true;
        ai.AimAt((GetNewNode(ai)?.Position ?? NearestSpotOnFarm(ai)).Flat);
        ai.EnableAnimation(AgentAnimation.Fly);
        ai.ResumeMovement();
        ai.SceneObject.Layer = Layers.FlyingBokkos;
        ai.Movement.myRigidbody.UseGravity = false;
        ai.Stats.slowDownDistance = Pace.NoSlowing;
        ai.Stats.maxForce = FlyingForce;
        ai.Stats.maxDstToBeAtLocation = ArrivalDistance;
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.Movement.dstToPathTarget < FinalApproach)
            ai.Stats.slowDownDistance = Pace.SlowDownDistance;

        // By force, as it began: a locked bokko must land too.
        if (ai.AtWantedLocation())
            ai.ForceState(ai.returnToSleep ? Sleep.instance : Wander.instance);
    }

    public override void EndState(ChickenAI ai)
    {
        // It was asleep when it strayed this time; the next stray may come by day.
        ai.returnToSleep = false;
        ai.outOfBounds = false;
        ai.DisableAnimation(AgentAnimation.Fly);
        ai.SceneObject.Layer = Layers.ChickensOnly;
        ai.Movement.myRigidbody.UseGravity = true;
        ai.Stats.slowDownDistance = Pace.SlowDownDistance;
        ai.Stats.maxForce = Pace.Force;
        ai.Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
    }

    private static Vector3 NearestSpotOnFarm(ChickenAI ai)
    {
        var farm = GameController.Current.farmBoundsHandler.CurrentFarmBounds;
        var withinFence = farm with { Size = farm.Size - 2f * FenceClearance * Vector3.One.Flat };
        return withinFence.ClosestPoint(ai.Transform.Position).Flat;
    }
}
