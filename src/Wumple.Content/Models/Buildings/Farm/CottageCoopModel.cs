/*
 * Builds one mesh for each coop level and another for the light in its panes and doorway. Levels
 * passes its builder through House and Porch, then adds parts by level; the helpers add to that
 * builder in place, so their results can be dropped. House and Lamplight both read the Windows
 * table, which keeps glass and glow together. Helpers run through MirroredX are written for the +x
 * side alone.
 */
namespace Wumple.Content.Models;

/// <summary>A half-timbered cottage with a porch. It gains lean-tos and window boxes, and then dormers and a chimney.</summary>
internal static class CottageCoopModel
{
    /// <summary>
    /// The weathercock stands at this height. The tile profile starts 0.12 lower, at 2.32, just
    /// clear of the gable's peak at 1.45 + 0.85 = 2.30.
    /// </summary>
    public const float Ridge = 2.44f;

    private const float Plinth = 0.24f;
    private const float Eaves = 1.45f;
    /// <summary>
    /// Half the depth of the house: the walls run from -0.85 to 0.85 in z.
    /// </summary>
    private const float Front = 0.85f;

    private static readonly Vector3 Walls = new(2.1f, Eaves - Plinth, Front * 2f);
    private static readonly Color Shutters = Color.Hex(0x4FB3A5);

    /// <summary>
    /// Static initialisers run in textual order, so this stays above the meshes that read it. The x
    /// of 1.05 is half of Walls.X, and the last entry lies on the porch front, not on the house
    /// wall.
    /// </summary>
    private static readonly Casement[] Windows =
    [
        .. ((float[])[-1f, 1f]).SelectMany(side =>
            (Casement[])
                [
                    new(new(0.74f * side, 0.9f, Front), 0.28f),
                    new(new(0.5f * side, 0.9f, -Front), 0.32f, 180f),
                    new(new(1.05f * side, 1.72f, 0), 0.28f, 90f * side, IsRound: true),
                ]
        ),
        new(new(0, 1.36f, Front + 0.25f), 0.18f, IsRound: true),
    ];

    /// <summary>
    /// The lip of the chimney pot; Chimney builds downward from here.
    /// </summary>
    public static Vector3 ChimneyTop { get; } = new(0.72f, 2.95f, -0.3f);

    /// <summary>
    /// The doorway repeats Porch's numbers in house space: Front - 0.15 + 0.4 = Front + 0.25, with
    /// the same sill and size. Change both together.
    /// </summary>
    public static SharedMesh Lamplight { get; } =
        new(glow => glow.LitPanes(Windows).LitDoorway(new(0, 0.14f, Front + 0.25f), 0.54f, 0.84f));

    public static SharedMeshes<int> Levels { get; } =
        new(
            (coop, level) =>
            {
                Porch(House(coop.Plot(2.9f, 2.3f, Palette.Sand)));
                // These props stand where the lean-tos rise from level 2 on, so this branch must
                // return before those are added.
                if (level == 1)
                    return coop.Bale(new(1.27f, 0, 0.2f)).Bale(new(1.27f, 0, -0.4f)).Sack(new(-1.27f, 0, 0.4f));

                coop.MirroredX(LeanTo).MirroredX(WindowBox);
                // Any level other than 1 or 2 gets the full set.
                return level == 2
                    ? coop
                    : coop.MirroredX(Dormer).At(ChimneyTop, Chimney).Weathercock(new(-1.05f, Ridge, 0));
            }
        );

    /// <summary>
    /// Gable and roof are turned 90 degrees so that the ridge runs along x, which is why Walls.Z is
    /// passed as the gable's width. The posts stand 0.03 proud of the walls, and the mirrored
    /// braces lean together towards the middle of each end wall.
    /// </summary>
    private static MeshBuilder House(MeshBuilder coop) =>
        coop.Box(new(2.2f, Plinth, 1.8f), Vector3.Up * Plinth / 2f, Paint.Shaded(Palette.Stone))
            .Box(Walls, Vector3.Up * (Plinth + Eaves) / 2f, Palette.Whitewash)
            .Box(new(2.16f, 0.1f, 1.76f), Vector3.Up * Eaves, Palette.DarkWood)
            .MirroredX(side =>
                side.MirroredZ(corner =>
                    corner
                        .Box(
                            new(0.12f, Walls.Y, 0.12f),
                            new(1.02f, (Plinth + Eaves) / 2f, Front - 0.03f),
                            Palette.DarkWood
                        )
                        .Beam(new(1.05f, Plinth, Front), new(1.05f, Eaves, 0.05f), new(0.05f, 0.09f), Palette.DarkWood)
                )
            )
            .At(
                default,
                across =>
                    across
                        .Gable(new(Walls.Z, 0.85f, Walls.X), Vector3.Up * Eaves, Palette.Whitewash)
                        .TiledRoof(
                            [new(0, Ridge - 0.12f), new(1.02f, Eaves - 0.12f)],
                            2.4f,
                            Palette.Terracotta,
                            Palette.DarkWood
                        ),
                turn: new(0, 90, 0)
            )
            .Windows(Windows, Shutters);

    /// <summary>
    /// The box reaches from z 0.30 to 1.10, so its back is buried in the house. The two steps top
    /// out at 0.14, level with the door sill, and at 0.07.
    /// </summary>
    private static void Porch(MeshBuilder coop) =>
        coop.At(
            new(0, 0, Front - 0.15f),
            porch =>
                porch
                    .Box(new(0.86f, 1.2f, 0.8f), new(0, 0.6f, 0), Palette.Whitewash)
                    .Gable(new(0.86f, 0.48f, 0.8f), new(0, 1.2f, 0), Palette.Whitewash)
                    .TiledRoof([new(0, 1.7f), new(0.56f, 1.1f)], 1f, Palette.Terracotta, Palette.DarkWood)
                    .Doorway(new(0, 0.14f, 0.4f), 0.54f, 0.84f, Shutters)
                    .Box(new(0.8f, 0.14f, 0.3f), new(0, 0.07f, 0.52f), Paint.Shaded(Palette.Stone))
                    .Box(new(0.62f, 0.07f, 0.26f), new(0, 0.035f, 0.76f), Paint.Shaded(Palette.Stone))
        );

    /// <summary>
    /// The shed spans x 1.03 to 1.45 and so bites 0.02 into the wall at 1.05. Its roof falls
    /// outward from 1.06, below the round end window.
    /// </summary>
    private static void LeanTo(MeshBuilder side) =>
        side.At(
            new(1.24f, 0, 0),
            shed =>
                shed.Clapboards(new(0.42f, 0.8f, 1.2f), default, Shutters)
                    .Slope(new(-0.2f, 1.06f), new(0.3f, 0.78f), 1.4f, Palette.Terracotta, Palette.DarkWood)
        );

    /// <summary>
    /// Shares its x of 0.74 with the front window above, whose glass starts at 0.9 - 0.14 = 0.76.
    /// </summary>
    private static void WindowBox(MeshBuilder side) =>
        side.At(
            new(0.74f, 0.6f, Front + 0.1f),
            box =>
                box.Box(new(0.46f, 0.13f, 0.16f), default, Palette.Wood)
                    .Row(
                        2,
                        Vector3.Right * 0.22f,
                        (plant, i) =>
                            plant
                                .Faceted()
                                .Ball(new Vector3(0.26f, 0.15f, 0.2f), new(0, 0.08f, 0), Palette.Leaf, sides: 5)
                                .Ball(0.055f, new(0, 0.15f, 0.05f), i == 0 ? Palette.Butter : Palette.Rose, sides: 4)
                    )
        );

    /// <summary>
    /// Only three faces are asked for: the gable covers the top, and at the back, z 0.22, the main
    /// roof is near 2.11, above the box's top of 1.94. The slabs tilt 44 degrees to follow a gable
    /// that rises 0.2 over a half-width of 0.2.
    /// </summary>
    private static void Dormer(MeshBuilder side) =>
        side.At(
            new(0.8f, 1.62f, 0.5f),
            dormer =>
                dormer
                    .OpenBox(
                        new(0.4f, 0.36f, 0.56f),
                        new(0, 0.14f, 0),
                        Palette.Whitewash,
                        [Vector3.Forward, Vector3.Left, Vector3.Right]
                    )
                    .Gable(new(0.4f, 0.2f, 0.56f), new(0, 0.32f, 0), Palette.Whitewash)
                    .MirroredX(slope =>
                        slope
                            .Box(new(0.36f, 0.05f, 0.7f), new(0.13f, 0.41f, 0), Palette.Terracotta, new(0, 0, -44))
                            .Box(new(0.4f, 0.12f, 0.06f), new(0.14f, 0.42f, 0.36f), Palette.DarkWood, new(0, 0, -44))
                    )
                    .Plaque(Outlines.Heart(0.22f), 0.03f, new(0, 0.22f, 0.28f), Shutters)
        );

    /// <summary>
    /// The fourth course ends 1.07 below the lip, at y 1.88, under the roof line of about 2.03 at z
    /// -0.3. Raising ChimneyTop may call for another course.
    /// </summary>
    private static void Chimney(MeshBuilder top) =>
        top.Lathe([(0.1f, 0), (0.1f, 0.14f)], Vector3.Down * 0.14f, Palette.Terracotta, sides: 6)
            .Jitter(0.08f)
            .Repeat(
                4,
                Vector3.Down * 0.24f,
                (course, i) =>
                    course.Box(
                        i == 0 ? new(0.42f, 0.12f, 0.42f) : new(0.34f, 0.3f, 0.34f),
                        new(i % 2 * 0.015f, -0.2f, 0),
                        Palette.Stone
                    )
            );
}
