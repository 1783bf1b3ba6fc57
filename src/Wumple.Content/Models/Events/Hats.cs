/*
 * Holds the hats, each a single static mesh with its base near y = 0 and its front towards +z.
 * Shapes are pushed into each other, or one is set slightly proud of the next, so that open ends
 * and joins stay hidden. PaperLantern draws a lantern at unit size, and the Lantern hat adds ribs
 * and a tassel and shrinks it to 0.52. The ribs follow Meridian, an arc of 0.51 by 0.41 just
 * outside the paper's 0.5 by 0.4, so the two sizes have to change together.
 */
namespace Wumple.Content.Models;

/// <summary>The hunt's hats. Each covers a comb, and is tall or bright enough to be picked out of a crowd.</summary>
internal static class Hats
{
    /// <summary>One rib of the lantern, from its top cap to its bottom one, over the front of its paper.</summary>
    private static readonly Vector3[] Meridian =
    [
        .. Enumerable
            .Range(0, 7)
            .Select(i => (-60f + 20f * i) * Scalar.DegreesToRadians)
            .Select(angle => new Vector3(0, 0.41f * MathF.Sin(angle), 0.51f * MathF.Cos(angle))),
    ];

    /// <summary>
    /// The band starts 0.012 wider than the crown, and the buckle's front at z = 0.205 stands out
    /// from the band in turn. A wider crown would swallow both.
    /// </summary>
    public static SharedMesh TopHat { get; } =
        new(hat =>
            hat.Lathe(
                    [(0, 0), (0.27f, 0), (0.3f, 0.05f), (0.18f, 0.04f), (0.21f, 0.42f), (0, 0.43f)],
                    default,
                    Palette.Iron,
                    14
                )
                .Tube(0.192f, 0.1f, new(0, 0.04f, 0), Palette.BarnRed, sides: 14, topRadius: 0.2f)
                .Box(new(0.09f, 0.09f, 0.02f), new(0, 0.09f, 0.195f), Palette.Gold)
        );

    /// <summary>
    /// Five tapering bands stacked 0.11 apart make one cone. Each ends at the radius where the next
    /// begins, because 0.178 is 0.22 - 0.042: band 0 goes from 0.22 to 0.178, band 1 from 0.178 to
    /// 0.136, and band 4 ends at 0.01 under the ball. Change one of the three numbers alone and the
    /// sides get steps.
    /// </summary>
    public static SharedMesh Party { get; } =
        new(hat =>
            hat.Repeat(
                    5,
                    new(0, 0.11f, 0),
                    (band, i) =>
                        band.Tube(
                            0.22f - i * 0.042f,
                            0.11f,
                            default,
                            i % 2 == 0 ? Palette.Info : Palette.Butter,
                            sides: 12,
                            topRadius: 0.178f - i * 0.042f
                        )
                )
                .Ring(10, 0.21f, (frill, _) => frill.Ball(0.055f, default, Palette.Rose, sides: 6))
                .Ball(0.075f, new(0, 0.57f, 0), Palette.Rose)
        );

    /// <summary>
    /// The cone is a pipe that thins from 0.21 to 0.01 along a bent path, so its tip droops towards
    /// +x. The star leans back 17 degrees to lie along the slope.
    /// </summary>
    public static SharedMesh Wizard { get; } =
        new(hat =>
            hat.Lathe(
                    [(0, 0), (0.37f, -0.02f), (0.36f, 0.015f), (0, 0.07f)],
                    default,
                    Palette.Lavender.Darker(0.2f),
                    14
                )
                .Pipe(
                    [default, new(0, 0.22f, 0), new(0.03f, 0.42f, -0.03f), new(0.16f, 0.54f, -0.08f)],
                    0.21f,
                    Palette.Lavender.Darker(0.1f),
                    sides: 10,
                    endRadius: 0.01f
                )
                .Torus(0.19f, 0.06f, new(0, 0.07f, 0), Palette.Gold)
                .Extrusion(Outlines.Star(0.085f, 0.04f), 0.03f, new(0, 0.22f, 0.15f), Palette.Butter, new(-17, 0, 0))
        );

    /// <summary>
    /// The profile climbs to the rim at (0.42, 0.09), dips to 0.04 and then goes up the crown. The
    /// red ring has the straw's 14 sides, so that its corners follow the rim's.
    /// </summary>
    public static SharedMesh Sombrero { get; } =
        new(hat =>
            hat.Lathe(
                    [
                        (0, 0),
                        (0.32f, 0),
                        (0.42f, 0.09f),
                        (0.31f, 0.04f),
                        (0.19f, 0.05f),
                        (0.15f, 0.27f),
                        (0.08f, 0.35f),
                        (0, 0.36f),
                    ],
                    default,
                    Palette.Straw,
                    sides: 14
                )
                .Torus(0.185f, 0.07f, new(0, 0.09f, 0), Palette.Pine)
                .Torus(0.41f, 0.05f, new(0, 0.09f, 0), Palette.BarnRed, sides: 14, roundness: 4)
        );

    /// <summary>
    /// The white ring covers the dome's open lower edge. The pompom spans 0.26 to 0.46, so it sinks
    /// 0.04 into the dome, whose top is at 0.3.
    /// </summary>
    public static SharedMesh Bobble { get; } =
        new(hat =>
            hat.Dome(new(0.44f, 0.3f, 0.44f), default, Palette.Rose, sides: 12)
                .Torus(0.21f, 0.11f, default, Color.White)
                .Torus(0.175f, 0.045f, new(0, 0.16f, 0), Palette.Mint)
                .Lump(new(0.2f), new(0, 0.36f, 0), Color.White, detail: 2)
        );

    /// <summary>
    /// The horns start at x = 0.16, inside the dome, which is about 0.21 in radius at that height,
    /// so their roots stay hidden. The spike starts 0.02 below the dome's top for the same reason.
    /// </summary>
    public static SharedMesh Viking { get; } =
        new(hat =>
            hat.Dome(new(0.46f, 0.26f, 0.46f), new(0, -0.03f, 0), Palette.Slate.Lighter(0.2f), sides: 12)
                .Torus(0.225f, 0.07f, new(0, -0.02f, 0), Palette.Gold)
                .Cone(0.045f, 0.1f, new(0, 0.21f, 0), Palette.Gold, sides: 6)
                .MirroredX(side =>
                    side.Pipe(
                        [new(0.16f, 0.08f, 0), new(0.31f, 0.12f, 0), new(0.39f, 0.25f, 0), new(0.36f, 0.42f, 0)],
                        0.075f,
                        Palette.Card,
                        endRadius: 0.005f
                    )
                )
        );

    /// <summary>
    /// The brim's profile stops short of the axis. Its inner edge, 0.2 at height 0.08, tucks inside
    /// the dome, which is about 0.21 in radius there. The tassel's tip at 0.15 overlaps the cord's
    /// end at 0.12.
    /// </summary>
    public static SharedMesh Tasselled { get; } =
        new(hat =>
            hat.Dome(new(0.44f, 0.27f, 0.44f), default, Envelopes.LuckyRed, sides: 12)
                .Lathe([(0.2f, -0.04f), (0.28f, 0.1f), (0.2f, 0.08f)], default, Palette.Iron)
                .Torus(0.275f, 0.03f, new(0, 0.1f, 0), Palette.Gold, roundness: 4)
                .Ball(0.07f, new(0, 0.31f, 0), Palette.Gold)
                .Pipe([new(0, 0.29f, 0), new(0.2f, 0.27f, 0), new(0.33f, 0.12f, 0)], 0.016f, Palette.Gold, sides: 4)
                .Cone(0.06f, 0.2f, new(0.34f, -0.05f, 0), Palette.Gold, sides: 6)
        );

    /// <summary>
    /// Each side rod ends at x = 0.33, within its coin, whose near edge is at 0.39 - 0.09 = 0.3, so
    /// the two hold together.
    /// </summary>
    public static SharedMesh Fortune { get; } =
        new(hat =>
            hat.Dome(new(0.46f, 0.22f, 0.46f), new(0, -0.02f, 0), Envelopes.LuckyRed, sides: 12)
                .RoundedBox(new(0.32f, 0.36f, 0.2f), new(0, 0.19f, -0.07f), Envelopes.LuckyRed, 0.08f, steps: 2)
                .Torus(0.225f, 0.06f, new(0, -0.01f, 0), Palette.Gold)
                .Coin(new(0, 0.12f, 0.2f), radius: 0.075f)
                .MirroredX(side =>
                    side.Rod(new(0.1f, 0.17f, -0.07f), new(0.33f, 0.22f, -0.07f), 0.018f, Palette.Gold)
                        .Coin(new(0.39f, 0.23f, -0.07f), radius: 0.09f)
                )
        );

    /// <summary>A paper lantern worn like a crown, ribbed in gold, with a tassel swinging off one side.</summary>
    public static SharedMesh Lantern { get; } =
        new(hat =>
            hat.At(
                new(0, 0.2f, 0),
                lantern =>
                    lantern
                        .PaperLantern()
                        .Ring(6, 0f, (rib, _) => rib.Pipe(Meridian, 0.025f, Palette.Gold, sides: 4))
                        .Ball(0.09f, new(0, 0.5f, 0), Palette.Gold, sides: 6)
                        .Pipe([new(0.5f, 0f, 0f), new(0.62f, -0.1f, 0f), new(0.64f, -0.4f, 0f)], 0.02f, Palette.Gold, 4)
                        .Cone(0.09f, 0.3f, new(0.64f, -0.38f, 0f), Envelopes.LuckyRed, sides: 6, turn: new(180, 0, 0)),
                scale: new(0.52f)
            )
        );

    /// <summary>A round red lantern, one unit wide, about its middle.</summary>
    public static MeshBuilder PaperLantern(this MeshBuilder lantern) =>
        lantern
            .Ball(new Vector3(1f, 0.8f, 1f), default, Paint.Shaded(Envelopes.LuckyRed.Lighter(0.1f)), sides: 10)
            .Torus(0.49f, 0.05f, default, Palette.Gold, sides: 10, roundness: 3)
            .Tube(0.24f, 0.9f, new(0, -0.45f, 0), Palette.Gold, sides: 8);
}
