using Wumple.Engine.UI;
using Wumple.Game.Farm;

namespace Wumple.Tests.Game.Farm;

public sealed class ShowcaseTests
{
    [Fact]
    public void The_prototype_sells_only_what_its_number_covers()
    {
        using var world = new TestWorld();
        var label = new TextLabel();
        var row = new NumberController.UpgradeStruct
        {
            BaseUpgradeCost = 10f,
            IncomeIncrease = 1f,
            MultiplierIncrease = 0.5f,
        };
        row.CostText = row.UpgradeCostText = row.AmountOwnedText = row.UpgradeAmountOwnedText = label;
        var game = WindowBench.Open(new NumberController { Upgrades = [row], Number = 70f });
        world.Step();

        game.BuyUpgrade(0);
        game.UpgradeUpgrade(0);
        game.BuyUpgrade(0);

        Assert.Equal((10f, 3f), (game.Number, game.Income));
        Assert.Equal((23f, 100f), (game.Upgrades[0].CurrentUpgradeCost, game.Upgrades[0].UpgradeUpgradeCost));
    }
}
