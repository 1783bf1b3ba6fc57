namespace Wumple.Game.Navigation;

/// <summary>
/// The one probe that tells whether an interaction point is free. While the player holds a building, it goes round
/// that building's points and allows the placement as long as one of them is.
/// </summary>
public sealed class InteractionPointColChecker : ConstructionCollisionBase<SphereCollider>
{
    /// <summary>The shortest stay on each point during a placement, in seconds.</summary>
    public float timeWait = 0.02f;

    public IInteractionHelper? currentHelper;

    private SphereCollider? _probedVolume;
    private bool pointInit;
    private float timeOfMove;
    private bool _physicsHasStepped;
    private int currentIndex = -1;
    private bool _foundFreePoint;
    private bool justPlaced;

    /// <summary>Where the held building stood and how it was turned when its points were last judged.</summary>
    private (Vector3 Position, Quaternion Rotation)? _judgedPose;

    /// <summary>False when the probe is set up for this very point already.</summary>
    public override bool SetUpCollisionChecker(SphereCollider collider, IInteractionHelper helper)
    {
        if (pointInit && helper == currentHelper && collider == _probedVolume)
            return false;

        (currentHelper, _probedVolume, pointInit) = (helper, collider, true);
        triggerCollider.Enabled = true;
        canPlace = false;
        StartPass();
        NoteMove();
        return true;
    }

    /// <summary>
    /// Whether the physics has had the time to see the probe where it was last moved. A probe that is switched off
    /// sees nothing, so it never has.
    /// </summary>
    public bool WaitedLongEnough() =>
        timeOfMove != 0f && HasStayedFor(Time.PhysicsStep) && _physicsHasStepped && triggerCollider.Enabled;

    public void NewPoint() => pointInit = false;

    /// <summary>Stays where it is, but no longer hangs on the building below it.</summary>
    public void StandAside() => Transform.SetParent(constructionHandler.Transform, keepWorldPose: true);

    /// <summary>
    /// Once the held building has moved or turned, what its points met at the old place says nothing of the new
    /// one: they are judged there at once, and the round begins again from there.
    /// </summary>
    public void FollowHeld(BuildingInScene held)
    {
        if (!IsHolding(held, out var points))
            return;

        var pose = (held.Transform.Position, held.Transform.Rotation);
        if (_judgedPose == pose)
            return;

        _judgedPose = pose;
        StartPass();
        canPlace = false;
        foreach (var point in points)
        {
            SetPos(point.Transform, true);
            if (intersectingColliders <= 0)
            {
                canPlace = true;
                break;
            }
        }
        NoteMove();
    }

    public void OnBuildingDelete()
    {
        currentHelper = null;
        ResetCollisionChecker();
    }

    public override void ResetCollisionChecker()
    {
        NewPoint();
        StartPass();
        _judgedPose = null;
        base.ResetCollisionChecker();
    }

    protected override void OnPhysicsStep() => _physicsHasStepped = true;

    protected override void OnFrame()
    {
        if (currentHelper is not { Points.Length: > 0 } helper || helper.thisTransform == null)
            return;

        if (!constructionHandler.IsConstructing)
        {
            if (justPlaced)
                helper.UpdatePointPoisitions();
        }
        else if (constructionHandler.CurrentBuildingInScene is { } held && IsHolding(held, out var points))
        {
            FollowHeld(held);
            GoRound(points);
            justPlaced = true;
        }
    }

    private bool IsHolding(BuildingInScene held, out AIInteractionPoint[] points)
    {
        points = currentHelper?.Points ?? [];
        return points.Length > 0
            && currentHelper!.thisTransform != null
            && currentHelper.thisTransform.IsWithin(held.Transform);
    }

    private void GoRound(AIInteractionPoint[] points)
    {
        canPlace |= _foundFreePoint;
        if (!WaitedLongEnough() || !HasStayedFor(timeWait))
            return;

        _foundFreePoint |= currentIndex >= 0 && intersectingColliders <= 0;
        if (++currentIndex < points.Length)
        {
            SetPos(points[currentIndex].Transform, true);
            NoteMove();
            return;
        }

        canPlace = _foundFreePoint;
        StartPass();
    }

    private void StartPass() => (currentIndex, _foundFreePoint) = (-1, false);

    private void NoteMove() => (timeOfMove, _physicsHasStepped) = (TimeOfDay.TotalTimeInSeconds, false);

    private bool HasStayedFor(float seconds) => TimeOfDay.TotalTimeInSeconds - timeOfMove > seconds;
}
