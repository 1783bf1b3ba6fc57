/*
 * Checks that the farm works as a place to live and to run: bokkos use the buildings, feeders run
 * dry and are refilled, eggs are bought and hatch, and a simulated farmer earns enough to expand.
 * The tests put a bokko or a store into the wanted state, let the game run until a condition
 * holds, and then check positions, visibility or cash.
 */
using Wumple.Engine.Graphics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class FarmWorkScenarios
{
    private static GameController Farm => GameController.Current;

    [Theory]
    [InlineData("Starter Coop", "Trough Feeder", "Dish Drinker")]
    [InlineData("Cottage Coop", "Barrel Feeder", "Pump Drinker")]
    [InlineData("Grand Coop", "Silo Feeder", "Tower Drinker")]
    public void A_bokko_walks_up_to_eat_and_drink_and_sits_on_the_roof(string coop, string feeder, string drinker)
    {
        using var game = TestGame.Load(
            Farms.Bare.With(coop, 0, 3.5f).With(feeder, -3, -2, turn: 30).With(drinker, 3, -2) with
            {
                Bokkos = 1,
            }
        );
        game.Run(6f);
        var bokko = AIManager.allAIInScene.Single();

        foreach (var (state, building) in ((IState, string)[])[(Eat.instance, feeder), (Drink.instance, drinker)])
        {
            bokko.ForceState(state);
            // Being in the state is not enough, as it also covers the walk. The bokko must have
            // arrived and have spent over a second in the state before its distance is measured.
            game.RunUntil(() => bokko.IsIn(state) && bokko.AtWantedLocation() && bokko.TimeInState > 1f, 25f);
            Assert.InRange(
                Vector3.Distance(bokko.Transform.Position, Placed(building).Transform.Position),
                0.5f,
                1.35f
            );
        }

        bokko.ForceState(Perch.instance);
        // Its height is compared with the coop's collider, less 0.1, so standing on the ground
        // beside the coop does not pass.
        game.RunUntil(() => bokko.IsRiding && bokko.Transform.Position.Y > Placed(coop).thisCollider.Size.Y - 0.1f);
    }

    [Fact]
    public void A_feeder_runs_visibly_dry_calls_for_the_player_and_is_refilled()
    {
        using var game = TestGame.Load(Farms.Bare.With("Trough Feeder", 0, 0, stored: 2));
        var feeder = Placed("Trough Feeder");
        // The grain is the last renderer of the first level's model, so the order of parts in that
        // model matters here.
        var grain = feeder.LevelModels[0].GetComponentsInChildren<Renderer>()[^1];

        game.RunUntil(() => feeder.AlertCanvas!.IsActive, 90f);
        // One more frame, so that the grain has been updated after the alert came up.
        game.Step();
        Assert.False(grain.Enabled);

        // Asked while the feeder is still empty, since the cost is worked out from the building as
        // it is.
        var price = Farm.GetBuildingRefilCost(feeder.thisBuilding);
        game.Player.Click(feeder.SceneObject);
        game.Player.Click("Refill");
        Assert.Equal(
            (true, false, Farms.Bare.Cash - (long)price),
            (grain.Enabled, feeder.AlertCanvas!.IsActive, Farm.CurrentCash)
        );
    }

    [Theory]
    [InlineData("Nest Incubator")]
    [InlineData("Dome Incubator")]
    public void An_egg_that_is_turned_down_goes_and_one_that_is_bought_hatches_and_hops_off(string name)
    {
        using var game = TestGame.Load(Farms.Starter.With(name, 0, 0) with { Bokkos = 0 });
        var (incubator, player) = (Farm.inScene[^1], game.Player);
        var egg = incubator.eggNormalObj!;

        // The egg is refused first and bought second on the same incubator, which stays selected,
        // so it is clicked only in the first round. The egg lies above the ground only after Buy.
        foreach (var answer in (string[])["No", "Buy"])
        {
            if (answer == "No")
                player.Click(incubator.SceneObject);
            player.Click("Eggs");
            player.Click("Normal Egg");
            player.Click(answer);
            player.CloseShop();
            Assert.Equal(answer == "Buy", egg.Transform.Position.Y > 0f);
        }

        game.RunUntil(() => incubator.eggReadyCanvas!.IsActive);
        for (var tap = 0; tap < 4; tap++)
            player.Click(egg);
        var bokko = AIManager.allAIInScene.Single();
        // Compares distances from the origin, which means nearness only because the incubator
        // stands at 0, 0. Elsewhere, two points equally far from the origin could be well apart.
        Assert.InRange(bokko.Transform.Position.Flat.Length() - incubator.Transform.Position.Length(), -0.1f, 0.1f);

        player.Click("Hello!");
        game.RunUntil(() => bokko.Transform.Position.Y < 0.05f, 20f);
    }

    [Fact]
    public void A_good_player_is_kept_busy_and_can_afford_more_land_after_ten_to_twenty_minutes()
    {
        using var game = TestGame.Load(Farmer.AfterTutorial);
        var farmer = new Farmer(game);

        // The limit of 21 minutes lies just past the accepted range of 10 to 20, so expanding too
        // late is still caught below.
        farmer.PlayUntil(minute: 21f, () => Farm.farmBoundsHandler.CurrentFarmLevel == 1);

        Assert.InRange(farmer.Minute, 10f, 20f);
        Assert.InRange(farmer.Diary.LongestSpell(farmer.Minute, _ => true), 0f, 3f);
        Assert.All(
            farmer.LongestAway,
            level => Assert.True(level.Value.Shortest >= 8f, $"level {level.Key}: {level.Value}")
        );
    }

    /// <summary>
    /// Single throws if no building or more than one has this name, so a plan may hold just one of
    /// each that is looked up.
    /// </summary>
    private static BuildingInScene Placed(string name) =>
        Farm.inScene.Single(building => building.thisBuilding.Name == name);
}
