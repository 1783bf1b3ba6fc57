/*
 * Checks the cash paid for the two farm events, worked out from counts, time and farm level.
 */
using Wumple.Game.Progression;

namespace Wumple.Tests.Game.Progression;

public sealed class EventRewardsTests
{
    /// <summary>
    /// At farm level 2 each pumpkin is worth 150, and 37 × 150 = 5550.
    /// </summary>
    [Fact]
    public void Pumpkins_pay_more_on_a_larger_farm() => Assert.Equal(5550, EventRewards.PumpkinSmash(37, farmLevel: 2));

    /// <summary>
    /// Twelve hats pay the same after 200 seconds as after 60, and no hats pay nothing however
    /// quick the hunt.
    /// </summary>
    [Theory]
    [InlineData(12, 60f, 0, 25_000)]
    [InlineData(12, 200f, 0, 25_000)]
    [InlineData(6, 30f, 3, 75_000)]
    [InlineData(3, 0f, 0, 12_500)]
    [InlineData(0, 10f, 3, 0)]
    public void A_hat_hunt_pays_by_hats_and_speed(int hats, float seconds, int farmLevel, int cash) =>
        Assert.Equal(cash, EventRewards.HatHunt(hats, seconds, farmLevel));
}
