/*
 * Follows the info ring and its panel through a selection: levelling a coop, collecting and
 * refilling, switching to a bokko and removing a building. Each scenario loads a farm, clicks as a
 * player would and then checks the cash, the visible texts or which buttons can be clicked. Farm
 * and Ring are looked up afresh at every use, so they follow the game just loaded.
 */
using Wumple.Engine.UI;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class RingScenarios
{
    private static GameController Farm => GameController.Current;

    private static InfoRingUI Ring => WumpleConstructionHandler.Current.infoRing;

    [Fact]
    public void A_coop_is_upgraded_to_its_top_and_the_ring_and_panel_move_on_to_the_next_building()
    {
        using var game = TestGame.Load(Farms.Starter with { Bokkos = 0 });
        var (player, coop) = (game.Player, Farm.Buildings[0]!);
        player.Click("Starter Coop");
        player.Click("Upgrade");

        while (!coop.AtMaxLevel)
        {
            // Both expectations are taken before the click, because levelling up changes the level
            // and the cash they are worked out from.
            var (level, left) = (coop.CurrLevel + 1, Farm.CurrentCash - coop.LevelCurrCost);
            player.Click("Level up");
            Assert.Equal(left, Farm.CurrentCash);
            Assert.True(player.Sees($"LVL {level}"));
        }

        Assert.False(player.CanClick("Level up"));
        Assert.True(player.CanClick("Info"));

        player.Click("Dish Drinker");
        Assert.True(Ring.screenRect.Contains(Player.OnScreen(Farm.inScene[2].Transform.Position)));
        Assert.True(player.CanClick("Refill") && player.CanClick("Level up"));
        Assert.False(player.Sees("Living here"));

        // A click on bare ground drops the selection, which must close the ring and the panel
        // together.
        player.Click(Player.OnScreen(FarmPlan.Spot(2f, -5f)));
        Assert.False(player.CanClick("Move") || player.CanClick("Level up"));
    }

    [Fact]
    public void Eggs_are_collected_and_a_feeder_refilled_and_their_alerts_go()
    {
        using var game = TestGame.Load(
            Farms
                .Bare.With("Starter Coop", -3.5f, 2f)
                .With("Starter Coop", 3.5f, 2f)
                .With("Trough Feeder", 0f, -3f, stored: 0)
        );
        var (player, cash, feeder) = (game.Player, Farm.CurrentCash, Farm.inScene[2]);

        // Without bokkos an egg is worth 1.
        var batch = Farm.Buildings[0]!.GiveAmountOf(Building.GiveType.EggStorage);
        // Both coops are filled to the brim, so each collection is worth exactly one batch and the
        // two sums below can be told apart.
        foreach (var coop in Farm.Buildings[..2])
            coop!.UpdateUsedAmount(batch, Building.GiveType.EggStorage);

        // One click on the button empties one coop. The other must still be full when it is opened
        // in the next step.
        player.Click("Egg Button");
        Assert.Equal(cash + batch, Farm.CurrentCash);
        player.Click(Farm.inScene[1].SceneObject);
        Assert.True(player.Sees($"{batch} / {batch}"));
        player.Click("Collect");
        Assert.Equal(cash + 2 * batch, Farm.CurrentCash);
        Assert.False(player.CanClick("Egg Button"));

        Assert.True(feeder.AlertCanvas!.IsActive);
        // The price is read while the feeder is still empty, before the refill it is compared
        // with.
        var price = (long)Farm.GetBuildingRefilCost(feeder.thisBuilding);
        player.Click(Player.OnScreen(feeder.AlertCanvas.GetComponentInChildren<Image>()!.Transform.Position));
        Assert.True(player.Sees($"$ {price}"));
        player.Click("Refill");
        Assert.Equal(cash + 2 * batch - price, Farm.CurrentCash);
        Assert.False(feeder.AlertCanvas.IsActive);
    }

    [Fact]
    public void A_bokko_takes_the_ring_over_until_the_ground_is_clicked()
    {
        using var game = TestGame.Load(Farms.Starter with { Bokkos = 1 });
        var (player, bokko) = (game.Player, Find.All<ChickenAI>().Single(found => found.IsRunning));
        // A building is selected first, so that its ring is there to be taken over and the missing
        // Move button below means something.
        player.Click("Nest Incubator");

        player.Click(bokko.SceneObject);
        Assert.True(player.Sees(bokko.myBokko!.objectName));
        Assert.False(player.CanClick("Move"));

        player.Click(Player.OnScreen(FarmPlan.Spot(8f, -2f)));
        Assert.False(player.Sees(bokko.myBokko.objectName));
    }

    [Fact]
    public void A_building_is_removed_at_the_second_click_for_half_its_price()
    {
        using var game = TestGame.Load(Farms.Bare.With("Wooden Perch", 0f, 0f));
        var (player, cash) = (game.Player, Farm.CurrentCash);
        player.Click("Wooden Perch");
        player.Click("Info");

        player.Click("Remove");
        // The first click leaves the building standing; the second one removes it.
        Assert.Single(Farm.inScene);
        player.Click("Remove");

        Assert.Empty(Farm.inScene);
        // The cast comes before the division, so half of an odd price is rounded down: 25 would
        // give back 12.
        Assert.Equal(
            cash + (long)WumpleItemDatabase.Instance.RowNamedIn("Wooden Perch")!.baseCost / 2,
            Farm.CurrentCash
        );
        Assert.False(player.CanClick("Move") || player.Sees("LVL 1"));
    }
}
