/*
 * Names positions in the catalogue's row array, which double as object IDs, so these numbers must
 * move with the rows.
 */
namespace Wumple.Game.Core;

/// <summary>The catalogue rows that have a fixed meaning.</summary>
public static class CatalogueRows
{
    public const int NormalEgg = 0;
    public const int RareEgg = 1;
    public const int GoldenEgg = 2;
    public const int FirstCoop = 3;
    public const int LastCoop = 5;
    public const int FirstFeeder = 6;
    public const int FirstDrinker = 9;
    public const int FirstIncubator = 12;

    public static ReadOnlySpan<int> UnlockedByTutorial => [0, 3, 6, 9, 12, 14, 31, 33, 35, 44, 45, 46, 47];

    /// <summary>
    /// Both ends count, so rows 3, 4 and 5 pass.
    /// </summary>
    public static bool IsCoop(int row) => row is >= FirstCoop and <= LastCoop;
}
