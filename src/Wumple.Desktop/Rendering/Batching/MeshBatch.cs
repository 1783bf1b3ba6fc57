using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>The copies of a mesh that one draw call shows.</summary>
public sealed class MeshBatch(Mesh mesh, BatchStyle style)
{
    public Mesh Mesh => mesh;

    public BatchStyle Style => style;

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>Within a style, batches are drawn in rising order of this.</summary>
    internal float Rank { get; set; }

    /// <summary>Which filling of its list last used it.</summary>
    internal long LastFilling { get; set; }
}
