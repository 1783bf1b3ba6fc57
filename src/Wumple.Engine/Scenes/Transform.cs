namespace Wumple.Engine.Scenes;

/// <summary>An object's place in the world and in the tree of objects.</summary>
public class Transform : WorldObject
{
    private readonly List<Transform> _children = [];
    private Vector3 _offset;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    /// <summary>Raised by the first change to the pose in the world after it was last read.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; internal set; } = null!;

    public string Name => SceneObject.Name;

    public override bool IsDestroyed => SceneObject.IsDestroyed;

    public Transform? Parent { get; private set; }

    /// <summary>In sibling order. Index it in per-frame code; enumerating the interface allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Transform Root => Parent is null ? this : Parent.Root;

    public int SiblingIndex
    {
        get => Parent is null ? 0 : Parent._children.IndexOf(this);
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => Origin + _offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value.Normalized;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, leaving out any shear that turned parents add.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the pose in the world may have, so that what is derived from it can be cached.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>The point of the parent's space from which <see cref="Offset"/> counts.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    protected Vector3 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value)
                return;
            _offset = value;
            Invalidate();
        }
    }

    /// <summary>
    /// Moves this under another transform, or to the top of its scene. A tree that is not yet in the world enters it
    /// when its new parent is.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, fallback: LocalScale);
        }
        SceneObject.OnParentChanged();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>True for the transform itself and for all of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Turn(Quaternion.Euler(eulerAngles), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        Turn(Quaternion.AngleAxis(degrees, axis), space);

    /// <summary>Points z at a place in the world; does nothing when standing on it.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.Approximately(Position))
            Forward = point - Position;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformPoint(world);
        return Divide(LocalRotation.Inverted * (inParent - LocalPosition), LocalScale, fallback: Vector3.Zero);
    }

    public override string ToString() => Name;

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Invalidate();
    }

    /// <summary>Marks the world pose here and below as out of date.</summary>
    protected void Invalidate()
    {
        // The descendants of a stale transform are stale already: refreshing one refreshes its ancestors first.
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), fallback, value / by);

    private void Turn(Quaternion turn, Space space)
    {
        if (space == Space.Self)
            LocalRotation *= turn;
        else
            Rotation = turn * Rotation;
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _isStale = false;
        _version++;
    }
}
