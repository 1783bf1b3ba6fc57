using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>The meshes of one pass, gathered so that all copies of a mesh take one draw call.</summary>
public sealed class DrawList
{
    /// <summary>A batch is dropped after going unused this often, so that the list keeps no mesh alive.</summary>
    private const int FillingsKept = 60;

    private static readonly Comparison<MeshBatch> DrawingOrder = (a, b) =>
        a.Style != b.Style ? a.Style - b.Style : a.Rank.CompareTo(b.Rank);

    private readonly Dictionary<(Mesh, BatchStyle), MeshBatch> _known = [];
    private long _filling;

    /// <summary>The batches that hold anything; in drawing order after <see cref="Sort"/>.</summary>
    public List<MeshBatch> Batches { get; } = [];

    public int Triangles { get; private set; }

    /// <summary>Whether anything glows brightly enough to bloom.</summary>
    public bool HasBloom { get; private set; }

    public void Clear()
    {
        foreach (var batch in Batches)
            batch.Instances.Clear();
        Batches.Clear();
        (Triangles, HasBloom) = (0, false);

        if (++_filling % FillingsKept != 0)
            return;
        foreach (var (key, batch) in _known)
        {
            if (_filling - batch.LastFilling > FillingsKept)
                _known.Remove(key);
        }
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material material) => Add(mesh, toWorld, material, material.Color);

    /// <param name="color">Stands in for the material's.</param>
    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material material, Color color)
    {
        if (mesh.TriangleCount == 0 || color.A <= 0f)
            return;

        var style = StyleOf(toWorld, material, color);
        if (!_known.TryGetValue((mesh, style), out var batch))
            _known[(mesh, style)] = batch = new(mesh, style);
        if (batch.Instances.Count == 0)
        {
            batch.LastFilling = _filling;
            batch.Rank = RankOf(mesh.Bounds.Transformed(toWorld), style);
            Batches.Add(batch);
        }
        batch.Instances.Add(MeshInstance.Of(toWorld, material, color));
        Triangles += mesh.TriangleCount;
        HasBloom |= material.Glow > 1f;
    }

    public void Sort() => Batches.Sort(DrawingOrder);

    /// <summary>
    /// Solids go from small to large, so that the ground is not shaded where something already covers it. The farm is
    /// seen from above, so see-through things go from low to high.
    /// </summary>
    private static float RankOf(Bounds bounds, BatchStyle style) =>
        style >= BatchStyle.SeeThrough ? bounds.Max.Y : bounds.Size.X + bounds.Size.Z - bounds.Size.Y;

    private static BatchStyle StyleOf(in Matrix4x4 toWorld, Material material, Color color)
    {
        var style = material.Ripple > 0f ? BatchStyle.Water : BatchStyle.Solid;
        if (Vector3.Dot(Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3()), toWorld.Z.AsVector3()) < 0f)
            style |= BatchStyle.Mirrored;
        if (color.A < 1f)
            style |= material.Wash > 0f ? BatchStyle.Ghost : BatchStyle.SeeThrough;
        return style;
    }
}
