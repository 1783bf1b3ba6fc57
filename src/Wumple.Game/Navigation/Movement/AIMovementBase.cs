namespace Wumple.Game.Navigation;

/// <summary>The body of a moving agent: it turns the force of the agent's steering behaviours into motion.</summary>
public partial class AIMovementBase : IMovementManager
{
    /// <summary>Slower than this over the ground, an agent is shown standing.</summary>
    private const float SlowestWalk = 0.05f;

    /// <summary>A direction shorter than this is too uncertain to turn to.</summary>
    private const float ShortestHeading = 0.05f;

    public readonly IAI thisAI;

    /// <summary>Whether the agent goes on from one point of its path to the next.</summary>
    public bool usingAStar;

    /// <summary>Whether the agent faces <see cref="targetPoint"/> rather than the way it goes.</summary>
    public bool targetingObject;

    public Vector3 targetPoint;

    /// <summary>Steering rests while the agent lunges.</summary>
    public bool attacking;

    /// <summary>The agent needs a rigid body and <see cref="AIStats"/> on its own object.</summary>
    public AIMovementBase(IAI thisAI)
    {
        this.thisAI = thisAI;
        myTransform = thisAI.myTransform;

        var agent = myTransform.SceneObject;
        myRigidbody = agent.RequireComponent<Rigidbody>();
        Stats = agent.RequireComponent<AIStats>();
        myVehicle.Initialize(this, agent.GetComponentsInChildren<IMovement<AIMovementBase>>());
    }

    public Transform myTransform { get; }

    public Rigidbody myRigidbody { get; }

    public AIStats Stats { get; }

    public AgentVehicle<AIMovementBase> myVehicle { get; } = new();

    public Vector3 velocity { get; private set; }

    /// <summary>The agent's neighbours and companions; none for a loner.</summary>
    public GroupManager? Group { get; protected init; }

    /// <summary>The owner calls this every frame.</summary>
    public virtual void OnFrame()
    {
        if (wanderTarget is not null)
            dstToPathTarget = Vector3.Distance(myTransform.Position, wanderTarget.Position);

        if (myRigidbody.Velocity.Flat.Length() > SlowestWalk)
            thisAI.MyAnim.EnableAnimation(AgentAnimation.Moving);
        else
            thisAI.MyAnim.DisableAnimation(AgentAnimation.Moving);
    }

    /// <summary>The owner calls this every physics step. A locked agent still turns.</summary>
    public virtual void OnPhysicsStep(bool lockedMovement)
    {
        var course = velocity;
        if (!myRigidbody.IsKinematic && !attacking && !lockedMovement)
        {
            Accelerate(myVehicle.GenerateSteeringForce());
            course = Course();
            myRigidbody.AddForce(Steerable(course - myRigidbody.Velocity), ForceMode.VelocityChange);
        }
        TurnTowards(targetingObject ? targetPoint - myTransform.Position : course);
    }

    public virtual void OnAIDisable() => aStar?.OnAIDisabled();

    public void ActivateSteeringBehaviour(string name, bool on) => myVehicle.ToggleSteeringBehaviour(name, on);

    public void SetMinArriveSpeed(float speed) => myVehicle.SetMinArriveSpeed(speed);

    public void SetSteeringBehaviourWeight(string name, float weight) =>
        myVehicle.SetSteeringBehaviourWeight(name, weight);

    public void SetSteeringBehaviourWeight(string name, float weight, float chanceToCheck) =>
        myVehicle.SetSteeringBehaviourWeight(name, weight, chanceToCheck);

    /// <summary>Halts the agent where nothing can push it, until <see cref="ResumeMovement"/>.</summary>
    public void StopMovement()
    {
        velocity = Vector3.Zero;
        myRigidbody.Stop();
        myRigidbody.IsKinematic = true;
    }

    /// <summary>False when the agent was not stopped.</summary>
    public bool ResumeMovement()
    {
        if (!myRigidbody.IsKinematic)
            return false;

        myRigidbody.IsKinematic = false;
        return true;
    }

    public void TargetObject(Vector3 position) => (targetPoint, targetingObject) = (position, true);

    public void StopTargeting() => (targetPoint, targetingObject) = (Vector3.Zero, false);

    /// <summary>Lunges straight at the path target, without steering, until <see cref="StopAttack"/>.</summary>
    public void Attack(float speed)
    {
        velocity = OffsetToTarget.Normalized * speed;
        myRigidbody.AddForce(velocity - myRigidbody.Velocity, ForceMode.VelocityChange);
        attacking = true;
    }

    public void StopAttack() => attacking = false;

    /// <summary>The velocity that the body is given for the one that steering asks for.</summary>
    protected virtual Vector3 Course() => velocity;

    private void Accelerate(Vector3 force)
    {
        var change = Steerable(force / myRigidbody.Mass) / Stats.timeToReachTargetSpeed;
        var wanted = velocity + change.ClampedTo(Stats.maxAcceleration);
        velocity = wanted.Flat.ClampedTo(Stats.currentSpeed) with { Y = wanted.Y };
    }

    /// <summary>Height is left to gravity, except for an agent that is flying back to the farm.</summary>
    private Vector3 Steerable(Vector3 vector) => thisAI.outOfBounds ? vector : vector.Flat;

    private void TurnTowards(Vector3 direction)
    {
        if (direction.Length() < ShortestHeading)
            return;

        var yaw = Quaternion.LookRotation(direction) with { X = 0f, Z = 0f };
        var share = Stats.rotationSpeed * Time.PhysicsStep;
        myRigidbody.MoveRotation(Quaternion.SlerpClamped(myRigidbody.Rotation, yaw.Normalized, share));
    }
}
