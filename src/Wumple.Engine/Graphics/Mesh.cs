namespace Wumple.Engine.Graphics;

/// <summary>
/// Vertex-coloured triangles. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>. A mesh never changes, so
/// any number of objects and worlds may share one; all that do are drawn together.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } =
        vertices.Length == 0
            ? default
            : Bounds.Between(
                vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
                vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max)
            );
}
