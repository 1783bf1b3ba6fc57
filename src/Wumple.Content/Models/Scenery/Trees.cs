/*
 * Models trees at two levels of detail. Broadleaf and Conifer make the trees that stand near the
 * farm, while DistantTree makes cheaper ones, chosen by number. Grove merges sixteen of those into
 * one mesh, so that Countryside can cover deep woods with few objects; it plants single trees only
 * where a whole grove would not fit or would be too plain.
 */
namespace Wumple.Content.Models;

/// <summary>Trees about three units tall, each under 300 triangles.</summary>
public static class Trees
{
    /// <summary>The side of the square that a grove fills.</summary>
    public const float GroveSize = 12f;

    private const int GroveRows = 4;

    public static SharedMesh Round { get; } = new(tree => tree.Broadleaf(Palette.Leaf));

    public static SharedMesh Lime { get; } = new(tree => tree.Broadleaf(Color.Hex(0x86C651)), seed: 2);

    public static SharedMesh Autumn { get; } = new(tree => tree.Broadleaf(Palette.Autumn), seed: 3);

    public static SharedMesh Blossom { get; } = new(tree => tree.Broadleaf(Palette.Blossom), seed: 4);

    public static SharedMesh Pine { get; } = new(tree => tree.Conifer(tiers: 4, sides: 8));

    /// <summary>Plainer trees for the distance, numbered from 0.</summary>
    public static SharedMeshes<int> Distant { get; } = new((tree, kind) => tree.DistantTree(kind));

    /// <summary>A square of distant trees, numbered from 0, to be laid like a tile.</summary>
    public static SharedMeshes<int> Grove { get; } =
        new(
            (grove, variant) =>
            {
                // Each tree has a plot 12 / 4 = 3 units wide and strays up to 0.5 * 3 * 0.8 = 1.2
                // from its middle, so trunks in neighbouring plots stay at least 0.6 apart.
                const float Spacing = GroveSize / GroveRows;
                // Seeded by the variant, so that a variant comes out the same each time. The trees
                // share this one sequence, and adding or reordering draws changes every tree
                // after.
                var random = new Random(variant);
                return grove.Row(
                    GroveRows,
                    new(Spacing, 0, 0),
                    (row, _) =>
                        row.Row(
                            GroveRows,
                            new(0, 0, Spacing),
                            (plot, _) =>
                                plot.Add(
                                    Distant[random.Next(DistantKinds)],
                                    new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f)
                                        * Spacing
                                        * 0.8f,
                                    new(0, random.Next(360), 0),
                                    scale: 1.05f + random.NextSingle() * 0.55f
                                )
                        )
                );
            }
        );

    /// <summary>
    /// Must agree with the cases in DistantTree. As kinds are drawn evenly, the cases also set the
    /// mix: of twelve, five are conifers, four Leaf, two light green and one Autumn.
    /// </summary>
    public static int DistantKinds => 12;

    /// <summary>A trunk under a cloud of leaves.</summary>
    public static MeshBuilder Broadleaf(this MeshBuilder tree, Color leaves) =>
        tree.At(
            default,
            whole =>
                whole
                    .Faceted()
                    .Lathe([(0.3f, 0), (0.18f, 0.25f), (0.13f, 1.5f)], default, Palette.Bark, sides: 6)
                    .Rod(new(0, 0.8f, 0), new(0.55f, 1.45f, 0.1f), 0.08f, Palette.Bark, sides: 4)
                    .Jitter(0.025f)
                    .Lump(new(2f, 1.8f, 2f), new(0, 2.15f, 0), Paint.Shaded(leaves), detail: 2)
                    .Lump(
                        new(1.35f, 1.15f, 1.35f),
                        new(0.75f, 1.7f, 0.2f),
                        Paint.Shaded(leaves.Lighter(0.05f)),
                        detail: 2
                    )
                    .Lump(
                        new(1.3f, 1.1f, 1.3f),
                        new(-0.62f, 1.62f, -0.35f),
                        Paint.Shaded(leaves.Darker(0.05f)),
                        detail: 2
                    )
        );

    /// <summary>
    /// Fewer tiers are made taller and set further apart, so the tree keeps about the same height.
    /// Four tiers are 1.25 tall and 0.55 apart, two are 1.7 tall and 1.1 apart; either way they
    /// overlap and hide the trunk between them. Higher tiers are narrower and lighter, and each is
    /// turned 25 degrees more so that their edges do not line up.
    /// </summary>
    private static MeshBuilder Conifer(this MeshBuilder tree, int tiers, int sides) =>
        tree.Faceted()
            .Lathe([(0.2f, 0), (0.13f, 0.8f)], default, Palette.Bark, sides: sides - 2)
            .Jitter(0.025f)
            .Rough(0.045f)
            .Repeat(
                tiers,
                new(0, 2.2f / tiers, 0),
                (tier, i) =>
                    tier.Cone(
                        1.15f - 0.85f * i / tiers,
                        0.8f + 1.8f / tiers,
                        new(0, 0.55f, 0),
                        Paint.Shaded(Palette.Pine.Lighter(0.03f * i)),
                        sides,
                        new(0, i * 25, 0)
                    )
            );

    private static MeshBuilder DistantTree(this MeshBuilder tree, int kind)
    {
        if (kind < 5)
            return tree.Conifer(tiers: 2, sides: 6);

        // The arms are tried in order and conifers have already returned, so the first takes kinds
        // 5 to 8 and the second 9 and 10.
        var leaves = kind switch
        {
            < 9 => Palette.Leaf,
            < 11 => Color.Hex(0x7CBD50),
            _ => Palette.Autumn,
        };
        // A single ball replaces Broadleaf's three lumps and its branch. It reaches down to 1.95 -
        // 1 = 0.95, so the trunk, 1.3 tall, ends inside it.
        return tree.Faceted()
            .Lathe([(0.22f, 0), (0.14f, 1.3f)], default, Palette.Bark, sides: 4)
            .Jitter(0.025f)
            .Rough(0.07f)
            .Ball(new Vector3(2.4f, 2f, 2.4f), new(0, 1.95f, 0), Paint.Shaded(leaves), sides: 7);
    }
}
