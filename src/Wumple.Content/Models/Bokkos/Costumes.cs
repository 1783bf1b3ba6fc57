/*
 * Holds each costume as a coat material plus two mesh recipes, one drawn in the head's space and
 * one in the body's, as lambdas handed to SharedMesh. The static properties are built once and the
 * same instances are handed out from then on. Hats are drawn around the shared Crown point, while
 * antennae and horns use the head's coordinates directly. The private helpers at the end supply
 * the dyed coats, collars and capes that several costumes share. Initializers run from top to
 * bottom, so Legendary has to follow the costumes it lists.
 */
namespace Wumple.Content.Models;

/// <summary>The dress of the tutorial's guide and of the legendary bokkos.</summary>
public static class Costumes
{
    /// <summary>
    /// Lies 0.05 below the crown of the head at y = 0.32, so a hat drawn upwards from its own y = 0
    /// sinks over the skull instead of balancing on top of it. The guide's straw hat, 0.18 tall,
    /// thus ends near y = 0.45 before its tilt. Moving this point moves the hats of Guide, Wizard,
    /// Monarch and Pumpkin together.
    /// </summary>
    private static readonly Vector3 Crown = new(0, 0.27f, 0.01f);
    /// <summary>
    /// Shared by the wizard's brim, cone, cape and collar, so that hat and cloak stay one cloth
    /// when the shade is changed.
    /// </summary>
    private static readonly Color Midnight = Color.Hex(0x5547B0);

    /// <summary>A straw hat and a red neckerchief.</summary>
    public static Costume Guide { get; } =
        new(
            Coats.Normal[0],
            new(hat =>
                hat.At(
                    Crown,
                    straw =>
                        straw
                            .Lathe(
                                [
                                    (0, 0),
                                    (0.31f, -0.015f),
                                    (0.32f, 0.01f),
                                    (0.17f, 0.035f),
                                    (0.15f, 0.13f),
                                    (0.1f, 0.17f),
                                    (0, 0.18f),
                                ],
                                default,
                                Paint.Shaded(Palette.Straw, 0.1f),
                                sides: 14
                            )
                            .Tube(0.177f, 0.045f, new(0, 0.03f, 0), Palette.BarnRed, sides: 14, topRadius: 0.167f),
                    turn: new(-16, 0, 7)
                )
            ),
            new(outfit =>
                outfit
                    .Collar(Palette.BarnRed)
                    .Extrusion(
                        [(-0.12f, 0), (0.12f, 0), (0, -0.15f)],
                        0.03f,
                        new(0, 0.11f, 0.3f),
                        Palette.BarnRed,
                        turn: new(-12, 0, 0)
                    )
            )
        );

    /// <summary>Brummlet, who hovers.</summary>
    public static Costume Bumblebee { get; } =
        new(
            Dyed(0xFFD23F),
            new(head =>
                head.MirroredX(side =>
                    side.Pipe(
                            [new(0.06f, 0.29f, 0.05f), new(0.08f, 0.41f, 0.06f), new(0.14f, 0.48f, 0.1f)],
                            0.014f,
                            Palette.Ink,
                            sides: 4
                        )
                        .Ball(0.045f, new(0.14f, 0.48f, 0.1f), Palette.Ink)
                )
            ),
            new(outfit =>
                outfit
                    .Lathe([(0.235f, -0.16f), (0.3f, -0.1f), (0.325f, -0.05f)], new(0, 0, 0.014f), Palette.Ink)
                    .Lathe([(0.326f, 0.02f), (0.316f, 0.07f), (0.28f, 0.12f)], new(0, 0, 0.006f), Palette.Ink)
                    .Rod(new(0, -0.03f, -0.29f), new(0, -0.05f, -0.46f), 0.055f, Palette.Ink, endRadius: 0f)
                    .MirroredX(side =>
                        side.Ball(
                            new Vector3(0.2f, 0.4f, 0.04f),
                            new(0.2f, 0.32f, -0.23f),
                            Palette.Sky.Lighter(0.55f),
                            turn: new(-20, 0, -38)
                        )
                    )
            )
        );

    /// <summary>
    /// The cone of the hat is a pipe that tapers from 0.18 to 0.012 along a bent path: it rises
    /// straight to 0.14, then its tip leans to +x and backwards. The gold band starts at radius
    /// 0.183, just wider than the pipe's 0.18, or the felt would hide it. The star is placed by
    /// hand at z = 0.135 and tipped back with the cone's slope, so it has to be moved whenever the
    /// cone's width or path changes.
    /// </summary>
    public static Costume Wizard { get; } =
        new(
            Dyed(0xDCD6F7),
            new(hat =>
                hat.At(
                    Crown,
                    felt =>
                        felt.Tube(0.3f, 0.025f, default, Midnight, sides: 14)
                            .Pipe(
                                [
                                    default,
                                    new(0, 0.14f, 0),
                                    new(0.01f, 0.27f, -0.02f),
                                    new(0.07f, 0.36f, -0.06f),
                                    new(0.16f, 0.37f, -0.1f),
                                ],
                                0.18f,
                                Midnight,
                                sides: 10,
                                endRadius: 0.012f
                            )
                            .Tube(0.183f, 0.045f, new(0, 0.02f, 0), Palette.Gold, topRadius: 0.17f)
                            .Extrusion(
                                Outlines.Star(0.06f, 0.028f),
                                0.03f,
                                new(0, 0.15f, 0.135f),
                                Palette.Gold,
                                turn: new(-18, 0, 0)
                            ),
                    turn: new(-14, 0, 0)
                )
            ),
            new(outfit => outfit.Cape(Midnight).Collar(Midnight).Ball(0.04f, new(0, 0.09f, 0.32f), Palette.Gold))
        );

    /// <summary>
    /// The gold band is an open profile turned round the axis: up the outside from 0.14 to 0.16,
    /// across the rim, and down the inside, with the berry dome filling the middle. Six points
    /// stand on a ring of radius 0.15, halfway between the band's two outer radii. Their jewels
    /// alternate by the parity of i: 0, 2 and 4 get Berry, 1, 3 and 5 get Info. Keep the count
    /// even, or the last and the first point, which are neighbours, would get the same colour.
    /// </summary>
    public static Costume Monarch { get; } =
        new(
            Dyed(0xFFF4E0),
            new(crown =>
                crown.At(
                    Crown,
                    gold =>
                        gold.Dome(new(0.26f, 0.15f, 0.26f), new(0, 0.02f, 0), Palette.Berry)
                            .Lathe([(0.14f, 0), (0.16f, 0.09f), (0.135f, 0.09f), (0.12f, 0)], default, Palette.Gold)
                            .Ring(
                                6,
                                0.15f,
                                (point, i) =>
                                    point
                                        .Gable(
                                            new(0.15f, 0.1f, 0.025f),
                                            new(0, 0.08f, -0.008f),
                                            Palette.Gold,
                                            turn: new(12, 0, 0)
                                        )
                                        .Ball(0.024f, new(0, 0.185f, 0.014f), Palette.Card, sides: 6)
                                        .Ball(
                                            0.022f,
                                            new(0, 0.05f, 0.004f),
                                            i % 2 == 0 ? Palette.Berry : Palette.Info,
                                            sides: 5
                                        )
                            ),
                    turn: new(-6, 0, -8)
                )
            ),
            new(outfit =>
                outfit
                    .Cape(Palette.Berry)
                    .Collar(Color.White, thickness: 0.12f)
                    .Ball(0.045f, new(0, 0.05f, 0.32f), Palette.Gold)
            )
        );

    /// <summary>For the autumn feast: a bokko in a pumpkin, with the lid for a hat.</summary>
    public static Costume Pumpkin { get; } =
        new(
            Dyed(0x6B5F8A),
            new(lid =>
                lid.At(
                    Crown,
                    top =>
                        top.Ring(
                                7,
                                0.08f,
                                (rib, _) => rib.Dome(new(0.17f, 0.11f, 0.22f), default, Palette.Pumpkin, sides: 6)
                            )
                            .Pipe(
                                [new(0, 0.08f, 0), new(0, 0.17f, 0), new(0.05f, 0.22f, 0)],
                                0.035f,
                                Palette.Pine,
                                endRadius: 0.022f
                            )
                            .Ball(
                                new Vector3(0.16f, 0.025f, 0.09f),
                                new(-0.09f, 0.13f, 0),
                                Palette.Leaf,
                                sides: 6,
                                turn: new(0, 0, -15)
                            ),
                    turn: new(-8, 0, 0)
                )
            ),
            new(outfit =>
                outfit
                    .Ring(
                        9,
                        0.195f,
                        (rib, _) =>
                            rib.Ball(
                                new Vector3(0.29f, 0.4f, 0.3f),
                                new(0, -0.035f, 0),
                                Paint.Shaded(Palette.Pumpkin, 0.12f)
                            )
                    )
                    .Collar(Palette.Leaf)
            )
        );

    /// <summary>For the new year: red and gold, with horns, whiskers and a crest.</summary>
    public static Costume Dragon { get; } =
        new(
            Dyed(0xF0503F),
            new(head =>
                head.MirroredX(side =>
                        side.Pipe(
                                [new(0.11f, 0.27f, 0.03f), new(0.17f, 0.39f, 0), new(0.17f, 0.5f, -0.08f)],
                                0.045f,
                                Palette.Card,
                                endRadius: 0.008f
                            )
                            .Pipe(
                                [
                                    new(0.05f, 0.07f, 0.24f),
                                    new(0.17f, 0.01f, 0.27f),
                                    new(0.27f, 0.03f, 0.24f),
                                    new(0.31f, 0.1f, 0.22f),
                                ],
                                0.014f,
                                Palette.Gold,
                                sides: 4
                            )
                    )
                    .Repeat(
                        5,
                        default,
                        (crest, i) =>
                            crest.OnFace(
                                0,
                                55 + i * 27,
                                spike => spike.Cone(0.055f, 0.13f, new(0, 0, -0.02f), Palette.Gold, 6, new(90, 0, 0))
                            )
                    )
            ),
            new(outfit =>
                outfit
                    .Collar(Palette.Gold)
                    .Tube(0.07f, 0.025f, new(0, 0.02f, 0.315f), Palette.Mint, turn: new(90, 0, 0))
            )
        );

    /// <summary>
    /// Must stay below the five properties, because static initializers run in textual order and a
    /// costume not yet built would be stored here as null. The guide is left out, as his dress is
    /// no legendary one. The entries are the very objects that the properties return.
    /// </summary>
    public static IReadOnlyList<Costume> Legendary { get; } = [Bumblebee, Wizard, Monarch, Pumpkin, Dragon];

    /// <summary>
    /// Takes the colour as 0xRRGGBB and makes a new material at each call, with the same gloss as
    /// the rare coats. The guide does without it and wears the first normal coat, so a change to
    /// that coat changes him too.
    /// </summary>
    private static Material Dyed(int rgb) => new() { Color = Color.Hex(rgb), Gloss = 0.25f };

    /// <summary>
    /// Lays a torus round the neck and tilts it by 14 degrees, which lowers its front: 0.155 -
    /// 0.235 × sin 14° puts the ring's centre line at about y = 0.10 and z = 0.26 there. The
    /// kerchief, clasps and medallion of the costumes have their own fixed places near z = 0.3, so
    /// they don't follow when this ring is moved. Returns the builder, so that calls can be
    /// chained.
    /// </summary>
    private static MeshBuilder Collar(this MeshBuilder outfit, Color color, float thickness = 0.08f) =>
        outfit.Torus(0.235f, thickness, new(0, 0.155f, 0.035f), color, turn: new(14, 0, 0));

    /// <summary>
    /// A closed, solid bell rather than a thin cloth: its profile starts and ends at radius 0. It
    /// is centred 0.125 behind the middle of the belly, so that it shows at the back while the body
    /// fills its front. The tilt of 18 degrees swings the hem backwards by 0.18 × sin 18°, about
    /// 0.056, and the shoulders forwards. A smaller offset or tilt would bring the hem out through
    /// the belly.
    /// </summary>
    private static MeshBuilder Cape(this MeshBuilder outfit, Color color) =>
        outfit.Lathe(
            [(0, -0.18f), (0.33f, -0.18f), (0.3f, 0.03f), (0.22f, 0.19f), (0, 0.22f)],
            new(0, 0, -0.125f),
            Paint.Shaded(color),
            turn: new(18, 0, 0)
        );
}
