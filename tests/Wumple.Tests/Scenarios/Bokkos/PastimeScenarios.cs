/*
 * Sends bokkos to each pastime building and checks that they always come down again: when the
 * pastime is over, when the building is removed and when it is dragged elsewhere. Each test looks
 * its pastime up by name, loads the farm that belongs to it and catches a bokko in the act.
 * IsOnItsFeet then decides whether the bokko is back on the ground.
 */
using Wumple.Game.Core;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios.Bokkos;

public sealed class PastimeScenarios
{
    public static TheoryData<string> Pastimes => [.. Pastime.All.Select(pastime => pastime.Name)];

    [Theory]
    [MemberData(nameof(Pastimes))]
    public void A_pastime_ends_by_itself_and_also_when_its_building_is_removed(string name)
    {
        var pastime = Pastime.All.Single(pastime => pastime.Name == name);
        using var game = TestGame.Load(pastime.Farm);

        var bokko = pastime.Catch(game);
        game.RunUntil(() => !bokko.IsIn(pastime.State) && IsOnItsFeet(bokko), seconds: 90f);

        bokko = pastime.Catch(game);
        // Both are read before the removal: the building to see it vanish, the time to tell a
        // later change of state from the one that began the pastime.
        var (building, began) = (bokko.toGoTo!, bokko.lastStateChangeTime);
        WumpleGameController.Current.OnDeleteItem(building.myBuilding);
        WumpleGameController.Current.OnDeleteItem(building.myBuilding);
        // The local is not assigned again; it compares equal to null once the building is
        // destroyed.
        game.RunUntil(() => building == null && bokko.lastStateChangeTime > began && IsOnItsFeet(bokko), seconds: 10f);

        Assert.Empty(Audit.Findings());
    }

    [Theory]
    [InlineData("perch")]
    [InlineData("swing")]
    [InlineData("chess")]
    public void A_rider_whose_building_is_dragged_away_gets_down_and_the_building_is_used_again(string name)
    {
        var pastime = Pastime.All.Single(pastime => pastime.Name == name);
        using var game = TestGame.Load(pastime.Farm);
        var bokko = pastime.Catch(game);
        var (building, goal) = (bokko.toGoTo!, FarmPlan.Spot(2.5f, -1.5f));

        game.Player.Click(Player.OnScreen(building.Transform.Position + Vector3.Up * 0.2f));
        game.Player.MoveSelectionTo(goal);

        Assert.True(Vector3.Distance(goal, building.Transform.Position) < 0.5f);
        game.RunUntil(() => IsOnItsFeet(bokko), seconds: 10f);
        // The next bokko caught must be within 2.5 of the goal, which shows that the building is
        // used at its new place.
        Assert.True(Vector3.Distance(goal, pastime.Catch(game).Transform.Position) < 2.5f);
    }

    private static bool IsOnItsFeet(ChickenAI bokko) =>
        bokko != null
        && !bokko.IsRiding
        && !bokko.MyAnim.IsOn(AgentAnimation.Swim)
        && bokko.Transform.Position.Y < 0.05f;
}
