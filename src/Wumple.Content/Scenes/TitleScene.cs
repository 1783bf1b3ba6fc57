/*
 * Names the main menu's scene and builds it with no objects.
 */
namespace Wumple.Content.Scenes;

public static class TitleScene
{
    public const string Name = "MainMenu";

    public static IEnumerable<SceneObject> Build() => [];
}
