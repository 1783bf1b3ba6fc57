/*
 * Makes corner lists for flat shapes in the xy plane and cuts an outline into triangles. The
 * ready-made shapes run clockwise, while the triangle cutter needs anticlockwise corners, so
 * Surfaces.Extrusion passes its outline through Anticlockwise before Triangulate. Nothing is kept
 * between calls.
 */
namespace Wumple.Content.Models;

/// <summary>Flat outlines to extrude, centred on the origin, and the means to fill any outline with triangles.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Circle(float radius, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, i / (float)sides))];

    /// <summary>A star with one of its points straight up.</summary>
    public static (float X, float Y)[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? radius : innerRadius, i / (points * 2f)))];

    /// <summary>A doorway: square below and round above.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 6) =>
        [
            (width / 2f, -height / 2f),
            (-width / 2f, -height / 2f),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Polar(width / 2f, i / (steps * 2f) - 0.25f))
                .Select(point => (point.X, point.Y + (height - width) / 2f)),
        ];

    /// <summary>
    /// The right half is listed from top to bottom, then mirrored in reverse so that the outline
    /// carries on round. The height comes to 0.9 of the width.
    /// </summary>
    public static (float X, float Y)[] Heart(float width)
    {
        (float X, float Y)[] half = [(0.12f, 0.42f), (0.3f, 0.45f), (0.46f, 0.34f), (0.5f, 0.14f), (0.36f, -0.12f)];
        (float X, float Y)[] whole = [(0f, 0.28f), .. half, (0f, -0.45f), .. half.Reverse().Select(p => (-p.X, p.Y))];
        return [.. whole.Select(p => (p.X * width, p.Y * width))];
    }

    /// <summary>
    /// The sum is twice the signed area, which is negative for a clockwise outline.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] corners) =>
        corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Length])).Sum() >= 0f
            ? corners
            : [.. corners.Reverse()];

    /// <summary>Fills an anticlockwise outline, hollows and all, by cutting off one free corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner passes, this gives 0, so the list still shrinks and the loop ends. Five
            // corners give three triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, tip, after) = CornerAt(i);
            var (a, b, c) = (corners[before], corners[tip], corners[after]);
            // The tip must bulge outward, and no other remaining corner may lie in the triangle or
            // on its edge.
            return Turn(a, b, c) > 0f
                && !left.Except([before, tip, after])
                    .Select(other => corners[other])
                    .Any(p => Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }

    /// <summary>
    /// Twice the area of the triangle, positive when it runs anticlockwise: (0, 0), (1, 0), (0, 1)
    /// gives 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Turns count clockwise from straight up, so 0.25 gives (radius, 0).
    /// </summary>
    private static (float X, float Y) Polar(float radius, float turns) =>
        (radius * MathF.Sin(turns * MathF.Tau), radius * MathF.Cos(turns * MathF.Tau));
}
