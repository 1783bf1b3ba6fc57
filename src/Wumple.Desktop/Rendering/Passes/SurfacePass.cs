using Silk.NET.OpenGL;

namespace Wumple.Desktop.Rendering;

/// <summary>Draws a list of meshes in the light.</summary>
internal sealed class SurfacePass(GL gl, MeshBuffers meshes)
{
    /// <summary>A software renderer fills in what has been flushed on its other threads, while it takes in the rest.</summary>
    private const int TrianglesPerFlush = 20_000;

    private readonly Dictionary<(int ShadowTaps, bool Lamps, bool Water), ShaderProgram> _variants = [];

    /// <param name="writesCoverage">Whether see-through things add to the alpha, as a portrait needs.</param>
    public void Draw(DrawList list, Maps maps, bool writesCoverage = false)
    {
        list.Sort();
        meshes.Upload(list);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            writesCoverage ? BlendingFactor.One : BlendingFactor.Zero,
            writesCoverage ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One
        );

        var (firstInstance, unflushed) = (0, 0);
        BatchStyle? style = null;
        foreach (var batch in list.Batches)
        {
            if (batch.Style != style)
                Prepare((style = batch.Style).Value, maps);
            if (batch.Style >= BatchStyle.Ghost)
                DrawDepthAlone(batch, firstInstance);
            meshes.Draw(batch, firstInstance);
            firstInstance += batch.Instances.Count;

            unflushed += batch.Instances.Count * batch.Mesh.TriangleCount;
            if (unflushed >= TrianglesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void Prepare(BatchStyle style, Maps maps)
    {
        var program = Variant((maps.ShadowTaps, maps.Lamps != 0, (style & BatchStyle.Water) != 0));
        program.Use();
        program.SetTexture("shadowMap", 0, maps.Shadows);
        program.SetTexture("lampMap", 1, maps.Lamps);
        program.Set("seeThrough", style >= BatchStyle.SeeThrough ? 1f : 0f);
        gl.DepthMask((style & BatchStyle.SeeThrough) == 0);
        if (style >= BatchStyle.SeeThrough)
            gl.Enable(EnableCap.Blend);
    }

    private void DrawDepthAlone(MeshBatch batch, int firstInstance)
    {
        gl.ColorMask(false, false, false, false);
        meshes.Draw(batch, firstInstance);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>A software renderer pays for every branch, taken or not, so each mix of features has its own program.</summary>
    private ShaderProgram Variant((int ShadowTaps, bool Lamps, bool Water) features)
    {
        if (_variants.TryGetValue(features, out var program))
            return program;

        var defines =
            $"#define SHADOW_TAPS {features.ShadowTaps}\n"
            + ShaderProgram.Define("LAMPS", features.Lamps)
            + ShaderProgram.Define("WATER", features.Water);
        return _variants[features] = new(gl, "Surface", "Surface", defines);
    }

    /// <summary>The textures that light a view; 0 for one that it goes without.</summary>
    public readonly record struct Maps(uint Shadows, int ShadowTaps, uint Lamps);
}
