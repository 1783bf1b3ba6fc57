using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>Every event of the developer's panel, on a machine that manages five frames a second and on a fast one.</summary>
public sealed class FrameRateScenarios
{
    private const float Slow = 0.2f;
    private const float Fast = 1f / 240f;

    /// <summary>The button, and how long the event may take from its start to its end, in seconds.</summary>
    private static readonly (string Button, float Bound)[] Events =
    [
        ("Pumpkin Smash", 35f),
        ("Hat Hunt", 65f),
        ("Dance", 60f),
        ("Conga", 40f),
        ("Group Leave", 60f),
        ("Pests", 55f),
        ("Fox (at night)", 60f),
    ];

    public static TheoryData<string, float, float> Plays()
    {
        var plays = new TheoryData<string, float, float>();
        foreach (var (button, bound) in Events)
        {
            plays.Add(button, bound, Slow);
            plays.Add(button, bound, Fast);
        }
        return plays;
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void An_event_runs_to_its_end_at_any_frame_rate(string button, float bound, float frameTime)
    {
        using var game = EventGame.Open(FarmFor(button), frameTime: frameTime);
        // No offer of the scheduler's may come between.
        GlobalEventManager.Current.inTraining = true;
        var flock = ChickenHandler.Current.ChickenAmountTotal;
        var started = game.Start(button);
        var leaving = started is ChickensLeaving group ? group.inEvent.Count : 0;

        var end = game.Clock.Seconds + bound;
        while (started.IsActive() && game.Clock.Seconds < end)
        {
            if (!game.Player.SmashPumpkin() && !game.Player.ClickHat())
                game.Run(0.5f);
        }

        Assert.False(
            started.IsActive(),
            $"{button} was still on after {bound} s at {1f / frameTime:0} frames a second."
        );
        game.AssertLifeIsBackToNormal(flock - leaving);
    }

    [Theory]
    [InlineData(Slow)]
    [InlineData(Fast)]
    public void The_bokko_run_starts_nothing_at_any_frame_rate(float frameTime)
    {
        using var game = EventGame.Open(frameTime: frameTime);
        game.Player.UseDeveloperPanel("Bokko Run");
        game.Run(5f);

        Assert.Null(GlobalEventManager.Current.currentEvent);
        game.AssertLifeIsBackToNormal();
    }

    /// <summary>The fox came to a stand inside the gate of the largest farm, whose flock kept the path finder busy.</summary>
    private static FarmPlan FarmFor(string button) =>
        button.StartsWith("Fox", StringComparison.Ordinal)
            ? Farms.Everything with
            {
                TimeOfDay = WeatherTimeOfDayProperties.Time.Night,
            }
            : EventGame.Farm;
}
