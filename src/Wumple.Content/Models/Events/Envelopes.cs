/*
 * Builds the sealed envelope, with a loose scrap and seal to match it. The sealed one is layered
 * in depth: paper, gold flap and red flap are each thicker than the last, so their faces never
 * share a plane. Coin is a builder extension, which the hats use too.
 */
namespace Wumple.Content.Models;

/// <summary>The new year's red envelope, as large as a pumpkin, and the coins that it holds.</summary>
internal static class Envelopes
{
    public static readonly Color LuckyRed = Color.Hex(0xE2302F);

    /// <summary>It leans back, to face a camera that looks down.</summary>
    public static SharedMesh Sealed { get; } =
        new(envelope =>
            envelope.At(
                new(0, 0.42f, 0),
                paper =>
                    paper
                        .RoundedBox(new(0.6f, 0.86f, 0.14f), default, Paint.Shaded(LuckyRed, 0.1f), 0.05f, steps: 2)
                        .Extrusion(Flap(0.29f, 0.09f), 0.17f, default, Palette.Gold)
                        .Extrusion(Flap(0.295f, 0.13f), 0.19f, new(0, 0.005f, 0), LuckyRed.Lighter(0.08f))
                        .Coin(new(0, 0.1f, 0.1f), radius: 0.12f)
                        .Row(
                            3,
                            new(0.15f, 0, 0),
                            (trim, i) =>
                                trim.Box(
                                    new(0.07f, 0.07f, 0.16f),
                                    new(0, i == 1 ? -0.2f : -0.27f, 0),
                                    Palette.Gold,
                                    new(0, 0, 45)
                                )
                        ),
                turn: new(-20, 0, 0)
            )
        );

    /// <summary>
    /// The third point, (0.05, 0.02), cuts a hollow into the right edge for a torn look.
    /// </summary>
    public static SharedMesh Scrap { get; } =
        new(scrap =>
            scrap.Extrusion(
                [(-0.14f, -0.16f), (0.16f, -0.1f), (0.05f, 0.02f), (0.1f, 0.18f), (-0.12f, 0.1f)],
                0.02f,
                default,
                LuckyRed
            )
        );

    /// <summary>
    /// The radius repeats that of the coin on Sealed; change both to keep them alike.
    /// </summary>
    public static SharedMesh Seal { get; } = new(seal => seal.Coin(default, radius: 0.12f));

    /// <summary>An upright gold coin with a square hole.</summary>
    public static MeshBuilder Coin(this MeshBuilder model, Vector3 at, float radius) =>
        model.At(
            at,
            coin =>
                coin.Extrusion(Outlines.Circle(0.92f), 0.2f, default, Palette.Gold)
                    .Torus(0.9f, 0.3f, default, Palette.Gold.Lighter(0.25f), turn: new(90, 0, 0), roundness: 4)
                    .Box(new(0.5f, 0.5f, 0.24f), default, Palette.Gold.Darker(0.4f)),
            scale: new(radius)
        );

    /// <summary>
    /// The sides run from 0.4 down to 0.14 above the tip. Flap(0.29f, 0.09f) has its side corners
    /// at 0.23 and its point at 0.09. The red flap's point ends up at 0.135, so 0.045 of gold shows
    /// below it as a border.
    /// </summary>
    private static (float, float)[] Flap(float halfWidth, float tip) =>
        [(-halfWidth, 0.4f), (halfWidth, 0.4f), (halfWidth, tip + 0.14f), (0, tip), (-halfWidth, tip + 0.14f)];
}
