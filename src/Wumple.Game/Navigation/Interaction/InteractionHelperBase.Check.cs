namespace Wumple.Game.Navigation;

public partial class InteractionHelperBase
{
    /// <summary>The place in <see cref="aiPoints"/> that the check has got to.</summary>
    public int currentIndex;

    private bool registered;

    /// <summary>Whether the check for free points has been through them all.</summary>
    public bool IsChecked { get; private set; }

    public virtual void UpdateNextPoint(InteractionPointColChecker collisionChecker)
    {
        if (currentIndex < aiPoints.Length)
        {
            if (TryCheck(aiPoints[currentIndex], collisionChecker))
                currentIndex++;
            return;
        }

        if (aiPoints.Length > 0)
            maxUsingAtATime = availablePoints.Count;
        CompleteCheck();
    }

    public void UpdateNextPoint(InteractionPointColChecker collisionChecker, int index) =>
        TryCheck(aiPoints[index], collisionChecker);

    public void ResetIndex() => currentIndex = 0;

    public virtual void RestartCheck()
    {
        foreach (var point in GetComponentsInChildren<AIInteractionPoint>())
            point.OnUpdatePosition();
        availablePoints.Clear();
        ResetIndex();
        IsChecked = false;
    }

    protected void CompleteCheck()
    {
        IsChecked = true;
        InteractionPointManager.instance?.HelperComplete(this);
    }

    /// <summary>Whether a point is free; none while the probe is still waiting for the physics to tell.</summary>
    protected bool? Probe(AIInteractionPoint point, InteractionPointColChecker collisionChecker)
    {
        if (point == null)
            return false;

        point.OnUpdatePosition();
        if (isGate)
            return true;

        if (collisionChecker.SetUpCollisionChecker(point.triggerCollider, this))
            collisionChecker.SetPos(point.Transform, false);
        if (!collisionChecker.WaitedLongEnough())
            return null;

        collisionChecker.NewPoint();
        return point.CheckPoint(collisionChecker);
    }

    /// <summary>Makes a point available if it is free. False while that is not yet known.</summary>
    private bool TryCheck(AIInteractionPoint point, InteractionPointColChecker collisionChecker)
    {
        var isFree = Probe(point, collisionChecker);
        if (isFree == true)
            MakeAvailable(point);
        return isFree is not null;
    }

    /// <summary>A building asks for its check once, as soon as it has been put down.</summary>
    private void QueueForCheck()
    {
        if (registered || myBuilding?.thisBuilding is { ID: -1 } || InteractionPointManager.instance is not { } manager)
            return;
        if (ConstructionHandler.instance?.CurrentBuildingObj == SceneObject)
            return;

        manager.RegisterHelper(this);
        registered = true;
    }
}
