/*
 * Models bushes, flowers and grass tufts, as finished meshes and as builder extensions that other
 * meshes can use. Tuft and Flower add to whatever builder they are given: LawnWeeds makes its
 * weeds of them, and Countryside its tall grass. Bloom is the flower head shared by Flower and
 * FloweringBush, and Shrub the body shared by both bushes.
 */
namespace Wumple.Content.Models;

/// <summary>What grows low. Flowers and tufts are added to a larger mesh, being too small to draw one by one.</summary>
public static class Plants
{
    /// <summary>
    /// The index is the kind that Flowers takes, so a colour added here becomes a new kind, and
    /// FlowerKinds grows with it.
    /// </summary>
    private static readonly Color[] Petals =
    [
        Color.White,
        Palette.Butter,
        Palette.Rose.Lighter(0.3f),
        Palette.Lavender.Lighter(0.25f),
    ];

    public static SharedMesh Bush { get; } = new(bush => bush.Shrub());

    /// <summary>
    /// Seven blooms stand 0.5 out from the middle of the largest lump, just about at its surface.
    /// Their tilt runs 22, 42, 62 degrees and starts again, which spreads them from the crown down
    /// the sides.
    /// </summary>
    public static SharedMesh FloweringBush { get; } =
        new(bush =>
            bush.Shrub()
                .Ring(
                    7,
                    0f,
                    (sprig, i) =>
                        sprig.At(
                            new(0, 0.3f, 0),
                            bloom => bloom.Bloom(Palette.Blossom.Lighter(0.3f), new(0, 0.5f, 0)),
                            turn: new(22 + i % 3 * 20, 0, 0)
                        )
                )
        );

    /// <summary>Three flowers of one colour in a tuft; the kinds are numbered from 0.</summary>
    public static SharedMeshes<int> Flowers { get; } =
        new(
            (clump, kind) =>
                clump.Tuft(Palette.Leaf).Ring(3, 0.13f, (spot, i) => spot.Flower(Petals[kind], 0.16f + i * 0.05f))
        );

    public static int FlowerKinds => Petals.Length;

    /// <summary>Three blades of grass: 9 triangles.</summary>
    public static MeshBuilder Tuft(this MeshBuilder ground, Color color, float height = 0.2f) =>
        ground.Ring(
            3,
            0.035f,
            (blade, _) =>
                blade.Lathe(
                    [(0.032f, 0), (0, height * blade.Between(0.7f, 1.2f))],
                    default,
                    Paint.Gradient(color, color.Lighter(0.3f)),
                    sides: 3,
                    turn: new(18, 0, 0)
                )
        );

    /// <summary>A daisy on its stalk: 18 triangles.</summary>
    public static MeshBuilder Flower(this MeshBuilder ground, Color petals, float height) =>
        ground.At(
            default,
            stalk =>
                stalk
                    .Lathe([(0.016f, 0), (0, height)], default, Palette.Leaf, sides: 3)
                    .Bloom(petals, new(0, height, 0)),
            turn: new(14, 0, 0)
        );

    /// <summary>
    /// The ring has no radius, so the five petals start from one point and are only turned about
    /// it; each rises to 0.02 at its tip, for a shallow cup. With five quads and a five-sided cone,
    /// a bloom costs 15 triangles.
    /// </summary>
    private static MeshBuilder Bloom(this MeshBuilder plant, Color petals, Vector3 at) =>
        plant.At(
            at,
            bloom =>
                bloom
                    .Ring(
                        5,
                        0f,
                        (petal, _) =>
                            petal.Face(
                                [
                                    default,
                                    new(0.04f, 0.012f, 0.062f),
                                    new(0, 0.02f, 0.095f),
                                    new(-0.04f, 0.012f, 0.062f),
                                ],
                                Vector3.Up,
                                petals
                            )
                    )
                    .Lathe([(0.032f, 0.008f), (0, 0.03f)], default, Palette.Notice, sides: 5)
        );

    /// <summary>
    /// The middle of each lump is lower than half its height, so its foot is sunk in the ground:
    /// the largest reaches down to 0.3 - 0.475 = -0.175.
    /// </summary>
    private static MeshBuilder Shrub(this MeshBuilder bush) =>
        bush.Jitter(0.025f)
            .Lump(new(1.05f, 0.95f, 1.05f), new(0, 0.3f, 0), Paint.Shaded(Palette.Leaf), detail: 2)
            .Lump(new(0.75f, 0.65f, 0.75f), new(0.55f, 0.18f, 0.12f), Paint.Shaded(Palette.Leaf.Lighter(0.08f)))
            .Lump(new(0.65f, 0.55f, 0.65f), new(-0.5f, 0.15f, -0.15f), Paint.Shaded(Palette.Leaf.Darker(0.05f)));
}
