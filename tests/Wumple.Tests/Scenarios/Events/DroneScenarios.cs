/*
 * Follows a drone from its station to the feeder and the drinker and back. One test checks the
 * order of its trips, what it delivers and that it docks exactly; the other removes first its
 * target and then its station. Both read the drone through DroneManager's list, whose first entry
 * is the only station's drone.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class DroneScenarios
{
    /// <summary>
    /// The drinker holds 1 and the feeder 3, so the drinker is due first.
    /// </summary>
    private static readonly FarmPlan Farm = Farms
        .Bare.With("Drone Station", 2f, 2f)
        .With("Trough Feeder", -3f, -1f, stored: 3)
        .With("Dish Drinker", 1f, -3f, stored: 1);

    private static DroneScript Drone => DroneManager.drones[0];

    [Fact]
    public void A_drone_refills_the_emptiest_first_and_docks_between_trips()
    {
        using var game = TestGame.Load(Farm);
        // Taken before the first trip, while the drone still stands on its pad.
        var (pad, cash) = (Drone.parent.Position, GameController.Current.CurrentCash);

        // The names are in the expected order of service, from the emptiest up.
        foreach (var name in (string[])["Dish Drinker", "Trough Feeder"])
        {
            game.RunUntil(() => Drone.IsRefilling);
            // Noted during the refill, because the target may change once the drone has left.
            var served = Drone.currentTarget!.thisBuilding;
            Assert.Contains(name, served.Name);

            game.RunUntil(() => Drone.atStation);
            // After two seconds of rest the drone must lie on the pad, not just near it.
            game.Run(2f);
            Assert.True(served.DrainingClass()!.UsedAmount > served.DrainingClass()!.GiveAmount / 2);
            Assert.InRange(Vector3.Distance(pad, Drone.parent.Position), 0f, 0.02f);
        }
        Assert.True(GameController.Current.CurrentCash < cash);
    }

    [Fact]
    public void A_drone_turns_back_from_a_removed_target_and_goes_with_its_station()
    {
        using var game = TestGame.Load(Farm);
        game.RunUntil(() => !Drone.atStation);

        Remove(game, Drone.currentTarget!);
        game.RunUntil(() => Drone.atStation);
        game.RunUntil(() => Drone.IsRefilling);
        Remove(game, Find.All<BuildingInScene>().Single(building => building.thisBuilding.Name.Contains("Drone")));

        Assert.Null(Find.First<DroneScript>());
        Assert.Empty(DroneManager.drones);
    }

    /// <summary>
    /// Removal takes two clicks on the same word; the building is gone only when the variable
    /// equals null.
    /// </summary>
    private static void Remove(TestGame game, BuildingInScene building)
    {
        game.Player.Click(building.SceneObject);
        game.Player.Click("Remove");
        game.Player.Click("Remove");
        game.RunUntil(() => building == null, 2f);
    }
}
