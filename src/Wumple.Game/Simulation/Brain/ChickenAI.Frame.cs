namespace Wumple.Game.Simulation;

// What the brain does every frame, around its state.
public partial class ChickenAI
{
    /// <summary>A new bokko is left alone this long, wherever it stands.</summary>
    private const float TimeToSettle = 1f;

    /// <summary>The share of a flap after which the wings are told to rest.</summary>
    private const float EndOfFlap = 0.85f;

    private const int ShortestStumbleGap = 10;
    private const int LongestStumbleGap = 34;

    /// <summary>A bokko on the ground trips only above this speed.</summary>
    private const float TrippingSpeed = 0.6f;

    private const float TumbleOffPerch = 0f;
    private const float TripWhileWalking = 1f;

    /// <summary>How likely the bokko is to stumble each time that it might, in percent.</summary>
    public float stumbleChance = 10f;

    private float minTimeBetweenStumbles;
    private float lastStumbleCheck;

    protected override void OnFrame()
    {
        if (!aiActive || KeepCelebrating())
            return;

        _myStateMachiene?.UpdateFSM();

        // The tick may have parked the bokko or seen it off the farm.
        if (!aiActive || State is not { } state)
            return;

        currentState = state.NameID;
        if (state is SpawnState)
            return;

        if (currentPoint != null && GetPointPosition() == Vector3.Zero)
            ChangeState(Wander.instance);

        Movement.OnFrame();
        if (!isMainMenuChick)
            WatchOverState();
    }

    private void WatchOverState()
    {
        if (IsStuckCheckDue && !FlyIfStuck())
            return;

        LandIfClear();
        RenewLostPath();
        if (!MyAnim.myAnimator.SceneObject.IsActive)
            return;

        FinishFlapping();
        if (changeState && TimeInState > maxTimeInState && IsBusy())
            ChangeState(Wander.instance);

        if (HasStrayed)
            ReturnToFarm();
        else
            MaybeStumble();
    }

    private bool HasStrayed =>
        !IsIn(LeaveFarm.instance)
        && GameController.instance?.farmBoundsHandler is { } farm
        && !farm.CurrentFarmBounds.Contains(Transform.Position);

    private void ReturnToFarm()
    {
        returnToSleep |= IsIn(Sleep.instance);
        if (State is not (EnterFarm or ChickenOutOfBounds) && Now - timeSpawn > TimeToSettle)
            ForceState(ChickenOutOfBounds.instance);
    }

    private void FinishFlapping()
    {
        if (MyAnim.IsFlapping(out var animation) && animation.NormalizedTime > EndOfFlap)
        {
            DisableAnimation(AgentAnimation.IsFlapping);
            if (racingBokko)
                HopOn();
        }
        else if (racingBokko)
        {
            EndHop(animation);
        }
    }

    private void MaybeStumble()
    {
        if (Now - lastStumbleCheck <= minTimeBetweenStumbles)
            return;

        lastStumbleCheck = Now;
        if (!DiceRoll(stumbleChance))
            return;

        var wasPerching = isPerching;
        if (wasPerching)
            EndPerch();

        var isHurrying = Movement.myRigidbody.Velocity.Length() > TrippingSpeed;
        if (!isHurrying && !wasPerching)
            return;

        EnableAnimation(AgentAnimation.Stumble);
        MyAnim.SetAnimatorFloat(AgentAnimation.StumbleNum, isHurrying ? TripWhileWalking : TumbleOffPerch);
    }
}
