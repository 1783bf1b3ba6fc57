namespace Wumple.Engine.Scenes;

public static class WorldObjects
{
    /// <summary>A true null in place of a destroyed object.</summary>
    public static T? OrNull<T>(this T? target)
        where T : WorldObject => target is { IsDestroyed: false } ? target : null;
}
