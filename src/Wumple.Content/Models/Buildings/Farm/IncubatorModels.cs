/*
 * Builds the fixed meshes of two egg incubators: a straw nest under a hanging lamp, and a machine
 * with a hinged glass lid. Each mesh is a static SharedMesh holding a lambda that chains shapes
 * onto a builder, and Bed, Lamp and Hinge are the points that tie the meshes to one another. Bulb,
 * DomeFrame and DomeGlass are modelled about their own origins, so they meet the rest only when
 * the bulb is placed at Lamp and both lid meshes at Hinge.
 */
namespace Wumple.Content.Models;

/// <summary>The two incubators. Each keeps clear the room that a new bokko needs to stand up in.</summary>
internal static class IncubatorModels
{
    /// <summary>The height at which the egg lies.</summary>
    public const float Bed = 0.32f;

    /// <summary>
    /// The open rim of the lampshade lies at this height, with its hollow reaching 0.12 above and
    /// its crown 0.26 above. Static initialisers run from top to bottom, so keep this and Hinge
    /// above the meshes that read them.
    /// </summary>
    public static Vector3 Lamp { get; } = new(0, 1.42f, -0.08f);

    /// <summary>
    /// The point at the back of the base about which the lid swings. Moving it in z also moves the
    /// lid's centre, because both lid meshes are offset by -Z.
    /// </summary>
    public static Vector3 Hinge { get; } = new(0, 0.38f, -0.48f);

    /// <summary>The top of the nest's pole.</summary>
    public const float Top = 1.8f;

    /// <summary>
    /// The pole rises behind the nest at z = -0.56 and bends forward only near Top, which leaves
    /// the space over the egg open. Its last point, Lamp plus 0.22, is at y = 1.64, between the
    /// shade's hollow at 1.54 and its crown at 1.68, so the pipe's end is hidden in the shade.
    /// Jitter comes after the pole, shade and tub so that it roughens just the straw ring. The
    /// loose stalks end at a random height between Bed + 0.03 and Bed + 0.16, or 0.35 to 0.48.
    /// </summary>
    public static SharedMesh Nest { get; } =
        new(nest =>
            nest.Pipe(
                    [
                        new(0, 0.1f, -0.48f),
                        new(0, 0.9f, -0.56f),
                        new(0, 1.55f, -0.56f),
                        new(0, 1.78f, -0.42f),
                        new(0, Top, -0.2f),
                        Lamp + Vector3.Up * 0.22f,
                    ],
                    0.035f,
                    Palette.Slate
                )
                .Lathe(
                    [(0, 0.12f), (0.22f, 0), (0.25f, 0), (0.19f, 0.14f), (0.07f, 0.22f), (0, 0.26f)],
                    Lamp,
                    Paint.Shaded(Palette.BarnRed)
                )
                .Tube(0.4f, Bed, default, Palette.Straw.Darker(0.12f))
                .Repeat(
                    3,
                    Vector3.Up * 0.085f,
                    (wicker, i) =>
                        wicker.Torus(
                            0.41f + i * 0.02f,
                            0.12f,
                            Vector3.Up * 0.05f,
                            i == 1 ? Palette.DarkWood : Palette.Wood,
                            roundness: 4
                        )
                )
                .Jitter(0.09f)
                .Ring(
                    11,
                    0.37f,
                    (straw, _) =>
                        straw
                            .Lump(
                                new(0.34f, 0.17f, 0.22f),
                                Vector3.Up * Bed,
                                Paint.Shaded(Palette.Straw),
                                turn: new(0, 20, 8)
                            )
                            .Rod(
                                new(-0.1f, Bed + 0.04f, 0),
                                new(0.14f, Bed + straw.Between(0.03f, 0.16f), 0.2f),
                                0.016f,
                                Palette.Butter,
                                sides: 3,
                                endRadius: 0.004f
                            )
                )
        );

    /// <summary>
    /// Centred on the origin and kept apart from Nest, so it has to be given Lamp as its position
    /// to hang in the shade.
    /// </summary>
    public static SharedMesh Bulb { get; } = new(bulb => bulb.Ball(0.1f, default, Palette.Lamplight));

    /// <summary>
    /// The rose cushion lies at Bed, the same height as the nest's straw, so an egg can rest at one
    /// height in either incubator. The cast to Color[] gives the bracketed list a type that can be
    /// indexed. It holds three colours for a row of three knobs, so a fourth knob would need a
    /// fourth colour.
    /// </summary>
    public static SharedMesh DomeBase { get; } =
        new(machine =>
            machine
                .Ring(4, 0.42f, (foot, _) => foot.Ball(0.09f, new(0.2f, 0.05f, -0.04f), Palette.Slate, sides: 6))
                .Lathe(
                    [
                        (0, 0.05f),
                        (0.48f, 0.05f),
                        (0.55f, 0.14f),
                        (0.54f, 0.28f),
                        (0.48f, 0.34f),
                        (0.4f, 0.34f),
                        (0, 0.28f),
                    ],
                    default,
                    Paint.Shaded(Palette.Whitewash),
                    sides: 16
                )
                .Torus(0.55f, 0.06f, Vector3.Up * 0.2f, Palette.Mint.Darker(0.15f), sides: 16, roundness: 4)
                .Torus(0.24f, 0.17f, Vector3.Up * Bed, Paint.Shaded(Palette.Rose))
                .RoundedBox(new(0.3f, 0.2f, 0.14f), Hinge, Palette.Gold)
                .At(
                    new(0, 0.21f, 0.56f),
                    panel =>
                        panel
                            .RoundedBox(new(0.46f, 0.2f, 0.12f), default, Palette.Slate)
                            .Row(
                                3,
                                Vector3.Right * 0.13f,
                                (knob, i) =>
                                    knob.Ball(
                                        0.045f,
                                        new(0, 0, 0.06f),
                                        ((Color[])[Palette.Stop, Palette.Gold, Palette.Go])[i],
                                        sides: 6
                                    )
                            ),
                    turn: new(-20, 0, 0)
                )
        );

    /// <summary>The frame of the glass, about its hinge.</summary>
    public static SharedMesh DomeFrame { get; } =
        new(frame =>
            frame.At(
                new(0, 0, -Hinge.Z),
                lid =>
                    lid.Torus(0.47f, 0.06f, default, Palette.Gold, sides: 16, roundness: 4)
                        .Dome(new(0.26f, 0.08f, 0.26f), Vector3.Up * 0.76f, Palette.Gold, sides: 8)
                        .Ball(0.06f, Vector3.Up * 0.88f, Palette.Rose)
            )
        );

    /// <summary>
    /// Uses the same 0.47 radius and the same -Hinge.Z shift as the ring in DomeFrame, so glass and
    /// frame stay together when both get the same turn. The shift is +0.48, which brings the centre
    /// back to z = 0 once the mesh stands at Hinge. The profile closes at 0.8, inside the gold cap
    /// that starts at 0.76.
    /// </summary>
    public static SharedMesh DomeGlass { get; } =
        new(glass =>
            glass.Lathe(
                [(0.47f, 0), (0.47f, 0.3f), (0.42f, 0.52f), (0.29f, 0.7f), (0, 0.8f)],
                new(0, 0, -Hinge.Z),
                Color.White,
                sides: 16
            )
        );
}
