using Wumple.Game.Farm;
using static Wumple.Game.Farm.Building;

namespace Wumple.Tests.Game.Farm;

public sealed class BuildingRecordTests
{
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(2, 100, 300)]
    [InlineData(1, 5, 8)]
    [InlineData(1, 3, 4)]
    public void Prices_grow_with_the_number_owned_and_halves_go_to_the_even(int owned, int basePrice, int price)
    {
        var definition = new Building { Amount = owned, BaseCost = basePrice };

        definition.CalcBaseCurrCost();

        Assert.Equal(price, definition.CurrCost);
    }

    [Fact]
    public void Each_give_grows_to_its_own_last_level_and_the_bonus_counts_only_at_the_top()
    {
        var coop = new Building
        {
            CurrLevel = 1,
            MaxLevel = 4,
            GiveMaxLevelBonus = true,
            MaxLevelBonus = new() { Type = GiveType.EggStorage, GiveAmount = 100 },
            Gives =
            [
                new()
                {
                    Type = GiveType.Space,
                    LevelAmount = 1,
                    MaxLevel = 3,
                },
                new() { Type = GiveType.EggStorage, LevelAmount = 10 },
                new() { Type = GiveType.EggQuality, LevelAmount = 2 },
            ],
        };

        coop.LevelUp();
        coop.LevelUp();
        Assert.Equal(20, coop.GiveAmountOf(GiveType.EggStorage));

        coop.LevelUp();
        coop.UpdateUsedAmount(500, GiveType.EggStorage);
        Assert.Equal(
            (2, 130, 6f),
            (
                coop.GiveAmountOf(GiveType.Space),
                coop.UsedAmountOf(GiveType.EggStorage),
                coop.GiveAmountOfFloat(GiveType.EggQuality)
            )
        );
    }

    [Fact]
    public void A_long_pause_drains_one_unit_only()
    {
        using var world = new TestWorld();
        var feeder = new Building
        {
            Gives =
            [
                new()
                {
                    GiveAmount = 7,
                    UsedAmount = 2,
                    DoesDrain = true,
                    DrainTime = 1f,
                },
            ],
        };
        feeder.StartDrains();
        Assert.False(feeder.NearlyDrained());

        world.Run(5f);
        feeder.UpdateDrains();
        feeder.UpdateDrains();

        Assert.Equal((true, false), (feeder.NearlyDrained(), feeder.CompletelyDrained()));
    }

    [Fact]
    public void A_statistic_is_found_by_its_name_and_spares_down_to_nothing()
    {
        using var world = new TestWorld();
        var manager = world.Spawn(
            new FarmStatManager
            {
                stats =
                {
                    [0] = new() { name = "Happiness" },
                    [1] = new() { statIndex = 1, name = "Space" },
                },
            }
        );

        manager.UpdateStat(StatIndexing.space, 3f);

        Assert.True(manager.StatCanSpare(1, 3));
        Assert.False(manager.StatCanSpare(1, 4));
        Assert.True(manager.StatCanSpare(StatIndexing.food, 100));
    }
}
