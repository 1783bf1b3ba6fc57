/*
 * Extends the OpenGL binding with the steps for resetting state, making textures and describing
 * vertex attributes. The calls work on whatever is bound at the time, so order matters: NewTexture
 * leaves its texture bound, and SetTextureOption and FillTexture then act on it. SetAttribute
 * likewise reads from the current array buffer.
 */
using Silk.NET.OpenGL;

namespace Wumple.Desktop.Rendering;

/// <summary>Short forms of OpenGL calls that always go together.</summary>
internal static unsafe class GlHelpers
{
    private const int TextureUnitsUsed = 4;

    extension(GL gl)
    {
        /// <summary>Undoes whatever the interface's painter may have left switched on.</summary>
        public void ResetState()
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Disable(EnableCap.Blend);
            gl.Disable(EnableCap.Dither);
            gl.Disable(EnableCap.FramebufferSrgb);
            gl.Enable(EnableCap.Multisample);
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(true);
            gl.ColorMask(true, true, true, true);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            // A row length left over from another upload would make the driver step wrongly
            // between rows of pixels; 0 means that rows are as long as the image is wide.
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
            // While a pixel buffer is bound, OpenGL takes the pointer in a texture upload or a
            // read-back as an offset into that buffer, not as an address in memory.
            gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
            gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
            // A bound sampler object overrides the texture's own filter and wrap options, so those
            // set in NewTexture would have no effect.
            for (var unit = 0u; unit < TextureUnitsUsed; unit++)
                gl.BindSampler(unit, 0);
        }

        /// <summary>Makes and binds an empty texture that ends at its edges.</summary>
        public uint NewTexture(GLEnum filter = GLEnum.Linear)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            // OpenGL's default minifying filter expects mipmaps. FillTexture gives level 0 alone,
            // so without this the texture would count as incomplete.
            gl.SetTextureOption(TextureParameterName.TextureMinFilter, filter);
            gl.SetTextureOption(TextureParameterName.TextureMagFilter, filter);
            gl.SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            gl.SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
            return texture;
        }

        public void SetTextureOption(TextureParameterName option, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

        /// <summary>Gives the bound texture its size, and its pixels as RGBA bytes if there are any.</summary>
        public void FillTexture(InternalFormat format, PixelSize size, ReadOnlySpan<byte> pixels = default)
        {
            // Pixels come as four bytes each even for R8, which keeps only the red one. Any other
            // format is taken to be a depth format.
            var layout = format is InternalFormat.Rgba8 or InternalFormat.R8
                ? PixelFormat.Rgba
                : PixelFormat.DepthComponent;
            var (width, height) = ((uint)size.Width, (uint)size.Height);
            // An empty span gives a null pointer, for which OpenGL sets the storage aside and
            // leaves its contents undefined. Otherwise the span must hold width × height × 4
            // bytes: 16 for a 2 × 2 picture.
            fixed (byte* first = pixels)
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    0,
                    format,
                    width,
                    height,
                    0,
                    layout,
                    PixelType.UnsignedByte,
                    first
                );
        }

        /// <summary>Feeds an attribute with floats from the bound buffer. Stride and offset are in bytes.</summary>
        public void SetAttribute(int index, int floats, int stride, int offset, bool perInstance = false)
        {
            gl.EnableVertexAttribArray((uint)index);
            // With an array buffer bound, the last argument is a byte offset into it, in spite of
            // its pointer type.
            gl.VertexAttribPointer(
                (uint)index,
                floats,
                VertexAttribPointerType.Float,
                false,
                (uint)stride,
                (void*)offset
            );
            // A divisor of 1 moves on once per instance, and 0 once per vertex. It is set both
            // ways, since the attribute may still hold the other value.
            gl.VertexAttribDivisor((uint)index, perInstance ? 1u : 0u);
        }
    }
}
