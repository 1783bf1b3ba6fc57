using Wumple.Game.Core;

namespace Wumple.Tests.Game.Core;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestWorld _world = new(settings =>
        settings with
        {
            Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
            {
                ["first"] = () =>
                    [Loader(), new SceneObject("list").With(new LoadUIScene { scenesToLoad = ["first", "menu"] })],
                ["menu"] = () => [new("title")],
                ["farm"] = () => [Loader(), new SceneObject("farm").With(new SceneLoader { AISceneName = "ai" })],
                ["ai"] = () => [],
            },
        }
    );

    public SceneFlowTests()
    {
        _world.World.Launch("first");
        _world.Run(0.5f);
    }

    private static readonly string[] Names = ["first", "menu", "farm", "ai"];

    private static string Loaded => string.Join(' ', Names.Where(SceneManager.Current.IsLoaded));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_menu_goes_before_the_farm_comes_and_brings_its_AI_scene()
    {
        Assert.Equal("first menu", Loaded);

        VeskSceneLoader.UnloadLoadScene("menu", "farm", LoadSceneMode.Additive, makeActive: true);
        _world.Run(0.08f);
        Assert.Equal("first", Loaded);
        _world.Run(0.5f);

        Assert.Equal(("first farm ai", "farm"), (Loaded, SceneManager.Current.ActiveScene.Name));
        Assert.Single(Find.All<VeskSceneLoader>());
    }

    [Fact]
    public void Queued_changes_run_in_turn_and_the_loader_outlives_its_scene()
    {
        VeskSceneLoader.AddOpperation("first", unload: true, makeActive: false);
        VeskSceneLoader.AddOpperation("ai", unload: false, makeActive: true);
        VeskSceneLoader.StartChangeScene();
        _world.Run(0.5f);

        Assert.Equal(("menu ai", "ai"), (Loaded, SceneManager.Current.ActiveScene.Name));
    }

    private static SceneObject Loader() => new SceneObject("loader").With(new VeskSceneLoader());
}
