/*
 * Checks the roster's egg and departure rules on a bare Yard: buying, incubating, hatching, and
 * the warning that comes before an unhappy bokko leaves. The tests set cash, happiness and leave
 * timings by hand, run the world, then compare the roster's counts with the incubator, the farm's
 * cash or the events raised.
 */
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Simulation;

public sealed class RosterTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_ripe_egg_waits_until_there_is_a_coop_with_room()
    {
        var (roster, incubator) = (_yard.Roster, _yard.AddIncubator());
        roster.AddIncubatingEgg(incubator, Chicken.ChickenRarity.Normal);
        // BaseCost is 50 in the yard's roster, and with one egg incubating the price stands at 52.
        Assert.Equal(52, roster.BaseEggNormal.currentCost);
        _yard.RunUntil(() => roster.IncubatingEggs[0].Hatched);

        // With no coop the hatch is refused and the egg stays ripe in its slot, so the same call
        // can succeed later.
        Assert.False(roster.HatchEgg(0));
        Assert.True(roster.IncubatingEggs[0].Hatched);

        _yard.AddCoop();
        Assert.True(roster.HatchEgg(0));
        Assert.Equal(
            (1, 0, -1),
            (roster.ChickenAmountTotal, roster.currentIncubatingEggs, incubator.thisBuilding.IncEggID)
        );

        var chick = Assert.Single(AIManager.allAIInScene);
        // Time alone does not end the Spawn state. The chick holds it through these 3 s, until
        // FinishedHatchingChicken releases it.
        _yard.World.Run(3f);
        Assert.Equal("Spawn", chick.currentState);
        roster.FinishedHatchingChicken();
        _yard.World.Step();
        Assert.Equal("Wander", chick.currentState);
    }

    /// <summary>
    /// One refusal for each cause: 49 is one short of the base cost of 50 with the incubator free,
    /// and 1000 is plenty but the incubator is taken.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(1000, true)]
    public void A_refused_purchase_costs_nothing(long cash, bool isOccupied)
    {
        var incubator = _yard.AddIncubator();
        if (isOccupied)
            _yard.Roster.AddIncubatingEgg(incubator, Chicken.ChickenRarity.Normal);
        _yard.Farm.CurrentCash = cash;

        _yard.Roster.BuyEgg(_yard.Roster.BaseEggNormal, incubator);

        Assert.Equal((cash, isOccupied ? 1 : 0), (_yard.Farm.CurrentCash, _yard.Roster.currentIncubatingEggs));
    }

    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("cheer the farm up", 1)]
    [InlineData("replace the bokko", 1)]
    public void A_warned_bokko_leaves_unless_things_change(string remedy, int bokkosLeft)
    {
        var (roster, coop) = (_yard.Roster, _yard.AddCoop());
        _yard.AddBokko(coop);
        var news = new List<string>();
        roster.OnChickenAboutToLeave += _ => news.Add("warned");
        roster.OnChickenLeft += _ => news.Add("left");
        (roster.LeaveChanceBase, roster.LeaveTimeBase, roster.LeaveChanceCheckTimeBase) = (100f, 10f, 1000f);
        _yard.Farm.BaseHappiness = 0;
        _yard.RunUntil(() => roster.WaitingForChickenToLeave);

        if (remedy == "cheer the farm up")
            _yard.Farm.BaseHappiness = 80;
        if (remedy == "replace the bokko")
        {
            roster.RemoveChicken(0);
            // AddBokko takes the first unassigned slot, so the newcomer lands in the slot 0 just
            // vacated. The warning given to the old bokko must not send the new one away.
            _yard.AddBokko(coop);
        }
        // Outlasts the LeaveTimeBase of 10 s, so a departure that is still pending happens within
        // this run.
        _yard.World.Run(15f);

        Assert.Equal(bokkosLeft, roster.ChickenAmountTotal);
        Assert.Equal(bokkosLeft == 0 ? ["warned", "left"] : ["warned"], news);
    }
}
