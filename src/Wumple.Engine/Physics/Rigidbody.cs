namespace Wumple.Engine.Physics;

/// <summary>
/// Moves its object in physics steps. Its shape is the first solid sphere on the object or below it: it slides along
/// solids and is never tipped over by them. Setting the transform's position carries it there at once.
/// </summary>
public sealed class Rigidbody : Component
{
    public Vector3 Velocity
    {
        get;
        set
        {
            field = IsKinematic ? Vector3.Zero : value;
            IsDriven = true;
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; set; } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body has no velocity and follows its transform; others bump into it as into a wall.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal SphereCollider? Sphere { get; set; }

    /// <summary>Whether anything set the velocity since the last step. Only a body left alone feels friction.</summary>
    internal bool IsDriven { get; set; }

    internal List<Collider> Touching { get; } = new(16);

    internal PoseBlend Blend { get; } = new();

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * Effect(mode);

    /// <summary>Adds a force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    /// <summary>Pushes at a point of the world, which also sets the body spinning.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - Position, force), mode);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            AngularVelocity += torque * Effect(mode);
    }

    /// <summary>Turns the body; called in a physics step, the turn is drawn smoothly.</summary>
    public void MoveRotation(Quaternion rotation) => Rotation = rotation;

    /// <summary>Ends all movement and spin.</summary>
    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    protected override void OnEnable()
    {
        Blend.Rest(Transform);
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        Touching.Clear();
    }

    private float Effect(ForceMode mode) =>
        mode switch
        {
            ForceMode.Force => Time.PhysicsStep / Mass,
            ForceMode.Acceleration => Time.PhysicsStep,
            ForceMode.Impulse => 1f / Mass,
            _ => 1f,
        };
}
