namespace Wumple.Game.Core;

public sealed partial class GameController
{
    private const long Million = 1_000_000;

    /// <summary>Money: in full below a million, then cut down to three digits, so that it never seems more than it is.</summary>
    public static string FormatNumber(long amount)
    {
        if (amount < Million)
            return $"{amount:#,0}";

        var lastDigit = 1L;
        while (amount / lastDigit >= 1000)
            lastDigit *= 10;
        return Abbreviate(amount / lastDigit * lastDigit);
    }

    /// <summary>A count: in full below a million, then rounded to two decimals of its unit.</summary>
    public static string FormatNumberNoCash(long amount) => amount < Million ? $"{amount:n0}" : Abbreviate(amount);

    private static string Abbreviate(long amount) =>
        amount switch
        {
            >= 1_000_000_000_000_000 => $"{amount / 1e15:0.##}Qd",
            >= 1_000_000_000_000 => $"{amount / 1e12:0.##}T",
            >= 1_000_000_000 => $"{amount / 1e9:0.##}B",
            _ => $"{amount / 1e6:0.##}M",
        };
}
