namespace Wumple.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.SceneObject"/>, called back by the world.</summary>
public abstract class Component : WorldObject
{
    private bool _isCreated;
    private bool _isFinished;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>This component's own switch. Switching it off leaves its routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public override bool IsDestroyed => _isFinished;

    internal bool HasStarted { get; private set; }

    /// <summary>Counts up in the order in which components entered the world.</summary>
    internal long CreationOrder { get; set; }

    /// <summary>Raising this stops every routine started before.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.RequireComponent{T}"/>
    public T RequireComponent<T>()
        where T : class => SceneObject.RequireComponent<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>()
        where T : class => SceneObject.GetComponentInChildren<T>();

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}"/>
    public T[] GetComponentsInChildren<T>()
        where T : class => SceneObject.GetComponentsInChildren<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest over the following frames. On an inactive object
    /// nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} cannot be added to '{owner.Name}' as well.");
        SceneObject = owner;
    }

    internal void Create()
    {
        _isCreated = true;
        Call(static component => component.OnCreate());
    }

    internal void Start()
    {
        HasStarted = true;
        Call(static component => component.OnStart());
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isCreated && !_isFinished && Enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            World.Current.Components.AwaitStart(this);
        Call(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Finish()
    {
        if (_isFinished)
            return;

        Enabled = false;
        if (_isCreated)
        {
            Call(static component => component.OnDestroy());
            World.Current.Components.OnFinished();
        }
        StopAllRoutines();
        _isFinished = true;
    }

    /// <summary>Runs a callback; a fault in it is reported and the frame goes on.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault) when (World.Current.Survives(fault))
        {
            Log.Fault(fault, this);
        }
    }

    /// <summary>Once, when the object enters the world, active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> seconds, before bodies move.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and animators.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    /// <summary>The application is ending; no further frame follows.</summary>
    protected internal virtual void OnApplicationQuit() { }
}
