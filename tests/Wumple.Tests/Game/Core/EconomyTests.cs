/*
 * Checks the farm's arithmetic: number and time formats, happiness, trade, and what happens while
 * the player is away. Most tests build a few buildings with the helpers at the end, hand them to
 * Spawn, call one or two GameController methods and compare the amounts left. The farm and the
 * world are shared fields, but xUnit makes a new pair for each case and disposes of the world
 * afterwards.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using static Wumple.Game.Farm.Building;

namespace Wumple.Tests.Game.Core;

public sealed class EconomyTests : IDisposable
{
    private readonly TestWorld _world = SmallTables.World();
    private readonly GameController _farm = new()
    {
        chickenHandler = new() { Chickens = [], BaseEggLaySpeed = 1800f },
        farmBoundsHandler = new(),
    };

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// 1,236,000 is 1.236M, which is cut to 1.23M as money and rounded to 1.24M as a count. Money
    /// keeps three digits, so 12,345,678 reads 12.3M. Rounding does not move up a unit, hence
    /// 1000M, and negative amounts are written in full.
    /// </summary>
    [Theory]
    [InlineData(-1_500_000, "-1,500,000", "-1,500,000")]
    [InlineData(999_999, "999,999", "999,999")]
    [InlineData(1_236_000, "1.23M", "1.24M")]
    [InlineData(12_345_678, "12.3M", "12.35M")]
    [InlineData(999_999_999, "999M", "1000M")]
    [InlineData(1_500_000_000_000, "1.5T", "1.5T")]
    [InlineData(long.MaxValue, "9220Qd", "9223.37Qd")]
    public void Money_is_cut_and_counts_are_rounded(long amount, string money, string count)
    {
        using var region = Region.Plain();
        Assert.Equal((money, count), (GameController.FormatNumber(amount), GameController.FormatNumberNoCash(amount)));
    }

    /// <summary>
    /// 86,405 seconds is one day and 5 seconds, which reads as 24 hours rather than starting again
    /// from 0. A negative span reads as nothing left.
    /// </summary>
    [Theory]
    [InlineData(-90, "0s")]
    [InlineData(125, "2m 5s")]
    [InlineData(3605, "1h 0m 5s")]
    [InlineData(86_405, "24h 0m 5s")]
    public void Spans_count_days_into_their_hours(int seconds, string text) =>
        Assert.Equal(text, WumpleGameController.FromTimeSpan(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Level 3 with a weather of -2 ends one point above the first row, and a huge buff stops at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 18)]
    [InlineData(3, -2, 19)]
    [InlineData(0, 500, 100)]
    public void Happiness_weighs_buildings_against_crowding_and_empty_feeders(int level, int weather, int happiness)
    {
        // The null slot and the bare Building without gives must be passed over without an
        // exception.
        Spawn(Giving(GiveType.Happiness, 20), Giving(GiveType.Happiness, -3), Feeder(fill: 0), null, new Building());
        (_farm.BaseHappiness, _farm.CurrentGlobalHappinessBuff) = (20, weather);
        (_farm.farmBoundsHandler.CurrentFarmLevel, _farm.chickenHandler.ChickenAmountNormal) = (level, 10);

        _farm.CalcSpace();
        _farm.TickUpdate();

        Assert.Equal(happiness, _farm.CurrentOverallHappiness);
    }

    [Fact]
    public void Trade_takes_and_pays_exactly_what_is_due()
    {
        var (coop, feeder) = (Coop(eggs: 7), Feeder(fill: 4));
        Spawn(coop, feeder);
        _farm.EggWorth = 1.5f;

        // 7 eggs at 1.5 come to 10.5, and the half is dropped.
        Assert.Equal(10, _farm.SellEggs(7, 0));
        // The feeder holds 4 of 10, so filling it costs 6 x 2 = 12. With only 10 in cash it must
        // refuse; the 2 added next make it just enough and leave 0.
        Assert.False(_farm.RefillBuilding(feeder));
        _farm.AddCash(2);
        Assert.True(_farm.RefillBuilding(feeder));
        Assert.Equal(
            (0, 0, 10),
            (_farm.CurrentCash, coop.UsedAmountOf(GiveType.EggStorage), feeder.Gives[0].UsedAmount)
        );

        (coop.CurrLevel, coop.MaxLevel, coop.LevelCurrCost, _farm.CurrentCash) = (1, 2, 30, 100);
        Assert.True(_farm.UpgradeBuilding(coop, takeCash: true));
        // The first upgrade cost 30 and reached the highest level, 2. This one is refused without
        // taking cash.
        Assert.False(_farm.UpgradeBuilding(coop, takeCash: true));
        Assert.Equal((70, 1), (_farm.CurrentCash, _farm.TotalMaxUpgrades));
    }

    /// <summary>
    /// Three chickens laying every 1800 seconds give 6 eggs an hour, while the feeder loses one
    /// unit every 900 seconds, 4 an hour. After one hour the empty coop has 6, the other stops at
    /// its limit of 20 instead of 21, and the food drops from 8 to 4. Ten hours count for no more
    /// than 18 eggs. A save from the future changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-5, false, 0, 15, 8)]
    [InlineData(1, false, 6, 20, 4)]
    [InlineData(10, false, 18, 20, 1)]
    [InlineData(10, true, 18, 20, 3)]
    public void Time_away_fills_coops_and_drains_feeders_within_limits(
        int hours,
        bool drone,
        int first,
        int second,
        int food
    )
    {
        var savedAt = Time.Date.AddHours(-hours).ToBinary();
        var save = new SaveData("Away") { saveTime = savedAt, tutorialSections = [new(0, 2, true)] };
        // The save has to be on disk in slot 1 before OnLoad reads that slot, and loaded before
        // the time away is worked out from it.
        File.WriteAllText(SaveFolder.PathOf(1), WumpleSaveLoader.SerializeObject(save));
        _world.Spawn(new WumpleSaveLoader());
        WumpleSaveLoader.OnLoad(1);
        var (empty, nearlyFull, feeder) = (Coop(eggs: 0), Coop(eggs: 15), Feeder(fill: 8));
        Spawn(empty, nearlyFull, feeder, drone ? Giving(GiveType.Drones, 1) : null);

        _farm.CalculateOfflineStuff();

        Assert.Equal(
            (first, second, food),
            (empty.Gives[1].UsedAmount, nearlyFull.Gives[1].UsedAmount, feeder.Gives[0].UsedAmount)
        );
    }

    private static Building Giving(GiveType type, int amount) =>
        new() { ID = 0, Gives = [new() { Type = type, GiveAmount = amount }] };

    /// <summary>
    /// The order of the gives matters, as tests read the eggs through Gives[1]. The 3 used places
    /// are the chickens that lay.
    /// </summary>
    private static Building Coop(int eggs) =>
        new()
        {
            ID = 0,
            Gives =
            [
                new()
                {
                    Type = GiveType.Space,
                    GiveAmount = 4,
                    UsedAmount = 3,
                },
                new()
                {
                    Type = GiveType.EggStorage,
                    GiveAmount = 20,
                    UsedAmount = eggs,
                },
            ],
        };

    private static Building Feeder(int fill) =>
        new()
        {
            ID = 1,
            ShouldUpdate = true,
            Gives =
            [
                new()
                {
                    Type = GiveType.Food,
                    GiveAmount = 10,
                    UsedAmount = fill,
                    DoesDrain = true,
                    DrainTime = 900f,
                    RefillCost = 2,
                },
            ],
        };

    private void Spawn(params Building?[] buildings)
    {
        // Buildings and the handler's link back to the farm are set before the farm is spawned, so
        // that they are in place when it starts.
        _farm.Buildings = buildings;
        _farm.chickenHandler.GameController = _farm;
        _world.Spawn(_farm);
    }
}
