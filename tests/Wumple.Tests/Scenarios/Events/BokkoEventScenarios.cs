/*
 * Runs the events that bokkos, pests and the fox act out themselves, from their start on the
 * developer's panel to their end. Each test opens a farm through EventGame, starts one event,
 * waits for its typical moments and finishes with AssertLifeIsBackToNormal, which looks for
 * anything the event left behind.
 */
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class BokkoEventScenarios
{
    private static readonly FarmPlan AtNight = EventGame.Farm with
    {
        TimeOfDay = WeatherTimeOfDayProperties.Time.Night,
    };

    [Fact]
    public void Dancers_take_their_places_dance_and_part()
    {
        using var game = EventGame.Open();
        var dance = (ChickenDance)game.Start("Dance");

        // At least five must be dancing at the same moment, not one after another.
        game.RunUntil(() => dance.inEvent.Count(dancer => dancer.MyAnim.IsOn(AgentAnimation.Dance)) >= 5);
        game.RunUntil(() => !dance.isActive);

        game.AssertLifeIsBackToNormal();
    }

    [Fact]
    public void A_conga_forms_a_line_and_ends()
    {
        using var game = EventGame.Open();
        var conga = (CongaEvent)game.Start("Conga");

        game.Run(12f);
        // The first in the list leads and has no buddy to follow, so the check starts with the
        // second.
        game.RunUntil(() => conga.isActive && conga.inEvent.Skip(1).All(IsInLine), 15f);
        game.RunUntil(() => !conga.isActive);

        game.AssertLifeIsBackToNormal();

        // Each dancer is measured against its own buddy, so a long line passes as long as no
        // single gap reaches 2.5.
        bool IsInLine(ChickenAI dancer) =>
            Vector3.Distance(dancer.Transform.Position, conga.GetBuddy(dancer)!.Transform.Position) < 2.5f;
    }

    [Fact]
    public void A_leaving_group_walks_out_and_gives_up_its_places()
    {
        using var game = EventGame.Open();
        var leaving = (ChickensLeaving)game.Start("Group Leave");
        // Counted right after the start, while the whole group is still listed: if 3 of 16 leave,
        // 13 must remain.
        var staying = EventGame.Flock - leaving.inEvent.Count;

        game.RunUntil(() => !leaving.isActive, 60f);

        game.AssertLifeIsBackToNormal(staying);
        // Loading the farm anew shows that the departure was saved too.
        game.Relaunch();
        game.OpenFarm();
        Assert.Equal(staying, ChickenHandler.Current.ChickenAmountTotal);
    }

    [Fact]
    public void The_fox_chases_bokkos_into_their_coop_and_goes_home()
    {
        using var game = EventGame.Open(AtNight);
        // Bokkos that went to bed by themselves would also shorten the list of those on the farm,
        // which is read below as a sign of the chase.
        AIManager.activeOnFarm.ForEach(bokko => bokko.canSleep = false);
        var attack = game.Start("Fox (at night)");
        var fox = Find.Required<FoxScript>();

        game.RunUntil(() => fox.triggerActive);
        var outside = AIManager.activeOnFarm.Count;
        game.RunUntil(() => AIManager.activeOnFarm.Count < outside);
        // Taps are repeated until one lands and some bokko is running to its coop.
        game.RunUntil(() =>
            game.Player.TapAnyOf(AIManager.activeOnFarm.Select(bokko => bokko.SceneObject))
            && AIManager.activeOnFarm.Exists(bokko => bokko.IsIn(RunToCoop.runToCoop))
        );
        game.RunUntil(() => !attack.IsActive(), 60f);

        Assert.False(fox.SceneObject.IsActive);
        // Must be undone before the final check, which demands that every bokko can sleep.
        AIManager.allAIInScene.ForEach(bokko => bokko.canSleep = true);
        game.AssertLifeIsBackToNormal();
    }

    [Fact]
    public void Bats_give_way_to_ghosts_at_nightfall_and_a_ghost_can_be_laid()
    {
        using var game = EventGame.Open();
        var pests = game.Start("Pests");
        var bat = Find.Required<Pest>();
        game.RunUntil(() => Vector3.Distance(bat.Transform.Position.Flat, FarmPlan.Spot(0, 0)) > 2f, 10f);

        game.BringNight();
        // The bat's variable equals null once the bat is destroyed; the ghost is a separate
        // object, found by its name.
        game.RunUntil(() => bat == null && Find.Named(Pest.Ghost) != null);
        var ghost = Find.Named(Pest.Ghost)!.RequireComponent<Pest>();
        while (ghost.health > 0)
            ghost.OnHit(damage: true);

        game.RunUntil(() => ghost == null, 2f);
        game.RunUntil(() => !pests.IsActive(), 45f);
        game.AssertLifeIsBackToNormal();
    }
}
