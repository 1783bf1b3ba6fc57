/*
 * Builds the meshes of an apple tree, a blossom tree and a fir, and of a lone petal, by chaining
 * calls on a MeshBuilder. The apple and blossom trees take one path: Tended lays the bed, Trunk
 * grows the wood, Crown hangs the leaves and Studded sets fruit or flowers on them. Those last
 * three steps must read the same crown array, or limbs, leaves and studs no longer meet. The fir
 * lays a bed without pebbles and stacks its tiers in a loop instead.
 */
namespace Wumple.Content.Models;

/// <summary>
/// The trees that can be bought, each under 300 triangles. A bed, a rim of pebbles and what they bear tell them from
/// those of the woods.
/// </summary>
internal static class GardenTrees
{
    /// <summary>
    /// Doubled for the width of the mound and used as it is for the ring of pebbles, so the stones
    /// stay on the mound's edge when this changes.
    /// </summary>
    private const float BedRadius = 0.5f;

    private const int Pebbles = 4;

    /// <summary>
    /// Sizes are full extents, as Studded halves them to reach the surface. Order matters: the
    /// first clump sits over the trunk and bears the fruit, while a later one gets a limb and a
    /// darker shade. Static initialisers run from the top down, so the crowns stay above the meshes
    /// that read them.
    /// </summary>
    private static readonly (Vector3 Size, Vector3 At)[] AppleCrown =
    [
        (new(1.9f, 1.6f, 1.85f), new(-0.12f, 2f, 0)),
        (new(1.3f, 1.1f, 1.3f), new(0.62f, 1.6f, 0.2f)),
    ];

    private static readonly (Vector3 Size, Vector3 At)[] BlossomCrown =
    [
        (new(1.75f, 1.25f, 1.7f), new(-0.3f, 2.2f, -0.05f)),
        (new(1.45f, 1f, 1.4f), new(0.62f, 1.85f, 0.15f)),
    ];

    /// <summary>
    /// Studded spreads the six apples from about 34 to 97 degrees off the top, so the last hang
    /// just below the clump's widest part. Each is centred on the surface and half sunk in the
    /// leaves.
    /// </summary>
    public static SharedMesh Apple { get; } =
        new(tree =>
            tree.Tended()
                .Trunk(Palette.Bark, AppleCrown)
                .Crown(Color.Hex(0x74C04E), AppleCrown)
                .Studded(
                    AppleCrown[0].Size,
                    AppleCrown[0].At,
                    count: 6,
                    lowest: 100,
                    (apple, _) => apple.Ball(0.13f, default, Paint.Shaded(Palette.Comb), sides: 4)
                )
                .Windfall(Palette.Comb)
        );

    /// <summary>
    /// The ring at 0.72 shifts each fallen petal by -0.05 to 0.3, so they lie 0.67 to 1.02 from the
    /// trunk, clear of the bed's 0.5.
    /// </summary>
    public static SharedMesh Blossom { get; } =
        new(
            tree =>
                tree.Tended()
                    .Trunk(Palette.Bark.Darker(0.2f), BlossomCrown)
                    .Crown(Palette.Blossom, BlossomCrown)
                    .Studded(
                        BlossomCrown[0].Size,
                        BlossomCrown[0].At,
                        count: 8,
                        lowest: 95,
                        (bloom, _) => bloom.Disc(0.13f, new(0, 0.03f, 0), Color.White, sides: 5)
                    )
                    .Ring(
                        7,
                        0.72f,
                        (fallen, _) =>
                            fallen.Disc(0.07f, new(0, 0.02f, fallen.Between(-0.05f, 0.3f)), Palette.Blossom, sides: 4)
                    ),
            seed: 3
        );

    public static SharedMesh Petal { get; } =
        new(petal => petal.Ball(new Vector3(0.8f, 0.15f, 1f), default, Color.White, 4));

    /// <summary>A tiered fir trimmed for the holidays, with a star on top. Its boughs are three-sided spikes.</summary>
    public static SharedMesh Pine { get; } =
        new(tree =>
            tree.Dome(new(BedRadius * 2f, 0.1f, BedRadius * 2f), default, Palette.Soil, sides: 6)
                .Faceted()
                .Tube(0.17f, 0.9f, default, Palette.Bark, sides: 5, topRadius: 0.13f)
                .Repeat(
                    4,
                    new(0, 0.55f, 0),
                    (tier, i) =>
                    {
                        // From the lowest tier up, the radius goes 0.98, 0.78, 0.58, 0.38 while
                        // the needles grow lighter. Below, 6 - i / 2 is a whole-number division
                        // and gives 6, 6, 5 and 5 boughs.
                        var (radius, needles) = (0.98f - i * 0.2f, Palette.Pine.Lighter(0.03f + i * 0.04f));
                        tier.Jitter(0.03f)
                            .Cone(
                                radius * 0.8f,
                                1.05f - i * 0.08f,
                                new(0, 0.6f, 0),
                                Paint.Shaded(needles),
                                7,
                                new(0, i * 26, 0)
                            )
                            .Ring(
                                6 - i / 2,
                                radius * 0.45f,
                                (bough, j) =>
                                    bough.Cone(
                                        0.16f,
                                        radius * 0.75f,
                                        new(0, 0.72f, 0),
                                        Paint.Shaded(needles.Lighter(0.06f)),
                                        sides: 3,
                                        new(100, j * 20, 0)
                                    )
                            );
                    }
                )
                .Extrusion(Outlines.Star(0.2f, 0.09f), 0.07f, new(0, 3.3f, 0), Palette.Gold)
        );

    /// <summary>A low mound of earth, ringed with a few pebbles.</summary>
    private static MeshBuilder Tended(this MeshBuilder ground) =>
        ground
            .Dome(new(BedRadius * 2f, 0.1f, BedRadius * 2f), default, Palette.Soil, sides: 6)
            .Ring(
                Pebbles,
                BedRadius,
                (rim, _) =>
                    rim.Faceted()
                        .Jitter(0.04f)
                        .Ball(
                            new Vector3(0.3f, 0.16f, 0.2f) * rim.Between(0.85f, 1.1f),
                            new(0, 0.05f, 0),
                            Palette.Stone,
                            sides: 4
                        )
            );

    private static MeshBuilder Trunk(this MeshBuilder tree, Color bark, (Vector3 Size, Vector3 At)[] crown) =>
        tree.At(
            default,
            wood =>
            {
                // The fork lies inside the trunk, below its top at 1.1, so the blunt ends of the
                // limbs are hidden.
                var fork = new Vector3(0.04f, 0.85f, 0);
                wood.Faceted().Lathe([(0.3f, 0), (0.18f, 0.25f), (0.14f, 1.1f)], default, bark, sides: 5);
                // The first clump rests over the trunk and needs no limb. The others get one that
                // stops three quarters of the way to their centre, inside the leaves: for the
                // apple's second clump it ends near (0.48, 1.41, 0.15).
                foreach (var (_, at) in crown.Skip(1))
                    wood.Rod(fork, Vector3.Lerp(fork, at, 0.75f), 0.1f, bark, sides: 4, endRadius: 0.06f);
            }
        );

    private static MeshBuilder Crown(this MeshBuilder tree, Color leaves, (Vector3 Size, Vector3 At)[] crown)
    {
        // The index darkens each clump by a further 0.04, starting from none, so that overlapping
        // clumps can be told apart.
        foreach (var (i, (size, at)) in crown.Index())
            tree.At(
                default,
                clump => clump.Jitter(0.025f).Lump(size, at, Paint.Shaded(leaves.Darker(0.04f * i)), detail: 2)
            );
        return tree;
    }

    /// <summary>An apple in the grass, fallen on somebody's head.</summary>
    private static MeshBuilder Windfall(this MeshBuilder ground, Color fruit) =>
        ground.Ball(0.12f, new(0.6f, 0.1f, 0.36f), Paint.Shaded(fruit), sides: 4);
}
