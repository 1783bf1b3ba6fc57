namespace Wumple.Content.Scenes;

/// <summary>The lawn and the countryside around it, a scene for each farm level. The fence is the farm scene's.</summary>
public static class BorderScenes
{
    public static string[] Names => [.. Enumerable.Range(0, FarmLayout.LevelCount).Select(level => $"Border {level}")];

    public static Dictionary<string, Func<IEnumerable<SceneObject>>> Builders() =>
        Names.Index().ToDictionary(scene => scene.Item, scene => Builder(level: scene.Index));

    private static Func<IEnumerable<SceneObject>> Builder(int level) =>
        () => [new Countryside(FarmLayout.HalfWidth(level), FarmLayout.Centre, seed: level + 1, fenced: false).Root];
}
