/*
 * Plays the events that the player takes part in, Pumpkin Smash and Hat Hunt, from the offer
 * through the clicks to the results and the prize. Most tests start the event through EventGame,
 * act through the simulated player and compare cash with what EventRewards gives for the score.
 * AssertPaid expects the results to be on the screen and closes them, so it must come before
 * AssertLifeIsBackToNormal, which needs the shop button back. The others cover offers, eggs and
 * tips that meet an event.
 */
using Wumple.Content;
using Wumple.Engine.Graphics;
using Wumple.Engine.UI;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class PlayerEventScenarios
{
    [Fact]
    public void An_offer_comes_by_itself_and_can_be_postponed_declined_and_made_again()
    {
        using var game = EventGame.Open(Farms.Cosy with { Bokkos = 6 });
        var smash = PumpkinAttackEvent.instance;
        // A full chance, a short wait and a frequent check make the scheduler's offer come soon,
        // without the developer's panel.
        smash.data = smash.data with { Chance = 100, minTimeToWait = 1f };
        GlobalEventManager.Current.eventCheckRate = 4f;
        game.RunUntil(IsOffered);

        game.Player.AnswerOffer("Later");
        // "Later" closes the card but leaves the alert in the list, so the offer can be opened
        // again.
        Assert.True(IsOffered());
        Assert.False(game.Player.Sees("Accept"));

        game.Player.AnswerOffer("Decline");
        Assert.False(IsOffered() || smash.isActive);

        // Nothing is done to bring the offer back; the scheduler must make it again after a
        // refusal.
        game.RunUntil(IsOffered);
        game.Player.AnswerOffer("Accept");
        Assert.True(smash.isActive);
        Assert.False(game.Player.Sees("Shop"));

        static bool IsOffered() => WumpleAlertManager.Current.currentActiveAlerts.Exists(alert => alert.IsEventOffer);
    }

    [Theory]
    [InlineData("Pumpkin Smash", "Pumpkin")]
    [InlineData("Hat Hunt", "Hat")]
    public void An_offer_pictures_what_its_event_has_clicked_on_its_icon_and_its_card(string button, string picture)
    {
        using var game = EventGame.Open();
        game.Player.UseDeveloperPanel(button);
        game.Player.OpenOffer();
        game.Run(0.5f);

        var sprite = picture == "Pumpkin" ? Icons.Pumpkin : Icons.Hat;
        var offer = WumpleAlertManager.Current.currentActiveAlerts.Single(alert => alert.IsEventOffer);
        // The icon is matched by the alert's ID, as other alerts may have icons of their own.
        var icon = Find.All<AlertIconButton>().Single(held => held.currentAlertID == offer.ID);
        var card = Find.All<WumpleAlertPanel>().Single();
        Assert.All(
            new[] { icon.SceneObject, card.SceneObject },
            shown => Assert.Contains(shown.GetComponentsInChildren<Image>(), image => image.Sprite == sprite)
        );
    }

    [Fact]
    public void Player_and_flock_smash_pumpkins_until_time_is_up_and_the_score_is_paid()
    {
        using var game = EventGame.Open();
        // Cells and camera are noted before the event, to check at the end that the pumpkins have
        // freed their cells and the view is back where it was.
        var (blocked, view) = (EventGame.BlockedCells, Camera.Main!.Transform.Position);
        var cash = GameController.Current.CurrentCash;
        var smash = game.Start("Pumpkin Smash");

        // Declared outside the loop because the score is compared with it afterwards.
        var clicked = 0;
        for (; clicked < 5; clicked++)
        {
            game.RunUntil(() => PumpkinAttackEvent.instance.currentPumpkinsOnScreen.Count > 0);
            game.Run(0.2f);
            var pumpkin = PumpkinAttackEvent.instance.currentPumpkinsOnScreen[^1];
            game.Player.TapAnyOf([pumpkin]);
            // A single tap must destroy the pumpkin, after which its variable equals null.
            Assert.True(pumpkin == null);
        }
        game.RunUntil(() => !smash.IsActive(), 31f);

        // Five clicks account for no more than 10 points here, so anything above that was pecked
        // by the flock.
        Assert.True(smash.results.score > clicked * 2, "The flock pecks too.");
        // The flock's share varies, so the prize is worked out from the score actually reached.
        AssertPaid(game, cash + EventRewards.PumpkinSmash((int)smash.results.score, farmLevel: 1));
        game.AssertLifeIsBackToNormal();
        Assert.Equal(blocked, EventGame.BlockedCells);
        Assert.True(view.Approximately(Camera.Main.Transform.Position));
    }

    [Fact]
    public void Envelopes_throw_coins_that_land_and_are_collected()
    {
        using var game = EventGame.Open();
        // Must be set before the start, so that what is smashed throws coins.
        GameController.Current.currentEvent = ChickenLegendary.eventType.ChineseNewYear;
        var smash = game.Start("Pumpkin Smash");
        game.RunUntil(game.Player.SmashPumpkin);
        game.RunUntil(() => Find.First<Coin>() != null);
        var coin = Find.Required<Coin>();

        // The coin has to rise above 2 and then drop below 0.6, which shows a throw and a landing
        // rather than a coin that just appears on the ground.
        game.RunUntil(() => coin.Transform.Position.Y > 2f, 1f);
        game.RunUntil(() => coin.Transform.Position.Y < 0.6f, 2f);
        game.Player.Click("Stop");

        // The number in the results must be the one that the event has counted.
        Assert.True(game.Player.Sees($"{smash.results.collected} lucky coins"));
        // Coins still lying about when the event is stopped must go as well.
        game.RunUntil(() => Find.First<Coin>() == null, 8f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clicking_every_hat_wins_the_hunt_even_after_nightfall(bool night)
    {
        using var game = EventGame.Open();
        var cash = GameController.Current.CurrentCash;
        var hunt = game.Start("Hat Hunt");
        if (night)
            game.BringNight();

        // At most 20 tries, half a second apart. A try that finds no hat is simply used up, and
        // the loop ends early once the hunt is over.
        for (var clicks = 0; clicks < 20 && hunt.IsActive(); clicks++)
        {
            game.Player.ClickHat();
            game.Run(0.5f);
        }

        // Four is the full number of hats, so the hunt has ended by being won.
        Assert.Equal(4, hunt.results.collected);
        AssertPaid(game, cash + EventRewards.HatHunt(4, hunt.results.score, farmLevel: 1));
        game.AssertLifeIsBackToNormal();
    }

    [Theory]
    [InlineData("Pumpkin Smash")]
    [InlineData("Hat Hunt")]
    public void Stopping_early_pays_for_what_was_done(string name)
    {
        using var game = EventGame.Open();
        var played = game.Start(name);
        // A score text that begins with 0 means that nothing has been scored yet. Whichever of the
        // two clicks suits the running event does the work; the other finds nothing.
        while (played.GetScoreText().StartsWith('0'))
        {
            game.RunUntil(() => game.Player.SmashPumpkin() || game.Player.ClickHat());
            game.Run(0.3f);
        }
        Assert.Contains(played.GetScoreText(), game.Player.Texts());

        // Read just before the stop, because the prize is paid at that moment.
        var cash = GameController.Current.CurrentCash;
        game.Player.Click("Stop");

        Assert.True(GameController.Current.CurrentCash > cash);
        // The cash already includes the prize, so this checks that it stays the same while the
        // results are shown and closed.
        AssertPaid(game, GameController.Current.CurrentCash);
        game.AssertLifeIsBackToNormal();
    }

    [Theory]
    [InlineData("Pumpkin Smash")]
    [InlineData("Hat Hunt")]
    public void A_player_who_closes_the_game_on_the_results_keeps_the_prize_and_the_score(string name)
    {
        using var game = EventGame.Open();
        var farm = GameController.Current;
        // The totals are kept from before the event, since the reloaded farm must show them
        // increased by exactly this event's score.
        var (cash, pumpkins, hats) = (farm.CurrentCash, farm.TotalPumpkinSmashScore, farm.CNY_HatsCollected);
        var played = game.Start(name);
        game.RunUntil(() => game.Player.SmashPumpkin() || game.Player.ClickHat());
        game.Run(1.5f);
        game.Player.Click("Stop");
        // The results stay open on purpose: the game is closed without the player confirming them.
        Assert.True(game.Player.Sees("Results!"));
        var results = played.results;
        var reward =
            played is PumpkinAttackEvent
                ? EventRewards.PumpkinSmash((int)results.score, farmLevel: 1)
                : EventRewards.HatHunt(results.collected, results.score, farmLevel: 1);
        // With a reward of zero, the comparison of cash below would hold even if nothing had been
        // paid.
        Assert.True(reward > 0);

        game.Relaunch(TimeSpan.FromMinutes(1));
        game.OpenFarm();

        // The relaunch brings a new controller; the one held so far belongs to the closed game.
        farm = GameController.Current;
        Assert.Equal(cash + reward, farm.CurrentCash);
        if (played is PumpkinAttackEvent)
            Assert.Equal(pumpkins + (int)results.score, farm.TotalPumpkinSmashScore);
        else
            Assert.Equal(hats + results.collected, farm.CNY_HatsCollected);
    }

    [Fact]
    public void A_ready_egg_ignores_clicks_until_the_event_is_over()
    {
        using var game = EventGame.Open(EventGame.Farm.With("Nest Incubator", -1f, -2f) with { Bokkos = 4 });
        var nest = Find.All<BuildingInScene>().Single(building => building.isIncubator);
        game.Player.BuyEgg(nest.SceneObject);
        // The egg must be ready before the hunt starts, so that only the event can be what holds
        // the hatch back.
        game.RunUntil(() => nest.eggReadyCanvas!.IsActive, 60f);
        game.Start("Hat Hunt");

        game.Player.Click(nest.eggNormalObj!);
        Assert.False(WumpleGameController.Current.InSequence);

        game.Player.Click("Stop");
        game.Player.Click("Okey Dokey!");
        // The same click as before now starts the hatch, so the egg was not spoiled by the one it
        // ignored.
        game.Player.Click(nest.eggNormalObj!);
        Assert.True(WumpleGameController.Current.InSequence);
    }

    [Fact]
    public void A_tip_waits_for_the_results_and_an_offer_lost_behind_it_counts_as_declined()
    {
        // The save is changed before loading so that the feeder tip counts as not yet given;
        // otherwise it could not come up here.
        using var game = EventGame.Open(EventGame.Farm with { Amend = ForgetTheFeederTip });
        var tutorial = WumpleTutorialManager.Current;
        game.Start("Pumpkin Smash");

        // EnableTip reports whether the tip was shown: it is refused during the event and accepted
        // once the results are closed.
        Assert.False(tutorial.EnableTip(TutorialSteps.FeederTopic));
        game.Player.Click("Stop");
        Assert.True(game.Player.Sees("Results!"));
        game.Player.Click("Okey Dokey!");

        Assert.True(tutorial.EnableTip(TutorialSteps.FeederTopic));
        // The offer is made while the tip is on the screen. When the tip is dismissed, no event
        // may be left waiting for an answer.
        GlobalEventManager.Current.DoChickenFind();
        game.Player.Click("Next");
        Assert.Null(WumpleGameController.Current.currentEvent);

        static SaveData ForgetTheFeederTip(SaveData save)
        {
            // Keeps every finished step except the feeder's, so the rest of the tutorial stays
            // done.
            save.tutorialSections = Array.FindAll(
                save.tutorialSections,
                step => step.stepID != TutorialSteps.FeederTip
            );
            return save;
        }
    }

    /// <summary>The prize is paid as the event ends; the results only say so.</summary>
    private static void AssertPaid(TestGame game, long cash)
    {
        game.Player.Settle();
        Assert.Equal(cash, GameController.Current.CurrentCash);
        Assert.True(game.Player.Sees("Results!"));
        game.Player.Click("Okey Dokey!");
        // Closing the results must not pay a second time.
        Assert.Equal(cash, GameController.Current.CurrentCash);
    }
}
