namespace Wumple.Engine.Graphics;

public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);
}
