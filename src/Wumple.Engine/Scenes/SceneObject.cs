namespace Wumple.Engine.Scenes;

/// <summary>
/// A named node of a scene, with a transform and ordered components. A new one stands outside the world, so that a
/// whole tree can be built and wired before any of its components wakes.
/// </summary>
public sealed partial class SceneObject : WorldObject
{
    private readonly List<Component> _components = [];
    private bool _isDestroyed;

    /// <param name="transform">A kind of transform other than the plain one, such as an interface rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    internal event Action? LayerChanged;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that unloading takes this object with; none outside the world.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>This object's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the world and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public override bool IsDestroyed => _isDestroyed;

    /// <summary>Adds a component. On an object in the world it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (Scene is not null)
        {
            World.Current.Components.Register(component);
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Adds a component and returns this object, for building trees.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Puts an object under this one, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes an empty child on this object's layer and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, Vector3 turn = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = at;
        child.Transform.LocalEulerAngles = turn;
        return AddChild(child);
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SetLayerOfTree(layer);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that the object's author must have given it.</summary>
    public T RequireComponent<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T[] GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first on this object or below it, depth first, active or not.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.GetComponentInChildren<T>();
        return found;
    }

    /// <summary>All on this object and below it, depth first, active or not.</summary>
    public T[] GetComponentsInChildren<T>()
        where T : class => [.. Tree().SelectMany(node => node._components.OfType<T>())];

    /// <summary>The nearest on this object or above it, active or not.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var nodes = new List<SceneObject>();
        CollectTree(nodes);
        return nodes;
    }

    public override string ToString() => Name;

    private void CollectTree(List<SceneObject> nodes)
    {
        nodes.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.CollectTree(nodes);
    }
}
