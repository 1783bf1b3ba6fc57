namespace Wumple.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces all others.</summary>
    Single,

    /// <summary>The new scene joins those that are loaded.</summary>
    Additive,
}
