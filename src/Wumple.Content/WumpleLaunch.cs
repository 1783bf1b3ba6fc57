namespace Wumple.Content;

/// <summary>The shipped game, as every driver starts it.</summary>
public static class WumpleLaunch
{
    /// <summary>Makes a world from the driver's settings and the game's content, and loads the first scene.</summary>
    /// <param name="developer">Adds the developer's panel to the interface.</param>
    public static World Start(WorldSettings driver, Vector2 screenSize, bool developer)
    {
        var settings = driver with
        {
            Scenes = SceneList.Builders(developer),
            LayerMatrix = Collisions.Matrix,
            TextResources = ReadTable,
        };
        var world = new World(settings) { ScreenSize = screenSize };
        world.Launch(StartupScene.Name);
        return world;
    }

    /// <summary>Makes a world that only says that another copy of the game has the data folder, and waits to quit.</summary>
    public static World SayAlreadyRunning(WorldSettings driver, Vector2 screenSize)
    {
        var scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
        {
            [AlreadyRunningScene.Name] = AlreadyRunningScene.Build,
        };
        var world = new World(driver with { Scenes = scenes }) { ScreenSize = screenSize };
        world.Launch(AlreadyRunningScene.Name);
        return world;
    }

    /// <summary>The text of a table under Tables, or none.</summary>
    public static string? ReadTable(string name)
    {
        if (typeof(WumpleLaunch).Assembly.GetManifestResourceStream($"Tables/{name}") is not { } file)
            return null;
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }
}
