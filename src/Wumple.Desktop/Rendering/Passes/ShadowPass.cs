using Silk.NET.OpenGL;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>
/// Draws the sun's shadow map. Most of a farm stands still, so that part is kept in a map of its own, and each frame
/// only copies it and adds what moves.
/// </summary>
internal sealed class ShadowPass(GL gl, MeshBuffers meshes, SceneBuffer sceneBuffer)
{
    /// <summary>How far the sun turns before rough shadows follow, in degrees.</summary>
    private const float RoughSunStep = 0.25f;

    /// <summary>In texels.</summary>
    private const float TapSpacing = 1.4f;

    private readonly ShaderProgram _program = new(gl, "Shadow", "Shadow");
    private readonly RenderTarget _still = new(gl, color: null, InternalFormat.DepthComponent16);
    private readonly RenderTarget _whole = new(gl, color: null, InternalFormat.DepthComponent16);
    private readonly ShadowFit _fit = new();
    private readonly DrawList _casters = new();
    private (Matrix4x4, LayerMask, int) _stillDrawnFor;

    public uint Map => _whole.Depth;

    /// <summary>Draws the map, tells the scene how to read it, and returns what that took.</summary>
    public (int DrawCalls, int Triangles) Draw(
        Camera camera,
        SceneSurvey survey,
        QualityProfile quality,
        ref SceneUniforms scene
    )
    {
        var size = new PixelSize(quality.ShadowResolution, quality.ShadowResolution);
        _fit.Update(camera, Sun.Direction, size.Width, quality.RoughShadows ? RoughSunStep : 0f);
        var frustum = new Frustum(_fit.ViewProjection);
        sceneBuffer.Use(SceneUniforms.Looking(_fit.ViewProjection, Quaternion.Identity));
        _program.Use();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1f + quality.ShadowTaps * 0.5f, 4f);

        var counts = (DrawCalls: 0, Triangles: 0);
        var wanted = (_fit.ViewProjection, camera.CullingMask, survey.StillShadowStamp);
        if (_still.Use(size) || wanted != _stillDrawnFor)
        {
            _stillDrawnFor = wanted;
            gl.Clear(ClearBufferMask.DepthBufferBit);
            survey.GatherStillCasters(frustum, camera.CullingMask, _casters);
            DrawCasters(ref counts);
        }

        if (_whole.Use(size))
            MakeComparing(_whole.Depth);
        _still.CopyTo(_whole, ClearBufferMask.DepthBufferBit);
        survey.GatherMovingCasters(frustum, camera.CullingMask, quality.RoughShadows, _casters);
        DrawCasters(ref counts);
        gl.Disable(EnableCap.PolygonOffsetFill);

        scene.ToShadowMap =
            _fit.ViewProjection * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);
        scene.ShadowTexel = _fit.TexelSize;
        scene.ShadowSpread = new(TapSpacing / size.Width);
        return counts;
    }

    /// <summary>Has each look-up compare the four nearest depths and blend the answers.</summary>
    private void MakeComparing(uint texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    private void DrawCasters(ref (int DrawCalls, int Triangles) counts)
    {
        meshes.Upload(_casters);
        var firstInstance = 0;
        foreach (var batch in _casters.Batches)
        {
            meshes.Draw(batch, firstInstance);
            firstInstance += batch.Instances.Count;
        }
        counts = (counts.DrawCalls + _casters.Batches.Count, counts.Triangles + _casters.Triangles);
        _casters.Clear();
    }
}
