/*
 * Draws one frame for all listed cameras: the survey is refreshed, the cameras are listed, and
 * each view is drawn over the one before into a shared offscreen picture. The main camera's view
 * first gets its lamp and shadow maps, which the surface pass then reads. After the last view, a
 * single finish pass takes the picture to the caller's framebuffer. The visible list is refilled
 * for each view, while the counts and the bloom flag gather over the whole frame.
 */
using Silk.NET.OpenGL;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>
/// Draws what the running world's cameras see. Its buffers and programs live as long as the OpenGL context does.
/// </summary>
internal sealed class WorldRenderer
{
    private static readonly Color WithoutCamera = Color.Hex(0x7CBB55);

    private readonly GL _gl;
    private readonly MeshBuffers _meshes;
    private readonly SceneBuffer _sceneBuffer;
    private readonly ShadowPass _shadows;
    private readonly LampMap _lamps;
    private readonly SurfacePass _surfaces;
    private readonly ParticlePass _particles;
    private readonly FinishPass _finish;
    private readonly RenderTarget _multisampled;
    private readonly RenderTarget _picture;
    private readonly SceneSurvey _survey = new();
    private readonly DrawList _visible = new();
    private readonly ParticleList _flatParticles = new();
    private readonly List<Camera> _cameras = [];
    private bool _hasBloom;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new(gl);
        _sceneBuffer = new(gl);
        _shadows = new(gl, _meshes, _sceneBuffer);
        _lamps = new(gl);
        _surfaces = new(gl, _meshes);
        _particles = new(gl);
        _finish = new(gl);
        _multisampled = new(gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24);
        _picture = new(gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24);
        Portraits = new(gl, _surfaces, _sceneBuffer);
    }

    public Portraits Portraits { get; }

    /// <summary>What the latest picture took.</summary>
    public FrameCounts Counts { get; private set; }

    public void Draw(uint framebuffer, PixelSize size)
    {
        _gl.ResetState();
        _survey.Update();
        (Counts, _hasBloom) = (default, false);
        FindCameras();

        if (_cameras.Count == 0)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Clear(WithoutCamera, ClearBufferMask.ColorBufferBit);
        }
        else
        {
            DrawCameras(framebuffer, size);
        }
        _meshes.EndFrame();
    }

    /// <summary>Lists the cameras in drawing order, without those that a later one would paint over.</summary>
    private void FindCameras()
    {
        _cameras.Clear();
        if (Camera.Main is { } main)
            _cameras.Add(main);

        var cameras = Find.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is not { IsMain: false, IsRunning: true } overlay)
                continue;
            // An overlay that clears the colour hides all before it: the main camera, then
            // overlays of DepthOnly, Sky and DepthOnly, leave just the last two. DrawView relies
            // on this when it clears the colour for the first camera alone.
            if (overlay.ClearMode != CameraClearMode.DepthOnly)
                _cameras.Clear();
            _cameras.Add(overlay);
        }
    }

    private void DrawCameras(uint framebuffer, PixelSize size)
    {
        var quality = QualityProfile.Current;
        // All views share one size, so they line up. At the lowest level, a window of 3200 by 1800
        // has four times the 1600 * 900 pixels allowed, so each side is halved.
        foreach (var camera in _cameras)
            DrawView(camera, quality, quality.PictureSize(size));

        // Every view clears the depth, so what remains belongs to the last camera, and the finish
        // pass must be given that one.
        var topmost = _cameras[^1];
        var effects = new FinishPass.Effects(
            PostEffect.StrengthOf<AmbientOcclusion>(),
            _hasBloom ? PostEffect.StrengthOf<Bloom>() : 0f,
            topmost.IsMain ? PostEffect.StrengthOf<TiltShift>() : 0f
        );
        // With one sample the views were drawn straight into _picture, and there is nothing to
        // resolve. The depth is copied only when occlusion will be worked out.
        if (quality.Samples > 1)
        {
            _multisampled.CopyTo(_picture, ClearBufferMask.ColorBufferBit);
            if (effects.Occlusion > 0f)
                _multisampled.CopyTo(_picture, ClearBufferMask.DepthBufferBit);
        }
        _finish.Draw(_picture, topmost, effects, quality, framebuffer, size);
    }

    private void DrawView(Camera camera, QualityProfile quality, PixelSize size)
    {
        var scene = SceneUniforms.Of(camera);
        // Must come before the scene is uploaded and the target is bound, since the passes write
        // to the scene through the reference and the shadows are drawn in between.
        var maps = camera.IsMain ? DrawLightMaps(camera, quality, ref scene) : default;

        _visible.Clear();
        _survey.GatherVisible(camera, _visible);
        _flatParticles.Gather(camera, _visible);
        GuideLineMeshes.AddTo(_visible);
        _hasBloom |= _visible.HasBloom || _flatParticles.HasBloom;
        Counts = Counts with
        {
            DrawCalls = Counts.DrawCalls + _visible.Batches.Count + _flatParticles.Count,
            Triangles = Counts.Triangles + _visible.Triangles,
        };

        (quality.Samples > 1 ? _multisampled : _picture).Use(size, quality.Samples);
        // For the main camera this is the same product as HazeColor in SceneUniforms.Of, so change
        // both together or distant things will stand out against the sky.
        var background =
            camera.ClearMode == CameraClearMode.Sky ? camera.BackgroundColor * scene.Light : camera.BackgroundColor;
        var colors = camera == _cameras[0] ? ClearBufferMask.ColorBufferBit : ClearBufferMask.None;
        // Solids write their glow to alpha, so the empty background starts with none.
        Clear(background.WithAlpha(0f), colors | ClearBufferMask.DepthBufferBit);
        _sceneBuffer.Use(scene);
        _surfaces.Draw(_visible, maps);
        _particles.Draw(_flatParticles);
    }

    private SurfacePass.Maps DrawLightMaps(Camera camera, QualityProfile quality, ref SceneUniforms scene)
    {
        var lamps = _lamps.Update(camera, ref scene) ? _lamps.Texture : 0;
        // The zeros select the surface program without shadow look-ups, and the shadow counts stay
        // at zero from the start of the frame.
        if (!Quality.Shadows)
            return new(Shadows: 0, ShadowTaps: 0, lamps);

        var (drawCalls, triangles) = _shadows.Draw(camera, _survey, quality, ref scene);
        // Set rather than added, because only the main camera gets here, once a frame.
        Counts = Counts with { ShadowDrawCalls = drawCalls, ShadowTriangles = triangles };
        return new(_shadows.Map, quality.ShadowTaps, lamps);
    }

    private void Clear(Color color, ClearBufferMask what)
    {
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(what);
    }
}
