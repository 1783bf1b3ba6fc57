/*
 * Builds a perch, a climbing frame, a stack of hay bales and a prize podium out of simple coloured
 * solids. Each public mesh wraps a delegate that chains calls on a MeshBuilder, and nested
 * delegates draw in a shifted, mirrored or repeated frame of the same model. Y is up and the
 * ground lies at zero. The public heights and PodiumSteps feed the geometry here and can be read
 * across the assembly, so code that relies on them follows a change. Tower and StrawBale return
 * the builder to keep a chain going, while Trophy returns nothing and is handed over as a
 * delegate.
 */
namespace Wumple.Content.Models;

/// <summary>Things to sit on top of.</summary>
internal static class PerchModels
{
    /// <summary>
    /// The dowel's axis runs 0.05 below this height, at 0.65, and its 0.06 radius brings the upper
    /// side to about 0.7. The wrappings and the top of the bell cord follow this value, but the
    /// A-frame legs, the braces and the bell have fixed heights and must be moved by hand.
    /// </summary>
    public const float BarHeight = 0.7f;
    /// <summary>
    /// The walking surface of the lower tower, since Tower puts the upper face of its planks
    /// exactly at the height it is given.
    /// </summary>
    public const float FrameDeck = 0.75f;
    /// <summary>
    /// The walking surface of the taller tower, and also the foot of the flagpole. The pole's tip
    /// is fixed at 2.3 and does not rise with it.
    /// </summary>
    public const float FrameTop = 1.45f;
    /// <summary>
    /// Height of one bale. StrawBale centres its box at half of this so that it rests on its
    /// origin, and HayBales lifts the third bale by the same amount so that it lands on the one
    /// below.
    /// </summary>
    public const float Bale = 0.5f;

    /// <summary>The podium's steps, the winner's first.</summary>
    public static readonly Vector3[] PodiumSteps = [new(0, 0.75f, 0), new(0.72f, 0.52f, 0), new(-0.72f, 0.34f, 0)];

    /// <summary>A dowel between two A-frames, over a tray of straw, with a bell to peck at.</summary>
    public static SharedMesh WoodenPerch { get; } =
        new(perch =>
            perch
                .Box(new(1.9f, 0.06f, 0.78f), new(0, 0.03f, 0), Palette.DarkWood)
                .MirroredZ(side => side.Box(new(1.96f, 0.12f, 0.06f), new(0, 0.06f, 0.4f), Palette.Whitewash))
                .MirroredX(side => side.Box(new(0.06f, 0.12f, 0.86f), new(0.98f, 0.06f, 0), Palette.Whitewash))
                .Jitter(0.08f)
                .Lump(new(1.8f, 0.1f, 0.7f), new(0, 0.07f, 0), Paint.Shaded(Palette.Straw), detail: 2)
                .Jitter(0f)
                .Rod(new(-0.95f, BarHeight - 0.05f, 0), new(0.95f, BarHeight - 0.05f, 0), 0.06f, Palette.Wood, 8)
                .MirroredX(end =>
                    end.MirroredZ(leg =>
                            leg.Beam(
                                new(0.82f, 0.06f, 0.34f),
                                new(0.82f, 0.86f, -0.04f),
                                new(0.1f, 0.1f),
                                Palette.DarkWood
                            )
                        )
                        .Ball(0.07f, new(0.82f, 0.88f, 0), Palette.Gold, sides: 6)
                        .Torus(0.08f, 0.05f, new(0.66f, BarHeight - 0.05f, 0), Palette.Sand, 8, new(0, 0, 90))
                        .Box(new(0.07f, 0.07f, 0.56f), new(0.82f, 0.3f, 0), Palette.Wood)
                )
                .Rod(new(-0.82f, 0.3f, 0.24f), new(0.82f, 0.3f, 0.24f), 0.035f, Palette.Wood)
                .Rod(new(0.1f, BarHeight - 0.1f, 0), new(0.1f, 0.42f, 0), 0.012f, Palette.BarnRed, 4)
                .Lathe(
                    [(0, 0), (0.08f, 0), (0.06f, 0.05f), (0.04f, 0.11f), (0, 0.13f)],
                    new(0.1f, 0.3f, 0),
                    Paint.Shaded(Palette.Gold),
                    8
                )
        );

    /// <summary>
    /// The two towers stand at X -0.5 and 0.5, and their posts are 0.42 out from each centre, which
    /// leaves a gap of 0.16 between the axes of the inner posts. The other fittings repeat those
    /// sums as plain numbers: the ladder hangs at Z 0.42 between the front posts of the tall tower,
    /// and the flagpole at X -0.92 continues its back corner post (-0.5 - 0.42). Moving a tower
    /// therefore means moving these too. Rungs start at 0.28 and climb by 0.27, with even ones gold
    /// and odd ones white.
    /// </summary>
    public static SharedMesh ClimbingFrame { get; } =
        new(frame =>
            frame
                .RoundedBox(new(2.1f, 0.06f, 1.3f), new(0, 0.03f, 0), Palette.Sand, 0.03f)
                .At(new(-0.5f, 0, 0), tower => tower.Tower(FrameTop, Palette.Info))
                .At(new(0.5f, 0, 0), tower => tower.Tower(FrameDeck, Palette.BarnRed))
                .At(
                    new(-0.5f, 0.28f, 0.42f),
                    ladder =>
                        ladder.Repeat(
                            4,
                            new(0, 0.27f, 0),
                            (rung, i) =>
                                rung.Rod(
                                    new(-0.4f, 0, 0),
                                    new(0.4f, 0, 0),
                                    0.035f,
                                    i % 2 == 0 ? Palette.Gold : Palette.Whitewash
                                )
                        )
                )
                .Torus(0.2f, 0.13f, new(0.5f, 0.3f, 0.42f), Palette.Slate, 10, new(90, 0, 0))
                .Rod(new(-0.92f, FrameTop, -0.42f), new(-0.92f, 2.3f, -0.42f), 0.02f, Palette.Whitewash, 4)
                .Extrusion([(0, 0), (0.4f, 0.13f), (0, 0.26f)], 0.02f, new(-0.92f, 2.03f, -0.42f), Palette.Gold)
        );

    /// <summary>
    /// The upper bale is turned 14 degrees and the one beneath it -8, so their edges cross at 22
    /// degrees and don't line up. The pitchfork is made in two pieces: the handle ends at (-0.2,
    /// 1.15, -0.3) and the head is placed at that same point, so both must change together or the
    /// head comes off.
    /// </summary>
    public static SharedMesh HayBales { get; } =
        new(hay =>
            hay.Dome(new(2.1f, 0.05f, 1.3f), default, Palette.Straw.Darker(0.08f))
                .At(new(-0.48f, 0, 0.05f), bale => bale.StrawBale(), new(0, 6, 0))
                .At(new(0.5f, 0, 0), bale => bale.StrawBale(), new(0, -8, 0))
                .At(new(0.42f, Bale, -0.02f), bale => bale.StrawBale(), new(0, 14, 0))
                .Rod(new(-0.05f, 0, -0.55f), new(-0.2f, 1.15f, -0.3f), 0.022f, Palette.DarkWood, 5)
                .At(
                    new(-0.2f, 1.15f, -0.3f),
                    fork =>
                        fork.Box(new(0.22f, 0.03f, 0.03f), default, Palette.Steel)
                            .Row(
                                3,
                                new(0.09f, 0, 0),
                                (tine, _) => tine.Rod(default, new(0, 0.26f, 0.04f), 0.015f, Palette.Steel, 4, 0f)
                            )
                )
        );

    /// <summary>
    /// Needs a statement body because the three steps are made in a loop. The builder keeps what is
    /// added to it, so the calls before the return count even though their results are dropped.
    /// </summary>
    public static SharedMesh Podium { get; } =
        new(podium =>
        {
            // Matched to PodiumSteps by position, so the order must stay first, second, third.
            Color[] medals = [Palette.Gold, Palette.Stone.Lighter(0.3f), Palette.Terracotta];
            // The base plate is 0.07 thick and centred at half of that, so it lies on the ground.
            // The step blocks also start at zero and pass through it, which leaves no gap under
            // them.
            podium.RoundedBox(new(2.35f, 0.07f, 1f), new(0, 0.035f, 0), Palette.BarnRed, 0.03f);
            // Zip stops at the shorter sequence, so a step added without a medal colour would
            // silently not be drawn.
            foreach (var (top, medal) in PodiumSteps.Zip(medals))
            {
                // Block and cap are worked out from the top so that the cap's upper face is
                // exactly top.Y. For the winner's 0.75 the block is 0.71 high, centred at 0.355,
                // and the cap spans 0.67 to 0.75, hiding the joint. The star shrinks with the
                // step: its outer radius is 0.21 on the first and about 0.095 on the third.
                podium
                    .RoundedBox(new(0.7f, top.Y - 0.04f, 0.7f), top with { Y = top.Y / 2f - 0.02f }, Palette.Whitewash)
                    .RoundedBox(new(0.76f, 0.08f, 0.76f), top with { Y = top.Y - 0.04f }, medal, 0.03f)
                    .Extrusion(
                        Outlines.Star(top.Y * 0.28f, top.Y * 0.13f),
                        0.04f,
                        new(top.X, top.Y * 0.47f, 0.36f),
                        medal
                    );
            }
            // The trophy is set 0.22 behind the middle of the winner's step, leaving the front
            // clear. The carpet starts at Z 0.485, just under the plate's front edge at 0.5, and
            // its gold edging is 0.004 higher than the cloth so that the two surfaces don't
            // coincide. The bunting and its string share the height 1.7 and must move together.
            return podium
                .At(PodiumSteps[0] + new Vector3(0, 0, -0.22f), Trophy, scale: new(1.35f))
                .Box(new(0.62f, 0.012f, 0.75f), new(0, 0.006f, 0.86f), Palette.BarnRed)
                .MirroredX(edge => edge.Box(new(0.05f, 0.016f, 0.75f), new(0.31f, 0.008f, 0.86f), Palette.Gold))
                .MirroredX(side =>
                    side.Rod(new(1.1f, 0, -0.42f), new(1.1f, 1.75f, -0.42f), 0.025f, Palette.Whitewash, 5)
                        .Ball(0.055f, new(1.1f, 1.78f, -0.42f), Palette.Gold, 6)
                )
                .Rod(new(-1.1f, 1.7f, -0.42f), new(1.1f, 1.7f, -0.42f), 0.012f, Palette.Whitewash, 4)
                .At(
                    new(0, 1.7f, -0.42f),
                    bunting =>
                        bunting.Row(
                            7,
                            new(0.29f, 0, 0),
                            (flag, i) =>
                                flag.Extrusion(
                                    [(-0.12f, 0), (0, -0.24f), (0.12f, 0)],
                                    0.015f,
                                    default,
                                    i % 2 == 0 ? Palette.BarnRed : Palette.Info
                                )
                        )
                );
        });

    /// <summary>A gold cup with two handles, on a dark foot.</summary>
    private static void Trophy(MeshBuilder cup) =>
        cup.Tube(0.11f, 0.06f, default, Palette.DarkWood, sides: 8)
            .Lathe(
                [
                    (0.08f, 0),
                    (0.03f, 0.04f),
                    (0.03f, 0.14f),
                    (0.06f, 0.18f),
                    (0.15f, 0.28f),
                    (0.16f, 0.42f),
                    (0.13f, 0.42f),
                    (0, 0.3f),
                ],
                Vector3.Up * 0.06f,
                Paint.Shaded(Palette.Gold),
                sides: 12
            )
            .MirroredX(handle =>
                handle.Torus(
                    0.065f,
                    0.025f,
                    new(0.16f, 0.39f, 0),
                    Palette.Gold,
                    sides: 8,
                    turn: new(90, 0, 0),
                    roundness: 3
                )
            )
            .Extrusion(Outlines.Star(0.06f, 0.028f), 0.02f, new(0, 0.36f, 0.15f), Palette.Whitewash);

    /// <summary>
    /// Raises four corner posts and a deck around the current origin. The planks are 0.06 thick and
    /// centred 0.03 below the given height, so one can stand exactly at that height; the posts go
    /// on 0.12 further. Planks 0.2 wide at steps of 0.22 leave gaps of 0.02. Jitter is set after
    /// the posts because it bears on what is added next, so the posts stay regular.
    /// </summary>
    private static MeshBuilder Tower(this MeshBuilder tower, float height, Color paint) =>
        tower
            .MirroredX(side =>
                side.MirroredZ(post =>
                    post.Rod(new(0.42f, 0, 0.42f), new(0.42f, height + 0.12f, 0.42f), 0.05f, paint)
                        .Ball(0.075f, new(0.42f, height + 0.15f, 0.42f), Palette.Gold, 6)
                )
            )
            .Jitter(0.05f)
            .Row(
                4,
                new(0.22f, 0, 0),
                (plank, _) => plank.Box(new(0.2f, 0.06f, 0.9f), new(0, height - 0.03f, 0), Palette.Wood)
            );

    /// <summary>
    /// Draws one bale resting on its origin, with two straps and loose straws at both ends. The
    /// straps are 0.02 taller and deeper than the bale, so they stand out by 0.01 on each face and
    /// aren't swallowed by it. Each straw is rooted at X 0.42, inside the bale's end at 0.45, and
    /// comes out to 0.56 at a height taken from a range, so no root shows.
    /// </summary>
    private static MeshBuilder StrawBale(this MeshBuilder bale) =>
        bale.RoundedBox(new(0.9f, Bale, 0.6f), new(0, Bale / 2f, 0), Paint.Shaded(Palette.Straw), 0.08f, steps: 2)
            .MirroredX(side =>
                side.RoundedBox(new(0.04f, Bale + 0.02f, 0.62f), new(0.22f, Bale / 2f, 0), Palette.BarnRed, 0.02f)
                    .Repeat(
                        3,
                        new(0, 0.12f, -0.14f),
                        (wisp, _) =>
                            wisp.Rod(
                                new(0.42f, 0.14f, 0.15f),
                                new(0.56f, wisp.Between(0.1f, 0.26f), 0.18f),
                                0.016f,
                                Palette.Butter,
                                3,
                                0f
                            )
                    )
            );
}
