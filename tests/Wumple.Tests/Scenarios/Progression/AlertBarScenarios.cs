/*
 * Checks how alerts share a bar that has room for twenty icons. FillTheBar first takes those
 * twenty places with warnings of one kind, and the tests then add more alerts or event offers and
 * compare the icons on screen with the alert manager's list. That list is in order of arrival: its
 * first twenty entries are the ones on the bar and the rest wait. Offers are the exception, being
 * withdrawn when the bar is full and made again later.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class AlertBarScenarios
{
    private static WumpleAlertManager Alerts => WumpleAlertManager.Current;

    /// <summary>
    /// Read anew from the screen at each use, in the order of the row. Icons that exist but are
    /// switched off are left out.
    /// </summary>
    private static IEnumerable<int> Icons =>
        Find.Required<WumpleAlertHolder>()
            .contentParent.Children.Select(child => child.SceneObject.GetComponent<AlertIconButton>())
            .Where(icon => icon != null && icon.SceneObject.ActiveSelf)
            .Select(icon => icon!.currentAlertID);

    private static bool IsOffered() => Alerts.currentActiveAlerts.Exists(alert => alert.IsEventOffer);

    [Fact]
    public void Every_kind_of_alert_that_finds_the_bar_full_gets_the_next_icon_freed_oldest_first()
    {
        using var game = TestGame.Load(Farms.Cosy);
        var warnings = FillTheBar();
        var waiting = new List<WumpleAlert>();
        foreach (var row in WumpleDataHolder.Instance.AlertData)
        {
            var alert = row.Filled("Latecomer");
            // Offers do not queue and have their own test below. Statistic rows with a negative
            // statistic are left out too.
            if (alert.IsEventOffer || alert.IsStatisticRow && alert.statId < 0)
                continue;
            Alerts.OnActivateAlert(alert);
            // Not each alert is kept by the manager after activation, so only those found in its
            // list are expected to wait.
            if (Alerts.currentActiveAlerts.Contains(alert))
                waiting.Add(alert);
        }
        Assert.True(waiting.Count > 20, "Most rows should be queued.");
        // One row is of the same kind as the warnings, so a kind that is already on the bar must
        // be able to queue as well.
        Assert.Contains(waiting, alert => alert.ID == warnings[0].ID);
        Assert.Equal(Enumerable.Repeat(warnings[0].ID, 20), Icons);

        // One that is shown at once is answered without an icon, and takes none from another.
        var shownAtOnce = waiting.Last(alert => alert.displayOnce || alert.IsEventResults);
        Assert.Equal(shownAtOnce.alertTitle, Find.Required<WumpleAlertPanel>().title.Text);
        game.Player.Click("Okey Dokey!");
        Assert.DoesNotContain(shownAtOnce, Alerts.currentActiveAlerts);
        Assert.Equal(Enumerable.Repeat(warnings[0].ID, 20), Icons);

        // The oldest on the bar is answered each time, and the oldest waiting takes its icon at the end of the row.
        for (var answered = 0; Alerts.currentActiveAlerts.Count > 0; answered++)
        {
            // Both are noted before answering, since the answer removes the first entry and shifts
            // the others.
            var (oldest, count) = (Alerts.currentActiveAlerts[0], Alerts.currentActiveAlerts.Count);
            // The first three are answered through the icon and its panel, the rest by calling the
            // manager, and the same checks apply to both ways.
            if (answered < 3)
            {
                game.Player.Click(IconOf(oldest.ID));
                game.Player.Click("Okey Dokey!");
            }
            else
                Alerts.OnAcceptAlert(oldest.ID);

            var onBar = Alerts.currentActiveAlerts.Take(20).ToList();
            Assert.Equal(count - 1, Alerts.currentActiveAlerts.Count);
            // Sorted on both sides, because this compares which alerts have icons and not their
            // places in the row.
            Assert.Equal(onBar.Select(Id).Order(), Icons.Order());
            // With a count of 21, one alert was waiting and must now have the last icon. With 20
            // none was, so the bar just shrinks to 19.
            if (count > 20)
                Assert.Equal(onBar[^1].ID, Icons.Last());
        }
    }

    [Fact]
    public void Offers_behind_a_full_bar_are_withdrawn_and_made_again_once_an_icon_is_free()
    {
        using var game = EventGame.Open(Farms.Cosy with { Bokkos = 6 });
        var smash = PumpkinAttackEvent.instance;
        // A full chance and short waits bring offers in quick succession, so three of them fit
        // into the test.
        smash.data = smash.data with { Chance = 100, minTimeToWait = 1f };
        GlobalEventManager.Current.eventCheckRate = 4f;
        var offers = 0;
        // Counts offers as they are made, including those withdrawn at once, which would be missed
        // by looking at the alert list.
        smash.EventStarted += _ => offers++;
        var warnings = FillTheBar();

        for (var seen = 1; seen <= 3; seen++)
        {
            game.RunUntil(() => offers >= seen, 60f);
            game.Run(0.2f);
            Assert.False(IsOffered());
            Assert.Null(WumpleGameController.Current.currentEvent);
            Assert.Equal(20, Icons.Count());
        }

        // Counting again after each answer covers the case that a waiting alert takes the freed
        // icon and the bar stays full.
        while (Icons.Count() == 20)
        {
            game.Player.Click(IconOf(Alerts.currentActiveAlerts[0].ID));
            game.Player.Click("Okey Dokey!");
        }
        game.RunUntil(IsOffered, 60f);
        Assert.Contains(Alerts.currentActiveAlerts.Single(alert => alert.IsEventOffer).ID, Icons);
        game.Player.AnswerOffer("Accept");
        Assert.True(smash.isActive);
    }

    /// <summary>Warns of twenty bokkos about to leave, one icon each.</summary>
    private static WumpleAlert[] FillTheBar()
    {
        while (Alerts.currentActiveAlerts.Count > 0)
            Alerts.OnAcceptAlert(Alerts.currentActiveAlerts[0].ID);
        // All twenty share one row and so one ID, and differ just in the name filled in. That is
        // why the tests can expect the same ID twenty times.
        var warnings = Enumerable
            .Range(1, 20)
            .Select(n => Alerts.GetAlert(AlertKeys.BokkoLeaving).Filled($"Bokko {n}"))
            .ToArray();
        foreach (var warning in warnings)
            Alerts.OnActivateAlert(warning);
        // Confirms the starting point, so that a later failure is not down to a bar that was never
        // full.
        Assert.Equal(Enumerable.Repeat(warnings[0].ID, 20), Icons);
        return warnings;
    }

    /// <summary>
    /// IDs can repeat on the bar, so this gives the first icon found with that ID, which need not
    /// belong to one particular alert.
    /// </summary>
    private static SceneObject IconOf(int alertID) =>
        Find.All<AlertIconButton>().First(icon => icon.currentAlertID == alertID).SceneObject;

    private static int Id(WumpleAlert alert) => alert.ID;
}
