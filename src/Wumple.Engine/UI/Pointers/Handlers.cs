/*
 * Finds who takes an event and delivers it. Above climbs from a graphic to the nearest object with
 * a running handler of the kind; Send then calls the running handlers of that kind on that one
 * object, in component order, and does nothing for a null target.
 */
namespace Wumple.Engine.UI;

/// <summary>Finds and calls the components that handle one kind of event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from the graphic upwards, with a running handler of a kind.</summary>
    public static SceneObject? Above<T>(Graphic? graphic)
        where T : class
    {
        for (var node = graphic?.Transform; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T and Component { IsRunning: true })
                    return node.SceneObject;
            }
        }
        return null;
    }

    public static void Send<T, TEvent>(SceneObject? target, TEvent happening, Action<T, TEvent> call)
        where T : class
    {
        // The count is read again on each turn, so the loop stays in range if a handler removes
        // components.
        for (var i = 0; target != null && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            // The try stands inside the loop, so after a fault that the world survives the next
            // component still gets its turn.
            try
            {
                if (component is T handler && component.IsRunning)
                    call(handler, happening);
            }
            catch (Exception fault) when (World.Current.Survives(fault))
            {
                Log.Fault(fault, component);
            }
        }
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => Send<T, PointerEvent>(target, pointer, call);
}
