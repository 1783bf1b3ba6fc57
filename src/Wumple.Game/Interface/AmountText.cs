namespace Wumple.Game.Interface;

/// <summary>
/// Amounts as the game shows them: a whole number in full with its digits grouped, however large, and any other number
/// to two decimals at most. Money and counts in the millions have their own shorter forms in <see cref="GameController"/>.
/// </summary>
public static class AmountText
{
    /// <summary>Smaller fractions would round to nothing at two decimals, and are shown to six.</summary>
    private const double SmallestPlain = 0.005;

    /// <summary>Less than this is nothing even at six decimals.</summary>
    private const double Nothing = 0.0000005;

    public static string Of(long amount) => $"{amount:#,0}";

    public static string Of(double amount) =>
        amount switch
        {
            _ when double.IsNaN(amount) || Math.Abs(amount) < Nothing => "0",
            _ when Math.Abs(amount) < SmallestPlain => $"{amount:0.######}",
            _ when amount == Math.Round(amount) || double.IsInfinity(amount) => $"{amount:#,0}",
            _ => $"{amount:#,0.##}",
        };
}
