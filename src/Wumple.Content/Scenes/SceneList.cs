/*
 * Maps each scene name to a function that builds its objects afresh, so making the table builds no
 * scene.
 */
namespace Wumple.Content.Scenes;

/// <summary>Every scene that can be loaded, by its name.</summary>
public static class SceneList
{
    /// <summary>
    /// Starts from the border scenes; a fixed name equal to one of theirs would silently replace
    /// it.
    /// </summary>
    public static Dictionary<string, Func<IEnumerable<SceneObject>>> Builders(bool developer) =>
        new(BorderScenes.Builders())
        {
            [StartupScene.Name] = StartupScene.Build,
            [SceneNames.Interface] = () => InterfaceScene.Build(developer),
            [TitleScene.Name] = TitleScene.Build,
            [EggShowcase.Name] = EggShowcase.Build,
            [IdleShowcase.Name] = IdleShowcase.Build,
            [SceneNames.Farm] = FarmScene.Build,
            [SceneNames.Bokkos] = AIScene.Build,
        };
}
