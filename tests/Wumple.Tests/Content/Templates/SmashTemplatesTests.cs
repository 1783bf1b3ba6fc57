/*
 * Multiplies the body's scale by the throb at its largest, which grows with the farm's level, so
 * BodyScale must shrink to keep the product at 2.5 from level 1 on.
 */
using Wumple.Content.Templates;
using Wumple.Game.Farm;

namespace Wumple.Tests.Content.Templates;

public sealed class SmashTemplatesTests
{
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(1, 2.5f)]
    [InlineData(2, 2.5f)]
    [InlineData(3, 2.5f)]
    public void A_pumpkin_at_its_largest_looks_no_bigger_on_a_wide_farm(int farmLevel, float largest)
    {
        var throb = farmLevel + PumpkinScript.LargeScale;
        Assert.Equal(largest, SmashTemplates.BodyScale(farmLevel) * throb, 3);
    }
}
