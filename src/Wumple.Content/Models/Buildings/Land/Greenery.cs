namespace Wumple.Content.Models;

/// <summary>Leaves, blooms and borders that the garden's models have in common.</summary>
internal static class Greenery
{
    /// <summary>A leaf that points along +z from its stalk, folded along its rib: 8 triangles.</summary>
    public static MeshBuilder Leaf(
        this MeshBuilder plant,
        Vector3 at,
        float length,
        Color color,
        Vector3 turn = default
    ) =>
        plant.At(
            at,
            leaf => leaf.Faceted().Ball(new Vector3(0.7f, 0.16f, 1f) * length, new(0, 0, length / 2f), color, sides: 4),
            turn
        );

    /// <summary>An open flower facing up: 22 triangles.</summary>
    public static MeshBuilder Daisy(
        this MeshBuilder plant,
        Vector3 at,
        float radius,
        Color petals,
        Color heart,
        Vector3 turn = default
    ) =>
        plant.At(
            at,
            bloom =>
                bloom
                    .Ring(5, 0.58f, (petal, _) => petal.Disc(0.44f, default, petals, sides: 5, turn: new(-14, 36, 0)))
                    .Lathe([(0.34f, 0.02f), (0, 0.24f)], default, heart, sides: 7),
            turn,
            new(radius)
        );

    /// <summary>A low mound of earth with a rim of pebbles.</summary>
    public static MeshBuilder Bedded(this MeshBuilder ground, float radius, int pebbles) =>
        ground
            .Dome(new(radius * 2f, 0.1f, radius * 2f), default, Palette.Soil)
            .Ring(
                pebbles,
                radius,
                (rim, _) =>
                    rim.Jitter(0.04f)
                        .Lump(
                            new Vector3(0.32f, 0.2f, 0.2f) * rim.Between(0.85f, 1.1f),
                            new(0, 0.04f, 0),
                            Palette.Stone
                        )
            );

    /// <summary>Builds things evenly over the top of a ball, with their own +y pointing out of it.</summary>
    /// <param name="lowest">How far down from the top they reach, in degrees.</param>
    public static MeshBuilder Studded(
        this MeshBuilder crown,
        Vector3 size,
        Vector3 at,
        int count,
        float lowest,
        Action<MeshBuilder, int> build
    )
    {
        const float GoldenAngle = 137.5f;
        foreach (var i in Enumerable.Range(0, count))
        {
            var turn = new Vector3(lowest * MathF.Sqrt((i + 0.7f) / count), i * GoldenAngle, 0);
            crown.At(at + Quaternion.Euler(turn) * Vector3.Up * size / 2f, stud => build(stud, i), turn);
        }
        return crown;
    }
}
