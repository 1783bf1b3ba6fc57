/*
 * Checks how a bokko picks, keeps and leaves its states, and how groups hand on their lead. Each
 * test adds bokkos to a yard and drives them through rolls, taps, forced states or a move outside
 * the farm. ChangeState can be refused, whereas ForceState gets through a lock.
 */
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Simulation;

public sealed class BrainTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_locking_action_holds_until_a_state_is_forced()
    {
        var bokko = _yard.AddBokko();
        // The one action on offer locks the bokko once chosen, so both forms of ChangeState below
        // must have no effect.
        bokko.myActions!.myActions = [new() { variables = { name = "SelectedInMenu" }, lockToAction = true }];

        Assert.True(bokko.GetNextAction());
        bokko.ChangeState(IdleState.instance);
        bokko.ChangeState("Wander");
        Assert.Same(ChickenSelectedInMenu.instance, bokko.State);

        bokko.ForceState(IdleState.instance);
        Assert.Same(IdleState.instance, bokko.State);
    }

    [Fact]
    public void The_rolls_never_choose_the_same_action_twice_running()
    {
        var bokko = _yard.AddBokko();
        // With a chance of 100 the first roll takes the action. The other 19 find the same one
        // again and refuse it, which makes one success in 20.
        bokko.myActions!.myActions = [new() { variables = { name = "Eat", chanceToHappen = 100f } }];

        Assert.Equal(1, Enumerable.Range(0, 20).Count(_ => bokko.GetNextAction()));

        // There is no feeder.
        Assert.False(bokko.IsBusy());
    }

    [Fact]
    public void Only_the_second_tap_gets_a_greeting()
    {
        var bokko = _yard.AddBokko();

        // ToArray runs the three taps here, one after the other on the same bokko.
        var greetings = Enumerable.Range(0, 3).Select(_ => Tap()).ToArray();

        Assert.Equal([false, true, false], greetings);

        bool Tap()
        {
            _yard.Flock.BokkoSelected(bokko.SceneObject);
            // Must be read before the interaction is stopped, since stopping it may release the
            // lock.
            var greets = bokko.lockMovement;
            bokko.StopInteraction();
            return greets;
        }
    }

    [Fact]
    public void A_bokko_off_the_farm_flies_back_even_when_locked()
    {
        // Twelve units to the right of the centre lies beyond the farm bounds.
        var bokko = _yard.AddBokko(at: Yard.Centre + Vector3.Right * 12f);
        bokko.canChangeState = false;

        _yard.RunUntil(() => bokko.outOfBounds);
        _yard.RunUntil(() => !bokko.IsBusy());

        Assert.True(_yard.Farm.farmBoundsHandler.CurrentFarmBounds.Contains(bokko.Transform.Position));
    }

    [Fact]
    public void Only_a_bokko_that_strayed_asleep_goes_back_to_bed_when_it_lands()
    {
        var bokko = _yard.AddBokko(_yard.AddCoop());
        // Puts the bokko into a state, moves it off the farm, waits until it is noticed as out and
        // then back in, and returns the state it lands in.
        IState? Stray(IState from)
        {
            bokko.ForceState(from);
            bokko.Transform.Position = Yard.Centre + Vector3.Right * 12f;
            _yard.RunUntil(() => bokko.outOfBounds);
            _yard.RunUntil(() => !bokko.outOfBounds);
            return bokko.State;
        }

        // The three calls run in this order on one bokko. Sleeping comes first so that the two
        // later trips show that the memory of it does not linger.
        Assert.Equal(
            [Sleep.instance, Wander.instance, Wander.instance],
            [Stray(Sleep.instance), Stray(Wander.instance), Stray(Wander.instance)]
        );
    }

    [Fact]
    public void The_lead_of_a_group_passes_on_until_nobody_is_left()
    {
        ChickenAI[] trio = [_yard.AddBokko(), _yard.AddBokko(), _yard.AddBokko()];
        GroupManagement.ForceMakeGroup(trio);
        Assert.True(trio[0].IsLeader);

        // The leader is the one to leave each time. Before each departure there is one group with
        // one leader, even with a single member left, and the last departure removes the group.
        for (var left = trio.Length; left > 0; left--)
        {
            Assert.Single(GroupManagement.groups);
            Assert.Single(trio, bokko => bokko.IsLeader).LeaveGroup();
        }

        Assert.Empty(GroupManagement.groups);
    }
}
