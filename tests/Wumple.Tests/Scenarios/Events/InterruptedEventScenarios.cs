/*
 * Disturbs running events: with a removal question left open, with nightfall, with a return to the
 * main menu and with a restart of the game. Events are started through EventGame, and
 * AssertNothingIsLeft adds pests and foxes to its usual final check. The flock is counted anew
 * before each departure, because bokkos may have left for good by then.
 */
using Wumple.Content.Scenes;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class InterruptedEventScenarios
{
    private const string Fox = "Fox (at night)";

    [Fact]
    public void An_event_that_ends_leaves_the_question_of_a_bokko_s_removal_to_be_answered()
    {
        using var game = EventGame.Open();
        game.Player.PickBokko(AIManager.activeOnFarm[0]);
        game.Player.Click("Remove");

        // The pests come and go while the question of the removal is still on the screen.
        game.Player.UseDeveloperPanel("Pests");
        game.RunUntil(() => !PestEvent.instance.IsActive(), 60f);
        // This click works only if the end of the event has not closed the question.
        game.Player.Click("Stay");

        Assert.False(game.Player.CanClick("Goodbye"));
        Assert.Equal(EventGame.Flock, ChickenHandler.Current.ChickenAmountTotal);
    }

    [Theory]
    [InlineData("Pumpkin Smash")]
    [InlineData("Dance")]
    [InlineData("Conga")]
    public void An_event_that_night_falls_on_still_ends_and_the_flock_goes_to_bed(string name)
    {
        using var game = EventGame.Open();
        var running = game.Start(name);

        game.BringNight();
        game.RunUntil(() => !running.IsActive(), 60f);

        game.AssertLifeIsBackToNormal();
        // At least 8 of the 16 must be in their coops, which shows that the event no longer holds
        // them back.
        game.RunUntil(() => AIManager.inCoops.Count >= EventGame.Flock / 2, 60f);
    }

    [Theory]
    [InlineData("Pumpkin Smash")]
    [InlineData("Hat Hunt")]
    [InlineData("Dance")]
    [InlineData("Conga")]
    [InlineData("Group Leave")]
    [InlineData("Pests")]
    [InlineData(Fox)]
    public void Leaving_the_farm_or_closing_the_window_in_mid_event_leaves_nothing_behind(string name)
    {
        // The fox comes only at night; the other events start in the morning.
        var hour = name == Fox ? WeatherTimeOfDayProperties.Time.Night : WeatherTimeOfDayProperties.Time.Morning;
        using var game = EventGame.Open(EventGame.Farm with { TimeOfDay = hour });
        game.Start(name);
        game.Run(2f);

        // Whoever has walked out of the gate by now is meant to be gone.
        var flock = ChickenHandler.Current.ChickenAmountTotal;
        // Saving must succeed in mid-event, since the farm is loaded again from what is written
        // here.
        Assert.Equal(SaveOutcome.Written, WumpleSaveLoader.SaveNow());

        // A player event hides the way to the options.
        WumpleGameController.Current.BackToMainMenu();
        game.RunUntil(() => game.World.Scenes.IsLoaded(TitleScene.Name));
        game.OpenFarm();
        AssertNothingIsLeft(game, flock);

        // Second round, with the same event started again on the reloaded farm: this time the
        // whole game is closed and relaunched, without a save asked for by the test.
        game.Start(name);
        game.Run(2f);
        flock = ChickenHandler.Current.ChickenAmountTotal;
        game.Relaunch();
        game.OpenFarm();
        AssertNothingIsLeft(game, flock);
    }

    /// <summary>
    /// The events' own lists are checked besides the scene, as an entry could outlast the object it
    /// stands for.
    /// </summary>
    private static void AssertNothingIsLeft(TestGame game, int flock)
    {
        game.AssertLifeIsBackToNormal(flock);
        Assert.Null(Find.First<Pest>());
        Assert.Empty(PestEvent.instance.pestsInScene);
        Assert.Empty(FoxAttack.instance.activeFoxes);
    }
}
