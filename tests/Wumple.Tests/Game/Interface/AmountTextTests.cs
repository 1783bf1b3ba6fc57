using Wumple.Game.Interface;
using Wumple.Tests.Game.Core;

namespace Wumple.Tests.Game.Interface;

public sealed class AmountTextTests
{
    [Theory]
    [InlineData(0.0, "0", "0")]
    [InlineData(-0.0000001, "0", "0")]
    [InlineData(7.0, "7", "7")]
    [InlineData(999.0, "999", "999")]
    [InlineData(1_500.0, "1,500", "1.500")]
    [InlineData(-1_500.0, "-1,500", "\u22121.500")]
    [InlineData(10_000_000.0, "10,000,000", "10.000.000")]
    [InlineData(123_456_789_012.0, "123,456,789,012", "123.456.789.012")]
    [InlineData(0.25, "0.25", "0,25")]
    [InlineData(10.16, "10.16", "10,16")]
    [InlineData(1_234.5678, "1,234.57", "1.234,57")]
    [InlineData(0.001, "0.001", "0,001")]
    [InlineData(-0.5, "-0.5", "\u22120,5")]
    public void Whole_numbers_show_in_full_grouped_and_others_to_two_decimals(
        double amount,
        string plain,
        string foreign
    )
    {
        using (Region.Plain())
            Assert.Equal(plain, AmountText.Of(amount));
        using (Region.Foreign())
            Assert.Equal(foreign, AmountText.Of(amount));
    }

    [Theory]
    [InlineData(16_777_217, "16,777,217")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void Whole_numbers_keep_every_digit(long amount, string text)
    {
        using var region = Region.Plain();
        Assert.Equal(text, AmountText.Of(amount));
    }

    [Fact]
    public void A_float_is_shown_as_the_number_it_holds()
    {
        using var region = Region.Plain();
        Assert.Equal(["12,345,678", "0.1", "100,000"], new[] { 12_345_678f, 0.1f, 1e5f }.Select(f => AmountText.Of(f)));
    }
}
