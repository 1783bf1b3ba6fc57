namespace Wumple.Engine.Graphics;

public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);
}
