namespace Wumple.Game.Simulation;

// Noticing a jam and flying out of it.
public partial class ChickenAI
{
    /// <summary>Nobody counts as stuck this early on the game clock, while there are no paths yet.</summary>
    private const float EarliestStuckCheck = 5f;

    private const float StuckCheckInterval = 2f;
    private const float BriskWalk = 0.6f;
    private const float FlyingArrivalDistance = 0.5f;
    private const float FlyingGroupRadius = 0.8f;
    private const float WalkingGroupRadius = 4f;

    /// <summary>The share of the flying clip after which a racing bokko may touch down.</summary>
    private const float EndOfHop = 0.8f;

    /// <summary>A bokko that covers less than this between two checks is stuck.</summary>
    public float minDstToMove = 1f;

    public float timeTillFlyToPos = 10f;

    /// <summary>A racing bokko never counts as stuck, and lands by its animation rather than by distance.</summary>
    public bool racingBokko;

    public bool isFlying;
    public bool isStuck;

    private Vector3 oldPosition;
    private float lastCheck;
    private float timeStartChecking;
    private bool flyTimeSet;

    private bool IsStuckCheckDue =>
        Now > EarliestStuckCheck && Now - lastCheck > StuckCheckInterval && !isPerching && !racingBokko;

    private bool HasRoomToLand => MyGroup.intersectingColliders <= 0;

    private bool IsNearTarget => Movement.dstToPathTarget < Stats.slowDownDistance;

    public bool CheckStuck()
    {
        var position = Transform.Position;
        isStuck =
            oldPosition != Vector3.Zero && !IsStandingStill && Vector3.Distance(position, oldPosition) < minDstToMove;
        RestartStuckCheck();
        return isStuck;
    }

    public void BeginFlyToTarget()
    {
        if (isFlying)
            return;

        isFlying = true;
        EnableAnimation(AgentAnimation.Fly);
        SceneObject.Layer = Layers.FlyingBokkos;
        Movement.myRigidbody.UseGravity = false;
        Stats.maxDstToBeAtLocation = FlyingArrivalDistance;
        Stats.slowDownDistance = Pace.NoSlowing;
        groupTriggerCollider.Radius = FlyingGroupRadius;
        groupTriggerCollider.SceneObject.Layer = Layers.FlyingGroupTrigger;
        MyGroup.AIFlying();
    }

    public void StopFlying()
    {
        if (!isFlying)
            return;

        isFlying = false;
        DisableAnimation(AgentAnimation.Fly);
        DisableAnimation(AgentAnimation.IsFlapping);
        SceneObject.Layer = Layers.ChickensOnly;
        Movement.myRigidbody.UseGravity = true;
        if (racingBokko || isMainMenuChick)
            return;

        MyGroup.AIStopFlying();
        groupTriggerCollider.Radius = WalkingGroupRadius;
        groupTriggerCollider.SceneObject.Layer = Layers.GroupTrigger;
        Stats.slowDownDistance = Pace.SlowDownDistance;
        Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
    }

    /// <summary>Starts the wait for <see cref="BeginFLy"/>, unless it already runs.</summary>
    public void BeginCheckFlyTo()
    {
        if (flyTimeSet)
            return;

        timeStartChecking = Now;
        flyTimeSet = true;
    }

    /// <summary>Whether the bokko has been stuck for long enough to fly.</summary>
    public bool BeginFLy() => isStuck && Now - timeStartChecking > timeTillFlyToPos;

    /// <summary>Progress counts from here and now, so that turning back is not mistaken for a jam.</summary>
    private void RestartStuckCheck() => (oldPosition, lastCheck) = (Transform.Position, Now);

    /// <returns>False when the bokko is on its final approach and is to be left alone this frame.</returns>
    private bool FlyIfStuck()
    {
        if (IsIn(EnterFarm.instance))
            return false;

        // Paddling from spot to spot covers little ground, and is no jam.
        if (!isFlying && MyAnim.IsOn(AgentAnimation.Swim))
        {
            RestartStuckCheck();
            return true;
        }

        var wasStuck = isStuck;
        if (CheckStuck())
        {
            // One that is walking briskly has more likely just turned back, and gets until the next check.
            var isWalking = Movement.myRigidbody.Velocity.Flat.Length() > BriskWalk;
            if (!AtWantedLocation() && (wasStuck || !isWalking))
                BeginFlyToTarget();
        }
        else if (isFlying && HasRoomToLand)
        {
            if (IsNearTarget)
            {
                Stats.maxDstToBeAtLocation = Pace.ArrivalDistance;
                return false;
            }
            StopFlying();
        }
        return true;
    }

    private void LandIfClear()
    {
        if (!isFlying || racingBokko || IsIn(LeaveFarm.instance))
            return;

        if (Movement.dstToPathTarget < Pace.SlowDownDistance)
            Stats.slowDownDistance = Pace.SlowDownDistance;
        if (IsStandingStill || (IsNearTarget && HasRoomToLand))
            StopFlying();
    }

    private void HopOn()
    {
        if (HasRoomToLand)
            StopFlying();
        else
            EnableAnimation(AgentAnimation.Fly);
    }

    private void EndHop(AnimatorStateInfo animation)
    {
        if (animation.IsTag(AgentAnimation.FlyTag) && animation.NormalizedTime > EndOfHop && HasRoomToLand)
            StopFlying();
    }
}
