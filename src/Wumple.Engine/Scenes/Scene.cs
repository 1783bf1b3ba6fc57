namespace Wumple.Engine.Scenes;

/// <summary>Trees of objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
