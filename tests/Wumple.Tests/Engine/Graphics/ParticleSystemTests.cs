/*
 * Checks particle systems by stepping a world and reading the live particles back by index. Bursts
 * show which space particles move in, and the steady Rain shows rates, the floor, child systems
 * and the end of play. A last test guards the costs of playing: no allocations and no draws from
 * Chance.
 */
using Wumple.Engine.Graphics;

namespace Wumple.Tests.Engine.Graphics;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(Space.World, 0f)]
    [InlineData(Space.Self, 5f)]
    public void A_burst_stays_behind_or_goes_along_and_then_ends(Space space, float expectedX)
    {
        var puff = _world.Spawn(new ParticleSystem { Burst = 8, Space = space });
        puff.Play();
        _world.Step();

        // Moved after the burst is out: particles in world space stay at 0, while those in the
        // system's own space come along to 5.
        puff.Transform.Position = new(5f, 0f, 0f);
        _world.Run(0.5f);
        Assert.Equal((8, expectedX), (puff.Count, puff[0].Position.X));

        _world.Run(0.6f);
        Assert.Equal((false, 0), (puff.IsPlaying, puff.Count));
    }

    [Fact]
    public void Rain_and_its_children_fall_steadily_until_stopped_and_then_die_away()
    {
        var rain = _world.Spawn(Rain(), at: new(0f, 3f, 0f));
        var splashes = rain.SceneObject.AddChild("Splashes").Add(Rain());

        rain.Play();
        _world.Run(2f);
        // At 120 a second and a life of about one second, some 120 are alive at a time. Half a
        // second after the stop only the younger half, about 60, remains.
        Assert.InRange(splashes.Count, 115, 125);
        Assert.Equal(0f, Enumerable.Range(0, rain.Count).Min(i => rain[i].Position.Y));

        rain.Stop();
        _world.Run(0.5f);
        Assert.InRange(splashes.Count, 55, 65);
        _world.Run(0.6f);
        Assert.False(rain.IsPlaying || splashes.IsPlaying);
    }

    [Fact]
    public void Playing_neither_allocates_nor_draws_on_the_games_chance()
    {
        _world.Spawn(Rain()).Play();
        _world.Run(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Run(1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // A new world starts Chance from the same point, so its first draw equals this one only if
        // the rain took none.
        var nextDraw = Chance.Value;
        using var dryWorld = new TestWorld();
        Assert.Equal(Chance.Value, nextDraw);
    }

    private static ParticleSystem Rain() =>
        new()
        {
            Loops = true,
            Rate = 120f,
            Gravity = 10f,
            Floor = 0f,
            ShapeSize = new(9f, 0f, 9f),
        };
}
