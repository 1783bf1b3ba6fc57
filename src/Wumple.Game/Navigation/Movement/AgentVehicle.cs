namespace Wumple.Game.Navigation;

/// <summary>Sums weighted steering behaviours, in order, until the agent's force budget is spent.</summary>
public sealed class AgentVehicle<T> : IVehicle<T>
    where T : IMovementManager
{
    /// <summary>Steering is worked out at most this often, in seconds; in between there is no force.</summary>
    private const float updateTime = 0.03f;

    /// <summary>
    /// The physics time since steering was last worked out. It is counted in the physics steps that ask for the force,
    /// one each: the clock stands still through the several steps of a long frame, and would have all but the first go
    /// without, so that a slow machine's agents would gather speed, turn and brake at a fraction of the pace.
    /// </summary>
    private float _sinceUpdate = float.PositiveInfinity;

    private readonly List<IMovement<T>> movements = [];
    private Vector3 steeringForce;
    private Arrive? _arrive;

    public T myManager { get; private set; } = default!;

    public void Initialize(T manager, IMovement<T>[] behaviours)
    {
        myManager = manager;
        movements.AddRange(behaviours);
        foreach (var behaviour in behaviours)
        {
            behaviour.Initialize(manager.myRigidbody, manager);
            _arrive = behaviour as Arrive ?? _arrive;
        }
    }

    public Vector3 GenerateSeekVector(Transform target) => GenerateSeekVector(target.Position);

    public Vector3 GenerateSeekVector(Vector3 point) => SteerAlong(point - myManager.myRigidbody.Position);

    public Vector3 GenerateFleeVector(Transform target) => SteerAlong(myManager.myRigidbody.Position - target.Position);

    public Vector3 GenerateSteeringForce()
    {
        steeringForce = Vector3.Zero;
        _sinceUpdate += Time.PhysicsStep;
        if (_sinceUpdate < updateTime)
            return Vector3.Zero;

        _sinceUpdate = 0f;
        foreach (var behaviour in movements)
        {
            if (behaviour.IsActive && !AccumulateForce(behaviour.GenerateMovementVector() * behaviour.Weight))
                break;
        }
        return steeringForce;
    }

    /// <summary>Adds as much of a force as the budget still allows. False when nothing was left of it.</summary>
    public bool AccumulateForce(Vector3 toAdd)
    {
        var remaining = myManager.Stats.maxForce - steeringForce.Length();
        if (remaining <= 0f)
            return false;

        if (float.IsFinite(toAdd.LengthSquared()))
            steeringForce += toAdd.ClampedTo(remaining);
        return true;
    }

    public IMovement<T>? FindBehaviour(string name)
    {
        foreach (var behaviour in movements)
        {
            if (behaviour.Name == name)
                return behaviour;
        }
        return null;
    }

    public void ToggleSteeringBehaviour(string name, bool on) => FindBehaviour(name)?.IsActive = on;

    public void SetMinArriveSpeed(float speed) => _arrive?.minSpeed = speed;

    public void SetSteeringBehaviourWeight(string name, float weight) => FindBehaviour(name)?.Weight = weight;

    public void SetSteeringBehaviourWeight(string name, float weight, float chanceToCheck)
    {
        SetSteeringBehaviourWeight(name, weight);
        if (FindBehaviour(name) is SteeringBehaviourBase gated)
            gated.chanceToCheck = chanceToCheck;
    }

    private Vector3 SteerAlong(Vector3 direction) =>
        direction.Normalized * myManager.Stats.maxForce - myManager.velocity;
}
