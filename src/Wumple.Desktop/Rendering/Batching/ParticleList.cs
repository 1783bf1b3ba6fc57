/*
 * Sorts the particles of the systems on a camera's layers into two outputs. Systems with a mesh
 * add one copy per particle to the caller's draw list, which is not cleared here. The others
 * become quads, in batches that share a picture and a glow. Batches and their lists are reused
 * from one gathering to the next, so what the indexer returns holds only until the next one.
 */
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>The flat particles that a camera sees, gathered by picture and glow.</summary>
public sealed class ParticleList
{
    /// <summary>
    /// Only the first Count entries belong to the current gathering; those after it are leftovers
    /// that wait for reuse.
    /// </summary>
    private readonly List<Batch> _batches = [];

    /// <summary>How many batches hold anything.</summary>
    public int Count { get; private set; }

    public bool HasBloom { get; private set; }

    public Batch this[int index] => _batches[index];

    /// <summary>Gathers anew. Particles that are meshes go to <paramref name="meshes"/>.</summary>
    public void Gather(Camera camera, DrawList meshes)
    {
        (Count, HasBloom) = (0, false);
        var systems = Find.All<ParticleSystem>();
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            // Skipping empty systems here also means that no batch is opened without a quad to go
            // in it.
            if (system.Count == 0 || !camera.CullingMask.Contains(system.SceneObject.Layer))
                continue;
            if (system.Mesh is { } mesh)
                AddMeshes(system, mesh, meshes);
            else
                AddFlat(system);
        }
    }

    private static void AddMeshes(ParticleSystem system, Mesh mesh, DrawList meshes)
    {
        for (var i = 0; i < system.Count; i++)
        {
            var particle = system[i];
            // The particle's centre is set afterwards as the translation, so neither size nor
            // rotation shifts it.
            var toWorld =
                Matrix4x4.CreateScale(particle.Size)
                * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle * Scalar.DegreesToRadians);
            toWorld.Translation = particle.Position;
            meshes.Add(mesh, toWorld, system.Material, system.Material.Color * particle.Color);
        }
    }

    private void AddFlat(ParticleSystem system)
    {
        var material = system.Material;

        // Pictures carry a message, so they stay readable at night.
        var batch = BatchFor(material.Picture, material.Picture is null ? material.Glow : MathF.Max(material.Glow, 1f));
        // Covers flat particles only; the glow of mesh particles counts towards the draw list's
        // own flag.
        HasBloom |= material.Glow > 1f;
        for (var i = 0; i < system.Count; i++)
        {
            var particle = system[i];
            batch.Quads.Add(
                new(
                    new(particle.Position, particle.Size),
                    new(particle.Velocity * system.Streak, particle.Angle * Scalar.DegreesToRadians),
                    material.Color * particle.Color
                )
            );
        }
    }

    /// <summary>
    /// Looks through the batches in use for an exact match, or else takes the next one. With Count
    /// at 2 and three batches kept, the third is relabelled and emptied; a new one is made only
    /// when all are in use.
    /// </summary>
    private Batch BatchFor(Sprite? picture, float glow)
    {
        for (var i = 0; i < Count; i++)
        {
            if (_batches[i].Picture == picture && _batches[i].Glow == glow)
                return _batches[i];
        }

        if (Count == _batches.Count)
            _batches.Add(new());
        var batch = _batches[Count++];
        (batch.Picture, batch.Glow) = (picture, glow);
        batch.Quads.Clear();
        return batch;
    }

    /// <summary>One particle, laid out as the vertex shader reads it.</summary>
    public readonly record struct Quad(Vector4 PlaceAndSize, Vector4 StreakAndAngle, Color Color);

    public sealed class Batch
    {
        public Sprite? Picture { get; set; }

        public float Glow { get; set; }

        public List<Quad> Quads { get; } = [];
    }
}
