/*
 * Checks when the sweeper does its three jobs: a sweep once a load has settled, a return of freed
 * memory every five seconds in play, and a look over the managed heap once a minute. The jobs are
 * callbacks that only count, and PlayFor steps the world and asks the sweeper once a frame. The
 * amounts played stop short of a mark and then pass it, so the counts show both that a job waits
 * and that it comes.
 */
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
    private int _returns;
    private int _looks;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Sweeps_once_after_each_load_has_settled_and_never_in_play()
    {
        var sweeper = NewSweeper();

        PlayFor(seconds: 5f, sweeper);
        Assert.Equal(0, _sweeps);

        // The sweep is due between one and two seconds after the load, not at once.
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

    [Fact]
    public void Hands_freed_memory_back_after_each_load_and_every_five_seconds_in_play()
    {
        var sweeper = NewSweeper();

        PlayFor(seconds: 4f, sweeper);
        Assert.Equal(0, _returns);
        PlayFor(seconds: 2f, sweeper);
        Assert.Equal(1, _returns);
        PlayFor(seconds: 10f, sweeper);
        // 16 seconds have been played, with returns at 5, 10 and 15.
        Assert.Equal(3, _returns);

        // A sweep hands it back at once, and play waits its full time again after it.
        _world.World.Scenes.LoadAsync(Yard, LoadSceneMode.Single);
        PlayFor(seconds: 2f, sweeper);
        Assert.Equal((1, 4), (_sweeps, _returns));
        // The sweep came one to two seconds after the load, so the next return is due six to seven
        // seconds after it: not yet at 6, but by 7.
        PlayFor(seconds: 4f, sweeper);
        Assert.Equal(4, _returns);
        PlayFor(seconds: 1f, sweeper);
        Assert.Equal((1, 5), (_sweeps, _returns));
    }

    [Fact]
    public void Looks_over_the_managed_heap_once_a_minute_in_play()
    {
        var sweeper = NewSweeper();

        PlayFor(seconds: 58f, sweeper);
        Assert.Equal(0, _looks);
        PlayFor(seconds: 5f, sweeper);
        Assert.Equal(1, _looks);
        PlayFor(seconds: 55f, sweeper);
        Assert.Equal(1, _looks);
        PlayFor(seconds: 5f, sweeper);
        Assert.Equal(2, _looks);
        // 123 seconds hold 24 whole spans of five, so the looks do not put off the returns.
        Assert.Equal(24, _returns);
    }

    [Fact]
    public void A_load_puts_off_the_minute_until_a_minute_after_its_sweep()
    {
        var sweeper = NewSweeper();

        // The minute falls while the farm settles: the sweep looks over the heap anyway, and the minute starts again.
        PlayFor(seconds: 59f, sweeper);
        _world.World.Scenes.LoadAsync(Yard, LoadSceneMode.Single);
        PlayFor(seconds: 11f, sweeper);
        Assert.Equal((1, 0), (_sweeps, _looks));
        // 125 seconds in all: the sweep fell at about 60 to 61, so a minute after it has passed by
        // now.
        PlayFor(seconds: 55f, sweeper);
        Assert.Equal((1, 1), (_sweeps, _looks));
    }

    private LoadSweeper NewSweeper()
    {
        var sweeper = new LoadSweeper(_world.World, () => _sweeps++, () => _returns++, () => _looks++);
        // The sweeper is started before the first frame is played, so all tests count from the
        // same moment.
        sweeper.Start();
        return sweeper;
    }

    /// <summary>
    /// Seconds are counted in frames of the test world, not in real time, so a minute of play
    /// passes without waiting for it.
    /// </summary>
    private void PlayFor(float seconds, LoadSweeper sweeper)
    {
        for (var frame = 0f; frame < seconds; frame += TestWorld.FrameTime)
        {
            _world.Step();
            sweeper.SweepWhenDue();
        }
    }
}
