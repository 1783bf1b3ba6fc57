using Wumple.Desktop;
using Wumple.Desktop.Painting;

namespace Wumple.Workbench;

/// <summary>A folder of pictures being taken, all at one screen size.</summary>
public sealed class Album(string folder, Vector2 size) : IDisposable
{
    private readonly Screenshots _screenshots = new();

    /// <summary>Starts the game at this album's size.</summary>
    public RunOptions Options => new() { ScreenSize = size };

    /// <summary>Saves what the running world shows, and names every text in it that does not fit or is too small to read.</summary>
    public void Take(string name)
    {
        _screenshots.Save(Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
        foreach (var label in ScreenSearch.Labels().Where(label => label.IsClipped))
            Console.WriteLine($"    clipped: {label.Text}");
        foreach (var (label, pixels) in ScreenSearch.TooSmall())
            Console.WriteLine($"    {pixels:0.0} px: {label.Text}");
    }

    /// <summary>Takes a picture of some trees in a world of their own, a while after they entered it.</summary>
    public void TakeAlone(string name, Func<IEnumerable<SceneObject>> build, float seconds = 0.5f)
    {
        var settings = new WorldSettings
        {
            Clock = new SimulatedClock(),
            DataFolder = folder,
            TextMeasurer = Typeface.Inter,
            FaultsAreFatal = true,
            Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { [name] = build },
        };
        using var world = new World(settings) { ScreenSize = size };
        world.Launch(name);
        for (var time = 0f; time < seconds; time += GameRun.SmoothFrame)
            world.Step(GameRun.SmoothFrame);
        Take(name);
    }

    public void Dispose() => _screenshots.Dispose();
}
