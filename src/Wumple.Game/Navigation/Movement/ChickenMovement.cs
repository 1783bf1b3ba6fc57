namespace Wumple.Game.Navigation;

/// <summary>The body of a bokko.</summary>
public sealed class ChickenMovement : AIMovementBase
{
    /// <summary>From this top speed on, a bokko's legs run rather than walk.</summary>
    private const float RunningSpeed = 3f;

    /// <summary>The animator's "MoveSpeed" at <see cref="RunningSpeed"/>; a full walk is 1.</summary>
    private const float RunningPace = 2f;

    /// <summary>For this long after a change of state, in seconds, the distance may still be the old target's.</summary>
    private const float SettlingTime = 0.05f;

    public readonly ChickenAI? myAI;

    private readonly Sidestep? _sidestep;

    public ChickenMovement(IAI thisAI, GroupManager? group)
        : base(thisAI)
    {
        myAI = thisAI as ChickenAI;
        Group = group;
        _sidestep = myTransform.SceneObject.GetComponent<SphereCollider>() is { } body ? new Sidestep(body) : null;
    }

    public ChickenAI? BuddyChicken => myAI?.buddyChicken;

    private bool IsSettling =>
        myAI is { racingBokko: false, currentState: not "Sleep" }
        && TimeOfDay.TotalTimeInSeconds - myAI.lastStateChangeTime <= SettlingTime;

    public override void OnFrame()
    {
        base.OnFrame();

        var speed = myRigidbody.Velocity.Length();
        var pace = Stats.currentSpeed >= RunningSpeed ? speed / RunningSpeed * RunningPace : speed / Stats.currentSpeed;
        thisAI.MyAnim.SetAnimatorFloat(AgentAnimation.MoveSpeed, pace);
    }

    public override bool AtWantedLocation() => base.AtWantedLocation() && !IsSettling;

    public override void OnAIDisable()
    {
        usingAStar = false;
        StopMovement();
    }

    /// <summary>Draws one place within the wander radius; if it is off the farm, the target stays where it is.</summary>
    public void MoveWanderTargetToRandomLocation()
    {
        var candidate = (myTransform.Position + Chance.InsideUnitSphere * Stats.wanderRadius).Flat;
        if (IsInBounds(candidate))
            MoveWanderTargetToLocation(candidate, useGrid: true);
    }

    /// <summary>In flight there is nothing to step around.</summary>
    protected override Vector3 Course() =>
        _sidestep is not null && myTransform.SceneObject.Layer == Layers.ChickensOnly
            ? _sidestep.Bend(velocity, OffsetToTarget.Length())
            : velocity;
}
