namespace Wumple.Tests.Support;

/// <summary>An empty world on a simulated clock with a data folder of its own, for testing parts alone.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wumple-test-");

    /// <param name="adjust">Changes the settings, to add scenes or texts for example.</param>
    public TestWorld(Func<WorldSettings, WorldSettings>? adjust = null)
    {
        var settings = new WorldSettings
        {
            Clock = Clock,
            DataFolder = _folder.FullName,
            Seed = 1,
            ErrorOutput = Errors,
            FaultsAreFatal = true,
        };
        World = new World(adjust?.Invoke(settings) ?? settings);
    }

    public World World { get; private set; }

    public SimulatedClock Clock { get; } = new();

    public StringWriter Errors { get; } = new();

    public string DataFolder => _folder.FullName;

    /// <summary>Puts a component into the world on an object of its own.</summary>
    public T Spawn<T>(T component, Vector3 at = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name).With(component);
        holder.Transform.Position = at;
        holder.Spawn();
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            World.Step(FrameTime);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Relaunch()
    {
        World.QuitNow();
        World.Dispose();
        World = new World(World.Settings);
    }

    public void Dispose()
    {
        World.Dispose();
        _folder.Delete(recursive: true);
    }
}
