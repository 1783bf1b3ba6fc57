/*
 * Checks the price of an egg and its hatching countdown. The countdown is brought up to date by
 * UpdateHatchTimer, so the tests call that after time has passed or the speed has changed and
 * before they read it.
 */
using Wumple.Game.Simulation;
using static Wumple.Game.Simulation.Chicken;

namespace Wumple.Tests.Game.Simulation;

public sealed class EggTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With no chickens at all the price is the base cost, as the first row shows.
    /// </summary>
    [Theory]
    [InlineData(ChickenRarity.Normal, 0, 0, 100)]
    [InlineData(ChickenRarity.Normal, 2, 3, 112)]
    [InlineData(ChickenRarity.Rare, 1, 5, 600)]
    [InlineData(ChickenRarity.Golden, 2, 10, 80_100)]
    public void The_price_grows_with_the_flock(ChickenRarity rarity, int ofThisKind, int inAll, int price)
    {
        var egg = new Egg { EggRarity = rarity, BaseCost = 100 };

        egg.CalculateCurrentCost(ofThisKind, inAll);

        Assert.Equal(price, egg.currentCost);
    }

    [Fact]
    public void An_upgrade_keeps_the_time_already_spent()
    {
        var egg = new Egg { IsActive = true, BaseHatchTime = 10f };
        egg.CalculateHatchTime(AmountOfChickensThisType: 2, IncubatorSpeed: 1f);
        Assert.Equal(23f, egg.CalculatedHatchTime, 0.01f);
        _world.Run(5f);
        egg.UpdateHatchTimer();

        // At the new speed the whole time is 7.5 seconds, of which 5 are spent, leaving 2.5. A
        // restarted timer would show 7.5.
        egg.UpdateCalculatedHatchTime(AmountOfChickensThisType: 2, IncubatorSpeed: 2f);
        egg.UpdateHatchTimer();
        Assert.Equal(7.5f - 5f, egg.HatchCountdown, 0.01f);

        // Three seconds run past the remaining 2.5, and the countdown stops at 0 instead of going
        // negative.
        _world.Run(3f);
        egg.UpdateHatchTimer();
        Assert.Equal((true, 0f), (egg.Hatched, egg.HatchCountdown));
    }

    /// <summary>
    /// Twenty seconds away leave 40 of 60, and 61 overshoot to a hatched egg at 0. A negative
    /// absence, as from a clock set back, adds nothing and leaves 60.
    /// </summary>
    [Theory]
    [InlineData(20, 40f)]
    [InlineData(61, 0f)]
    [InlineData(-3600, 60f)]
    public void Time_away_comes_off_the_countdown(double secondsAway, float left)
    {
        var egg = new Egg
        {
            IsActive = true,
            HatchCountdown = 60f,
            SavedHatchTime = 60f,
        };

        egg.CatchUp(secondsAway);
        egg.UpdateHatchTimer();

        Assert.Equal((left == 0f, left), (egg.Hatched, egg.HatchCountdown));
    }
}
