namespace Wumple.Content.Models;

/// <summary>The trees that can be bought. Each is tended and decked, to tell it from those of the woods.</summary>
internal static class GardenTrees
{
    private static readonly (Vector3 Size, Vector3 At)[] AppleCrown =
    [
        (new(1.8f, 1.55f, 1.8f), new(0, 1.95f, 0)),
        (new(1.15f, 1f, 1.15f), new(0.68f, 1.55f, 0.25f)),
        (new(1.1f, 0.95f, 1.1f), new(-0.66f, 1.58f, -0.2f)),
    ];

    private static readonly (Vector3 Size, Vector3 At)[] BlossomCrown =
    [
        (new(1.6f, 1.1f, 1.6f), new(0.05f, 2.35f, -0.1f)),
        (new(1.3f, 0.85f, 1.3f), new(0.78f, 1.8f, 0.15f)),
        (new(1.25f, 0.85f, 1.25f), new(-0.75f, 1.9f, 0.2f)),
        (new(1.1f, 0.8f, 1.1f), new(0, 1.75f, -0.7f)),
    ];

    public static SharedMesh Apple { get; } =
        new(tree =>
            tree.Bedded(0.5f, pebbles: 9)
                .Trunk(Palette.Bark, AppleCrown)
                .Crown(
                    Color.Hex(0x74C04E),
                    AppleCrown,
                    fruit: 7,
                    (twig, _) => twig.Ball(0.115f, default, Paint.Shaded(Palette.Comb), sides: 7)
                )
                .At(new(0.42f, 0, 0.45f), basket => basket.Basket())
        );

    public static SharedMesh Blossom { get; } =
        new(
            tree =>
                tree.Bedded(0.5f, pebbles: 9)
                    .Trunk(Palette.Bark.Darker(0.2f), BlossomCrown)
                    .Crown(
                        Palette.Blossom,
                        BlossomCrown,
                        fruit: 6,
                        (twig, _) => twig.Daisy(new(0, 0.03f, 0), 0.14f, Color.White, Palette.Rose)
                    )
                    .Ring(
                        12,
                        0.7f,
                        (fallen, _) =>
                            fallen.Disc(0.06f, new(0, 0.02f, fallen.Between(-0.05f, 0.3f)), Palette.Blossom, sides: 5)
                    ),
            seed: 3
        );

    public static SharedMesh Petal { get; } =
        new(petal => petal.Ball(new Vector3(0.8f, 0.15f, 1f), default, Color.White, 4));

    public static SharedMesh Pine { get; } =
        new(tree =>
            tree.Bedded(0.5f, pebbles: 9)
                .Tube(0.17f, 1.1f, default, Palette.Bark, sides: 6, topRadius: 0.13f)
                .Repeat(
                    4,
                    new(0, 0.52f, 0),
                    (tier, i) => tier.At(new(0, 0.85f, 0), skirt => skirt.Boughs(i), new(0, i * 22, 0))
                )
                .Extrusion(Outlines.Star(0.2f, 0.1f), 0.08f, new(0, 3.38f, 0), Palette.Gold)
                .At(new(0.34f, 0.03f, 0.52f), toadstool => toadstool.Toadstool())
                .At(new(0.56f, 0.02f, 0.38f), toadstool => toadstool.Toadstool(), scale: new(0.65f))
        );

    private static MeshBuilder Trunk(this MeshBuilder tree, Color bark, (Vector3 Size, Vector3 At)[] crown) =>
        tree.At(
            default,
            wood =>
            {
                var fork = new Vector3(0.04f, 0.85f, 0);
                wood.Faceted().Lathe([(0.32f, 0), (0.19f, 0.25f), (0.15f, 0.95f)], default, bark, sides: 6);
                foreach (var (_, at) in crown)
                    wood.Pipe([fork, Vector3.Lerp(fork, at, 0.6f) - Vector3.Up * 0.15f, at], 0.12f, bark, 5, 0.06f);
            }
        );

    private static MeshBuilder Crown(
        this MeshBuilder tree,
        Color leaves,
        (Vector3 Size, Vector3 At)[] crown,
        int fruit,
        Action<MeshBuilder, int> bear
    )
    {
        foreach (var (size, at) in crown)
        {
            tree.At(default, clump => clump.Jitter(0.025f).Lump(size, at, Paint.Shaded(leaves), detail: 2))
                .Studded(size, at, (int)(fruit * size.X / crown[0].Size.X), lowest: 95, bear);
        }
        return tree;
    }

    /// <summary>One tier of the pine, counted from the bottom, hung with cones.</summary>
    private static MeshBuilder Boughs(this MeshBuilder skirt, int tier)
    {
        var radius = 0.98f - tier * 0.18f;
        var needles = Palette.Pine.Lighter(0.04f + tier * 0.04f);
        return skirt
            .Faceted()
            .Jitter(0.025f)
            .Cone(radius * 0.9f, 1.05f - tier * 0.05f, default, Paint.Shaded(needles), sides: 8)
            .Ring(
                8,
                radius * 0.5f,
                (bough, _) => bough.Leaf(new(0, 0.34f, 0), radius * 0.78f, needles.Lighter(0.08f), new(40, 0, 0))
            )
            .Ring(
                3,
                radius * 0.72f,
                (twig, _) => twig.Ball(new Vector3(0.13f, 0.2f, 0.13f), new(0.12f, 0.27f, 0), Palette.Wood, sides: 5)
            );
    }

    private static MeshBuilder Basket(this MeshBuilder ground) =>
        ground
            .Tube(0.17f, 0.22f, default, Palette.Straw, sides: 8, topRadius: 0.23f)
            .Torus(0.23f, 0.05f, new(0, 0.22f, 0), Palette.Wood, sides: 8, roundness: 3)
            .Ring(3, 0.1f, (heap, _) => heap.Ball(0.1f, new(0, 0.26f, 0), Palette.Comb, sides: 6));

    private static MeshBuilder Toadstool(this MeshBuilder ground) =>
        ground
            .Tube(0.06f, 0.2f, default, Palette.Card, sides: 5, topRadius: 0.045f)
            .Dome(new(0.32f, 0.14f, 0.32f), new(0, 0.18f, 0), Palette.BarnRed, sides: 8)
            .Studded(
                new(0.31f, 0.28f, 0.31f),
                new(0, 0.18f, 0),
                4,
                60,
                (spot, _) => spot.Disc(0.03f, default, Color.White, 5)
            );
}
