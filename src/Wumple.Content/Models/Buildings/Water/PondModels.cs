/*
 * Builds the lily pond, the diving pool and the bird bath, with a separate mesh for the water of
 * each. A basin and its water share one space and are meant to be drawn at the same place, so
 * their radii and heights have to agree. Each water sheet runs a little way under the stones or
 * into the wall around it, which hides its edge. Pool and Reeds are public because
 * WaterFeatureModels builds with them too, while LilyPad, Coping and Songbird serve the models
 * here.
 */
namespace Wumple.Content.Models;

/// <summary>The waters that bokkos get into. Each has its basin and, apart from it, its water.</summary>
internal static class PondModels
{
    /// <summary>Bokkos swim with their feet on the ground, so the water stands this far above it.</summary>
    public const float WaterLevel = 0.11f;

    /// <summary>
    /// Measured from the ground, this is 0.14 below the bath's water at 0.66 and just under the
    /// bowl's floor, which is 0.55 at its middle. It has to follow any change to those heights.
    /// </summary>
    public const float BathSeat = 0.52f;

    /// <summary>
    /// A point on the upper face of the board, which DivingPool places from here: the board's
    /// centre is 0.035 lower, half its thickness of 0.07. The board runs from about x = 0.55 to
    /// 1.6, so the point lies 0.2 in from the end that is over the water.
    /// </summary>
    public static readonly Vector3 BoardTip = new(0.75f, 0.95f, 0);

    /// <summary>
    /// Shared by basin and water. The stones stand 0.05 further out but are 0.36 deep, so they
    /// cover the edge of the water.
    /// </summary>
    private const float PondRadius = 1.3f;

    /// <summary>
    /// Seventeen places are laid out and the first is left empty, which leaves about 0.98 between
    /// the centres of its neighbours. With stones 0.42 to 0.56 wide, roughly half of that is open.
    /// Changing the count changes the width of the way in. Pads are set at WaterLevel, while reeds
    /// start from the ground.
    /// </summary>
    public static SharedMesh LilyPond { get; } =
        new(pond =>
            pond.Tube(PondRadius + 0.22f, 0.06f, default, Palette.Sand, 16, PondRadius + 0.1f)
                .Ring(
                    17,
                    PondRadius + 0.05f,
                    (bank, i) =>
                    {
                        // The gap in front is the way in.
                        if (i > 0)
                            bank.Jitter(0.05f)
                                .Lump(
                                    new(bank.Between(0.42f, 0.56f), bank.Between(0.26f, 0.4f), 0.36f),
                                    new(0, 0.1f, 0),
                                    Paint.Shaded(Palette.Stone)
                                );
                    }
                )
                .At(new(0.75f, WaterLevel, 0.5f), pad => pad.LilyPad(0.22f, blooms: true))
                .At(new(-0.05f, WaterLevel, -0.05f), pad => pad.LilyPad(0.17f, blooms: false))
                .At(new(-0.8f, WaterLevel, 0.55f), pad => pad.LilyPad(0.15f, blooms: false))
                .At(new(-0.3f, WaterLevel, -0.95f), pad => pad.LilyPad(0.18f, blooms: true))
                .At(new(0.9f, 0, -0.85f), reeds => reeds.Reeds())
                .At(new(-1.1f, 0, -0.55f), reeds => reeds.Reeds(), new(0, 40, 0), new(0.75f))
        );

    /// <summary>
    /// Pool blends from DeepWater in the middle to Water outside. The distance from the centre, up
    /// to 0.5, is multiplied by 2.2, so the lighter colour is reached just before the rim.
    /// </summary>
    public static SharedMesh PondWater { get; } = new(water => water.Pool(PondRadius, WaterLevel));

    /// <summary>
    /// Eight tiles at a step of 0.4 make each long side and five at 0.36 fill each end: the long
    /// rows have their inner edge at z = 0.91, which is where the end rows stop. The three rungs
    /// are at 0.36, 0.56 and 0.76, below the board at 0.95. The swimming ring's paint compares two
    /// tests, so quarters that lie diagonally opposite get the same colour. Faceted comes late in
    /// the chain, just before the parasol's canopy.
    /// </summary>
    public static SharedMesh DivingPool { get; } =
        new(pool =>
            pool.MirroredZ(side => side.Row(8, new(0.4f, 0, 0), (tile, i) => tile.Coping(new(0, 0, 1.1f), i)))
                .MirroredX(end => end.Row(5, new(0, 0, 0.36f), (tile, i) => tile.Coping(new(1.4f, 0, 0), i)))
                .RoundedBox(new(1.05f, 0.07f, 0.42f), BoardTip + new Vector3(0.32f, -0.035f, 0), Palette.Gold, 0.03f)
                .MirroredZ(side =>
                    side.Pipe(
                        [
                            new(1.55f, 0.2f, 0.24f),
                            new(1.55f, 1.2f, 0.24f),
                            new(1.42f, 1.32f, 0.24f),
                            new(1.28f, 1.2f, 0.24f),
                            new(1.28f, 0.2f, 0.24f),
                        ],
                        0.03f,
                        Palette.Whitewash
                    )
                )
                .Repeat(
                    3,
                    new(0, 0.2f, 0),
                    (rung, _) => rung.Rod(new(1.55f, 0.36f, -0.24f), new(1.55f, 0.36f, 0.24f), 0.025f, Palette.BarnRed)
                )
                .Torus(
                    0.17f,
                    0.13f,
                    new(-0.9f, WaterLevel + 0.03f, -0.6f),
                    Paint.Pattern(at => at.X < 0.5f == at.Z < 0.5f ? Palette.BarnRed : Color.White)
                )
                .Rod(new(-1.42f, 0.2f, -1.1f), new(-1.36f, 1.5f, -1.04f), 0.022f, Palette.Whitewash, 5)
                .Faceted()
                .Cone(
                    0.62f,
                    0.28f,
                    new(-1.36f, 1.35f, -1.04f),
                    Paint.Gradient(Palette.Rose, Palette.Whitewash),
                    8,
                    new(8, 0, -8)
                )
        );

    /// <summary>
    /// The box is centred at half its height, so it stands on the ground and its top is exactly at
    /// WaterLevel. At 2.6 by 2 it reaches about 0.09 under the coping on each side. The colour
    /// deepens along x, towards the diving board.
    /// </summary>
    public static SharedMesh PoolWater { get; } =
        new(water =>
            water.Box(
                new(2.6f, WaterLevel, 2f),
                new(0, WaterLevel / 2f, 0),
                Paint.Pattern(at => Color.Lerp(Palette.Water, Palette.DeepWater, at.X * 0.7f))
            )
        );

    /// <summary>
    /// The main profile climbs the outside of the stem and bowl, crosses the rim at 0.7 and comes
    /// back down inside to the floor at 0.55. The four leaves of ivy rise by 0.07 at each quarter
    /// turn, and so wind around the stem.
    /// </summary>
    public static SharedMesh BirdBath { get; } =
        new(bath =>
            bath.Tube(0.4f, 0.07f, default, Palette.DarkStone, 8, 0.36f)
                .Lathe(
                    [
                        (0.26f, 0.07f),
                        (0.12f, 0.16f),
                        (0.15f, 0.3f),
                        (0.11f, 0.42f),
                        (0.42f, 0.52f),
                        (0.55f, 0.66f),
                        (0.55f, 0.7f),
                        (0.47f, 0.7f),
                        (0.4f, 0.58f),
                        (0, 0.55f),
                    ],
                    default,
                    Paint.Shaded(Palette.Stone.Lighter(0.25f)),
                    14
                )
                .Ring(5, 0.42f, (foot, i) => foot.Flower(i % 2 == 0 ? Palette.Rose : Palette.Butter, 0.2f))
                .RoundedBox(new(0.62f, 0.05f, 0.62f), new(0, 0.025f, 0), Palette.DarkStone, 0.02f, new(0, 45, 0))
                .Ring(
                    14,
                    0.545f,
                    (scallop, _) => scallop.Ball(0.04f, Vector3.Up * 0.69f, Palette.Stone.Lighter(0.35f), sides: 6)
                )
                .Ring(
                    4,
                    0.13f,
                    (ivy, i) =>
                        ivy.Lump(new(0.09f, 0.06f, 0.07f), Vector3.Up * (0.14f + i * 0.07f), Paint.Shaded(Palette.Leaf))
                )
                .At(new(0.5f, 0.68f, -0.31f), Songbird, turn: new(0, -60, 0), scale: new(2.4f))
        );

    /// <summary>A small blue bird that sits on the rim of the bath.</summary>
    private static void Songbird(MeshBuilder bird) =>
        bird.Ball(new Vector3(0.11f, 0.1f, 0.15f), Vector3.Up * 0.06f, Paint.Shaded(Palette.Info), sides: 6)
            .Ball(0.045f, new(0, 0.13f, 0.05f), Palette.Info, sides: 6)
            .Cone(0.018f, 0.05f, new(0, 0.13f, 0.09f), Palette.Beak, sides: 4, turn: new(90, 0, 0))
            .Box(new(0.06f, 0.015f, 0.09f), new(0, 0.09f, -0.09f), Palette.Slate, turn: new(-25, 0, 0))
            .MirroredX(eye => eye.Ball(0.012f, new(0.03f, 0.145f, 0.075f), Palette.Eye, sides: 4));

    /// <summary>
    /// At a height of 0.66 the bowl's inner wall is about 0.45 from the middle, so a radius of 0.46
    /// ends just inside the stone.
    /// </summary>
    public static SharedMesh BathWater { get; } = new(water => water.Pool(0.46f, 0.66f));

    /// <summary>A round sheet of water, deeper towards its middle.</summary>
    public static MeshBuilder Pool(this MeshBuilder water, float radius, float height) =>
        water.Lathe(
            [(radius, 0), (radius * 0.6f, 0.001f), (0, 0.002f)],
            new(0, height, 0),
            Paint.Pattern(at =>
                Color.Lerp(Palette.DeepWater, Palette.Water, Vector2.Distance(at.XZ, new(0.5f)) * 2.2f)
            ),
            16
        );

    public static MeshBuilder Reeds(this MeshBuilder bank) =>
        bank.Ring(
            5,
            0.1f,
            (reed, i) =>
            {
                // The random height is drawn once and kept, because stem and head must both follow
                // the same tip.
                var tip = new Vector3(0, reed.Between(0.6f, 0.95f), 0.12f);
                reed.Rod(default, tip, 0.022f, Palette.Leaf, 4, 0.008f);
                // Reeds 0, 2 and 4 get a brown head. The stem starts at the origin, so a scaled
                // tip is still a point on it: with a tip at 0.8, the head runs from 0.62 to 0.78.
                if (i % 2 == 0)
                    reed.Rod(tip * 0.78f, tip * 0.98f, 0.04f, Palette.Bark, 5);
            }
        );

    private static void LilyPad(this MeshBuilder pad, float radius, bool blooms)
    {
        // The pad is built up from y = 0, so the caller sets it at WaterLevel. Its top at 0.02 is
        // where the petals below start.
        pad.Tube(radius, 0.02f, default, Palette.Leaf, 9);
        if (blooms)
        {
            pad.Ring(
                    6,
                    0.03f,
                    (petal, _) => petal.Rod(new(0, 0.02f, 0), new(0, 0.12f, 0.1f), 0.05f, Palette.Blossom, 4, 0f)
                )
                .Ball(0.04f, new(0, 0.08f, 0), Palette.Gold, 6);
        }
    }

    /// <summary>
    /// The Y of the given place is replaced by half the tile's height, so a tile stands on the
    /// ground whatever the caller passes. The index alternates the two colours along a row.
    /// </summary>
    private static MeshBuilder Coping(this MeshBuilder edge, Vector3 on, int index) =>
        edge.Box(new(0.39f, 0.2f, 0.38f), on with { Y = 0.1f }, index % 2 == 0 ? Palette.Whitewash : Palette.Sky);
}
