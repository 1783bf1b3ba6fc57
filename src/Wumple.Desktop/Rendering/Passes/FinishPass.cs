/*
 * Turns a drawn scene into the final image through a chain of full-screen passes. Draw first makes
 * a small picture for each effect whose strength is above 0, then picks the shader variant for
 * that set of effects and combines everything in the given framebuffer. The passes rely on what
 * Draw sets at its start: no depth test, no culling and an empty vertex array. Each one brings its
 * target and program into use before Cover draws.
 */
using Silk.NET.OpenGL;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>Applies the post effects to a drawn scene and puts the result on the screen.</summary>
internal sealed class FinishPass(GL gl)
{
    /// <summary>Bloom and tilt-shift are worked out on a picture about this many pixels high, whatever the window.</summary>
    private const int SoftHeight = 225;

    private readonly ShaderProgram _shrink = new(gl, "Screen", "Shrink");
    private readonly ShaderProgram _blur = new(gl, "Screen", "Blur");
    private readonly ShaderProgram _findCreases = new(gl, "Screen", "Occlusion");
    private readonly Dictionary<(bool, bool, bool, bool), ShaderProgram> _finishes = [];
    private readonly Blurred _occlusion = new(gl);
    private readonly Blurred _halo = new(gl);
    private readonly RenderTarget _soft = new(gl, InternalFormat.Rgba8);
    /// <summary>
    /// A core profile needs a vertex array bound for any draw, even when the shader reads no
    /// attributes.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>
    /// The scene must have one sample a pixel, since its Color is 0 otherwise, and it needs a depth
    /// texture when occlusion is on.
    /// </summary>
    public void Draw(
        RenderTarget scene,
        Camera camera,
        Effects effects,
        QualityProfile quality,
        uint framebuffer,
        PixelSize size
    )
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);

        // A scene 1080 pixels high gives 4.8, rounded to 5, so the picture is 216 high. For a very
        // low scene the quotient rounds to 0, and Max keeps the divisor at 1.
        var softSize = scene.Size / Math.Max(1, Scalar.RoundToInt(scene.Size.Height / (float)SoftHeight));
        if (effects.Occlusion > 0f)
            DrawOcclusion(scene, camera, scene.Size / quality.OcclusionShrink);
        if (effects.Bloom > 0f)
        {
            Shrink(scene, _halo.Result, softSize, onlyGlow: true);
            Blur(_halo, reach: 1f);
            // Blur leaves its outcome in Result, so a second round can start from there; twice the
            // stride spreads the glow wider.
            Blur(_halo, reach: 2f);
        }
        if (effects.TiltShift > 0f)
            Shrink(scene, _soft, softSize, onlyGlow: false);

        // The passes above bind targets and viewports of their own, so this has to follow them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        var finish = Variant(
            (quality.Samples == 1, effects.Occlusion > 0f, effects.Bloom > 0f, effects.TiltShift > 0f)
        );
        finish.Use();
        finish.SetTexture("scene", 0, scene.Color);
        finish.SetTexture("occlusion", 1, _occlusion.Result.Color);
        finish.SetTexture("halo", 2, _halo.Result.Color);
        finish.SetTexture("soft", 3, _soft.Color);
        finish.Set("texel", Vector2.One / scene.Size.ToVector2());
        finish.Set("strengths", new Vector4(effects.Occlusion, effects.Bloom, effects.TiltShift, 0f));
        Cover();
    }

    private void Cover() => gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

    private void DrawOcclusion(RenderTarget scene, Camera camera, PixelSize size)
    {
        var projection = camera.Projection;
        _occlusion.Result.Use(size);
        _findCreases.Use();
        _findCreases.SetTexture("depths", 0, scene.Depth);
        // With row vectors, clip z is z * M33 + M43 and clip w is z * M34 + M44, so these four
        // terms are enough to turn a stored depth back into a distance.
        _findCreases.Set("depthTerms", new Vector4(projection.M33, projection.M43, projection.M34, projection.M44));
        _findCreases.Set("lens", new Vector2(projection.M11, projection.M22));
        Cover();
        Blur(_occlusion, reach: 1f);
    }

    private void Shrink(RenderTarget scene, RenderTarget into, PixelSize size, bool onlyGlow)
    {
        into.Use(size);
        _shrink.Use();
        _shrink.SetTexture("source", 0, scene.Color);
        _shrink.Set("texel", Vector2.One / size.ToVector2());
        _shrink.Set("onlyGlow", onlyGlow ? 1f : 0f);
        Cover();
    }

    private void Blur(Blurred picture, float reach)
    {
        _blur.Use();
        // A texture must not be read while it is drawn on, so the picture goes to Halfway and
        // back.
        BlurAlong(Vector2.UnitX * reach, picture.Result, picture.Halfway);
        BlurAlong(Vector2.UnitY * reach, picture.Halfway, picture.Result);
    }

    private void BlurAlong(Vector2 texels, RenderTarget from, RenderTarget into)
    {
        into.Use(from.Size);
        _blur.SetTexture("source", 0, from.Color);
        _blur.Set("stride", texels / from.Size.ToVector2());
        Cover();
    }

    /// <summary>
    /// Four switches allow at most 16 programs, each compiled when its combination is first wanted.
    /// </summary>
    private ShaderProgram Variant((bool SmoothEdges, bool Occlusion, bool Bloom, bool TiltShift) features)
    {
        if (_finishes.TryGetValue(features, out var program))
            return program;

        var defines =
            ShaderProgram.Define("SMOOTH_EDGES", features.SmoothEdges)
            + ShaderProgram.Define("OCCLUSION", features.Occlusion)
            + ShaderProgram.Define("BLOOM", features.Bloom)
            + ShaderProgram.Define("TILT_SHIFT", features.TiltShift);
        return _finishes[features] = new(gl, "Screen", "Finish", defines);
    }

    /// <summary>The strength of each effect; 0 leaves it out.</summary>
    public readonly record struct Effects(float Occlusion, float Bloom, float TiltShift);

    private sealed class Blurred(GL gl)
    {
        public RenderTarget Result { get; } = new(gl, InternalFormat.Rgba8);

        /// <summary>Blurred sideways, but not yet up and down.</summary>
        public RenderTarget Halfway { get; } = new(gl, InternalFormat.Rgba8);
    }
}
