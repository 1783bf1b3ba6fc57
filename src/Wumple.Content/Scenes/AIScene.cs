namespace Wumple.Content.Scenes;

public static class AIScene
{
    public static IEnumerable<SceneObject> Build() => [];
}
