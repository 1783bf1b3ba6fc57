namespace Wumple.Engine.Scenes;

/// <summary>Look-ups over everything in the world.</summary>
public static class Find
{
    /// <summary>The earliest created component of a type, active or not.</summary>
    public static T? First<T>()
        where T : class
    {
        foreach (var component in World.Current.Components.OfType<T>())
        {
            if (component is Component { IsDestroyed: false })
                return component;
        }
        return null;
    }

    /// <summary>The component that some loaded scene must hold.</summary>
    public static T Required<T>()
        where T : class => First<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    /// <summary>
    /// Every component of a type in creation order, active or not. This is the world's own list: it costs nothing to
    /// ask for, grows as components arrive and shrinks at the end of a frame. Index it in per-frame code.
    /// </summary>
    public static IReadOnlyList<T> All<T>()
        where T : class => World.Current.Components.OfType<T>();

    /// <summary>The first object of that name, active or not.</summary>
    public static SceneObject? Named(string name) => Objects().FirstOrDefault(found => found.Name == name);

    /// <summary>Every object of every scene, parents first.</summary>
    public static IEnumerable<SceneObject> Objects() =>
        World.Current.Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());
}
