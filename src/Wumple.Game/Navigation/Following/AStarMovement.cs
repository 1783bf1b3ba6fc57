namespace Wumple.Game.Navigation;

/// <summary>
/// The steering behaviour that asks for a path to the agent's wander target and follows it, until the target is near
/// enough for <see cref="Arrive"/> to take over.
/// </summary>
public sealed partial class AStarMovement : MovementBase<AIMovementBase>
{
    private const string TargetParentName = "WanderTargetParent";

    /// <summary>No path is asked for this early on the game clock, in seconds.</summary>
    private const float EarliestRequest = 3f;

    /// <summary>A request waits this long, in seconds, for the agent to settle on its target.</summary>
    private const float RequestDelay = 0.05f;

    private const float TurnDistance = 1.25f;

    /// <summary>The point to reach. It moves out of the agent at creation; one is made if none is given.</summary>
    public Transform WanderTarget = null!;

    /// <summary>In seconds. A request that comes sooner after the last one is dropped.</summary>
    public float minTimeBetweenPathCalc = 1.5f;

    private Transform? _ownTarget;
    private PathRequest? current;
    private float lastAStarPathTime;
    private int _pathIndex;

    public AStar.Path? CurrentPath { get; private set; }

    /// <summary>Whether a request is on its way and not yet answered.</summary>
    public bool IsWaitingForPath => current is not null;

    /// <summary>Whether the last path was followed to its end.</summary>
    public bool AtLocation { get; set; }

    private bool IsNearTarget => myAI.dstToPathTarget < myAI.Stats.slowDownDistance;

    public override void Initalize(Rigidbody rigi, AIMovementBase myAI)
    {
        nameID = SteeringNames.AStar;
        myAI.aStar = this;

        _ownTarget = WanderTarget ?? SceneObject.AddChild("WanderTarget").Transform;
        _ownTarget.SetParent(PerLaunch.Of<TargetParent>().Find());
        _ownTarget.Position = myAI.myTransform.Position;
        myAI.SetWanderTarget(_ownTarget);
        base.Initalize(rigi, myAI);
    }

    public override Vector3 GenerateMovementVector()
    {
        if (IsNearTarget)
            return Vector3.Zero;

        return OffsetToLookPoint().Normalized.Flat * myAI.Stats.maxForce - myAI.velocity;
    }

    public void GetNewPath()
    {
        var now = TimeOfDay.TotalTimeInSeconds;
        if (!isActive || !SceneObject.IsActive || now < EarliestRequest)
            return;
        if (lastAStarPathTime != 0f && now - lastAStarPathTime < minTimeBetweenPathCalc)
            return;

        StartRoutine(RequestPathShortly());
        lastAStarPathTime = now;
    }

    public void RequestPath(Vector3 start, Vector3 end)
    {
        if (IsNearTarget || Grid.instance == null || !myAI.IsInBounds(start) || !myAI.IsInBounds(end))
            return;

        AtLocation = false;
        var earlier = current;
        current = new PathRequest(start, end, OnFinishProcessingPath);
        PathRequestManager.RequestPath(current.Value, replacing: earlier);
    }

    /// <summary>Takes the answer to the latest request, once; any other is out of date.</summary>
    public void OnFinishProcessingPath(Vector3[] path, bool success, PathRequest originalReq)
    {
        AtLocation = false;
        if (IsDestroyed || originalReq != current)
            return;

        (_pathIndex, _corner, current) = (0, null, null);
        if (!success)
        {
            myAI.CantGetPath();
            return;
        }

        if (path.Length > 0)
            CurrentPath = new AStar.Path(path, myAI.myTransform.Position, TurnDistance);
    }

    public void RemovePath() => (CurrentPath, AtLocation) = (null, false);

    public void OnAIDisabled() => CurrentPath = null;

    public void DrawPath()
    {
        if (CurrentPath is not { lookPoints: var points })
            return;

        for (var i = _pathIndex; i < points.Length; i++)
            GuideLines.Draw(i == _pathIndex ? myAI.myTransform.Position : points[i - 1], points[i], Color.White);
    }

    protected override void OnFrame()
    {
        if (CurrentPath is { } path && myAI.usingAStar)
            Advance(path);
    }

    protected override void OnDestroy() => _ownTarget.OrNull()?.SceneObject.Destroy();

    private IEnumerator<Wait> RequestPathShortly()
    {
        yield return Wait.Seconds(RequestDelay);
        if (isActive)
            RequestPath(myAI.myTransform.Position.Flat, WanderTarget.Position);
    }

    /// <summary>Spares every new agent a search through the whole world.</summary>
    private sealed class TargetParent
    {
        private Transform? _found;

        public Transform? Find() => _found = _found.OrNull() ?? Engine.Scenes.Find.Named(TargetParentName)?.Transform;
    }
}
