namespace Wumple.Content.Scenes;

public static class BorderScenes
{
    public static Dictionary<string, Func<IEnumerable<SceneObject>>> Builders() => [];
}
