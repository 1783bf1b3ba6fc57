namespace Wumple.Game.Simulation;

// Claiming a place at a building, and riding on its carriers.
public partial class ChickenAI
{
    private const float ShortestPeckGap = 1f;
    private const float LongestPeckGap = 2f;

    /// <summary>A bokko mounts a carrier only if it was heading for a spot this near to it.</summary>
    private const float MountingDistance = 0.5f;

    /// <summary>A bokko walks through anything with one of these words in its name.</summary>
    private static readonly string[] WalkThroughNames = ["Path", "Park", "Pond", "Patch", "Bush"];

    /// <summary>The building that the bokko is heading for, is using, or used last.</summary>
    public BuildingInScene? toGoTo;

    public AIInteractionPoint? currentPoint;

    /// <summary>The pumpkin that the bokko is after.</summary>
    public SceneObject? actionTargetOBJ;

    /// <summary>How far along a pond's route the bokko is.</summary>
    public int currentInteractionObjectIndex;

    /// <summary>When the bokko will have had enough of the pool.</summary>
    public float timeToLeavePool;

    public bool isPerching;
    public bool sliding;

    private float peckTime;
    private float lastPeck;

    public IInteractionHelper? CurrentInteractionHelper { get; set; }

    public AIInteractionPoint? CurrentInteractionPoint
    {
        get => currentPoint;
        set => currentPoint = value;
    }

    /// <summary>The bokko hangs under one of a building's points.</summary>
    public bool IsRiding => Carrier is not null;

    private AIInteractionPoint? Carrier => Transform.Parent?.SceneObject.GetComponent<AIInteractionPoint>();

    public BuildingInScene? GetBuilding(AIInteractionEnum typeTag) =>
        GameController.instance?.GetBuildingOfType(typeTag);

    public void SetTeamBuilding(BuildingInScene? building) => toGoTo = building;

    /// <summary>The origin when the bokko holds no point.</summary>
    public Vector3 GetPointPosition() => currentPoint != null ? currentPoint.thisInteractionPoint : Vector3.Zero;

    /// <summary>
    /// Clears the timers and claims a point at a building, if one is given. Where a building has several helpers, set
    /// <see cref="CurrentInteractionHelper"/> first.
    /// </summary>
    public bool BeginAction(BuildingInScene? buildingToGoTo = null)
    {
        timeSet = flyTimeSet = false;
        RestartStuckCheck();

        // A bokko that has just come off a ride or out of its coop may still be within the walls.
        if (toGoTo != null && toGoTo != buildingToGoTo && currentState != ExitCoop.instance.NameID)
        {
            if (!toGoTo.thisBuilding.Name.Contains("Park"))
                PassThrough(toGoTo, false);
        }

        return buildingToGoTo != null && ClaimPoint(buildingToGoTo);
    }

    /// <summary>Moves on to the building's next point, or wanders off when it has none.</summary>
    public void ContinueAction()
    {
        if (toGoTo == null)
            return;

        ResetTimer();
        currentPoint?.beingUsed = false;
        currentPoint = AIInteractionManager.GetPoint(CurrentInteractionHelper, this);
        if (currentPoint == null)
        {
            ChangeState(Wander.instance);
            return;
        }

        currentPoint.beingUsed = true;
        AimAtPoint();
        RequestPath();
    }

    public void DeRegisterAIToHelper()
    {
        AIInteractionManager.UnRegisterAIToHelper(CurrentInteractionHelper, this);
        currentPoint = null;
    }

    /// <summary>Pecks if the last peck is long enough ago.</summary>
    public bool Peck()
    {
        if (lastPeck != 0f && Now - lastPeck <= peckTime)
            return false;

        EnableAnimation(AgentAnimation.Peck);
        lastPeck = Now;
        return true;
    }

    public void StopPeck() => DisableAnimation(AgentAnimation.Peck);

    /// <summary>Mounts the current point, which its helper then lifts to the perch above it.</summary>
    public void BeginPerch()
    {
        if (isPerching || currentPoint == null)
            return;
        if (Vector3.Distance(GetPointPosition(), Movement.wanderTarget.Position) > MountingDistance)
            return;

        isPerching = true;
        Mount(currentPoint);
        EnableAnimation(AgentAnimation.IsFlapping);
        currentPoint.beingUsed = true;
    }

    /// <summary>Lets go of the perch. The helper brings the bokko down.</summary>
    public void EndPerch()
    {
        if (!isPerching && !IsRiding)
            return;

        isPerching = false;
        currentPoint?.movingBack = true;
        Movement.myRigidbody.UseGravity = true;
        EnableAnimation(AgentAnimation.IsFlapping);
    }

    /// <summary>Mounts the current point for the next stretch of a dive: up to the board, or off it.</summary>
    public void BeginPoolJump()
    {
        if (currentPoint == null)
            return;

        Mount(currentPoint);
        var isFlapping = currentPoint.Transform.Parent?.Name.Contains(PlayInPool.JumpPointName) == true;
        EnableAnimation(isFlapping ? AgentAnimation.IsFlapping : AgentAnimation.Fly);
    }

    /// <summary>Drops into the water, swims to a free spot and leaves the board to the next bokko.</summary>
    public void EndPoolJump()
    {
        var pool = CurrentInteractionHelper as PoolInteractionHelper;
        Dismount();
        ResumeMovement();
        DisableAnimation(AgentAnimation.Fly);
        DisableAnimation(AgentAnimation.IsFlapping);
        EnableAnimation(AgentAnimation.Swim);

        // While the board is still taken, or the bokko would be sent straight back to it.
        ContinueAction();
        pool?.AIStopUsingBoard();
    }

    /// <summary>Gets off whatever carries the bokko, right where it is, and sends the carrier home.</summary>
    public void Dismount()
    {
        isPerching = false;
        if (Carrier is not { } carrier)
            return;

        Transform.SetParent(AIManager.AIManagerTransform());
        Transform.Rotation = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);
        Movement.myRigidbody.UseGravity = !isFlying;
        carrier.Release();
    }

    public void OnContactEnter(Collider other)
    {
        if (!isMainMenuChick && other.SceneObject.Name.ContainsAny(WalkThroughNames))
            myCollider.IgnoreCollision(other);
    }

    private bool ClaimPoint(BuildingInScene building)
    {
        if (building.myHelpers.Length == 1)
            CurrentInteractionHelper = building.myHelpers[0];
        if (CurrentInteractionHelper is not { } helper)
            return false;

        if (!AIInteractionManager.RegisterAIToHelper(helper, this))
        {
            toGoTo = null;
            return false;
        }

        toGoTo = building;
        currentPoint = AIInteractionManager.GetPoint(helper, this);
        if (currentPoint == null)
        {
            DeRegisterAIToHelper();
            return false;
        }

        currentPoint.beingUsed = true;
        currentPoint.movingBack = false;
        PassThrough(building, true);
        return true;
    }

    private void PassThrough(BuildingInScene building, bool passes) =>
        myCollider.IgnoreCollision(building.thisCollider, passes);

    private void Mount(AIInteractionPoint carrier)
    {
        // Landing later, on the carrier, would switch gravity back on and cut the animation short.
        StopFlying();
        AimAt((carrier.Transform.Parent ?? carrier.Transform).Position);
        StopMovement();
        Movement.myRigidbody.UseGravity = false;
        Transform.SetParent(carrier.Transform);
        Transform.LocalPosition = Vector3.Zero;
    }
}
