/*
 * Keeps one list of all components and one for each kind of step, so that a step visits only types
 * that override its method. Register files a component, AwaitStart queues it when it first runs,
 * and Step empties that queue before it calls anything. Destroyed components stay listed until
 * Sweep, which acts only after OnFinished has been called. Register and Sweep both preserve
 * creation order.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Wumple.Engine.Graphics;

namespace Wumple.Engine.Scenes;

/// <summary>Knows every component in the world, in creation order, and steps those that take part in a frame.</summary>
internal sealed class ComponentRegistry
{
    /// <summary>
    /// Shared by all registries, so reflection normally looks at a type just once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (bool Physics, bool Frame, bool Late)> StepsByType = new();

    private readonly List<Component> _all = [];
    private readonly List<Component> _physicsSteppers = [];
    private readonly List<Component> _frameSteppers = [];
    private readonly List<Component> _cameraMovers = [];
    private readonly List<Component> _lateSteppers = [];
    private readonly Dictionary<Type, IList> _byType = [];
    private readonly PriorityQueue<Component, long> _awaitingStart = new();
    private long _created;
    private bool _hasFinished;

    /// <summary>Working space, used like a stack, for walks over components that callbacks may disturb.</summary>
    public List<Component> Scratch { get; } = [];

    public void Register(Component component)
    {
        component.CreationOrder = _created++;
        _all.Add(component);

        var steps = StepsByType.GetOrAdd(component.GetType(), FindSteps);
        if (steps.Physics)
            _physicsSteppers.Add(component);
        if (steps.Frame)
            _frameSteppers.Add(component);
        if (steps.Late)
            (component is IMovesCamera ? _cameraMovers : _lateSteppers).Add(component);

        foreach (var (type, list) in _byType)
        {
            if (type.IsInstanceOfType(component))
                list.Add(component);
        }
    }

    /// <summary>
    /// Hands out the live list, not a copy. Register adds to it and Sweep shrinks it in place, and
    /// it can hold destroyed components until then.
    /// </summary>
    public List<T> OfType<T>()
        where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var list))
            _byType[typeof(T)] = list = _all.OfType<T>().ToList();
        return (List<T>)list;
    }

    public void AwaitStart(Component component) => _awaitingStart.Enqueue(component, component.CreationOrder);

    public void OnFinished() => _hasFinished = true;

    public void StartPending()
    {
        // Components queued by an OnStart are started in this same pass. One switched off
        // meanwhile is dropped, and is queued again when it next runs; one queued twice starts
        // once.
        while (_awaitingStart.TryDequeue(out var component, out _))
        {
            if (component.IsRunning && !component.HasStarted)
                component.Start();
        }
    }

    public void StepPhysics() => Step(_physicsSteppers, static component => component.OnPhysicsStep());

    public void StepFrame() => Step(_frameSteppers, static component => component.OnFrame());

    public void StepLate()
    {
        // The director steps after whatever moves cameras and before the other late steppers.
        Step(_cameraMovers, static component => component.OnLateFrame());
        CameraDirector.StepAll();
        Step(_lateSteppers, static component => component.OnLateFrame());
    }

    /// <summary>Calls every component on an active object, enabled or not.</summary>
    public void Broadcast(Action<Component> callback)
    {
        // Works on a copy, since a callback may register components.
        foreach (var component in _all.ToArray())
        {
            if (!component.IsDestroyed && component.SceneObject.IsActive)
                component.Call(callback);
        }
    }

    /// <summary>Forgets the components destroyed since the last sweep.</summary>
    public void Sweep()
    {
        if (!_hasFinished)
            return;
        _hasFinished = false;

        foreach (
            var list in (IList[])
                [_all, _physicsSteppers, _frameSteppers, _cameraMovers, _lateSteppers, .. _byType.Values]
        )
        {
            // Survivors move forward in order and the leftover tail is cut off: [a, dead, b]
            // becomes [a, b, b], then [a, b]. Entries change place, so this must not run in the
            // middle of a Step.
            var kept = 0;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is Component { IsDestroyed: false } component)
                    list[kept++] = component;
            }
            while (list.Count > kept)
                list.RemoveAt(list.Count - 1);
        }
    }

    private static (bool, bool, bool) FindSteps(Type type)
    {
        return (
            Overrides(nameof(Component.OnPhysicsStep)),
            Overrides(nameof(Component.OnFrame)),
            Overrides(nameof(Component.OnLateFrame))
        );

        // Reflection finds the most derived version, so a declaring type other than Component
        // means that the step is overridden.
        bool Overrides(string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }

    private void Step(List<Component> steppers, Action<Component> callback)
    {
        StartPending();
        // An index allows the list to grow during callbacks, where a foreach would throw. A
        // component added now is passed over until it has started.
        for (var i = 0; i < steppers.Count; i++)
        {
            if (steppers[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(callback);
        }
    }
}
