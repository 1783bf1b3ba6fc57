/*
 * Extends MeshBuilder with the parts from which farm buildings are put together. Each method adds
 * its shapes to the builder it is called on and returns it for chaining; those that loop drop the
 * inner results, so they rely on the builder changing in place. Windows draws each casement
 * through the private Window, and TiledRoof draws each pitch through Slope. LitPanes and
 * LitDoorway lay slightly thicker shapes over the glass or the doorway, so they need the same
 * casements or measures as the unlit parts.
 */
namespace Wumple.Content.Models;

/// <summary>Walls, roofs and openings that farm buildings share. Whatever hangs on a wall faces +z.</summary>
internal static class Carpentry
{
    /// <summary>
    /// The height aimed at, not the exact one: Clapboards stretches or squeezes its boards until a
    /// whole number fills the wall.
    /// </summary>
    private const float BoardHeight = 0.19f;
    /// <summary>
    /// An upper limit for the spacing of rows down the slope, as Slope rounds the number of rows
    /// up.
    /// </summary>
    private const float TileLength = 0.36f;
    /// <summary>
    /// The same limit along the ridge.
    /// </summary>
    private const float TileWidth = 0.6f;

    private static readonly Color Indoors = Color.Hex(0x3B2622);

    /// <summary>A course of boards rests on the one below and carries the next, or a roof, so shows only its sides.</summary>
    private static readonly Vector3[] Walls = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    /// <summary>How far the glass of a window stands out of the wall, just proud of its frame.</summary>
    private const float Glass = 0.04f;

    extension(MeshBuilder timber)
    {
        /// <summary>Four walls of lapped boards between white corner posts.</summary>
        public MeshBuilder Clapboards(Vector3 size, Vector3 on, Color color)
        {
            // A wall 1 high gives 5.26, so 5 boards of 0.2 each. The wall must be tall enough to
            // round to at least one board, or the next line divides by zero.
            var boards = Scalar.RoundToInt(size.Y / BoardHeight);
            var height = size.Y / boards;
            // The point given is the middle of the wall's foot. Posts are centred 0.03 inside each
            // corner and are 0.13 thick, so they stand 0.035 out from the boards and cover their
            // ends.
            return timber.At(
                on,
                walls =>
                    walls
                        .MirroredX(side =>
                            side.MirroredZ(corner =>
                                corner.OpenBox(
                                    new(0.13f, size.Y, 0.13f),
                                    new(size.X / 2f - 0.03f, size.Y / 2f, size.Z / 2f - 0.03f),
                                    Palette.Whitewash,
                                    Walls
                                )
                            )
                        )
                        .Jitter(0.03f)
                        .Repeat(
                            boards,
                            Vector3.Up * height,
                            (board, _) =>
                                board.OpenBox(
                                    size with
                                    {
                                        Y = height,
                                    },
                                    Vector3.Up * height / 2f,
                                    Paint.Gradient(color.Lighter(0.05f), color.Darker(0.1f)),
                                    Walls
                                )
                        )
            );
        }

        /// <summary>Both slopes of a tiled roof whose ridge runs along z, through the right slope's corners from the top.</summary>
        public MeshBuilder TiledRoof(Vector2[] slope, float depth, Color color, Color trim)
        {
            // Pairs each corner with the next, so three corners give an upper and a lower pitch,
            // each mirrored to the left side. A single corner would give no slope at all.
            foreach (var (top, foot) in slope.Zip(slope.Skip(1)))
                timber.MirroredX(side => side.Slope(top, foot, depth, color, trim));
            // The ridge beam hides the seam where both sides meet, which is why the first corner
            // has to be the top one. It sticks out 0.06 at either end, past the barge boards,
            // which reach 0.035.
            return timber.Box(new(0.15f, 0.16f, depth + 0.12f), new(0, slope[0].Y + 0.05f, 0), trim);
        }

        /// <summary>One tiled slope that falls towards +x, with a barge board at either end.</summary>
        public MeshBuilder Slope(Vector2 top, Vector2 foot, float depth, Color color, Color trim)
        {
            // The two points must differ, since a length of zero gives no rows to divide by below.
            var length = Vector2.Distance(top, foot);
            // Rounding up keeps tiles from being stretched beyond the limits: a slope 1 long and 2
            // deep gets 3 rows and 4 columns, with tiles set 0.333 by 0.5 apart.
            var (rows, columns) = (Scalar.CeilToInt(length / TileLength), Scalar.CeilToInt(depth / TileWidth));
            var tile = new Vector3(length / rows, 0.055f, depth / columns);
            // Negative for a slope that falls towards +x: a drop of 1 over a run of 1 gives -45.
            // The division turns radians into the degrees that turns are given in.
            var pitch = MathF.Atan2(foot.Y - top.Y, foot.X - top.X) / Scalar.DegreesToRadians;
            // Everything is drawn flat, with x running from top to foot, and then tilted as one.
            // Each tile is 15 percent longer than its row and turned by 9 degrees, which lifts its
            // lower end over the start of the next row. Without that overlap, gaps would open
            // between the rows.
            return timber.At(
                top.WithZ(0f),
                slope =>
                    slope
                        .MirroredZ(end =>
                            end.Box(
                                new(length + 0.08f, 0.16f, 0.07f),
                                new(length / 2f + 0.02f, 0.025f, depth / 2f),
                                trim
                            )
                        )
                        .Jitter(0.06f)
                        .Repeat(
                            rows,
                            Vector3.Right * tile.X,
                            (row, _) =>
                                row.Row(
                                    columns,
                                    Vector3.Forward * tile.Z,
                                    (one, _) =>
                                        one.Shingle(
                                            tile with
                                            {
                                                X = tile.X * 1.15f,
                                            },
                                            new(tile.X * 0.55f, 0.04f, 0),
                                            color,
                                            turn: new(0, 0, 9)
                                        )
                                )
                        ),
                turn: new(0, 0, pitch)
            );
        }

        /// <summary>An open, arched doorway, placed by its sill.</summary>
        public MeshBuilder Doorway(Vector3 on, float width, float height, Color frame) =>
            timber
                .Plaque(
                    Outlines.Arch(width + 0.16f, height + 0.08f),
                    0.08f,
                    on + Vector3.Up * (height + 0.08f) / 2f,
                    frame
                )
                .Extrusion(
                    Outlines.Arch(width, height),
                    0.1f,
                    on + Vector3.Up * height / 2f,
                    Paint.Gradient(Palette.Bark.Darker(0.3f), Indoors)
                );

        /// <summary>A ribbed plank from a sill down to the ground in front of it.</summary>
        public MeshBuilder Ramp(Vector3 sill, float run, float width)
        {
            // Ends 0.02 above the ground rather than at 0, as the line runs through the middle of
            // the plank. A sill at 0.5 gives a fall of -0.48.
            var fall = new Vector3(0, 0.02f - sill.Y, run);
            // The ribs start an eighth of the way down and follow at quarters, so they lie at 1/8,
            // 3/8, 5/8 and 7/8 and leave both ends free.
            return timber
                .Beam(sill, sill + fall, new(width, 0.05f), Palette.Wood)
                .Repeat(
                    4,
                    fall / 4f,
                    (rib, _) =>
                        rib.Box(
                            new(width + 0.03f, 0.04f, 0.05f),
                            sill + fall / 8f + Vector3.Up * 0.035f,
                            Palette.DarkWood
                        )
                );
        }

        // Turns each window about its own place on the wall, so that one list can serve several
        // walls. Without a shutter colour the windows stay bare, and an empty list adds nothing.
        public MeshBuilder Windows(IEnumerable<Casement> windows, Color? shutters = null)
        {
            foreach (var window in windows)
                timber.At(window.At, frame => frame.Window(window, shutters), turn: new(0, window.Yaw, 0));
            return timber;
        }

        /// <summary>Lamplight that lies just over the glass of these windows.</summary>
        public MeshBuilder LitPanes(IEnumerable<Casement> windows)
        {
            // Half the thickness is 0.0475, which lies between the glass at 0.04 and the glazing
            // bars at 0.055. The light thus covers the pane while the bars still show in front; a
            // change to one of these depths has to keep that order.
            foreach (var window in windows)
                timber.Extrusion(window.Outline(0f), 0.095f, window.At, Palette.Lamplight, turn: new(0, window.Yaw, 0));
            return timber;
        }

        /// <summary>Lamplight that fills a <see cref="Doorway"/> of the same measures.</summary>
        public MeshBuilder LitDoorway(Vector3 on, float width, float height) =>
            timber.Extrusion(
                Outlines.Arch(width, height),
                0.115f,
                on + Vector3.Up * height / 2f,
                Paint.Gradient(Palette.Lamplight, Palette.Pumpkin.Darker(0.2f))
            );

        /// <summary>A hen on an arrow, on a spike.</summary>
        public MeshBuilder Weathercock(Vector3 on) =>
            timber.At(
                on,
                vane =>
                    vane.Rod(default, new(0, 0.3f, 0), 0.018f, Palette.Iron, sides: 4)
                        .Rod(
                            new(0.22f, 0.17f, 0),
                            new(-0.24f, 0.17f, 0),
                            0.022f,
                            Palette.Gold,
                            sides: 4,
                            endRadius: 0.005f
                        )
                        .Extrusion(
                            [
                                (-0.08f, 0),
                                (0.07f, 0),
                                (0.15f, 0.09f),
                                (0.19f, 0.24f),
                                (0.06f, 0.14f),
                                (-0.03f, 0.14f),
                                (-0.04f, 0.28f),
                                (-0.12f, 0.29f),
                                (-0.2f, 0.2f),
                                (-0.14f, 0.18f),
                                (-0.14f, 0.07f),
                            ],
                            0.04f,
                            new(0, 0.27f, 0),
                            Palette.Gold
                        )
            );

        // The flag is a triangle that points to +x, fixed to the pole between 0.24 and 0.44, just
        // under its top at 0.45.
        public MeshBuilder Pennant(Vector3 on, Color color) =>
            timber
                .Rod(on, on + Vector3.Up * 0.45f, 0.018f, Palette.Whitewash, sides: 4)
                .Extrusion([(0, 0.24f), (0.34f, 0.34f), (0, 0.44f)], 0.02f, on, color);

        // Rungs sit at 0.15 and then every 0.2, and their number is cut down to a whole one: a
        // height of 1.3 gives 6, the last at 1.15. A ladder lower than 0.2 has rails only.
        public MeshBuilder Ladder(Vector3 on, float height, Color color) =>
            timber.At(
                on,
                ladder =>
                    ladder
                        .MirroredX(rail => rail.Box(new(0.035f, height, 0.035f), new(0.11f, height / 2f, 0), color))
                        .Repeat(
                            (int)(height / 0.2f),
                            Vector3.Up * 0.2f,
                            (rung, _) => rung.Box(new(0.22f, 0.03f, 0.025f), Vector3.Up * 0.15f, color)
                        )
            );

        /// <summary>A round, shallow dish on the ground.</summary>
        public MeshBuilder Basin(float radius, float height, Color color) =>
            timber.Lathe(
                [
                    (radius - 0.07f, 0),
                    (radius, height - 0.04f),
                    (radius - 0.01f, height),
                    (radius - 0.06f, height),
                    (radius - 0.11f, 0.05f),
                    (0, 0.05f),
                ],
                default,
                Paint.Shaded(color),
                sides: 14
            );

        /// <summary>An open sack of grain.</summary>
        public MeshBuilder Sack(Vector3 on, float size = 1f) =>
            timber.At(
                on,
                sack =>
                    sack.Lathe(
                            [(0.11f, 0), (0.17f, 0.07f), (0.17f, 0.2f), (0.13f, 0.3f)],
                            default,
                            Paint.Shaded(Palette.Sand),
                            sides: 7
                        )
                        .Torus(0.13f, 0.06f, new(0, 0.3f, 0), Palette.Eggshell, sides: 7, roundness: 3)
                        .Cone(0.13f, 0.08f, new(0, 0.3f, 0), Palette.Grain, sides: 7),
                scale: new(size)
            );

        // The bands are 0.01 wider than the straw and reach just above its top, or they would
        // vanish inside it.
        public MeshBuilder Bale(Vector3 on) =>
            timber.At(
                on,
                bale =>
                    bale.RoundedBox(new(0.32f, 0.3f, 0.56f), new(0, 0.15f, 0), Paint.Shaded(Palette.Straw), 0.05f)
                        .MirroredZ(band => band.Box(new(0.33f, 0.305f, 0.03f), new(0, 0.155f, 0.14f), Palette.DarkWood))
            );

        /// <summary>Trodden earth with clipped corners, which shows how much room a building takes.</summary>
        public MeshBuilder Plot(float width, float depth, Color color)
        {
            // Width and depth must both exceed twice this, or the clipped corners would cross.
            const float corner = 0.22f;
            var (x, z) = (width / 2f, depth / 2f);
            (float X, float Z)[] right = [(x - corner, z), (x, z - corner), (x, corner - z), (x - corner, -z)];
            // The left side is the right one turned by half a circle, not mirrored, so all eight
            // corners follow each other round the edge. For 2 by 2, the right ends at (0.78, -1)
            // and the left goes on from (-0.78, -1).
            return timber.Slab([.. right, .. right.Select(point => (-point.X, -point.Z))], 0.025f, default, color);
        }

        // Draws around the origin, facing +z, and leaves place and yaw to Windows.
        private MeshBuilder Window(Casement window, Color? shutters)
        {
            var size = window.Size;
            timber
                .Plaque(window.Outline(0.055f), 0.07f, default, Palette.Whitewash)
                .Face(
                    [.. window.Outline(0f).Select(corner => new Vector3(corner.X, corner.Y, Glass))],
                    Vector3.Forward,
                    Paint.Gradient(Palette.DeepWater, Palette.Sky)
                )
                .OpenBox(
                    new(size, 0.028f, 0.11f),
                    default,
                    Palette.Whitewash,
                    [Vector3.Forward, Vector3.Up, Vector3.Down]
                )
                .OpenBox(
                    new(0.028f, size, 0.11f),
                    default,
                    Palette.Whitewash,
                    [Vector3.Forward, Vector3.Left, Vector3.Right]
                );
            // Straight shutters would not fit a round window, so it gets none. Each shutter's
            // inner edge is at size × 0.5 + 0.055, where the frame ends: at size 0.5 it is 0.18
            // wide, centred at 0.395, and starts at 0.305. Walls[2..] stands for left and right,
            // so it depends on the order of that array; the back is left out because it faces the
            // wall.
            if (shutters is { } color && !window.IsRound)
                timber.MirroredX(side =>
                    side.OpenBox(
                        new(size * 0.36f, size + 0.1f, 0.06f),
                        new(size * 0.68f + 0.055f, 0, 0),
                        color,
                        [Vector3.Forward, .. Walls[2..], Vector3.Up, Vector3.Down]
                    )
                );
            return timber;
        }
    }
}
