using Wumple.Game.Farm;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Farm.Events;

public sealed class BokkoEventTests
{
    [Fact]
    public void A_dance_is_danced_and_ends_once_with_everybody_free()
    {
        using var farm = new EventFarm(bokkos: 24);
        var ends = 0;
        ChickenDance.instance.EventEnded += _ => ends++;

        farm.Events.Dance();

        Assert.True(farm.RunUntil(() => ChickenDance.instance.dancing, 40f));
        Assert.True(farm.RunUntil(() => farm.Events.currentEvent is null, EventFarm.EventSeconds + 1f));
        Assert.Equal(1, ends);
        AssertAllFree();
    }

    [Fact]
    public void In_a_conga_each_follows_the_one_before_until_the_time_is_up()
    {
        using var farm = new EventFarm(bokkos: 24);
        var conga = CongaEvent.instance;

        farm.Events.Conga();
        Assert.Equal([null, .. conga.inEvent.SkipLast(1)], conga.inEvent.Select(conga.GetBuddy));
        Assert.Equal(10, conga.inEvent.Count);

        farm.World.Run(EventFarm.EventSeconds + 1f);
        Assert.Null(farm.Events.currentEvent);
        AssertAllFree();
    }

    [Fact]
    public void Events_that_cannot_start_hold_on_to_nothing()
    {
        using var farm = new EventFarm(bokkos: 2);
        var events = farm.Events;

        foreach (
            var start in (Action[])[events.Dance, events.Conga, events.DoFoxattack, events.SpawnPest, events.DoBokkoRun]
        )
        {
            start();
            Assert.Null(events.currentEvent);
        }
        events.ChickenGroupLeave([]);
        farm.World.Step();

        Assert.Empty(events.currentEvents);
        Assert.Empty(ChickenDance.instance.inEvent.Concat(CongaEvent.instance.inEvent));
        AssertAllFree();
    }

    [Fact]
    public void The_fox_chases_bokkos_into_their_coops_and_goes_home_every_time()
    {
        using var farm = new EventFarm(bokkos: 12);
        farm.Events.NightTime();

        for (var night = 0; night < 2; night++)
        {
            var parked = AIManager.inCoops.Count;
            farm.Events.DoFoxattack();

            Assert.True(farm.RunUntil(() => !FoxAttack.instance.IsActive(), 240f));
            Assert.True(AIManager.inCoops.Count > parked);
            Assert.False(farm.Events.foxInScene.IsActive);
        }
        Assert.Equal(12, AIManager.inCoops.Count + AIManager.activeOnFarm.Count);
    }

    [Fact]
    public void Bats_keep_coming_while_their_event_runs_and_fly_off_at_nightfall()
    {
        using var farm = new EventFarm(bokkos: 0);
        (PestEvent.instance.isON, PestEvent.instance.pestsToIns) = (true, [EventFarm.Bat]);

        farm.Events.SpawnPest();
        farm.World.Run(EventFarm.EventSeconds + 1f);
        Assert.False(PestEvent.instance.IsActive());
        Assert.InRange(PestEvent.instance.pestsInScene.Count, 3, 5);

        farm.Events.NightTime();
        farm.World.Run(20f);
        Assert.Empty(PestEvent.instance.pestsInScene);
        Assert.Empty(PestController.Current.Transform.Children);
    }

    private static bool IsDancing(ChickenAI bokko) => bokko.IsIn(DanceState.instace) || bokko.IsIn(CongaState.instance);

    private static void AssertAllFree() =>
        Assert.All(AIManager.activeOnFarm, bokko => Assert.False(IsDancing(bokko) || bokko.MyGroup.HasGroup()));
}
