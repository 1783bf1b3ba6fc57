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

    private sealed class Slot
    {
        public T? Value;
    }
}
