/*
 * Builds the fountain, the waterfall and the wishing well, with a separate mesh for the water of
 * each. Stone and water share one space, so the heights and radii written in one mesh depend on
 * those in the other. Still water comes from PondModels.Pool and running water from pipes that end
 * on its surface. Plunge ties the waterfall's two meshes together, as both the rock basin and the
 * pool are placed from it.
 */
namespace Wumple.Content.Models;

/// <summary>The waters that are only for looking at.</summary>
internal static class WaterFeatureModels
{
    /// <summary>
    /// Just inside the gilded ball on top of the fountain, which is centred at 1.4 and ends at
    /// about 1.54. Move it along with the ball.
    /// </summary>
    public static readonly Vector3 FountainSpout = new(0, 1.5f, 0);

    /// <summary>Where the waterfall meets its pool.</summary>
    public static readonly Vector3 Plunge = new(0, 0.18f, 0.3f);

    /// <summary>
    /// Paints shared by several parts. They stand above the meshes because static initialisers run
    /// in textual order.
    /// </summary>
    private static readonly Paint Marble = Paint.Shaded(Palette.Stone.Lighter(0.3f));
    private static readonly Paint Rock = Paint.Shaded(Palette.Stone.Darker(0.08f));

    /// <summary>
    /// The first profile goes up the outside of the basin, over its rim and down inside to 0.2. It
    /// stops there short of the middle, so the water at 0.32 is what covers the opening. The second
    /// starts at that same 0.2, below the water, and forms the stem, the upper bowl and the neck
    /// under the ball. The four small balls stand on the rim, which runs from 0.82 to 1.02.
    /// </summary>
    public static SharedMesh Fountain { get; } =
        new(fountain =>
            fountain
                .Tube(1.08f, 0.08f, default, Palette.DarkStone, 8)
                .Lathe(
                    [(0.95f, 0.08f), (0.95f, 0.3f), (1.02f, 0.32f), (1.02f, 0.4f), (0.82f, 0.4f), (0.82f, 0.2f)],
                    default,
                    Marble,
                    16
                )
                .Lathe(
                    [
                        (0.26f, 0.2f),
                        (0.14f, 0.45f),
                        (0.14f, 0.72f),
                        (0.48f, 0.86f),
                        (0.54f, 0.98f),
                        (0.46f, 0.98f),
                        (0.1f, 0.9f),
                        (0.08f, 1.2f),
                        (0.2f, 1.28f),
                        (0, 1.3f),
                    ],
                    default,
                    Marble,
                    12
                )
                .Ball(new Vector3(0.2f, 0.27f, 0.2f), new(0, 1.4f, 0), Palette.Gold)
                .Ring(4, 0.93f, (rim, _) => rim.Ball(0.1f, new(0, 0.47f, 0), Marble, 6))
        );

    /// <summary>
    /// Both pools are slightly wider than the stone inside which they lie, 0.84 against 0.82 for
    /// the basin, so no gap shows at the edge. The ring's radius adds to the z of a stream: it
    /// starts 0.47 from the middle at the lip of the upper bowl, clears the lip, and lands 0.68 out
    /// at 0.32, the level of the lower pool.
    /// </summary>
    public static SharedMesh FountainWater { get; } =
        new(water =>
            water
                .Pool(0.84f, 0.32f)
                .Pool(0.47f, 0.96f)
                .Ring(
                    6,
                    0.5f,
                    (stream, _) =>
                        stream.Pipe(
                            [new(0, 0.98f, -0.03f), new(0, 0.94f, 0.09f), new(0, 0.7f, 0.16f), new(0, 0.32f, 0.18f)],
                            0.028f,
                            Palette.Sky,
                            4
                        )
                )
        );

    /// <summary>
    /// The big rocks reach below the ground, so they seem to grow out of it. The basin takes its
    /// place from Plunge with the height set to 0, since its stones rest on the ground and only the
    /// water belongs at Plunge's height. The stones rise to about 0.32, which holds in the water at
    /// 0.18.
    /// </summary>
    public static SharedMesh Waterfall { get; } =
        new(fall =>
            fall.Jitter(0.05f)
                .Lump(new(1.7f, 2.1f, 1.1f), new(0, 0.65f, -0.6f), Rock, 2)
                .Lump(new(1f, 1.5f, 1f), new(-0.72f, 0.45f, -0.35f), Rock, 2)
                .Lump(new(0.95f, 1.2f, 0.95f), new(0.75f, 0.35f, -0.3f), Rock, 2)
                .MirroredX(side => side.Lump(new(0.55f, 0.6f, 0.6f), new(0.42f, 1.55f, -0.5f), Rock))
                .Lump(new(0.7f, 0.4f, 0.65f), new(-0.78f, 1.15f, -0.38f), Paint.Shaded(Palette.Leaf), 2)
                .Lump(new(0.5f, 0.3f, 0.5f), new(0.85f, 0.9f, -0.3f), Paint.Shaded(Palette.Pine))
                .At(
                    Plunge with
                    {
                        Y = 0,
                    },
                    basin =>
                        basin
                            .Ring(
                                12,
                                0.85f,
                                (bank, _) =>
                                    bank.Lump(new(bank.Between(0.42f, 0.55f), 0.42f, 0.36f), new(0, 0.11f, 0), Rock)
                            )
                            .At(new(-0.85f, 0, 0.35f), reeds => reeds.Reeds(), scale: new(0.8f))
                )
                .At(new(0.85f, 1f, -0.25f), top => top.Flower(Palette.Rose, 0.22f))
        );

    /// <summary>
    /// The pool uses the same 0.85 as the ring of stones in Waterfall, and the two must change
    /// together. The strands start at 1.68, just under the crest of the main rock at 1.7, and end
    /// at Plunge's height, on the surface of the pool. The middle strand keeps one colour, while
    /// the outer two shade between Sky and Water.
    /// </summary>
    public static SharedMesh WaterfallWater { get; } =
        new(water =>
            water
                .At(Plunge with { Y = 0 }, basin => basin.Pool(0.85f, Plunge.Y))
                .Row(
                    3,
                    new(0.15f, 0, 0),
                    (strand, i) =>
                        strand.Pipe(
                            [
                                new(0, 1.68f, -0.6f),
                                new(0, 1.62f, -0.25f),
                                new(0, 1.3f, 0.02f),
                                new(0, 0.7f, 0.17f),
                                Plunge with
                                {
                                    Z = 0.22f,
                                },
                            ],
                            0.11f,
                            Paint.Gradient(Palette.Sky, i == 1 ? Palette.Sky : Palette.Water)
                        )
                )
        );

    /// <summary>
    /// Nine blocks stand 40 degrees apart, so turning each course by a further 20 sets its blocks
    /// over the joints of the one below. The courses rise by 0.19 and end at about 0.57, where the
    /// coins lie, the second one raised by a coin's thickness. The rope ends at 0.85, just inside
    /// the bucket, whose rim is at 0.86. The gable is turned by 90 degrees to run along x, like the
    /// ridge pole and the rows of shingles.
    /// </summary>
    public static SharedMesh WishingWell { get; } =
        new(well =>
            well.Repeat(
                    3,
                    new(0, 0.19f, 0),
                    (course, level) =>
                        course.At(
                            default,
                            turned =>
                                turned
                                    .Jitter(0.08f)
                                    .Ring(
                                        9,
                                        0.48f,
                                        (wall, _) =>
                                            wall.Box(new(0.38f, 0.18f, 0.18f), new(0, 0.095f, 0), Palette.Stone)
                                    ),
                            new(0, level * 20, 0)
                        )
                )
                .MirroredX(side => side.Box(new(0.1f, 1.45f, 0.1f), new(0.58f, 0.725f, 0), Palette.DarkWood))
                .Rod(new(-0.58f, 1.1f, 0), new(0.58f, 1.1f, 0), 0.05f, Palette.Wood)
                .Pipe(
                    [new(0.58f, 1.1f, 0), new(0.74f, 1.1f, 0), new(0.74f, 0.94f, 0), new(0.88f, 0.94f, 0)],
                    0.02f,
                    Palette.Iron,
                    4
                )
                .Rod(new(0, 1.1f, 0.05f), new(0, 0.85f, 0.05f), 0.014f, Palette.Sand, 4)
                .Tube(0.09f, 0.18f, new(0, 0.68f, 0.05f), Palette.Wood, 8, 0.12f)
                .Gable(new(0.8f, 0.34f, 1.26f), new(0, 1.42f, 0), Palette.Whitewash, new(0, 90, 0))
                .MirroredZ(slope =>
                    slope
                        .Jitter(0.06f)
                        .Row(
                            5,
                            new(0.29f, 0, 0),
                            (shingle, _) =>
                                shingle.Beam(new(0, 1.8f, 0), new(0, 1.38f, 0.5f), new(0.28f, 0.05f), Palette.Info)
                        )
                )
                .Rod(new(-0.76f, 1.82f, 0), new(0.76f, 1.82f, 0), 0.045f, Palette.Whitewash)
                .Repeat(
                    2,
                    new(0.1f, 0.02f, -0.04f),
                    (coin, _) => coin.Tube(0.06f, 0.02f, new(0.1f, 0.57f, 0.47f), Palette.Gold, 8)
                )
                .Ring(3, 0.68f, (foot, _) => foot.Flower(Palette.Lavender, 0.25f))
        );

    /// <summary>
    /// The wall's blocks are centred at 0.48 and are 0.18 deep, so their inner face is at 0.39 and
    /// the water ends within the stone. Its height falls in the third course, below the bucket at
    /// 0.68.
    /// </summary>
    public static SharedMesh WellWater { get; } = new(water => water.Pool(0.42f, 0.42f));
}
