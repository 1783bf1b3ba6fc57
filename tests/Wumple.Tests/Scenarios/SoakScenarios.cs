using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class SoakScenarios
{
    /// <summary>A new farm in the guide's hands and one just past it, a small one, a rich one and the fullest.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void Minutes_of_random_play_meet_no_fault(int seed)
    {
        using var run = new SoakRun(seed);
        run.Play(TimeSpan.FromMinutes(4));
    }

    /// <summary>A machine that manages five frames a second, on which the developer's panel starts one event after another.</summary>
    [Fact]
    public void Minutes_of_slow_play_with_the_farm_s_events_meet_no_fault()
    {
        using var run = new SoakRun(new SoakSettings(Seed: 6, FrameTime: 0.2f, Events: true));
        run.Play(TimeSpan.FromMinutes(12));

        Assert.True(run.EventsStarted.Count >= 4, string.Join(", ", run.EventsStarted));
    }
}
