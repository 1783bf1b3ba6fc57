/*
 * Works out the points, normals and triangles of boxes, balls, lathed profiles, rings, pipes and
 * extrusions, each in a new Surface that MeshBuilder can place and colour. Curved parts go through
 * Surface.Sheet as a grid of rows and columns, and flat parts through Surface.Face, whose points
 * are its own and so keep their edges sharp. Surface.Triangle flips triangles to match their
 * normals and drops those without area. The normals given here must therefore point outward, while
 * rows may shrink to a single point.
 */
namespace Wumple.Content.Models;

/// <summary>The geometry behind the kit's shapes.</summary>
internal static class Surfaces
{
    /// <summary>A profile that bends by more than about 50 degrees gets a sharp edge there.</summary>
    private const float CreaseCosine = 0.64f;

    public static Surface Box(Vector3 size) =>
        Faces(size, Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back);

    /// <summary>Some faces of a box, each named by its normal.</summary>
    public static Surface Faces(Vector3 size, params Vector3[] normals)
    {
        var surface = new Surface();
        foreach (var normal in normals)
        {
            // Shifting the axes gives a direction square to an axis-aligned normal: (1, 0, 0)
            // gives (0, 0, 1), and the cross product then gives (0, -1, 0).
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = Vector3.Cross(normal, across);
            Vector3[] corners = [across + along, across - along, -across - along, along - across];
            surface.Face(normal, [.. corners.Select(corner => (normal + corner) * size / 2f)]);
        }
        return surface;
    }

    /// <summary>A ball cut into its eight corners, which are pulled apart.</summary>
    public static Surface RoundedBox(Vector3 size, float radius, int steps)
    {
        // A radius above half the shortest side would make the core negative and turn the box
        // inside out.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f);
        var core = size / 2f - new Vector3(radius);
        var each = steps + 1;
        var surface = new Surface();
        // Each eighth of the ball has its own steps + 1 rows and columns, so the rows and columns
        // where eighths meet occur twice. The quads between such pairs stretch into the flat
        // sides.
        surface.Sheet(2 * each, 4 * each, PointAt);
        // The first and last rows shrink to the four corners of the core, so one column from each
        // quarter is enough to close the bottom and top.
        foreach (var row in (int[])[0, 2 * each - 1])
            surface.Face(
                PointAt(row, 0).Normal,
                [.. Enumerable.Range(0, 4).Select(i => PointAt(row, i * each).Position)]
            );
        return surface;

        (Vector3 Position, Vector3 Normal) PointAt(int row, int column)
        {
            var (half, quarter) = (row / each, column / each);
            // With 2 steps, rows 0 to 2 climb from -90 to 0 degrees and rows 3 to 5 from 0 to 90.
            // Steps must be at least 1, as the angle is divided by it.
            var (rise, reach) = MathF.SinCos((half - 1 + row % each / (float)steps) * MathF.PI / 2f);
            var (x, z) = MathF.SinCos((quarter + column % each / (float)steps) * MathF.PI / 2f);
            var normal = new Vector3(x * reach, rise, z * reach);
            var corner = new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return (core * corner + normal * radius, normal);
        }
    }

    /// <summary>A ball one unit across, from a latitude in degrees up to its top.</summary>
    public static Surface Ball(int sides, int rings, float fromLatitude = -90f)
    {
        var surface = new Surface();
        surface.Sheet(
            rings + 1,
            sides,
            (row, column) =>
            {
                // Row 0 lies at the starting latitude and the last row at the top. From 0 degrees
                // this makes a dome, with no face across its foot.
                var (rise, reach) = MathF.SinCos(
                    Scalar.Lerp(fromLatitude, 90f, row / (float)rings) * Scalar.DegreesToRadians
                );
                var normal = Around(column, sides) * reach + Vector3.Up * rise;
                return (normal / 2f, normal);
            }
        );
        return surface;
    }

    /// <summary>A ball one unit across of twenty equal triangles, each split into so many rows.</summary>
    public static Surface Geodesic(int rows)
    {
        var surface = new Surface();
        for (var i = 0; i < 10; i++)
        {
            // Ten triangles zigzag round the middle. The next line joins even points to the top
            // and odd ones to the bottom, five triangles each, which makes twenty.
            Split(Belt(i), Belt(i + 1), Belt(i + 2));
            Split(Belt(i), Belt(i + 2), i % 2 == 0 ? Vector3.Up : Vector3.Down);
        }
        return surface;

        // Even points lie above the middle and odd ones below. Wrapping at 10 keeps odd and even
        // apart, so Belt(11) is Belt(1).
        static Vector3 Belt(int i) => (Around(i % 10, 10) + Vector3.Up * (i % 2 == 0 ? 0.5f : -0.5f)).Normalized;

        void Split(Vector3 a, Vector3 b, Vector3 c)
        {
            for (var u = 0; u < rows; u++)
            {
                for (var v = 0; u + v < rows; v++)
                {
                    surface.Triangle(At(u, v), At(u + 1, v), At(u, v + 1));
                    // Fills the upside-down gap beside the triangle above, except at the end of a
                    // row, where there is none. Two rows give 3 + 1 = 4 triangles.
                    if (u + v < rows - 1)
                        surface.Triangle(At(u + 1, v), At(u + 1, v + 1), At(u, v + 1));
                }
            }

            int At(int u, int v)
            {
                var normal = (a * (rows - u - v) + b * u + c * v).Normalized;
                return surface.Point(normal / 2f, normal);
            }
        }
    }

    /// <summary>
    /// Spins a profile of two or more points round the y axis. It should run upward along its outer
    /// side, since the normals point to the right of its course.
    /// </summary>
    public static Surface Lathe((float Radius, float Height)[] profile, int sides)
    {
        var rows = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < profile.Length; i++)
        {
            var point = new Vector2(profile[i].Radius, profile[i].Height);
            // These are the normals of the stretches before and after the point. At either end
            // both are the same stretch, so an end gets a single row.
            var (below, above) = (NormalOf(Math.Max(i - 1, 0)), NormalOf(Math.Min(i, profile.Length - 2)));
            // A gentle bend shares one blended normal and looks smooth. A right angle gives 0, so
            // the point gets two rows, and the strip between them has no area and is dropped.
            if (Vector2.Dot(below, above) > CreaseCosine)
                rows.Add((point, below + above));
            else
                rows.AddRange((point, below), (point, above));
        }

        var surface = new Surface();
        surface.Sheet(
            rows.Count,
            sides,
            (row, column) => (Spun(rows[row].Point, column), Spun(rows[row].Normal, column))
        );
        return surface;

        Vector2 NormalOf(int i) =>
            new Vector2(
                profile[i + 1].Height - profile[i].Height,
                profile[i].Radius - profile[i + 1].Radius
            ).Normalized;

        Vector3 Spun(Vector2 flat, int column) => Around(column, sides) * flat.X + Vector3.Up * flat.Y;
    }

    /// <summary>
    /// The radius reaches to the middle of the tube and the thickness is the tube's full width, so
    /// 1 and 0.2 reach out to 1.1.
    /// </summary>
    public static Surface Torus(float radius, float thickness, int sides, int roundness)
    {
        var surface = new Surface();
        surface.Sheet(
            roundness + 1,
            sides,
            (row, column) =>
            {
                // Sheet closes columns but not rows, so the extra last row wraps round to repeat
                // the first and closes the tube.
                var (section, outward) = (Around(row % roundness, roundness), Around(column, sides));
                var normal = outward * section.Z + Vector3.Up * section.X;
                return (outward * radius + normal * thickness / 2f, normal);
            }
        );
        return surface;
    }

    /// <summary>
    /// The path needs at least two points, since the blend from radius to endRadius divides by one
    /// less than their number.
    /// </summary>
    public static Surface Pipe(Vector3[] path, float radius, float endRadius, int sides)
    {
        // Each ring is turned from the one before, so that the pipe does not twist.
        var turns = new Quaternion[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            // An inner ring looks from the point before to the point after, so at a right-angled
            // bend it tilts by 45 degrees. The end rings follow their only stretch.
            var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            turns[i] = Quaternion.LookRotation(heading, i == 0 ? Vector3.Up : turns[i - 1] * Vector3.Up);
        }

        var surface = new Surface();
        surface.Sheet(path.Length, sides, PointAt);
        foreach (var (row, facing) in ((int, Vector3)[])[(0, Vector3.Back), (path.Length - 1, Vector3.Forward)])
            surface.Face(turns[row] * facing, [.. Enumerable.Range(0, sides).Select(i => PointAt(row, i).Position)]);
        return surface;

        (Vector3 Position, Vector3 Normal) PointAt(int row, int column)
        {
            // Lays the level circle upright in the xy plane, square to the heading, before turning
            // it.
            var normal = turns[row] * Around(column, sides).XZ.WithZ(0f);
            return (path[row] + normal * Scalar.Lerp(radius, endRadius, row / (path.Length - 1f)), normal);
        }
    }

    public static Surface Extrusion(Vector2[] outline, float depth, bool hasBack = true)
    {
        // Both the triangle cutting and the outward normals of the sides below depend on this
        // order.
        var corners = Outlines.Anticlockwise(outline);
        var surface = new Surface();
        foreach (var side in hasBack ? (float[])[-1f, 1f] : [1f])
        {
            var first = surface.Points.Count;
            foreach (var corner in corners)
                surface.Point(corner.WithZ(side * depth / 2f), Vector3.Forward * side);
            foreach (var (a, b, c) in Outlines.Triangulate(corners))
                surface.Triangle(first + a, first + b, first + c);
        }

        var half = depth / 2f;
        for (var i = 0; i < corners.Length; i++)
        {
            // For an anticlockwise outline (dy, -dx) points outward: a bottom edge from (0, 0) to
            // (1, 0) gives (0, -1).
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            surface.Face(
                new(to.Y - from.Y, from.X - to.X, 0f),
                from.WithZ(-half),
                to.WithZ(-half),
                to.WithZ(half),
                from.WithZ(half)
            );
        }
        return surface;
    }

    /// <summary>One of so many level directions, clockwise from +z.</summary>
    public static Vector3 Around(int index, int count)
    {
        // Sine goes to x and cosine to z, so of four directions number 0 is +z and number 1 is +x.
        var (x, z) = MathF.SinCos(index * MathF.Tau / count);
        return new(x, 0f, z);
    }
}
