/*
 * Leaves a seasoned farm with four bokkos and no cash to itself, checks that it shrinks without
 * emptying, and then shows that the eggs waiting in its coop pay for refilling both empty
 * buildings.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class NeglectScenarios
{
    [Fact]
    public void A_penniless_farm_left_to_run_dry_is_warned_of_each_loss_and_keeps_a_bokko_to_earn_with()
    {
        using var game = TestGame.Load(Farms.Starter with { Cash = 0, Bokkos = 4, Seasoned = true });
        var (farm, roster) = (GameController.Current, ChickenHandler.Current);
        var warnings = WumpleAlertManager.Current.currentActiveAlerts;
        // This runs inside the event, so the alert naming the leaver must be listed by the time
        // the event is raised.
        roster.OnChickenLeft += name =>
            Assert.Contains(warnings, alert => alert.alertTitle == "Itchy feet" && alert.alertText.Contains(name));

        game.FastForward(40 * 60f);

        Assert.InRange(roster.ChickenAmountTotal, 1, 3);
        Assert.Equal(2, farm.EmptyResourceBuildings);

        // Not even rain can drive the last one away.
        var withoutWeather = farm.CurrentOverallHappiness - farm.CurrentGlobalHappinessBuff;
        var worstWeather = WeatherHandler.Current.AllWeather.Min(slot =>
            slot.In(WeatherProperties.Forecast.Raining).GlobalHappinessBuff
        );
        // With two or three bokkos left the first half already holds; a last one must stay above
        // the leaving threshold in the worst rain.
        Assert.True(roster.ChickenAmountTotal > 1 || withoutWeather + worstWeather > roster.LeaveMinHappiness);

        // Cash started at 0, so collecting has to come before the refills.
        game.Player.Click(farm.inScene[0].SceneObject);
        game.Player.Click("Collect");
        foreach (var empty in farm.inScene[1..3])
        {
            game.Player.Click(empty.SceneObject);
            game.Player.Click("Refill");
        }
        game.RunUntil(() => farm.EmptyResourceBuildings == 0);
    }
}
