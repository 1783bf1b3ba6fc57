using System.Collections.Concurrent;

namespace Wumple.Content.Models;

/// <summary>A <see cref="SharedMesh"/> for each level, colour or other variant of one description.</summary>
public sealed class SharedMeshes<TVariant>(Func<MeshBuilder, TVariant, MeshBuilder> describe)
    where TVariant : notnull
{
    private readonly ConcurrentDictionary<TVariant, SharedMesh> _meshes = new();

    public Mesh this[TVariant variant] =>
        _meshes.GetOrAdd(variant, new SharedMesh(builder => describe(builder, variant)));
}
