namespace Wumple.Game.Navigation;

/// <summary>
/// A steering behaviour as a component on an agent or one of its children. Earlier components get the force budget
/// first.
/// </summary>
public class MovementBase<T> : Component, IMovement<T>
{
    /// <summary>Multiplies what the behaviour proposes.</summary>
    public float weighting = 1f;

    /// <summary>Whether the behaviour steers; states switch it by its name.</summary>
    public bool isActive;

    public string nameID = "";

    private Rigidbody _rigidbody = null!;

    public float Weight
    {
        get => weighting;
        set => weighting = value;
    }

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public string Name
    {
        get => nameID;
        set => nameID = value;
    }

    public Vector3 currentVelocity => _rigidbody.Velocity;

    /// <summary>The body that this behaviour steers.</summary>
    protected T myAI { get; private set; } = default!;

    public void Initialize(Rigidbody rigi, T manager) => Initalize(rigi, manager);

    public virtual void Initalize(Rigidbody rigi, T myAI)
    {
        _rigidbody = rigi;
        this.myAI = myAI;
    }

    public virtual Vector3 GenerateMovementVector() => Vector3.Zero;
}
