/*
 * Builds four kinds of flat path tile, centred on the origin with their undersides near y = 0.
 * Dirt and Gravel lay a round base and hand it to Scattered, which strews pebbles on it, while
 * Brick and Plank lay rows of parts over a base or rails. In each, the base is added before Jitter
 * is switched on, so only the parts on top become uneven.
 */
namespace Wumple.Content.Models;

/// <summary>Path tiles, one unit across and flat enough to walk over.</summary>
internal static class PathModels
{
    private static readonly Color Earth = Color.Hex(0xD3AB72);

    /// <summary>
    /// The 0.02 given to Scattered must equal the base's thickness, or the pebbles would float or
    /// sink. Pebble i lies 0.52 * sqrt((i + 0.5) / count) from the centre, which spreads them
    /// evenly by area. With 7 pebbles that runs from 0.14 to 0.50, inside the base's 0.58.
    /// </summary>
    public static SharedMesh Dirt { get; } =
        new(path =>
            Scattered(path.Tube(0.58f, 0.02f, default, Earth, sides: 14), 7, 0.02f, Palette.Sand.Lighter(0.2f))
        );

    public static SharedMesh Gravel { get; } =
        new(path =>
            Scattered(
                path.Tube(0.58f, 0.028f, default, Palette.DarkStone.Lighter(0.25f), sides: 14),
                34,
                0.028f,
                Palette.Stone.Lighter(0.2f)
            )
        );

    /// <summary>
    /// Each quarter holds two bricks side by side and is turned by (i + j) * 90 degrees, so
    /// neighbours lie crosswise. The turns are 0, 90, 90 and 180, and 180 looks like 0 because the
    /// pair is symmetrical. A brick of 0.22 by 0.47 leaves joints of 0.03 both ways.
    /// </summary>
    public static SharedMesh Brick { get; } =
        new(path =>
            path.Box(new(1f, 0.034f, 1f), Vector3.Up * 0.017f, Palette.Eggshell.Darker(0.1f))
                .Jitter(0.09f)
                .Row(
                    2,
                    Vector3.Forward * 0.5f,
                    (row, i) =>
                        row.Row(
                            2,
                            Vector3.Right * 0.5f,
                            (pair, j) =>
                                pair.At(
                                    default,
                                    square =>
                                        square.MirroredX(brick =>
                                            brick.RoundedBox(
                                                new(0.22f, 0.05f, 0.47f),
                                                new(0.125f, 0.03f, 0),
                                                Palette.Terracotta,
                                                0.018f
                                            )
                                        ),
                                    turn: new(0, (i + j) * 90, 0)
                                )
                        )
                )
        );

    /// <summary>
    /// The nails are drawn inside the board's own At, so they shift and turn with it. They sit at x
    /// = 0.34, like the rails below, and the shift of at most 0.03 keeps them over a rail that is
    /// 0.05 wide on either side of its centre.
    /// </summary>
    public static SharedMesh Plank { get; } =
        new(path =>
            path.MirroredX(side => side.Box(new(0.1f, 0.035f, 1f), new(0.34f, 0.018f, 0), Palette.Bark))
                .Jitter(0.08f)
                .Row(
                    4,
                    Vector3.Forward * 0.25f,
                    (row, _) =>
                        row.At(
                            new(row.Between(-0.03f, 0.03f), 0.045f, 0),
                            plank =>
                                plank
                                    .RoundedBox(new(0.98f, 0.04f, 0.215f), default, Palette.Wood, 0.015f)
                                    .MirroredX(nail =>
                                        nail.Disc(0.018f, new(0.34f, 0.022f, 0), Palette.Iron, sides: 5)
                                    ),
                            turn: new(0, row.Between(-2.5f, 2.5f), 0)
                        )
                )
        );

    /// <summary>Strews pebbles along a sunflower's spiral, which keeps them apart.</summary>
    private static MeshBuilder Scattered(MeshBuilder path, int count, float height, Color color) =>
        path.Faceted()
            .Jitter(0.1f)
            .Repeat(
                count,
                default,
                (spot, i) =>
                    spot.At(
                        default,
                        pebble =>
                            pebble.Dome(
                                new(pebble.Between(0.09f, 0.17f), 0.035f, pebble.Between(0.08f, 0.12f)),
                                new(0, height, 0.52f * MathF.Sqrt((i + 0.5f) / count)),
                                color,
                                sides: 5
                            ),
                        turn: new(0, i * 137.5f, 0)
                    )
            );
}
