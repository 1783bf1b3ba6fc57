/*
 * Draws each batch of particles as instanced quads, blended over the picture that is already
 * there. The outer Draw sets up the attributes and the blending, then walks the list twice: first
 * the batches without an SvgSprite, then those with one. Every batch refills the same buffer, and
 * the textures of sprites are made on first use and kept.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wumple.Desktop.Painting;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>Draws flat particles over the meshes.</summary>
internal sealed class ParticlePass(GL gl)
{
    private const int PictureSide = 192;

    private readonly ShaderProgram _dots = new(gl, "Particle", "Particle");
    private readonly ShaderProgram _pictures = new(gl, "Particle", "Particle", ShaderProgram.Define("PICTURE", true));
    private readonly Dictionary<SvgSprite, uint> _textures = [];
    private readonly uint _layout = gl.GenVertexArray();
    private readonly uint _buffer = gl.GenBuffer();

    public unsafe void Draw(ParticleList particles)
    {
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Each Vector4 of a quad becomes one attribute, so Quad must consist of whole Vector4s.
        // The attributes refer to the buffer itself and stay valid when a batch refills it.
        for (var i = 0; i < sizeof(ParticleList.Quad) / sizeof(Vector4); i++)
            gl.SetAttribute(i, 4, sizeof(ParticleList.Quad), i * sizeof(Vector4), perInstance: true);

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);

        // The picture's alpha holds glow, which a batch brings as the blend's constant.
        const BlendingFactor rest = BlendingFactor.OneMinusSrcAlpha;
        // Colours are added unscaled, so the shader must already have multiplied them by alpha. At
        // a glow of 1 the constant is 0.5, and a source alpha of 0.8 adds 0.4 to the stored glow.
        gl.BlendFuncSeparate(BlendingFactor.One, rest, BlendingFactor.ConstantAlpha, rest);

        // Pictures go last, so that no dust or rain covers them.
        Draw(particles, withPictures: false);
        Draw(particles, withPictures: true);

        // Clearing depth obeys this mask too, so it must be on again before the next clear.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
    }

    private void Draw(ParticleList particles, bool withPictures)
    {
        var program = withPictures ? _pictures : _dots;
        for (var i = 0; i < particles.Count; i++)
        {
            var batch = particles[i];
            // A batch with no picture, or one of another kind, counts as dots.
            if (batch.Picture is SvgSprite != withPictures)
                continue;

            program.Use();
            program.Set("glow", batch.Glow);
            if (batch.Picture is SvgSprite picture)
                program.SetTexture("picture", 0, TextureOf(picture));
            gl.BlendColor(0f, 0f, 0f, Scalar.Clamp01(batch.Glow / 2f));
            var quads = CollectionsMarshal.AsSpan(batch.Quads);
            gl.BufferData<ParticleList.Quad>(BufferTargetARB.ArrayBuffer, quads, BufferUsageARB.StreamDraw);
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)quads.Length);
        }
    }

    private uint TextureOf(SvgSprite picture)
    {
        if (_textures.TryGetValue(picture, out var texture))
            return texture;

        using var images = new SvgImages();
        // PeekPixels borrows the image's memory, so the upload has to happen before images is
        // disposed.
        using var pixels = images.Get(picture, PictureSide).PeekPixels();
        texture = gl.NewTexture();
        gl.FillTexture(InternalFormat.Rgba8, new(pixels.Width, pixels.Height), pixels.GetPixelSpan());
        // The smaller levels are made from the one just filled, and the filter below needs them.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        return _textures[picture] = texture;
    }
}
