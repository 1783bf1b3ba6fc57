/*
 * Builds a windmill's tower and its sails as separate meshes for each level, so that the sails can
 * turn. Hub links them: the tower derives its height and axle from it, and the sails, built about
 * the origin, belong at that point for the same level.
 */
namespace Wumple.Content.Models;

/// <summary>A tower mill that grows taller, gains a gallery, and at last six sails for four.</summary>
internal static class WindmillModel
{
    private const float Footing = 0.5f;

    private static readonly Color[] Canvas = [Palette.Whitewash, Palette.Butter];

    public static SharedMeshes<int> Tower { get; } =
        new(
            (mill, level) =>
            {
                // The wall ends 0.2 below the hub, so the axle passes through the cap. This gives
                // 1.95, 2.4 and 2.85 for levels 1 to 3.
                var top = Hub(level).Y - 0.2f;
                // Order matters here: Faceted and Jitter come after the parts that should stay
                // smooth and even, and Jitter(0f) ends the unevenness before the gallery and
                // weathercock are added. The turn of 22.5 degrees is half of one side of the
                // octagon, so a flat face and not a corner meets the door.
                mill.Plot(1.8f, 1.8f, Palette.Sand)
                    .Doorway(new(0, 0.02f, 0.78f), 0.4f, 0.68f, Palette.BarnRed)
                    .Box(new(0.56f, 0.6f, 0.2f), new(0, 0.3f, 0.68f), Palette.BarnRed)
                    .Windows([new(new(0, top - 0.55f, 0.56f), 0.2f, IsRound: true)])
                    .Repeat(level, new(-0.02f, 0, -0.3f), (sack, _) => sack.Sack(new(0.8f, 0, 0.7f), 0.85f))
                    .Rod(Hub(level) with { Z = 0 }, Hub(level), 0.07f, Palette.DarkWood)
                    .Faceted()
                    .Tube(
                        0.74f,
                        top - Footing,
                        Vector3.Up * Footing,
                        Paint.Shaded(Palette.Whitewash, 0.08f),
                        sides: 8,
                        topRadius: 0.5f,
                        turn: new(0, 22.5f, 0)
                    )
                    .Jitter(0.05f)
                    .Tube(0.84f, Footing, default, Palette.Stone, sides: 8, topRadius: 0.78f, turn: new(0, 22.5f, 0))
                    .Lathe(
                        [(0, 0), (0.64f, 0), (0.58f, 0.28f), (0.36f, 0.56f), (0, 0.74f)],
                        Vector3.Up * top,
                        Palette.BarnRed,
                        sides: 10
                    )
                    .Jitter(0f);
                if (level > 1)
                    mill.At(Vector3.Up * 0.95f, Gallery);
                return level == 3 ? mill.Weathercock(Vector3.Up * (top + 0.7f)) : mill;
            }
        );

    /// <summary>They turn about z.</summary>
    public static SharedMeshes<int> Sails { get; } =
        new(
            (sails, level) =>
            {
                // At level 2 the sails are 1.25 long and the hub is at 2.6, so their tips come
                // down to 1.35, above the gallery's rail at 1.23.
                var (count, length) = (level == 3 ? 6 : 4, 0.95f + 0.15f * level);
                // Both counts are even, so the two canvas colours still alternate where the circle
                // closes.
                foreach (var i in Enumerable.Range(0, count))
                    sails.At(
                        default,
                        sail => Sail(sail, length, Canvas[level == 1 ? 0 : i % 2]),
                        turn: new(0, 0, 45f + 360f * i / count)
                    );
                return sails.Ball(0.13f, new(0, 0, 0.03f), Palette.Gold);
            }
        );

    public static Vector3 Hub(int level) => new(0, 1.7f + 0.45f * level, 0.9f);

    private static void Gallery(MeshBuilder gallery) =>
        gallery
            .Tube(0.86f, 0.06f, default, Palette.Wood, sides: 12)
            .Torus(0.82f, 0.045f, Vector3.Up * 0.28f, Palette.DarkWood, roundness: 4)
            .Ring(12, 0.82f, (post, _) => post.Box(new(0.04f, 0.24f, 0.04f), Vector3.Up * 0.16f, Palette.DarkWood));

    /// <summary>
    /// The canvas covers 0.28 to 0.98 of the length. The slats start at 0.28 and step by 0.233, so
    /// the first and last lie along its ends.
    /// </summary>
    private static void Sail(MeshBuilder sail, float length, Color canvas) =>
        sail.Box(new(0.06f, length, 0.06f), Vector3.Up * length / 2f, Palette.DarkWood)
            .Box(new(0.32f, length * 0.7f, 0.02f), new(0.17f, length * 0.63f, 0), canvas)
            .Repeat(
                4,
                Vector3.Up * length * 0.233f,
                (slat, _) => slat.Box(new(0.36f, 0.03f, 0.04f), new(0.17f, length * 0.28f, 0), Palette.Wood)
            );
}
