using Wumple.Desktop.Platform;

namespace Wumple.Tests.Desktop;

public sealed class LoadSweeperTests : IDisposable
{
    private const string Yard = "Yard";

    private readonly TestWorld _world = new(settings =>
        settings with
        {
            Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { [Yard] = () => [new("Shed")] },
        }
    );

    private int _sweeps;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Sweeps_once_after_each_load_has_settled_and_never_in_play()
    {
        var sweeper = new LoadSweeper(_world.World, () => _sweeps++);
        sweeper.Start();

        PlayFor(seconds: 5f, sweeper);
        Assert.Equal(0, _sweeps);

        _world.World.Scenes.LoadAsync(Yard, LoadSceneMode.Single);
        PlayFor(seconds: 1f, sweeper);
        Assert.Equal(0, _sweeps);

        PlayFor(seconds: 1f, sweeper);
        Assert.Equal(1, _sweeps);

        PlayFor(seconds: 30f, sweeper);
        Assert.Equal(1, _sweeps);

        _world.World.Scenes.LoadAsync(Yard, LoadSceneMode.Single);
        PlayFor(seconds: 2f, sweeper);
        Assert.Equal(2, _sweeps);
    }

    private void PlayFor(float seconds, LoadSweeper sweeper)
    {
        for (var frame = 0f; frame < seconds; frame += TestWorld.FrameTime)
        {
            _world.Step();
            sweeper.SweepWhenDue();
        }
    }
}
