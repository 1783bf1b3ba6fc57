namespace Wumple.Content.Scenes;

/// <summary>The first scene: the loaders that last the whole run. It brings in the interface, then the title.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    public static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject("Scene Loader").With(new VeskSceneLoader()),
            new SceneObject("Save Loader").With(new WumpleSaveLoader()),
            new SceneObject("Data Loader").With(new WumpleDataLoader()).With(new DoNotDestroyOnLoad()),
            BuildingDefinitions.References(),
            Story.LegendaryReferences(),
            Splash.Build(),
            new SceneObject("Start-up")
                .With(new LoadUIScene { scenesToLoad = [SceneNames.Interface, TitleScene.Name] })
                .With(new SetTargetFPS()),
        ];
}
