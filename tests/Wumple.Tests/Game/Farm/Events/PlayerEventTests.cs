using Wumple.Engine.Physics;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Farm.Events;

public sealed class PlayerEventTests
{
    private static PumpkinAttackEvent Smash => PumpkinAttackEvent.instance;

    private static ChickenFind Hunt => ChickenFind.instance;

    [Theory]
    [InlineData(4, 99, 0)]
    [InlineData(5, EventData.Never, 0)]
    [InlineData(5, 99, 2)]
    public void Offers_need_a_flock_and_keep_their_distance(int bokkos, int chance, int expected)
    {
        using var farm = new EventFarm(bokkos, chance);
        var offers = 0;
        Smash.EventStarted += _ => offers++;

        farm.World.Run(25f);
        Assert.Equal(0, offers);

        // Of the rolls at 30, 60 and 90 seconds, the second comes too soon after the first offer.
        farm.World.Run(70f);
        Assert.Equal(expected, offers);
        Assert.Empty(farm.Events.currentEvents);
    }

    [Fact]
    public void A_pumpkin_scores_once_and_cannot_be_pecked_in_its_first_second()
    {
        using var farm = new EventFarm(bokkos: 0);
        var reports = Reports(Smash);
        farm.Events.PlayerBegunEvent(Smash);
        farm.World.Step();
        var pumpkin = Assert.Single(Smash.currentPumpkinsOnScreen).RequireComponent<PumpkinScript>();
        Assert.False(pumpkin.TakeDamage());

        farm.World.Run(1.1f);
        Assert.Equal([true, false], [pumpkin.TakeDamage(), pumpkin.TakeDamage()]);
        pumpkin.Smash();
        farm.World.Run(EventFarm.EventSeconds - 2f);
        Assert.Equal(15, Smash.currentPumpkinsOnScreen.Count);

        farm.World.Run(2f);
        Assert.Equal([new(1f, 0)], reports);
        Assert.Empty(Find.All<PumpkinScript>());
        Assert.True(Smash.InCooldown());
    }

    [Fact]
    public void The_pumpkins_left_at_the_end_burst_one_after_another_out_of_reach()
    {
        using var farm = new EventFarm(bokkos: 0);
        farm.Events.PlayerBegunEvent(Smash);
        farm.World.Run(EventFarm.EventSeconds - 1f);
        Assert.Equal(15, Smash.currentPumpkinsOnScreen.Count);

        var left = new List<int>();
        while (Smash.isActive)
            farm.World.Step();
        for (var t = 0f; t < 1.5f; t += 1f / 60f)
        {
            farm.World.Step();
            left.Add(Find.All<PumpkinScript>().Count());
            Assert.All(Find.All<PumpkinScript>(), pumpkin => Assert.False(pumpkin.GetComponent<Collider>()!.Enabled));
        }

        Assert.Equal(left.OrderDescending(), left);
        Assert.Contains(left, count => count is > 1 and < 14);
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public void The_flock_pecks_pumpkins_and_a_smash_that_cannot_start_pays_nothing()
    {
        using var farm = new EventFarm(bokkos: 5);
        var reports = Reports(Smash);
        farm.Events.PlayerBegunEvent(Smash);
        farm.World.Run(EventFarm.EventSeconds + 1f);
        Assert.All(AIManager.activeOnFarm, bokko => Assert.False(bokko.IsIn(PumpkinEvent.instance)));

        farm.Tutorial.tutorialComplete = false;
        Assert.False(farm.Events.PlayerBegunEvent(Smash));

        Assert.True(Assert.Single(reports).score > 0f);
        Assert.Null(farm.Events.currentEvent);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    [InlineData(16, 4)]
    [InlineData(30, 6)]
    public void A_hunt_hands_out_a_hat_for_every_four_bokkos_and_ends_with_the_last_one_found(int bokkos, int hats)
    {
        using var farm = new EventFarm(bokkos);
        var reports = Reports(Hunt);

        Assert.Equal(hats > 0, farm.Events.PlayerBegunEvent(Hunt));
        Assert.Equal(hats, Hatted().Count());
        AIManager.activeOnFarm.ForEach(farm.Events.ChickenSelected);

        Assert.Equal(hats > 0 ? [hats] : [], reports.Select(report => report.collected));
        Assert.Null(farm.Events.currentEvent);
    }

    [Fact]
    public void A_hunt_that_is_stopped_reports_the_hats_so_far_and_takes_back_the_rest()
    {
        using var farm = new EventFarm(bokkos: 12);
        var reports = Reports(Hunt);
        farm.Events.PlayerBegunEvent(Hunt);
        farm.World.Run(5f);
        farm.Events.ChickenSelected(Hatted().First());
        Assert.Equal("1 / 3", Hunt.GetScoreText());

        farm.Events.ForceEndEvent(Hunt);
        farm.World.Step();

        Assert.Equal((5f, 1), (MathF.Round(reports[0].score), reports[0].collected));
        Assert.Empty(Hatted());
        Assert.All(AIManager.activeOnFarm, bokko => Assert.True(bokko.canSleep));
    }

    [Fact]
    public void Leaving_the_farm_drops_a_running_event_without_a_reward()
    {
        using var farm = new EventFarm(bokkos: 0);
        var reports = Reports(Smash);
        farm.Events.PlayerBegunEvent(Smash);
        farm.World.Run(2f);

        farm.Events.SceneObject.Destroy();
        farm.World.Step();

        Assert.False(Smash.IsActive());
        Assert.Empty(Smash.currentPumpkinsOnScreen);
        Assert.Empty(reports);
    }

    private static IEnumerable<ChickenAI> Hatted() =>
        AIManager.activeOnFarm.Where(bokko => bokko.hatSpawnPositoion!.Children.Count > 0);

    private static List<EventResults> Reports(ChickenEventBase theEvent)
    {
        var reports = new List<EventResults>();
        theEvent.EventEnded += reports.Add;
        return reports;
    }
}
