namespace Wumple.Game.Farm;

/// <summary>A bat or a ghost, which drifts from spot to spot over the farm until its time of day is over.</summary>
public sealed class Pest : Component, IAI
{
    // What the name of a pest's object contains.
    public const string Bat = "Bat";
    public const string Ghost = "Ghost";

    private const float FleeDistance = 1000f;
    private const float FleeSpeed = 10f;
    private const float FleeForce = 10f;

    /// <summary>A fleeing pest this far from the middle of the farm is out of sight.</summary>
    private const float VanishDistance = 50f;

    /// <summary>A ghost is removed this far into its death clip.</summary>
    private const float DeathProgress = 0.7f;

    /// <summary>The hits that a ghost can take.</summary>
    public int health = 3;

    private SceneObject? tempTarget;
    private bool _isBat;
    private bool _isGhost;

    public Transform myTransform => Transform;

    public AIMovementBase Movement { get; private set; } = null!;

    public ChickenAnimatorController MyAnim { get; private set; } = null!;

    public bool outOfBounds { get; set; }

    public bool leaving { get; private set; }

    private static Bounds Farm => FarmBoundsHandler.Current.CurrentFarmBounds;

    private bool HasFadedAway =>
        MyAnim.myAnimator.GetCurrentState() is { Tag: "Death", NormalizedTime: > DeathProgress };

    /// <summary>A walkable place on the ground, anywhere on the farm.</summary>
    public static Vector3 RandomSpot()
    {
        var point = Farm.Center + Chance.InsideUnitSphere * Farm.Extents.Length();
        return Grid.instance?.WalkableNodeNear(point)?.Position ?? point.Flat;
    }

    public bool DiceRoll(float chance) => true;

    /// <summary>A pest keeps asking, and may get a path later.</summary>
    public void CantGetPath() { }

    /// <summary>Gives the pest an object of its own to head for.</summary>
    public void SetTarget(SceneObject target)
    {
        tempTarget = target;
        Movement.SetWanderTarget(target.Transform);
    }

    /// <param name="damage">False only shoos the pest away.</param>
    public void OnHit(bool damage)
    {
        if (!damage)
        {
            FlyAway();
            return;
        }

        MyAnim.SetTrigger(AgentAnimation.OnDamage);
        if (_isGhost)
        {
            LoseHealth();
        }
        else if (_isBat && !leaving)
        {
            GameController.Current.GhostDestroyed();
            FlyAway();
        }
    }

    protected override void OnCreate()
    {
        (_isBat, _isGhost) = (SceneObject.Name.Contains(Bat), SceneObject.Name.Contains(Ghost));
        MyAnim = RequireComponent<ChickenAnimatorController>();
        Movement = new PestMovement(this);
    }

    protected override void OnPhysicsStep() => Movement.OnPhysicsStep(lockedMovement: false);

    protected override void OnFrame()
    {
        if (GlobalEventManager.Current.isNight ? _isBat : _isGhost)
            OnHit(damage: false);

        Movement.OnFrame();
        Movement.DrawPath();
        var isOutOfSight = leaving && Vector3.Distance(Transform.Position, Farm.Center) > VanishDistance;
        if (isOutOfSight || (health <= 0 && HasFadedAway))
        {
            SceneObject.Destroy();
        }
        else if (!leaving && Movement.OffsetToTarget.Flat.Length() < Movement.Stats.maxDstToBeAtLocation)
        {
            Movement.wanderTarget.Position = RandomSpot();
            Movement.GetNewPath();
        }
    }

    protected override void OnDestroy()
    {
        StopScaring();
        Movement.Group?.AbandonGroup();
        tempTarget.OrNull()?.Destroy();
    }

    private void LoseHealth()
    {
        if (--health != 0)
            return;

        GameController.Current.GhostDestroyed();
        MyAnim.SetTrigger(AgentAnimation.OnDeath);
        StopScaring();
    }

    private void FlyAway()
    {
        if (leaving)
            return;

        leaving = true;
        StopScaring();

        var heading = Quaternion.Euler(0f, Chance.Range(0f, 360f), 0f) * Vector3.Forward;
        Movement.MoveWanderTargetToLocation(Farm.Center + heading * FleeDistance, useGrid: false);
        Movement.usingAStar = false;
        Movement.ActivateSteeringBehaviour(SteeringNames.AStar, false);
        Movement.Stats.slowDownDistance = AIStats.NoSlowDown;
        Movement.Stats.currentSpeed = FleeSpeed;
        Movement.Stats.maxForce = FleeForce;
    }

    private void StopScaring() => PestEvent.instance.pestsInScene.Remove(SceneObject);
}
