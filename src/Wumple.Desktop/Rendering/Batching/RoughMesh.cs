using System.Runtime.CompilerServices;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>Stand-ins with a fraction of a mesh's triangles, which cast much the same shadow.</summary>
public static class RoughMesh
{
    private const float CellsAcross = 3.5f;

    /// <summary>In units. With larger cells, thin parts of large things would vanish.</summary>
    private const float LargestCell = 0.2f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Made = [];

    public static Mesh Of(Mesh mesh) => Made.GetValue(mesh, Simplify);

    /// <summary>Merges the vertices in each cell of a grid, and drops the triangles that collapse.</summary>
    private static Mesh Simplify(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        var cell = Scalar.Clamp(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / CellsAcross, 1e-3f, LargestCell);
        var cells = new Dictionary<Vector3, int>();
        var corners = new List<Vertex>();
        var cornerOf = new int[mesh.Vertices.Length];
        for (var i = 0; i < cornerOf.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var key = Vector3.Truncate((vertex.Position - mesh.Bounds.Min) / cell);
            if (cells.TryAdd(key, corners.Count))
                corners.Add(vertex);
            cornerOf[i] = cells[key];
        }

        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (cornerOf[mesh.Indices[i]], cornerOf[mesh.Indices[i + 1]], cornerOf[mesh.Indices[i + 2]]);
            if (a != b && b != c && a != c)
                indices.AddRange(a, b, c);
        }
        return new([.. corners], [.. indices]);
    }
}
