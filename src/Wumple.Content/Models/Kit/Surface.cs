namespace Wumple.Content.Models;

/// <summary>The bare triangles of one shape, about its own origin.</summary>
internal sealed class Surface
{
    private const float NoArea = 1e-14f;

    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public int Point(Vector3 position, Vector3 normal)
    {
        Points.Add((position, normal.Normalized));
        return Points.Count - 1;
    }

    /// <summary>Joins three points so that the triangle faces the way their normals do. One without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);
        if (facing.LengthSquared() < NoArea)
            return;

        var outward = Points[a].Normal + Points[b].Normal + Points[c].Normal;
        Triangles.Add(Vector3.Dot(facing, outward) >= 0f ? (a, b, c) : (a, c, b));
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat, convex face.</summary>
    public void Face(Vector3 normal, params Vector3[] corners)
    {
        var first = Points.Count;
        foreach (var corner in corners)
            Point(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of rows of points, each row joined to the next and, if closed, its end to its start.</summary>
    public void Sheet(
        int rows,
        int columns,
        Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt,
        bool closed = true
    )
    {
        var first = Points.Count;
        for (var i = 0; i < rows * columns; i++)
        {
            var (position, normal) = pointAt(i / columns, i % columns);
            Point(position, normal);
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (start, next) = (first + row * columns, (column + 1) % columns);
                Quad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }
    }
}
