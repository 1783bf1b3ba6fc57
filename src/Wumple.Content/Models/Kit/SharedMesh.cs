namespace Wumple.Content.Models;

/// <summary>
/// A mesh that is built when first needed, once for all objects, worlds and threads. Keep it in a static field:
/// objects that share a mesh are drawn together.
/// </summary>
public sealed class SharedMesh(Func<MeshBuilder, MeshBuilder> describe, int seed = 1)
{
    private readonly Lazy<Mesh> _mesh = new(() => describe(new MeshBuilder(seed)).Build());

    public Mesh Mesh => _mesh.Value;

    public static implicit operator Mesh(SharedMesh shared) => shared.Mesh;
}
