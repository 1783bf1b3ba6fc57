/*
 * Takes the fox through a visit in stages, which OnFrame picks from leavingFarm and inFarm.
 * BeginMoveToGate resets what the last visit left behind and sends the fox straight to the gate;
 * there EnterFarm turns on pathfinding, and Hunt chases prey until ExitFarm turns the fox back.
 * Leave brings it past the gate to its home, switches it off and signs it off with FoxAttack,
 * whose event can then end. SetTarget only records a target: AimAtTarget has to follow before the
 * movement heads for it.
 */
namespace Wumple.Game.Farm;

/// <summary>The fox. It walks from its home, which is its parent, to the gate, hunts, and leaves the way it came.</summary>
public sealed partial class FoxScript : Component, IAI, IContactListener
{
    private const float SlowDownOnFarm = 3.5f;

    /// <summary>This near its home, the fox is gone.</summary>
    private const float HomeDistance = 1f;

    /// <summary>The fox's solid body.</summary>
    public Collider myCol = null!;

    /// <summary>
    /// The gate point, a bokko or the home, by stage; null after a catch until Hunt picks again.
    /// </summary>
    private Transform? currentTarget;
    private AIInteractionPoint point = null!;
    private int _layerOutside;
    private float _arrivalDistanceOutside;

    public Transform myTransform => Transform;

    public AIMovementBase Movement { get; private set; } = null!;

    public ChickenAnimatorController MyAnim { get; private set; } = null!;

    /// <summary>Nothing sets it: the fox keeps to the ground.</summary>
    public bool outOfBounds { get; set; }

    /// <summary>Past the gate, and hunting.</summary>
    public bool inFarm { get; private set; }

    public bool leavingFarm { get; private set; }

    private Transform Home => Transform.Parent!;

    public bool DiceRoll(float chance) => true;

    public void CantGetPath()
    {
        if (leavingFarm)
            WalkStraight();
        else
            GetNewTarget();
    }

    public void BeginMoveToGate()
    {
        point = GameController.Current.GateHelper.Points[0];
        inFarm = leavingFarm = false;
        // Each catch that does not send the fox home adds 20 to this, so two such catches would
        // leave the next visit starting at 60.
        chanceToStop = ChancePerCatch;
        SceneObject.Layer = _layerOutside;
        Movement.Stats.maxDstToBeAtLocation = _arrivalDistanceOutside;
        DeActivateTrigger();
        WalkStraight();
        SetTarget(point.Transform);
        AimAtTarget();
    }

    public void ExitFarm()
    {
        // Set before the path is asked for, so that a failed one makes CantGetPath walk straight
        // to the gate instead of picking new prey.
        leavingFarm = true;
        SetTarget(point.Transform);
        AimAtTarget();
    }

    public void SetTarget(Transform? target) => currentTarget = target;

    public void OnContactEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.GateCollider)
            myCol.IgnoreCollision(other);
    }

    protected override void OnCreate()
    {
        MyAnim = RequireComponent<ChickenAnimatorController>();
        Movement = new FoxMovement(this);
        _layerOutside = SceneObject.Layer;
        _arrivalDistanceOutside = Movement.Stats.maxDstToBeAtLocation;
    }

    protected override void OnPhysicsStep() => Movement.OnPhysicsStep(lockedMovement: false);

    protected override void OnFrame()
    {
        Movement.OnFrame();
        Movement.DrawPath();
        if (leavingFarm)
            Leave();
        else if (AIManager.activeOnFarm.Count == 0)
            ExitFarm();
        else if (inFarm)
            Hunt();
        else if (Movement.AtWantedLocation())
            EnterFarm();
    }

    private void EnterFarm()
    {
        inFarm = true;
        SceneObject.Layer = Layers.ChickensOnly;
        Movement.usingAStar = true;
        Movement.Stats.slowDownDistance = SlowDownOnFarm;
        // Arrival now means being within lunging distance, which is what Hunt tests before it
        // attacks.
        Movement.Stats.maxDstToBeAtLocation = attackDst;
        GetNewTarget();
        AimAtTarget();
    }

    private void Leave()
    {
        inFarm = false;
        // The first arrival is at the gate, and from there the way home needs no path. Arriving
        // again near home repeats the same settings without effect.
        if (Movement.AtWantedLocation())
        {
            SetTarget(Home);
            WalkStraight();
            SceneObject.Layer = _layerOutside;
        }

        AimAtTarget();
        // A bite stops the fox just before it may decide to go home, so it is set moving again
        // here.
        Movement.ResumeMovement();
        if (Vector3.Distance(Transform.Position, Home.Position) >= HomeDistance)
            return;

        Movement.StopMovement();
        SceneObject.SetActive(false);
        FoxAttack.instance.DisableFox(this);
    }

    private void WalkStraight()
    {
        Movement.usingAStar = false;
        Movement.aStar?.RemovePath();
        Movement.Stats.slowDownDistance = AIStats.NoSlowDown;
    }

    private void AimAtTarget()
    {
        if (currentTarget == null)
            return;

        Movement.MoveWanderTargetToLocation(currentTarget.Position, useGrid: false);
        if (Movement.usingAStar)
            Movement.GetNewPath();
    }
}
