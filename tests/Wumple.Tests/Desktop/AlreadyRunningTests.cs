/*
 * Runs the world that a second copy of the game shows, and checks that it names the reason, quits
 * with code 0 by either way out and leaves the data folder as it was. The test fills a temporary
 * folder with a farm and preferences, takes a snapshot, steps the world on a simulated clock and
 * compares a second snapshot at the end.
 */
using Wumple.Content;
using Wumple.Desktop.Painting;
using Wumple.Engine.Input;
using Wumple.Workbench;

namespace Wumple.Tests.Desktop;

public sealed class AlreadyRunningTests : IDisposable
{
    private const float FrameTime = 1f / 60f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wumple-second-");
    private readonly SimulatedClock _clock = new();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_copy_says_that_the_game_runs_and_ends_without_touching_a_file(bool byButton)
    {
        Farms.Cosy.WriteTo(_folder.FullName);
        File.WriteAllText(Path.Combine(_folder.FullName, "preferences.json"), """{ "QualityLevel": 2 }""");
        // Taken before the world is made, so that a write during launch shows up as well.
        var before = Snapshot();
        var settings = new WorldSettings
        {
            Clock = _clock,
            DataFolder = _folder.FullName,
            TextMeasurer = Typeface.Inter,
            FaultsAreFatal = true,
        };
        using var world = WumpleLaunch.SayAlreadyRunning(settings, new(1600, 900));

        Step(world, frames: 60);
        Assert.Contains("Wumple is open in another window", ScreenSearch.Labels().Select(label => label.Text));
        if (byButton)
            Click(world, ScreenSearch.Locate("OK") ?? throw new PlayException("No way out"));
        else
            world.AskToQuit();
        Step(world, frames: 2);

        Assert.Equal((true, 0), (world.HasQuit, world.ExitCode));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// The write time catches a file rewritten with the same bytes, and the ordinal order makes two
    /// snapshots comparable whatever order the system lists files in.
    /// </summary>
    private string[] Snapshot() =>
        [
            .. _folder
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .OrderBy(file => file.FullName, StringComparer.Ordinal)
                .Select(file =>
                    $"{file.FullName} {file.LastWriteTimeUtc.Ticks} {Convert.ToHexString(File.ReadAllBytes(file.FullName))}"
                ),
        ];

    private void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock and the world advance by the same amount, so time read from either agrees.
            _clock.Advance(FrameTime);
            world.Step(FrameTime);
        }
    }

    /// <summary>
    /// Press and release get a frame each, so that the world steps once with the button down and
    /// once with it up.
    /// </summary>
    private void Click(World world, Vector2 point)
    {
        world.Input.MoveMouse(point);
        world.Input.SetMouseButton(MouseButton.Left, down: true);
        Step(world, frames: 1);
        world.Input.SetMouseButton(MouseButton.Left, down: false);
        Step(world, frames: 1);
    }
}
