/*
 * Makes a pumpkin from a ring of overlapping stretched balls with a stalk on top, and the loose
 * slice, lid and seed. Pumpkin and Grin are builder extensions meant to be chained, as Grinning
 * does. Grin cuts no holes: OnRind sets coloured shapes into the rind, placed by Heart and Reach,
 * so it needs a pumpkin of this size standing at the builder's origin.
 */
namespace Wumple.Content.Models;

/// <summary>Pumpkins 0.9 wide and 0.66 tall: whole, carved and in pieces.</summary>
internal static class PumpkinMeshes
{
    public const int Ribs = 8;

    /// <summary>
    /// Half of the 0.66 height, so that the ribs rest on y = 0.
    /// </summary>
    private static readonly Vector3 Heart = new(0, 0.33f, 0);
    /// <summary>
    /// Half sizes of the shell that carries the face. Sideways it nearly matches the ribs, which
    /// reach 0.2 + 0.25 = 0.45.
    /// </summary>
    private static readonly Vector3 Reach = new(0.445f, 0.39f, 0.445f);
    private static readonly Color Pulp = Color.Hex(0xFFC461);

    public static SharedMesh Grinning { get; } =
        new(pumpkin => pumpkin.Pumpkin(Palette.Pumpkin, sides: 10).Grin(Color.Hex(0x5A2A16)));

    /// <summary>One rib, about its own middle, with its rind towards +z.</summary>
    public static SharedMesh Slice { get; } =
        new(slice =>
            slice
                .Dome(new(0.36f, 0.16f, 0.56f), default, Palette.Pumpkin, sides: 8, turn: new(90, 0, 0))
                .Lump(new(0.35f, 0.55f, 0.12f), default, Pulp)
        );

    public static SharedMesh Lid { get; } =
        new(lid => lid.Ball(new Vector3(0.34f, 0.1f, 0.34f), default, Palette.Pumpkin, sides: 7).Stalk(default));

    public static SharedMesh Seed { get; } =
        new(seed => seed.Ball(new Vector3(0.6f, 1f, 0.25f), default, Color.White, 5));

    /// <summary>
    /// The sides count for each rib: with 10, a ball has 100 triangles, so eight take 800. The
    /// half-step turn of 22.5 degrees puts a groove at the front and a rib on either side, close to
    /// the eyes at 24.
    /// </summary>
    public static MeshBuilder Pumpkin(this MeshBuilder ground, Color rind, int sides) =>
        ground
            .At(
                Heart,
                ribs =>
                    ribs.Ring(
                        Ribs,
                        0.2f,
                        (rib, _) => rib.Ball(new Vector3(0.42f, 0.66f, 0.5f), default, Paint.Shaded(rind, 0.2f), sides)
                    ),
                turn: new(0, 180f / Ribs, 0)
            )
            .Stalk(new(0, 0.58f, 0));

    /// <summary>Carved high, since the farm is seen from above.</summary>
    public static MeshBuilder Grin(this MeshBuilder pumpkin, Color color) =>
        pumpkin.MirroredX(side =>
            side.OnRind(
                    24,
                    25,
                    eye => eye.Extrusion([(-0.08f, -0.05f), (0.08f, -0.05f), (0, 0.085f)], 0.07f, default, color)
                )
                .OnRind(
                    17,
                    -3,
                    mouth =>
                        mouth.Extrusion(
                            [
                                (-0.135f, 0.02f),
                                (-0.07f, 0.02f),
                                (-0.04f, -0.02f),
                                (-0.01f, 0.03f),
                                (0.13f, 0.07f),
                                (0.04f, -0.06f),
                                (-0.135f, -0.1f),
                            ],
                            0.07f,
                            default,
                            color
                        )
                )
        );

    private static MeshBuilder OnRind(this MeshBuilder pumpkin, float round, float up, Action<MeshBuilder> build)
    {
        // A positive turn about x would tip the shape down, hence the minus. The eye, 24 round and
        // 25 up, lands at about (0.16, 0.49, 0.36); the 0.97 sinks it slightly, while half its
        // 0.07 depth still stands out.
        var turn = new Vector3(-up, round, 0);
        return pumpkin.At(Heart + Quaternion.Euler(turn) * Vector3.Forward * Reach * 0.97f, build, turn);
    }

    /// <summary>
    /// Grows from the given point: on the whole pumpkin 0.58, below the ribs' tops at 0.66, and on
    /// the lid its middle.
    /// </summary>
    private static MeshBuilder Stalk(this MeshBuilder pumpkin, Vector3 on) =>
        pumpkin.At(
            on,
            stalk =>
                stalk
                    .Pipe([default, new(0.01f, 0.14f, 0), new(0.08f, 0.23f, 0)], 0.07f, Palette.Pine, 5, 0.04f)
                    .Leaf(new(-0.02f, 0.08f, 0), 0.26f, Palette.Leaf, turn: new(-8, -70, 0))
        );
}
