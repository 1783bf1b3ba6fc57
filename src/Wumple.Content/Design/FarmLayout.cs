namespace Wumple.Content.Design;

/// <summary>Where the farm lies, and how large and how dear each of its levels is.</summary>
public static class FarmLayout
{
    public const int LevelCount = FarmBoundsHandler.TopLevel + 1;

    public const int Level1Cost = 1_500;
    public const int Level2Cost = 130_000;
    public const int Level3Cost = 4_500_000;

    /// <summary>
    /// The bounds reach this many half-widths above the ground, for flight, and as far below it. Pumpkins pop up within
    /// a quarter of the bounds' diagonal of the centre, so with much more they would pile up along the fence.
    /// </summary>
    private const float Headroom = 1.1f;

    private static readonly float[] HalfWidths = [6f, 8.5f, 12f, 17f];

    /// <summary>Away from the world's origin, which means "nowhere" to a bokko.</summary>
    public static Vector3 Centre { get; } = new(0f, 0f, 10f);

    /// <summary>From the centre to the fence.</summary>
    public static float HalfWidth(int level) => HalfWidths[level];

    public static Bounds Bounds(int level) => new(Centre, 2f * HalfWidth(level) * new Vector3(1f, Headroom, 1f));
}
