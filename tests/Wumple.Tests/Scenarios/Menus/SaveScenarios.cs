/*
 * Tries what can go wrong with a save: a kill while writing, damaged or hostile files, odd but
 * readable farms, regional settings and a clock set back. The heavier cases are handed to the
 * workbench's trial classes, while the rest load a farm amended in memory and examine it in play
 * or after a relaunch. The last test is about memory instead, and checks with weak references that
 * a farm left for the menu can be collected.
 */
using System.Runtime.CompilerServices;
using Wumple.Game.Core;
using Wumple.Game.Interface;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>A sample of what the workbench's <c>saves</c> command tries by the thousand. A trial throws when it fails.</summary>
public sealed class SaveScenarios
{
    [Fact]
    public void A_game_killed_while_it_saves_leaves_a_whole_farm() => KillTrial.Run(seed: 1);

    [Fact]
    public void A_mutated_save_plays_or_is_shown_as_damaged_and_left_alone()
    {
        var samples = SampleSaves.Record();

        // ToList runs the 18 trials once and keeps their results; a lazy query would run them
        // again for each check below. The seeds are fixed, so the same mutations are asked for on
        // each run.
        var outcomes = Enumerable.Range(1, 18).Select(seed => MutationTrial.Run(samples, seed)).ToList();

        // Both results must turn up among the seeds, or the sample would be testing just one half
        // of the rule.
        Assert.Contains(outcomes, outcome => outcome.Contains("played"));
        Assert.Contains(outcomes, outcome => outcome.Contains("damaged"));
    }

    [Fact]
    public void Hostile_files_of_every_kind_leave_the_title_and_the_other_farms_alone()
    {
        var farm = SampleSaves.Record().Current;

        // Alongside the other tests, a launch takes a while; the saves command holds it to its usual time.
        var outcomes = HostileFile.Samples(farm).Select(file => HostileTrial.Run(file, farm, TimeSpan.FromSeconds(5)));

        // The outcomes are compared in the order in which Samples yields the files. A kind may
        // appear twice with different results, as the huge numbers do, so a new sample needs its
        // line at the matching place.
        Assert.Equal(
            [
                "truncated, shown as damaged, unchanged until deleted",
                "noise, shown as damaged, unchanged until deleted",
                "huge numbers, played",
                "huge numbers, shown as damaged, unchanged until deleted",
                "special numbers, played",
                "special numbers, played",
                "wrong values, shown as damaged, unchanged until deleted",
                "duplicated records, shown as damaged, unchanged until deleted",
                "missing sections, played",
                "later version, shown as made by a later version, unchanged until deleted",
                "long names, played",
                "damaged settings, played",
            ],
            outcomes
        );
    }

    [Fact]
    public void A_save_in_debt_whose_coop_counts_missing_bokkos_is_put_right()
    {
        // Just the first bokko is kept, while the coop's own count is left as it was, so the two
        // disagree when the farm loads.
        using var game = TestGame.Load(
            Farms.Starter with
            {
                Cash = -5,
                Amend = farm => farm with { bokkos = farm.bokkos[..1] },
            }
        );

        Assert.Empty(Audit.Findings());
    }

    [Fact]
    public void A_farm_whose_file_records_no_tutorial_opens_as_it_was_and_is_saved_whole()
    {
        using var game = TestGame.Load(Farms.Starter with { Amend = farm => farm with { tutorialSections = [] } });
        // Five seconds give the tutorial's greeting time to appear if it were going to.
        game.Run(5f);

        Assert.False(game.Player.Sees("Hello there!"));
        Assert.Equal(Farms.Starter.Cash, GameController.Current.CurrentCash);
        game.Relaunch();

        // Read back from disk after the relaunch. Empty places in the bokko list are null, so they
        // are left out of the count.
        var saved = WumpleSaveLoader.GetSlots()[0].data;
        Assert.Equal(
            (Farms.Starter.Name, Farms.Starter.Cash, Farms.Starter.Bokkos),
            (saved.saveName, saved.currentCash, saved.bokkos.Count(bokko => bokko is not null))
        );
        Assert.All(saved.tutorialSections, step => Assert.True(step.isCompleted));
    }

    /// <summary>
    /// Turkish writes decimals with a comma and has its own casing of the letter i, and Saudi
    /// Arabic brings another calendar, so text made with the current culture would differ.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Regional_settings_do_not_reach_the_save(string culture) => TravelTrial.Speak(culture);

    [Fact]
    public void A_clock_set_back_changes_nothing() => TravelTrial.SetClockBack();

    [Fact]
    public void A_farm_that_was_left_for_the_menu_is_let_go()
    {
        using var game = TestGame.Load(Farms.Starter);
        var traces = TracesOfFarm();

        // Each trip ends in a newly opened farm, so after two of them the traced objects belong to
        // a farm two loads back.
        for (var trip = 0; trip < 2; trip++)
        {
            WumpleGameController.Current.BackToMainMenu();
            game.RunUntil(() => game.Player.CanClick("Slot 1"));
            game.OpenFarm();
        }
        GC.Collect();

        // A collected target gives null, which OfType drops. What remains are the type names of
        // objects still held, and a failure shows them.
        Assert.Empty(traces.Select(trace => trace.Target?.GetType().Name).OfType<string>());
    }

    /// <summary>
    /// Must stay a separate method that is not inlined, or leftover references in the test's own
    /// frame could keep the objects alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] TracesOfFarm() =>
        [
            new(WumpleGameController.Current),
            new(AIManager.allAIInScene[0]),
            new(Find.Objects().Select(found => found.GetComponent<BokkoMenuProfileButton>()).First(row => row != null)),
        ];
}
