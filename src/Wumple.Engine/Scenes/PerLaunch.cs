namespace Wumple.Engine.Scenes;

/// <summary>
/// Home of everything that would otherwise be a mutable static. It lives in the running world, so a new world is a
/// fresh launch and nothing ever needs resetting.
/// </summary>
public static class PerLaunch
{
    /// <summary>
    /// The world's one object of a type, made on first use. If it is disposable, it is disposed with the world.
    /// </summary>
    public static T Of<T>()
        where T : class, new()
    {
        var store = World.Current.Store;
        return store.Get<T>() ?? store.Set(new T());
    }
}
