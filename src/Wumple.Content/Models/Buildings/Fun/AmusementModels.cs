/*
 * Builds the meshes of a juke box, an arcade cabinet and a garden chess table. The first two come
 * as a body and a matching set of lights in the same coordinates, so both meshes of a pair need
 * the same position and turn, and a change to a body's front must be followed in its lights. The
 * chess table is a single mesh that is put together from Clock, Chessman and the square loop, with
 * heights taken from TableTop and the stools from Stool. Chessman lifts a standing piece to the
 * board by itself, but leaves a lying one at the origin, where its caller has already chosen the
 * place.
 */
namespace Wumple.Content.Models;

/// <summary>The juke box, the arcade cabinet and the chess table.</summary>
internal static class AmusementModels
{
    /// <summary>The top of one of the chess table's two stools; the other mirrors it.</summary>
    public static readonly Vector3 Stool = new(0.78f, 0.3f, 0);

    /// <summary>
    /// The upper face of the wooden top, which is 0.07 thick and hangs below this height. The legs
    /// stop 0.06 under it, inside the wood, so their ends don't show. The board adds another 0.02,
    /// and Chessman counts that in when it stands a piece on a square.
    /// </summary>
    private const float TableTop = 0.55f;
    /// <summary>
    /// Both the side of a square and the step between squares, so neighbours touch without a gap.
    /// Four of them make a board 0.64 wide, which leaves a border of 0.08 on each side of the 0.8
    /// table top. A larger value has to stay below 0.2 to fit.
    /// </summary>
    private const float Square = 0.16f;

    /// <summary>
    /// The cabinet's front is at z = 0.3, and the details there are layered outwards so that none
    /// hides the next: the record reaches from 0.32 to 0.35 and its label lies at 0.355. Round
    /// parts are built standing up, so a turn of 90 about x points them to the front and -90 about
    /// z points them to the side. On the side, the gold ring covers x = 0.5 to 0.54, the dark one
    /// 0.53 to 0.56, and the steel ball comes last. The key colours follow the column index, so the
    /// outer two match the middle one.
    /// </summary>
    public static SharedMesh JukeBox { get; } =
        new(box =>
            box.RoundedBox(new(1.1f, 0.12f, 0.72f), new(0, 0.06f, 0), Palette.DarkWood)
                .Extrusion(Outlines.Arch(1f, 1.45f, 8), 0.6f, new(0, 0.82f, 0), Paint.Shaded(Palette.BarnRed))
                .Extrusion(Outlines.Arch(0.62f, 0.5f), 0.04f, new(0, 1.12f, 0.3f), Palette.Sky)
                .Tube(0.17f, 0.03f, new(0, 1.08f, 0.32f), Palette.Ink, 12, turn: new(90, 0, 0))
                .Disc(0.06f, new(0, 1.08f, 0.355f), Palette.Gold, 8, new(90, 0, 0))
                .Box(new(0.56f, 0.48f, 0.04f), new(0, 0.42f, 0.3f), Palette.Ink)
                .Row(
                    5,
                    new(0.11f, 0, 0),
                    (column, i) =>
                        column
                            .Box(new(0.035f, 0.48f, 0.04f), new(0, 0.42f, 0.32f), Palette.Gold)
                            .Box(
                                new(0.08f, 0.07f, 0.07f),
                                new(0, 0.77f, 0.32f),
                                i % 2 == 0 ? Palette.Whitewash : Palette.Mint
                            )
                )
                .MirroredX(side =>
                    side.Tube(0.17f, 0.04f, new(0.5f, 0.55f, 0), Palette.Gold, 12, turn: new(0, 0, -90))
                        .Tube(0.13f, 0.03f, new(0.53f, 0.55f, 0), Palette.Ink, 12, turn: new(0, 0, -90))
                        .Ball(0.045f, new(0.565f, 0.55f, 0), Palette.Steel, 6)
                )
                .Dome(new(0.3f, 0.12f, 0.3f), new(0, 1.77f, 0), Palette.Gold, 10)
                .Ball(0.06f, new(0, 1.92f, 0), Palette.Rose, 6)
        );

    /// <summary>
    /// Traces the front as one line: up the left side, over the arch and down the right. Nine
    /// points make eight equal steps of a half circle with radius 0.42 about y = 1.05. The minus
    /// sign before the cosine starts the arc at the left, straight above the first point: i = 0
    /// gives (-0.42, 1.05), i = 4 gives the crown (0, 1.47) and i = 8 gives (0.42, 1.05). Without
    /// it the tube would cross itself. At z = 0.31 its centre line is just in front of the
    /// cabinet's face.
    /// </summary>
    public static SharedMesh JukeBoxLights { get; } =
        new(lights =>
            lights.Pipe(
                [
                    new(-0.42f, 0.14f, 0.31f),
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector3(
                            -0.42f * MathF.Cos(i * MathF.PI / 8),
                            1.05f + 0.42f * MathF.Sin(i * MathF.PI / 8),
                            0.31f
                        )),
                    new(0.42f, 0.14f, 0.31f),
                ],
                0.06f,
                Paint.Gradient(Palette.Rose, Palette.Butter)
            )
        );

    /// <summary>
    /// Two boxes make the step in the cabinet: a tall one at the back, with its face at z = 0.075,
    /// and a low one in front, 0.55 high, that carries the sloping control panel. They overlap by
    /// 0.025 in depth, so no seam opens. ArcadeLights depends on these faces: its screen is centred
    /// at z = 0.08 and stands out by 0.015, and its bulbs at z = 0.27 sit on the front of the red
    /// sign, which is at 0.26. The buttons step to the left from x = -0.08 to -0.22, away from the
    /// stick at 0.2.
    /// </summary>
    public static SharedMesh Arcade { get; } =
        new(cabinet =>
            cabinet
                .Box(new(0.76f, 1.4f, 0.45f), new(0, 0.7f, -0.15f), Palette.Slate)
                .Box(new(0.76f, 0.55f, 0.3f), new(0, 0.275f, 0.2f), Palette.Slate)
                .MirroredX(side =>
                    side.RoundedBox(
                            new(0.08f, 1.5f, 0.6f),
                            new(0.41f, 0.75f, -0.1f),
                            Paint.Gradient(Palette.Lavender, Palette.Rose),
                            0.03f
                        )
                        .Extrusion(
                            Outlines.Star(0.2f, 0.09f),
                            0.03f,
                            new(0.46f, 0.9f, -0.1f),
                            Palette.Gold,
                            new(0, 90, 0)
                        )
                        .Box(new(0.07f, 0.12f, 0.02f), new(0.08f, 0.3f, 0.355f), Palette.Gold)
                )
                .RoundedBox(new(0.86f, 0.09f, 0.42f), new(0, 0.59f, 0.26f), Palette.Info, 0.03f, new(10, 0, 0))
                .Rod(new(0.2f, 0.6f, 0.28f), new(0.2f, 0.76f, 0.3f), 0.018f, Palette.Steel, 5)
                .Ball(0.055f, new(0.2f, 0.78f, 0.3f), Palette.BarnRed)
                .Repeat(
                    2,
                    new(-0.14f, 0, 0),
                    (button, i) =>
                        button.Dome(
                            new(0.1f, 0.06f, 0.1f),
                            new(-0.08f, 0.62f, 0.3f),
                            i == 0 ? Palette.Gold : Palette.Go,
                            6
                        )
                )
                .RoundedBox(new(0.92f, 0.24f, 0.66f), new(0, 1.5f, -0.07f), Palette.BarnRed)
        );

    /// <summary>The game on the screen: catch the falling eggs.</summary>
    public static SharedMesh ArcadeLights { get; } =
        new(lights =>
            lights
                .Box(
                    new(0.62f, 0.54f, 0.02f),
                    new(0, 1.02f, 0.08f),
                    Paint.Gradient(Palette.DeepWater, Palette.Slate.Darker(0.4f))
                )
                .Repeat(
                    3,
                    new(0.17f, 0.1f, 0),
                    (egg, _) =>
                        egg.Ball(new Vector3(0.08f, 0.1f, 0.02f), new(-0.17f, 0.98f, 0.095f), Palette.Eggshell, 6)
                )
                .Box(new(0.2f, 0.05f, 0.02f), new(-0.14f, 0.83f, 0.095f), Palette.Gold)
                .Row(5, new(0.16f, 0, 0), (bulb, _) => bulb.Ball(0.05f, new(0, 1.5f, 0.27f), Palette.Butter, 6))
        );

    /// <summary>A garden chess set on a deck of planks: a board on four legs, a clock and two stumps for stools.</summary>
    public static SharedMesh ChessTable { get; } =
        new(table =>
            table
                .Row(
                    5,
                    new(0, 0, 0.22f),
                    (plank, i) =>
                        plank
                            .Jitter(0.04f)
                            .Box(new(2.05f, 0.05f, 0.2f), new(i % 2 * 0.04f, 0.025f, 0), Paint.Shaded(Palette.Wood))
                )
                .MirroredX(side =>
                    side.MirroredZ(leg =>
                        leg.Beam(
                            new(0.3f, 0.05f, 0.3f),
                            new(0.27f, TableTop - 0.06f, 0.27f),
                            new(0.06f, 0.06f),
                            Palette.DarkWood
                        )
                    )
                )
                .RoundedBox(new(0.8f, 0.07f, 0.8f), new(0, TableTop - 0.035f, 0), Palette.DarkWood, 0.025f)
                .Row(
                    4,
                    new(Square, 0, 0),
                    (file, x) =>
                        file.Row(
                            4,
                            new(0, 0, Square),
                            (square, z) =>
                            {
                                // The square's colour comes from the parity of x + z, so squares
                                // that share a side differ. The corner at x = 0, z = 0 is white
                                // and the one at x = 0, z = 3 is dark. The box is 0.02 high and
                                // centred 0.01 above the table, so it stands on the wood and its
                                // top is where the pieces begin.
                                square.OpenBox(
                                    new(Square, 0.02f, Square),
                                    new(0, TableTop + 0.01f, 0),
                                    (x + z) % 2 == 0 ? Palette.Whitewash : Palette.Ink,
                                    [Vector3.Up]
                                );
                                // Only the two outer files hold pieces, four to a side, which
                                // leaves two empty files between the players. The sides face each
                                // other along x, as the two stools do: yellow at x = 0 and red at
                                // x = 3. The middle two pieces of each side are the tall ones. The
                                // test uses the loop's own indices, so a wider board would need
                                // the 3 changed along with the count in the outer Row.
                                if (x is 0 or 3)
                                    square.Chessman(tall: z is 1 or 2, x == 0 ? Palette.Butter : Palette.BarnRed);
                            }
                        )
                )
                .At(new(0, TableTop, 0.35f), Clock)
                .At(new(0.3f, 0.05f, 0.42f), taken => taken.Chessman(tall: false, Palette.BarnRed, lying: true))
                .MirroredX(side =>
                    side.At(
                        Stool with
                        {
                            Y = 0.05f,
                        },
                        stump =>
                            stump
                                .Faceted()
                                .Lathe(
                                    [(0.24f, 0), (0.19f, 0.08f), (0.18f, Stool.Y - 0.08f)],
                                    default,
                                    Palette.Bark,
                                    sides: 7
                                )
                                .Disc(0.18f, Vector3.Up * (Stool.Y - 0.08f), Palette.Sand, sides: 7)
                                .Disc(0.1f, Vector3.Up * (Stool.Y - 0.075f), Palette.Wood, sides: 7)
                    )
                )
        );

    /// <summary>A chess clock, with a button for either player.</summary>
    private static void Clock(MeshBuilder clock) =>
        clock
            .RoundedBox(new(0.3f, 0.12f, 0.1f), new(0, 0.06f, 0), Palette.BarnRed, 0.02f)
            .MirroredX(face =>
                face.Disc(0.04f, new(0.07f, 0.07f, -0.055f), Palette.Whitewash, sides: 8, turn: new(-90, 0, 0))
                    .Tube(0.02f, 0.03f, new(0.07f, 0.12f, 0), Palette.Gold, sides: 5)
            );

    /// <summary>A piece on its square of the board, or one taken and lying on the deck.</summary>
    private static MeshBuilder Chessman(this MeshBuilder square, bool tall, Color color, bool lying = false) =>
        square.At(
            lying ? default : Vector3.Up * (TableTop + 0.02f),
            piece =>
                piece
                    .Cone(0.05f, tall ? 0.2f : 0.13f, default, color, 6)
                    .Ball(0.036f, Vector3.Up * (tall ? 0.18f : 0.12f), color, 6),
            turn: lying ? new(0, 30, 90) : default
        );
}
