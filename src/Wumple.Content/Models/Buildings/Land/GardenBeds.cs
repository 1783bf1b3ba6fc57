/*
 * Builds a berry bush, a flower bed, a sunflower patch and a pumpkin patch. Each mesh lays out its
 * soil and edging first and then calls private MeshBuilder extensions for the plants, which draw
 * around a local origin at the root and return the builder so that the chain goes on. Layout is
 * fixed by numbers and index sums, while small differences between plants come from Between, which
 * gives a value in a range. A value that two shapes must agree on is taken once and kept in a
 * local.
 */
namespace Wumple.Content.Models;

/// <summary>What is grown low: berries, flowers, sunflowers and pumpkins.</summary>
internal static class GardenBeds
{
    /// <summary>
    /// Shared by the main lump of leaves and by Studded, so the berries sit on the bush's surface;
    /// giving either its own size would bury the berries or leave them in the air.
    /// </summary>
    private static readonly Vector3 BushSize = new(1.1f, 0.95f, 1.05f);
    /// <summary>
    /// Centre of the main lump. Half the bush's height is 0.475, so at 0.45 its underside dips just
    /// below the ground and no gap shows.
    /// </summary>
    private static readonly Vector3 BushHeart = new(0, 0.45f, 0);
    /// <summary>
    /// The order matters, because FlowerBed walks through it by index and shifts the start by two
    /// for each row. The modulo uses the array's length, so colours can be added, but the array
    /// must not be empty.
    /// </summary>
    private static readonly Color[] Blooms =
    [
        Palette.Rose,
        Palette.Butter,
        Palette.Lavender,
        Color.White,
        Palette.BarnRed,
    ];

    /// <summary>
    /// Two smaller lumps in a lighter green break up the outline of the main one. Of the 13 sprigs,
    /// those at index 3, 7 and 11 are lavender and the rest have the berry colour.
    /// </summary>
    public static SharedMesh BerryBush { get; } =
        new(bush =>
            bush.Dome(new(1.3f, 0.07f, 1.2f), default, Palette.Soil)
                .At(
                    default,
                    leaves =>
                        leaves
                            .Jitter(0.03f)
                            .Lump(BushSize, BushHeart, Paint.Shaded(Palette.Pine.Lighter(0.08f)), detail: 2)
                            .Lump(
                                new(0.6f, 0.55f, 0.6f),
                                new(0.42f, 0.24f, -0.2f),
                                Paint.Shaded(Palette.Leaf),
                                detail: 2
                            )
                            .Lump(
                                new(0.55f, 0.48f, 0.55f),
                                new(-0.44f, 0.2f, -0.05f),
                                Paint.Shaded(Palette.Leaf),
                                detail: 2
                            )
                )
                .Studded(
                    BushSize,
                    BushHeart,
                    count: 13,
                    lowest: 95,
                    (sprig, i) => sprig.Berries(i % 4 == 3 ? Palette.Lavender : Palette.Berry)
                )
                .At(new(0.42f, 0, 0.5f), punnet => punnet.Punnet())
        );

    /// <summary>
    /// The plants are rooted at 0.2, the top of the soil box. Row index back runs from 0 to 2 and
    /// sets three things: the number of plants (5, 4, 5, so the middle row is staggered), the stem
    /// height (0.2, 0.31, 0.42, so rows further back show over those in front) and the first
    /// colour. Row 0 starts with rose, row 1 with lavender and row 2 with red, which keeps a colour
    /// from standing right behind itself.
    /// </summary>
    public static SharedMesh FlowerBed { get; } =
        new(bed =>
            bed.Box(new(1.45f, 0.2f, 0.9f), new(0, 0.1f, 0), Palette.Soil)
                .MirroredZ(side =>
                    side.RoundedBox(new(1.55f, 0.24f, 0.09f), new(0, 0.12f, 0.47f), Palette.Wood, 0.025f)
                )
                .MirroredX(end =>
                    end.Box(new(0.09f, 0.24f, 0.9f), new(0.74f, 0.12f, 0), Palette.Wood)
                        .MirroredZ(corner =>
                            corner
                                .Box(new(0.14f, 0.3f, 0.14f), new(0.74f, 0.15f, 0.47f), Palette.Whitewash)
                                .Cone(0.11f, 0.08f, new(0.74f, 0.3f, 0.47f), Palette.Whitewash, 4, new(0, 45, 0))
                        )
                )
                .At(
                    new(0, 0.2f, 0),
                    soil =>
                        soil.Row(
                            3,
                            new(0, 0, -0.27f),
                            (row, back) =>
                                row.Row(
                                    5 - back % 2,
                                    new(0.27f, 0, 0),
                                    (plot, i) =>
                                        plot.Bedding(Blooms[(i + back * 2) % Blooms.Length], 0.2f + back * 0.11f)
                                )
                        )
                )
        );

    /// <summary>
    /// The tallest flower stands at the back and the shortest at the front, so none hides another.
    /// The two at the sides are turned opposite ways.
    /// </summary>
    public static SharedMesh SunflowerPatch { get; } =
        new(bed =>
            bed.Bedded(0.72f, pebbles: 14)
                .Ring(5, 0.5f, (spot, _) => spot.Tuft(Palette.Leaf, 0.3f))
                .Sunflower(new(0, 0, -0.3f), height: 1.75f, facing: 0)
                .Sunflower(new(-0.42f, 0, -0.02f), height: 1.3f, facing: -20)
                .Sunflower(new(0.42f, 0, -0.05f), height: 1.4f, facing: 22)
                .Sunflower(new(0.05f, 0, 0.32f), height: 0.85f, facing: 5)
        );

    /// <summary>
    /// The soil slab is centred on the ground, so only its upper 0.08 shows, and the prize pumpkin
    /// stands at that height. The three pumpkins share one helper and are told apart by colour,
    /// size and a turn of 20, 130 or 250 degrees. The vine's points are given by hand to lie over
    /// the furrows and pass between the pumpkins, so they need checking when a pumpkin moves.
    /// </summary>
    public static SharedMesh PumpkinPatch { get; } =
        new(patch =>
            patch
                .RoundedBox(new(2f, 0.16f, 1.7f), default, Palette.Soil, 0.07f)
                .Row(
                    3,
                    new(0, 0, 0.52f),
                    (furrow, _) => furrow.Dome(new(1.9f, 0.1f, 0.42f), new(0, 0.06f, 0), Palette.Soil.Lighter(0.08f), 8)
                )
                .At(
                    new(-0.4f, 0.08f, -0.15f),
                    prize => prize.Pumpkin(Palette.Pumpkin, sides: 8),
                    new(0, 20, 0),
                    new(1.1f)
                )
                .At(
                    new(0.55f, 0.1f, 0.38f),
                    small => small.Pumpkin(Palette.Autumn, sides: 6),
                    new(0, 130, 0),
                    new(0.68f)
                )
                .At(
                    new(0.5f, 0.1f, -0.38f),
                    pale => pale.Pumpkin(Palette.Eggshell, sides: 6),
                    new(0, 250, 0),
                    new(0.56f)
                )
                .Vine([
                    new(-0.85f, 0.15f, 0.35f),
                    new(-0.45f, 0.19f, 0.6f),
                    new(0, 0.17f, 0.55f),
                    new(0.15f, 0.17f, 0.05f),
                    new(0.75f, 0.18f, -0.05f),
                ])
                .At(new(0, 0, -0.82f), fence => fence.Pickets())
        );

    /// <summary>
    /// Draws two berries and a leaf close around the origin, because Studded puts that origin on
    /// the bush's surface and anything further out would seem detached.
    /// </summary>
    private static MeshBuilder Berries(this MeshBuilder sprig, Color color) =>
        sprig
            .Ball(0.08f, new(0.05f, 0.01f, 0), Paint.Shaded(color), sides: 6)
            .Ball(0.065f, new(-0.07f, 0, 0.04f), Paint.Shaded(color.Lighter(0.1f)), sides: 6)
            .Leaf(new(0, 0.03f, -0.02f), 0.2f, Palette.Grass, turn: new(-10, 190, 0));

    /// <summary>
    /// The basket widens from 0.13 to 0.18, and the four berries are centred above its rim. They
    /// reach 0.15 from the middle (0.08 + 0.07), so they stay inside it and hide the empty bottom.
    /// </summary>
    private static MeshBuilder Punnet(this MeshBuilder ground) =>
        ground
            .Tube(0.13f, 0.18f, default, Palette.Straw, sides: 8, topRadius: 0.18f)
            .Torus(0.17f, 0.03f, new(0, 0.19f, 0), Palette.Wood, sides: 8, turn: new(90, 30, 0), roundness: 3)
            .Ring(4, 0.08f, (heap, _) => heap.Ball(0.07f, new(0, 0.2f, 0), Palette.Berry, sides: 6));

    /// <summary>
    /// Draws one flower on its stem, with height as the middle value and not the exact one: 0.2
    /// gives a stem between 0.17 and 0.24.
    /// </summary>
    private static MeshBuilder Bedding(this MeshBuilder soil, Color petals, float height)
    {
        // Kept in a local because the stem ends and the blossom sits at this one point; asking
        // Between again for the blossom would part them.
        var top = new Vector3(soil.Between(-0.03f, 0.03f), height + soil.Between(-0.03f, 0.04f), 0.03f);
        // The ring has radius zero, so its three leaves fan out from the root. Butter petals get
        // an orange centre, since gold would hardly show against them.
        return soil.Rod(default, top, 0.018f, Palette.Leaf, sides: 3)
            .Ring(3, 0f, (rosette, _) => rosette.Leaf(default, 0.24f, Palette.Leaf, new(-40, soil.Between(0, 50), 0)))
            .Daisy(top, 0.155f, petals, petals == Palette.Butter ? Palette.Pumpkin : Palette.Gold, turn: new(22, 0, 0));
    }

    /// <summary>
    /// Draws a sunflower at the given spot. Height scales the stem's bends and the places of the
    /// leaves, at 0.25, 0.43 and 0.61 of it, while the head and the leaves keep their size, so a
    /// short plant has the same large flower. Leaf headings go 70, 220 and 370 degrees, the last
    /// being 10 again, which spreads them around the stem. Odd petals tilt by -16 and even ones by
    /// -8, so the two colours lie in separate layers. The upside-down green dome closes the back of
    /// the head.
    /// </summary>
    private static MeshBuilder Sunflower(this MeshBuilder bed, Vector3 on, float height, float facing) =>
        bed.At(
            on,
            plant =>
                plant
                    .Pipe(
                        [default, new(0, height * 0.7f, -0.05f), new(0, height, 0.02f)],
                        0.045f,
                        Palette.Leaf,
                        4,
                        0.03f
                    )
                    .Repeat(
                        3,
                        new(0, height * 0.18f, 0),
                        (stem, i) =>
                            stem.Leaf(new(0, height * 0.25f, -0.03f), 0.42f, Palette.Leaf, new(-12, i * 150 + 70, 0))
                    )
                    .At(
                        new(0, height, 0.05f),
                        head =>
                            head.Ring(
                                    12,
                                    0.12f,
                                    (ray, i) =>
                                        ray.Leaf(
                                            default,
                                            0.26f,
                                            i % 2 == 0 ? Palette.Gold : Palette.Butter,
                                            new(-8 - i % 2 * 8, 0, 0)
                                        )
                                )
                                .Dome(
                                    new(0.34f, 0.08f, 0.34f),
                                    new(0, 0.02f, 0),
                                    Paint.Gradient(Palette.Bark, Palette.Ink),
                                    9
                                )
                                .Dome(new(0.36f, 0.1f, 0.36f), default, Palette.Leaf, sides: 6, turn: new(180, 0, 0)),
                        turn: new(52, 0, 0)
                    ),
            turn: new(0, facing, 0)
        );

    /// <summary>
    /// Lays a stem through the points with a pair of leaves at each one. The path needs at least
    /// two points, because the flower is put at path[1] and a shorter array would throw there.
    /// </summary>
    private static MeshBuilder Vine(this MeshBuilder soil, Vector3[] path)
    {
        // The result can be dropped, as the builder itself holds the added shape.
        soil.Pipe(path, 0.025f, Palette.Pine, sides: 4);
        foreach (var knot in path)
        {
            // Taken once per knot so that the second leaf can be set 140 degrees from the first;
            // with a heading of 300 it points to 440, which is 80.
            var heading = soil.Between(0, 360);
            // The second leaf is smaller and tilted 5 degrees more, so the pair doesn't lie in one
            // plane.
            soil.Leaf(knot, 0.34f, Palette.Leaf, new(-20, heading, 0))
                .Leaf(knot, 0.26f, Palette.Grass, new(-25, heading + 140, 0));
        }
        // Raised 0.1 above the knot to clear the leaves that grow from the same point.
        return soil.Daisy(path[1] + new Vector3(0, 0.1f, 0), 0.11f, Palette.Gold, Palette.Pumpkin);
    }

    /// <summary>
    /// Seven pickets at steps of 0.29 put the outer edges at 0.95 (0.87 + 0.08), which is exactly
    /// half of the 1.9 rail, so the count, step and rail length go together. The rail is added
    /// before Jitter is set and stays straight. Each picket leans up to 6 degrees either way about
    /// its foot, so the feet stay in line while the tips wander.
    /// </summary>
    private static MeshBuilder Pickets(this MeshBuilder fence) =>
        fence
            .Box(new(1.9f, 0.08f, 0.04f), new(0, 0.42f, -0.04f), Palette.DarkWood)
            .Jitter(0.05f)
            .Row(
                7,
                new(0.29f, 0, 0),
                (picket, _) =>
                    picket.Extrusion(
                        [(-0.08f, 0), (0.08f, 0), (0.08f, 0.6f), (0, 0.72f), (-0.08f, 0.6f)],
                        0.04f,
                        default,
                        Palette.Wood,
                        turn: new(0, 0, picket.Between(-6, 6))
                    )
            );
}
