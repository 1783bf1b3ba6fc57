using Wumple.Engine.Input;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class DeveloperPanelScenarios
{
    [Fact]
    public void Both_showcases_play_and_lead_back_to_a_working_menu()
    {
        using var game = new TestGame(new() { Developer = true });

        game.Player.Click("Dev");
        game.Player.Click("Egg Showcase");
        game.Player.Hit(Key.Enter);
        game.RunUntil(() => Find.All<EggSceneBokko>().Count(bokko => bokko.dancing) == 7);
        game.Player.Click("Back");
        Assert.Empty(Find.All<EggSceneBokko>());

        game.Player.Click("Dev");
        game.Player.Click("Idle Prototype");
        var counter = Find.Required<NumberController>();
        game.RunUntil(() => counter.Number >= 5f);
        game.Player.Click("Buy Bokko");
        Assert.Equal(0.5f, counter.Income);
        game.Player.Click("Back");

        game.OpenFarm();
    }

    [Fact]
    public void On_a_farm_it_adds_cash_lifts_the_limit_and_starts_events()
    {
        using var game = new TestGame(new() { Developer = true, Farm = Farms.Cosy });
        var cash = GameController.Current.CurrentCash;

        game.Player.Click("Dev");
        Assert.False(game.Player.CanClick("Egg Showcase"));
        game.Player.Click("Add Cash");
        game.Player.Click("Building Limit");
        game.Player.Click("Conga");

        Assert.True(GameController.Current.CurrentCash > cash);
        Assert.True(game.Player.Sees("Building Limit: Off"));
        Assert.True(CongaEvent.instance.isActive);
    }
}
