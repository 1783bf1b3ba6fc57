/*
 * Exercises the flock as a population: bedtime, the crowd limit, rehoming, loading and saving,
 * removal and group departure. xUnit builds the class anew for each test case, so a case has its
 * own Yard, disposed afterwards. The tests call the Yard's managers directly and step the
 * simulated world until a condition holds. They then compare the flock's records, the roster's
 * total, the coop's used space and AIManager's static lists, which must agree with one another.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Simulation;

public sealed class PopulationTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void The_flock_goes_in_at_night_and_comes_out_in_the_morning()
    {
        var coop = _yard.AddCoop();
        var flock = Enumerable.Range(0, 4).Select(_ => _yard.AddBokko(coop)).ToList();
        flock.ForEach(bokko =>
            bokko.myActions!.myActions = [new() { variables = { name = "Sleep", chanceToHappen = -1f } }]
        );

        _yard.SetTime(WeatherTimeOfDayProperties.Time.Night);
        // Bedtime gets 120 s instead of RunUntil's default 60, since all four must walk to the
        // door and go in.
        _yard.RunUntil(() => AIManager.activeOnFarm.Count == 0, seconds: 120f);
        Assert.All(flock, bokko => Assert.True(bokko.myBokko.isInCoop && !bokko.SceneObject.IsActive));

        _yard.SetTime(WeatherTimeOfDayProperties.Time.Morning);
        _yard.RunUntil(() => flock.TrueForAll(bokko => bokko.aiActive && !bokko.IsBusy()));
        Assert.Empty(AIManager.inCoops);
        Assert.DoesNotContain(flock, bokko => bokko.myBokko.isInCoop);
    }

    [Fact]
    public void A_crowd_over_the_limit_is_sent_indoors()
    {
        var coop = _yard.AddCoop();
        for (var i = 0; i < 8; i++)
            _yard.AddBokko(coop);

        _yard.Flock.maxBokkosOnFarm = 4;
        _yard.World.Run(60f);

        // A bokko on its way to sleep is still in activeOnFarm, so those are subtracted. Of eight
        // bokkos with a limit of 4, four or five may remain that are not heading indoors.
        Assert.InRange(AIManager.activeOnFarm.Count - AIManager.goingToSleep.Count, 4, 5);
        // Whoever has left activeOnFarm must be in inCoops: the two lists together still hold all
        // eight.
        Assert.Equal(8, AIManager.activeOnFarm.Count + AIManager.inCoops.Count);
    }

    [Fact]
    public void A_bokko_rehomed_in_its_sleep_lays_in_its_new_coop_and_comes_out_of_it()
    {
        var (oldCoop, newCoop) = (_yard.AddCoop(), _yard.AddCoop());
        var bokko = _yard.AddBokko(oldCoop);
        bokko.EnterCoop();

        _yard.Flock.RehomeBokko(0, new WumpleBuilding { objectArrayIndex = newCoop.thisBuilding.ID });
        _yard.RunUntil(() => bokko.aiActive);

        // The yard places coops 4 apart along X, so X alone tells which coop the bokko came out
        // of: -4 for the first, 0 for the second.
        Assert.Equal(newCoop.Transform.Position.X, bokko.Transform.Position.X, 0.1f);
        Assert.Equal(newCoop.thisBuilding.ID, bokko.myBokko.AssignedCoopID);
        Assert.Equal((0, 1), (Residents(oldCoop), Residents(newCoop)));
        _yard.RunUntil(() => newCoop.thisBuilding.UsedAmountOf(Building.GiveType.EggStorage) > 0);
    }

    [Fact]
    public void Loading_puts_each_record_at_its_own_slot_and_a_bokko_from_nowhere_in_its_coop()
    {
        _yard.AddCoop();
        var outside = new WumpleBokko { objectArrayIndex = 5, position = Yard.Centre };
        var older = new WumpleBokko { objectArrayIndex = -1, objectID = 3 };
        var empty = new WumpleBokko { objectArrayIndex = -1, objectID = -1 };

        _yard.Flock.OnLoad(new SaveData { bokkos = [outside, null, older, empty], legendaryBokkos = [] });

        // A record goes to its objectArrayIndex, here 5. When that is -1 its objectID gives the
        // slot, here 3, and a record with -1 in both is dropped, as is a null. The saved array
        // ends at the last used slot, hence six entries.
        Assert.Equal([null, null, null, older, null, outside], _yard.Flock.OnSave(new SaveData()).bokkos);
        // The older record carries no position, so it starts asleep in a coop, while the one with
        // a position starts outside.
        Assert.Equal((true, false), (_yard.Flock.BokkoAsleep(3), _yard.Flock.BokkoAsleep(5)));
        _yard.RunUntil(() => _yard.Flock.GetBokkoInScene(older)!.currentState == "Wander");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_removed_bokko_leaves_roster_coop_and_save_at_once_and_only_once(bool isAsleep)
    {
        var coop = _yard.AddCoop();
        var (leaver, stayer) = (_yard.AddBokko(coop), _yard.AddBokko(coop));
        // Removal has to work even on a bokko whose state is locked.
        leaver.canChangeState = false;
        if (isAsleep)
            leaver.EnterCoop();

        _yard.Flock.RemoveBokko(0);
        // The repeat must change nothing: if it counted again, the total and the coop would fall
        // from 2 to 0 instead of 1.
        _yard.Flock.RemoveBokko(0);

        Assert.Equal([null, stayer.myBokko], _yard.Flock.bokkos);
        Assert.Equal((1, 1), (_yard.Roster.ChickenAmountTotal, Residents(coop)));
        Assert.Empty(AIManager.inCoops);
        _yard.RunUntil(() => leaver.IsDestroyed);
    }

    [Fact]
    public void Every_member_of_a_leaving_group_walks_out_and_gives_up_its_place()
    {
        var coop = _yard.AddCoop();
        var leavers = Enumerable.Range(0, 3).Select(_ => _yard.AddBokko(coop)).ToList();
        GroupManagement.ForceMakeGroup(leavers);

        leavers.ForEach(bokko => bokko.ChangeState(GroupLeaveFarm.instance));
        _yard.RunUntil(() => leavers.TrueForAll(bokko => bokko.IsDestroyed));

        Assert.Equal((0, 0), (_yard.Roster.ChickenAmountTotal, Residents(coop)));
        Assert.Empty(AIManager.allAIInScene);
    }

    /// <summary>
    /// Used Space is the coop's own tally of residents, kept apart from the roster's total, so the
    /// tests check both.
    /// </summary>
    private static int Residents(BuildingInScene coop) => coop.thisBuilding.UsedAmountOf(Building.GiveType.Space);
}
