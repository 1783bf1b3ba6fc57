namespace Wumple.Game.Simulation;

// Going places, stopping and facing things.
public partial class ChickenAI
{
    /// <summary>The wander radius on the smallest farm; each level adds as much again.</summary>
    private const float WanderRadiusPerLevel = 4.5f;

    private const int StaminaPerCheck = 5;

    /// <summary>How many idle clips "IdleNum" chooses among.</summary>
    public int idleVariants = 1;

    /// <summary>The least time between two changes of the idle clip.</summary>
    public float minTimeToChangeIdle = 1.5f;

    public int stamina;
    public float timeBetweenStaminaChecks = 5f;

    /// <summary>Holds the bokko still while a clip plays out.</summary>
    public bool lockMovement;

    private float lastIdleCheck;
    private float StaminaCheckTime;

    public static int FarmLevel => GameController.instance?.farmBoundsHandler?.CurrentFarmLevel ?? 0;

    public bool IsStandingStill => Movement.myRigidbody.IsKinematic;

    public bool AtWantedLocation() => Movement.AtWantedLocation();

    /// <summary>Moves the target to exactly this place. The origin is ignored.</summary>
    public void AimAt(Vector3 position) => Movement.MoveWanderTargetToLocation(position, useGrid: false);

    public void AimAtPoint() => AimAt(GetPointPosition());

    /// <summary>Starts walking to the point that the bokko holds.</summary>
    public void SetOffForPoint()
    {
        AimAtPoint();
        RequestPath();
        ResumeMovement();
    }

    public void HeadForRandomSpot()
    {
        Movement.MoveWanderTargetToRandomLocation();
        RequestPath();
    }

    public void StayPut()
    {
        StopMovement();
        AimAt(Transform.Position);
    }

    public void FitWanderRadiusToFarm() => Stats.wanderRadius = (FarmLevel + 1) * WanderRadiusPerLevel;

    /// <summary>Asks for a path, unless the one that the bokko has already ends near its target.</summary>
    public void RequestPath()
    {
        var endsNearTarget =
            Movement.aStar?.CurrentPath is { } path
            && Movement.PathTarget() is { } target
            && Vector3.Distance(path.lookPoints[path.finishIndex], target.Position) < Stats.slowDownDistance;
        if (!endsNearTarget)
            Movement.GetNewPath();
    }

    public void CantGetPath()
    {
        if (IsIn(Wander.instance) && !isPerching)
            AimAt(Transform.Position);
    }

    /// <summary>True if the bokko stood and now may walk. One that is being carried stays still.</summary>
    public bool ResumeMovement()
    {
        if (lockMovement || IsRiding || !Movement.ResumeMovement())
            return false;

        // Time spent standing must not count as time spent stuck.
        RestartStuckCheck();
        return true;
    }

    public void StopMovement()
    {
        Movement.StopMovement();
        if (lastIdleCheck != 0f && Now - lastIdleCheck <= minTimeToChangeIdle)
            return;

        MyAnim.SetAnimatorFloat(AgentAnimation.IdleNum, Chance.Range(0, idleVariants));
        lastIdleCheck = Now;
    }

    /// <summary>Faces the building that the bokko is using.</summary>
    public void TargetObject()
    {
        if (toGoTo != null)
            TargetObject(toGoTo.thisBuilding.buildingPosition.Value);
    }

    public void TargetObject(Vector3 point) => Movement.TargetObject(point);

    public void TargetObject(SceneObject obj) => TargetObject(obj.Transform.Position);

    public void FaceCamera()
    {
        if (WumpleGameController.instance?.cameraManager?.Camera is { } camera)
            TargetObject(camera.SceneObject);
    }

    public void StopTargeting() => Movement.StopTargeting();

    public void ToggleSteeringBehaviour(string name, bool on) => Movement.ActivateSteeringBehaviour(name, on);

    public void SteerBy(params ReadOnlySpan<string> behaviours)
    {
        foreach (var name in behaviours)
            ToggleSteeringBehaviour(name, on: true);
    }

    public void StopSteeringBy(params ReadOnlySpan<string> behaviours)
    {
        foreach (var name in behaviours)
            ToggleSteeringBehaviour(name, on: false);
    }

    public Node? GetNode(Vector3 pos) => Grid.instance?.NodeFromWorldPoint(pos);

    /// <summary>The grid's cell nearest to a place on which a bokko can stand.</summary>
    public Node? GetWalkableNode(Vector3 pos) => Grid.instance?.WalkableNodeNear(pos);

    /// <summary>Tires the bokko at intervals, and stops it once it is spent.</summary>
    public void CheckStamina()
    {
        if (Now - StaminaCheckTime <= timeBetweenStaminaChecks)
            return;

        StaminaCheckTime = Now;
        stamina -= StaminaPerCheck;
        if (stamina <= 0)
            StopMovement();
    }

    /// <summary>
    /// Requests are rationed, so a state's one request may come to nothing. Without asking again the bokko would stand
    /// until it counts as stuck, and fly, and a flier without a path would hover where it is. Only one request is
    /// renewed at a time: searches are served one a frame, and on a slow machine a flock that asks again before it
    /// has been answered buries every answer under stale requests.
    /// </summary>
    private void RenewLostPath()
    {
        var needsPath = !IsStandingStill && Movement.dstToPathTarget >= Stats.slowDownDistance;
        if (needsPath && Movement.aStar is { CurrentPath: null, IsWaitingForPath: false })
            Movement.GetNewPath();
    }
}
