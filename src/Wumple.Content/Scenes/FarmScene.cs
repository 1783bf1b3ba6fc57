namespace Wumple.Content.Scenes;

public static class FarmScene
{
    public static IEnumerable<SceneObject> Build() => [];
}
