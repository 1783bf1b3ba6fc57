namespace Wumple.Engine.Physics;

/// <summary>A solid shape, or a trigger that only notices what overlaps it. It exists while it runs.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? _physics;
    private HashSet<Collider>? _ignored;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The nearest body on this object or above it.</summary>
    public Rigidbody? Body { get; private set; }

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds => MeasureShape().Bounds;

    /// <summary>
    /// For a trigger, all that overlaps it now and that its layer meets; for a solid, the triggers that it is in.
    /// </summary>
    public IReadOnlyList<Collider> Overlaps
    {
        get
        {
            _physics?.Triggers.Update(this);
            return OverlapList;
        }
    }

    internal List<Collider> OverlapList { get; } = new(4);

    // What the physics world last measured, and its marks on this collider.
    internal Shape Shape;
    internal Vector3 Min;
    internal Vector3 Max;
    internal int Layer;
    internal CellRange Cells;
    internal int PlacedLayer;
    internal bool IsStale;
    internal bool AwaitsOverlapUpdate;
    internal long OverlapsUpdatedAt;
    internal long QueryMark;
    internal long OverlapMark;

    internal bool IsPresent => _physics is not null;

    /// <summary>Lets this pair pass through each other unnoticed, or collide again. It outlasts switching off.</summary>
    public void IgnoreCollision(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
        MarkStale();
    }

    public bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal abstract Shape MeasureShape();

    internal void MarkStale() => _physics?.MarkStale(this);

    private protected void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        MarkStale();
    }

    protected override void OnCreate()
    {
        Body = GetComponentInParent<Rigidbody>();
        if (this is SphereCollider { IsTrigger: false } sphere && Body is { Sphere: null })
            Body.Sphere = sphere;
        Transform.Moved += MarkStale;
        SceneObject.LayerChanged += MarkStale;
    }

    protected override void OnEnable()
    {
        _physics = PhysicsWorld.Current;
        _physics.Add(this);
    }

    protected override void OnDisable()
    {
        var physics = _physics;
        _physics = null;
        physics?.Remove(this);
    }

    protected override void OnDestroy()
    {
        foreach (var other in _ignored ?? [])
            other.SetIgnored(this, false);
    }

    private void SetIgnored(Collider other, bool ignore)
    {
        if (ignore)
            (_ignored ??= []).Add(other);
        else
            _ignored?.Remove(other);
    }
}
