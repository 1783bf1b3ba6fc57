/*
 * Builds a park with a swing frame and a slide, the swing that hangs in it, and a sandpit with a
 * castle. The swing is a mesh of its own, drawn downwards from its origin, so it can be placed at
 * SwingPivot and turned there while the frame stands still. SwingPivot, SlideTop and SlideEnd are
 * in the park's coordinates and shape its frame, tower and chute, so code that moves something
 * along them stays in step with what is drawn.
 */
namespace Wumple.Content.Models;

/// <summary>The fun park and the sandpit.</summary>
internal static class PlaygroundModels
{
    /// <summary>
    /// Distance from the knot to the upper face of the seat. Hung from the pivot at 1.75, the
    /// seat's top rests at 0.4 above the ground, so a longer rope or a lower pivot brings it nearer
    /// the sand, whose surface is at 0.05.
    /// </summary>
    public const float RopeLength = 1.35f;

    /// <summary>Where the swing's ropes are tied.</summary>
    public static readonly Vector3 SwingPivot = new(-0.75f, 1.75f, 0);

    /// <summary>
    /// The middle of the slide's platform, at the level of its upper face: the slab is 0.08 thick
    /// and centred 0.04 lower. The tower takes X and Z from here as its origin, and the chute takes
    /// X and its upper end.
    /// </summary>
    public static readonly Vector3 SlideTop = new(0.95f, 1.15f, -0.6f);
    /// <summary>
    /// Gives the lower end of the chute. Its X isn't read by the park, which runs the chute
    /// straight along SlideTop.X, so the two X values must stay equal for this point to lie on the
    /// slide.
    /// </summary>
    public static readonly Vector3 SlideEnd = new(0.95f, 0.15f, 1.1f);

    /// <summary>
    /// The swing frame and the tower use their anchor with Y set to zero, so they stand on the
    /// ground and add the height themselves. Some fixed numbers depend on sloping parts. The
    /// frame's brace at height 0.6 reaches Z 0.46 because a leg going from 0.7 to 0 over 1.75 is
    /// there at that height. The ladder's rungs move 0.04 in Z for each 0.25 climbed, which follows
    /// the lean of the poles. The chute is lowered by 0.06 and starts 0.18 in front of SlideTop,
    /// tucked below the platform's front edge, so nothing juts up where the two meet.
    /// </summary>
    public static SharedMesh Park { get; } =
        new(park =>
            park.RoundedBox(new(3.2f, 0.05f, 2.5f), new(0, 0.025f, 0), Palette.Sand, 0.025f)
                .At(
                    SwingPivot with
                    {
                        Y = 0,
                    },
                    frame =>
                        frame
                            .Rod(new(-0.72f, SwingPivot.Y, 0), new(0.72f, SwingPivot.Y, 0), 0.06f, Palette.Gold, 8)
                            .MirroredX(side =>
                                side.Ball(0.11f, new(0.7f, SwingPivot.Y, 0), Palette.BarnRed)
                                    .MirroredZ(leg =>
                                        leg.Rod(new(0.74f, 0, 0.7f), new(0.68f, SwingPivot.Y, 0), 0.05f, Palette.Info)
                                    )
                                    .Rod(new(0.72f, 0.6f, -0.46f), new(0.72f, 0.6f, 0.46f), 0.03f, Palette.Whitewash)
                            )
                )
                .At(
                    SlideTop with
                    {
                        Y = 0,
                    },
                    tower =>
                        tower
                            .RoundedBox(
                                new(0.74f, 0.08f, 0.6f),
                                new(0, SlideTop.Y - 0.04f, -0.05f),
                                Palette.Gold,
                                0.03f
                            )
                            .MirroredX(side =>
                                side.Pipe(
                                    [
                                        new(0.36f, 0, -0.55f),
                                        new(0.36f, 1.5f, -0.32f),
                                        new(0.36f, 1.62f, -0.05f),
                                        new(0.36f, 1.5f, 0.2f),
                                        new(0.36f, 0, 0.2f),
                                    ],
                                    0.04f,
                                    Palette.Go
                                )
                            )
                            .Repeat(
                                4,
                                new(0, 0.25f, 0.04f),
                                (rung, _) =>
                                    rung.Rod(
                                        new(-0.36f, 0.22f, -0.52f),
                                        new(0.36f, 0.22f, -0.52f),
                                        0.03f,
                                        Palette.Whitewash
                                    )
                            )
                )
                .At(
                    new(SlideTop.X, -0.06f, 0),
                    chute =>
                        chute
                            .Beam(
                                new(0, SlideTop.Y, SlideTop.Z + 0.18f),
                                new(0, SlideEnd.Y, SlideEnd.Z),
                                new(0.6f, 0.06f),
                                Palette.BarnRed
                            )
                            .MirroredX(side =>
                                side.Rod(
                                    new(0.31f, SlideTop.Y + 0.07f, SlideTop.Z + 0.18f),
                                    new(0.31f, SlideEnd.Y + 0.07f, SlideEnd.Z),
                                    0.06f,
                                    Palette.BarnRed.Lighter(0.25f)
                                )
                            )
                )
        );

    /// <summary>Hangs from its origin.</summary>
    public static SharedMesh Swing { get; } =
        new(swing =>
            swing
                .RoundedBox(new(0.8f, 0.07f, 0.34f), new(0, -RopeLength - 0.035f, 0), Palette.BarnRed, 0.03f)
                .MirroredX(side => side.Rod(new(0.36f, 0, 0), new(0.36f, -RopeLength, 0), 0.018f, Palette.Whitewash, 4))
        );

    /// <summary>
    /// Heights stack up from the flat sand at 0.14. Each of the four sides brings one board and one
    /// corner seat, whose underside at 0.22 rests on the board's top, so four turns give a seat at
    /// each corner. The mound starts at the sand's surface and the castle at 0.2, which means the
    /// mound must stay under it or the castle floats. The flagpole begins 0.02 inside the keep, and
    /// the flag ends at 0.74, just short of the pole's tip at 0.75. The bucket's sand lies 0.005
    /// above its rim so that the two don't share a plane.
    /// </summary>
    public static SharedMesh Sandpit { get; } =
        new(pit =>
            pit.Box(new(1.7f, 0.14f, 1.7f), new(0, 0.07f, 0), Palette.Sand.Lighter(0.15f))
                .Ring(
                    4,
                    0.87f,
                    (side, _) =>
                        side.RoundedBox(new(1.8f, 0.22f, 0.12f), new(0, 0.11f, 0), Palette.Wood, 0.03f)
                            .RoundedBox(new(0.3f, 0.06f, 0.3f), new(0.82f, 0.25f, -0.05f), Palette.Info, 0.025f)
                )
                .Dome(new(1f, 0.14f, 0.9f), new(-0.2f, 0.14f, -0.2f), Palette.Sand)
                .At(
                    new(-0.2f, 0.2f, -0.2f),
                    castle =>
                        castle
                            .Tube(0.2f, 0.42f, default, Paint.Shaded(Palette.Sand), 8, 0.15f)
                            .Ring(
                                4,
                                0.3f,
                                (turret, _) =>
                                    turret
                                        .Tube(0.1f, 0.2f, default, Paint.Shaded(Palette.Sand), 6, 0.08f)
                                        .Cone(0.1f, 0.1f, new(0, 0.2f, 0), Palette.Sand.Darker(0.1f), 6)
                            )
                            .Rod(new(0, 0.4f, 0), new(0, 0.75f, 0), 0.012f, Palette.DarkWood, 4)
                            .Extrusion([(0, 0), (0.22f, 0.07f), (0, 0.14f)], 0.015f, new(0, 0.6f, 0), Palette.BarnRed)
                )
                .Tube(0.11f, 0.22f, new(0.42f, 0.14f, 0.35f), Palette.BarnRed, 8, 0.15f)
                .Disc(0.125f, new(0.42f, 0.365f, 0.35f), Palette.Sand, 8)
                .Rod(new(0.5f, 0.2f, -0.3f), new(0.6f, 0.6f, -0.38f), 0.022f, Palette.Gold, 5)
                .Box(new(0.17f, 0.2f, 0.03f), new(0.49f, 0.2f, -0.29f), Palette.Gold, new(-10, 0, -14))
                .Ball(0.13f, new(-0.35f, 0.26f, 0.48f), Paint.Pattern(at => at.X < 0.5f ? Color.White : Palette.Info))
        );
}
