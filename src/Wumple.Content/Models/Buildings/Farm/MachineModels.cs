/*
 * Builds a drone landing station and an egg polisher that grows with its level. The station is one
 * fixed mesh, while Polisher builds a mesh from the level it is given, raising and widening its
 * hood and adding bulbs and soap. Brush is a separate mesh about its own z axis, and BrushPlaces
 * gives the points where copies of it belong for the same level. Belt sets the height of the
 * polisher's belt, its eggs and its brushes, so they move together when it changes.
 */
namespace Wumple.Content.Models;

/// <summary>The drone station and the egg polisher.</summary>
internal static class MachineModels
{
    /// <summary>The height of the landing pad.</summary>
    public const float Pad = 1f;

    /// <summary>
    /// The upper face of the belt: the belt is 0.14 thick and centred 0.07 lower. The rollers share
    /// that centre and stick out 0.03 beyond the belt at either side.
    /// </summary>
    private const float Belt = 0.5f;

    /// <summary>
    /// The signal bars grow by 0.05 while their centres rise by half as much, so their feet stay
    /// level at 0.42. The tanks use Repeat with no step and choose their side by index, because a
    /// mirror would give both the same colour. The pad's layers are stacked down from Pad, with the
    /// dark disc 0.004 above the gold so that the two faces don't coincide. Each windsock piece is
    /// as long as the step, 0.13, and ends at the radius where the next begins: 0.09, 0.072, 0.054,
    /// 0.036.
    /// </summary>
    public static SharedMesh DroneStation { get; } =
        new(station =>
            station
                .Plot(1.3f, 1.3f, Palette.Stone)
                .RoundedBox(
                    new(0.92f, 0.84f, 0.92f),
                    new(0, 0.42f, 0),
                    Paint.Shaded(Palette.Whitewash, 0.1f),
                    0.1f,
                    steps: 2
                )
                .RoundedBox(new(0.96f, 0.14f, 0.96f), new(0, 0.1f, 0), Palette.Notice)
                .RoundedBox(new(0.46f, 0.3f, 0.06f), new(0, 0.52f, 0.46f), Palette.Slate, 0.03f)
                .Row(
                    3,
                    Vector3.Right * 0.12f,
                    (bar, i) =>
                        bar.Box(new(0.08f, 0.08f + i * 0.05f, 0.02f), new(0, 0.46f + i * 0.025f, 0.495f), Palette.Mint)
                )
                .Repeat(
                    2,
                    default,
                    (tank, i) =>
                        tank.At(
                            new(i == 0 ? 0.52f : -0.52f, 0, 0.1f),
                            side =>
                                side.Tube(0.14f, 0.48f, default, i == 0 ? Palette.Grain : Palette.Water, sides: 8)
                                    .Dome(new(0.3f, 0.12f, 0.3f), Vector3.Up * 0.48f, Palette.Steel, sides: 8)
                        )
                )
                .Tube(0.42f, 0.16f, Vector3.Up * (Pad - 0.2f), Palette.Slate, sides: 16, topRadius: 0.62f)
                .Tube(0.62f, 0.04f, Vector3.Up * (Pad - 0.04f), Palette.Gold, sides: 16)
                .Disc(0.53f, Vector3.Up * (Pad + 0.004f), Palette.Slate, sides: 16)
                .Slab(Outlines.Star(0.32f, 0.15f), 0.012f, Vector3.Up * Pad, Palette.Whitewash)
                .Rod(new(-0.5f, 0, -0.54f), new(-0.5f, 1.55f, -0.54f), 0.022f, Palette.Iron, sides: 4)
                .Repeat(
                    3,
                    Vector3.Right * 0.13f,
                    (sock, i) =>
                        sock.Rod(
                            new(-0.5f, 1.48f, -0.54f),
                            new(-0.37f, 1.48f, -0.54f),
                            0.09f - i * 0.018f,
                            i == 1 ? Color.White : Palette.Stop,
                            endRadius: 0.072f - i * 0.018f
                        )
                )
        );

    /// <summary>
    /// Level changes the shape only through top, the widths that contain it, the counts of bulbs
    /// and soap bottles, and the golden egg on the roof. BrushPlaces must be asked for the same
    /// level, or the brushes won't match the hood.
    /// </summary>
    public static SharedMeshes<int> Polisher { get; } =
        new(
            (polisher, level) =>
            {
                // The reference height for the hood and for what hangs on it or stands on it. It
                // is 1.08 at level 1 and 1.28 at level 3.
                var top = 0.98f + level * 0.1f;
                // The posts run from Belt - 0.05 to top + 0.05, so both ends are buried, in the
                // belt and in the hood. At level 1 that is 0.45 to 1.13. Their outer faces stay
                // 0.02 inside the hood, since both half-widths grow by 0.14 a level: 0.40 against
                // 0.42 at level 1. Change the two together. Egg 0 is gold and is picked first, so
                // Darker gets 0 and 0.1 for the others and no negative amount.
                polisher
                    .RoundedBox(
                        new(1.1f, 0.36f, 0.66f),
                        new(0, 0.22f, 0),
                        Paint.Shaded(Palette.Mint.Darker(0.12f)),
                        0.07f
                    )
                    .RoundedBox(new(1.5f, 0.14f, 0.44f), new(0, Belt - 0.07f, 0), Palette.Iron, 0.07f)
                    .Row(
                        5,
                        Vector3.Right * 0.32f,
                        (roller, _) =>
                            roller.Rod(new(0, Belt - 0.07f, -0.25f), new(0, Belt - 0.07f, 0.25f), 0.045f, Palette.Steel)
                    )
                    .Extrusion(Outlines.Star(0.11f, 0.05f), 0.03f, new(0, 0.22f, 0.335f), Palette.Gold)
                    .MirroredX(side =>
                        side.Box(
                                new(0.12f, top - Belt + 0.1f, 0.12f),
                                new(0.2f + level * 0.14f, (top + Belt) / 2f, -0.2f),
                                Paint.Shaded(Palette.Whitewash)
                            )
                            .MirroredZ(foot => foot.Tube(0.06f, 0.06f, new(0.45f, 0, 0.22f), Palette.Iron, sides: 4))
                    )
                    .RoundedBox(
                        new(0.56f + level * 0.28f, 0.2f, 0.5f),
                        new(0, top + 0.02f, -0.1f),
                        Paint.Shaded(Palette.Rose),
                        0.08f
                    )
                    .Row(
                        level + 2,
                        Vector3.Right * 0.2f,
                        (bulb, _) => bulb.Ball(0.045f, new(0, top - 0.02f, 0.16f), Palette.Butter, sides: 4)
                    )
                    .Plaque(Outlines.Star(0.09f, 0.045f), 0.03f, new(0, top + 0.05f, 0.16f), Palette.Gold)
                    .Row(
                        3,
                        Vector3.Right * 0.55f,
                        (egg, i) =>
                            Egg(
                                egg,
                                i == 0 ? Palette.Gold : Palette.Eggshell.Darker(0.1f * (i - 1)),
                                Vector3.Up * Belt,
                                1f
                            )
                    );
                // One bottle for each level, standing on the hood's upper face at top + 0.12. The
                // result can be dropped because the calls add to the polisher itself.
                polisher.Row(
                    level,
                    Vector3.Right * 0.26f,
                    (soap, _) =>
                        soap.Tube(0.08f, 0.16f, new(0, top + 0.12f, -0.26f), Palette.Sky, sides: 8)
                            .Ball(0.05f, new(0, top + 0.3f, -0.26f), Palette.Whitewash, sides: 6)
                );
                return level == 3 ? Egg(polisher, Palette.Gold, new(0, top + 0.1f, -0.02f), 1.8f) : polisher;
            }
        );

    /// <summary>A round brush that turns about z.</summary>
    public static SharedMesh Brush { get; } =
        new(brush =>
            brush
                .Rod(new(0, 0, -0.25f), new(0, 0, 0.18f), 0.04f, Palette.Gold)
                .Row(
                    3,
                    Vector3.Forward * 0.09f,
                    (tufts, i) =>
                        tufts.Extrusion(
                            Outlines.Star(0.15f, 0.09f, 8),
                            0.085f,
                            default,
                            i == 1 ? Color.White : Palette.Lavender,
                            new(0, 0, i * 22)
                        )
                )
        );

    /// <summary>
    /// Centres the row on x = 0, giving 0 for level 1, -0.16 and 0.16 for level 2, and -0.32, 0 and
    /// 0.32 for level 3. Dividing by 2f matters, as whole-number division would push an even row
    /// off centre. Level 0 gives no places, and a negative level makes Range throw.
    /// </summary>
    public static IEnumerable<Vector3> BrushPlaces(int level) =>
        Enumerable.Range(0, level).Select(i => new Vector3((i - (level - 1) / 2f) * 0.32f, Belt + 0.37f, 0));

    /// <summary>
    /// Lifts the egg's centre in proportion to its size, so that eggs of different sizes rest on
    /// the same point. It returns the builder so that a call can end a chain or a lambda.
    /// </summary>
    private static MeshBuilder Egg(MeshBuilder mesh, Color color, Vector3 on, float size) =>
        mesh.Ball(new Vector3(0.2f, 0.26f, 0.2f) * size, on + Vector3.Up * 0.12f * size, Paint.Shaded(color));
}
