namespace Wumple.Engine.Scenes;

/// <summary>Backs a static <c>instance</c> property with a slot in the running world.</summary>
public static class Singleton<T>
    where T : class
{
    /// <summary>None before it is set and once the object is destroyed.</summary>
    public static T? Instance
    {
        get =>
            World.Current.Store.Get<Slot>()?.Value is { } value and not WorldObject { IsDestroyed: true }
                ? value
                : null;
        set => PerLaunch.Of<Slot>().Value = value;
    }

    /// <summary>The instance, for code that only runs while there is one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} exists.");

    /// <summary>
    /// Seats a component as the instance unless one is seated already. A scene that is loaded again brings a copy,
    /// which gives way: its object is destroyed.
    /// </summary>
    /// <returns>Whether the component was seated.</returns>
    public static bool Claim<TComponent>(TComponent component)
        where TComponent : Component, T
    {
        if (Instance != null)
        {
            component.SceneObject.Destroy();
            return false;
        }

        Instance = component;
        return true;
    }

    private sealed class Slot
    {
        public T? Value;
    }
}
