using System.Runtime.InteropServices;

namespace Wumple.Workbench;

/// <summary>
/// Records the OpenGL calls that drawing makes. It stands in for each function that the drawing asks for,
/// writes every call with the data that it passes to a <see cref="GlStream"/>, and passes the call on to the driver
/// unless the stream says not to.
/// </summary>
public static unsafe class GlRecorder
{
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const int BytesAPixel = 4;
    private const uint Framebuffer = 0x8D40;
    private const uint DrawFramebuffer = 0x8CA9;

    /// <summary>The driver calls a stand-in with nothing but the call's own arguments, so the stream is kept here.</summary>
    [ThreadStatic]
    private static GlStream? _recording;

    private static GlStream Stream => _recording!;

    /// <summary>The calls of some drawing, such as a frame of the world. Its fault says whether they can be played back.</summary>
    /// <param name="draw">Draws, calling each OpenGL function where the stand-ins that it is given send it.</param>
    /// <param name="into">A stream to record over, rather than a new one.</param>
    /// <param name="passesOn">Whether the calls reach the driver, and so draw; without, only the game does its work.</param>
    public static GlStream Record(Action<Func<string, nint, nint>> draw, GlStream? into = null, bool passesOn = true)
    {
        var stream = _recording = into ?? new GlStream();
        stream.Rewind(passesOn);
        try
        {
            draw(StandIn);
        }
        finally
        {
            _recording = null;
        }
        return stream;
    }

    private static nint StandIn(string name, nint driver)
    {
        if (!name.StartsWith("gl", StringComparison.Ordinal) || !Enum.TryParse<GlCall>(name[2..], out var call))
        {
            Stream.Fault ??= $"The drawing calls {name}, which is not recorded.";
            return driver;
        }
        Stream[call] = driver;
        return StandInFor(call);
    }

    private static nint StandInFor(GlCall call) =>
        call switch
        {
            GlCall.ActiveTexture => (nint)(delegate* unmanaged<uint, void>)&ActiveTexture,
            GlCall.BindBuffer => (nint)(delegate* unmanaged<uint, uint, void>)&BindBuffer,
            GlCall.BindBufferBase => (nint)(delegate* unmanaged<uint, uint, uint, void>)&BindBufferBase,
            GlCall.BindFramebuffer => (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer,
            GlCall.BindSampler => (nint)(delegate* unmanaged<uint, uint, void>)&BindSampler,
            GlCall.BindTexture => (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture,
            GlCall.BindVertexArray => (nint)(delegate* unmanaged<uint, void>)&BindVertexArray,
            GlCall.BlendColor => (nint)(delegate* unmanaged<float, float, float, float, void>)&BlendColor,
            GlCall.BlendEquation => (nint)(delegate* unmanaged<uint, void>)&BlendEquation,
            GlCall.BlendFuncSeparate => (nint)(delegate* unmanaged<uint, uint, uint, uint, void>)&BlendFuncSeparate,
            GlCall.BlitFramebuffer => (nint)
                (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)&BlitFramebuffer,
            GlCall.BufferData => (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData,
            GlCall.Clear => (nint)(delegate* unmanaged<uint, void>)&Clear,
            GlCall.ClearColor => (nint)(delegate* unmanaged<float, float, float, float, void>)&ClearColor,
            GlCall.ColorMask => (nint)(delegate* unmanaged<byte, byte, byte, byte, void>)&ColorMask,
            GlCall.CullFace => (nint)(delegate* unmanaged<uint, void>)&CullFace,
            GlCall.DepthFunc => (nint)(delegate* unmanaged<uint, void>)&DepthFunc,
            GlCall.DepthMask => (nint)(delegate* unmanaged<byte, void>)&DepthMask,
            GlCall.Disable => (nint)(delegate* unmanaged<uint, void>)&Disable,
            GlCall.DrawArrays => (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays,
            GlCall.DrawArraysInstanced => (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced,
            GlCall.DrawElementsInstanced => (nint)
                (delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced,
            GlCall.Enable => (nint)(delegate* unmanaged<uint, void>)&Enable,
            GlCall.EnableVertexAttribArray => (nint)(delegate* unmanaged<uint, void>)&EnableVertexAttribArray,
            GlCall.Flush => (nint)(delegate* unmanaged<void>)&Flush,
            GlCall.FrontFace => (nint)(delegate* unmanaged<uint, void>)&FrontFace,
            GlCall.PixelStorei => (nint)(delegate* unmanaged<uint, int, void>)&PixelStorei,
            GlCall.PolygonOffset => (nint)(delegate* unmanaged<float, float, void>)&PolygonOffset,
            GlCall.TexImage2D => (nint)
                (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage2D,
            GlCall.TexParameteri => (nint)(delegate* unmanaged<uint, uint, int, void>)&TexParameteri,
            GlCall.Uniform1f => (nint)(delegate* unmanaged<int, float, void>)&Uniform1f,
            GlCall.Uniform1i => (nint)(delegate* unmanaged<int, int, void>)&Uniform1i,
            GlCall.Uniform2f => (nint)(delegate* unmanaged<int, float, float, void>)&Uniform2f,
            GlCall.Uniform4f => (nint)(delegate* unmanaged<int, float, float, float, float, void>)&Uniform4f,
            GlCall.UseProgram => (nint)(delegate* unmanaged<uint, void>)&UseProgram,
            GlCall.VertexAttribDivisor => (nint)(delegate* unmanaged<uint, uint, void>)&VertexAttribDivisor,
            GlCall.VertexAttribPointer => (nint)
                (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)&VertexAttribPointer,
            GlCall.Viewport => (nint)(delegate* unmanaged<int, int, int, int, void>)&Viewport,
            _ => throw new ArgumentOutOfRangeException(nameof(call)),
        };

    private static void Forward(GlCall call, uint a)
    {
        Stream.Add(call).Put(a);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, void>)Stream[call])(a);
    }

    private static void Forward(GlCall call, uint a, uint b)
    {
        Stream.Add(call).Put(a).Put(b);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, uint, void>)Stream[call])(a, b);
    }

    [UnmanagedCallersOnly]
    private static void BufferData(uint target, nint size, void* data, uint usage)
    {
        Stream.Add(GlCall.BufferData).Put(target).Put(size).PutData(data, size).Put(usage);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, nint, void*, uint, void>)Stream[GlCall.BufferData])(target, size, data, usage);
    }

    /// <summary>Only pixels of four bytes are ever sent, and rows of four bytes a pixel need no padding.</summary>
    [UnmanagedCallersOnly]
    private static void TexImage2D(
        uint target,
        int level,
        int format,
        int width,
        int height,
        int border,
        uint layout,
        uint type,
        void* pixels
    )
    {
        if (pixels is not null && (layout, type) != (Rgba, UnsignedByte))
            Stream.Fault ??= "The drawing sends a texture in a layout that is not recorded.";
        Stream
            .Add(GlCall.TexImage2D)
            .Put(target)
            .Put(level)
            .Put(format)
            .Put(width)
            .Put(height)
            .Put(border)
            .Put(layout)
            .Put(type)
            .PutData(pixels, (nint)width * height * BytesAPixel);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Stream[GlCall.TexImage2D])(
                target,
                level,
                format,
                width,
                height,
                border,
                layout,
                type,
                pixels
            );
    }

    [UnmanagedCallersOnly]
    private static void ActiveTexture(uint a) => Forward(GlCall.ActiveTexture, a);

    [UnmanagedCallersOnly]
    private static void BindVertexArray(uint a) => Forward(GlCall.BindVertexArray, a);

    [UnmanagedCallersOnly]
    private static void BlendEquation(uint a) => Forward(GlCall.BlendEquation, a);

    [UnmanagedCallersOnly]
    private static void Clear(uint a) => Forward(GlCall.Clear, a);

    [UnmanagedCallersOnly]
    private static void CullFace(uint a) => Forward(GlCall.CullFace, a);

    [UnmanagedCallersOnly]
    private static void DepthFunc(uint a) => Forward(GlCall.DepthFunc, a);

    [UnmanagedCallersOnly]
    private static void Disable(uint a) => Forward(GlCall.Disable, a);

    [UnmanagedCallersOnly]
    private static void Enable(uint a) => Forward(GlCall.Enable, a);

    [UnmanagedCallersOnly]
    private static void EnableVertexAttribArray(uint a) => Forward(GlCall.EnableVertexAttribArray, a);

    [UnmanagedCallersOnly]
    private static void FrontFace(uint a) => Forward(GlCall.FrontFace, a);

    [UnmanagedCallersOnly]
    private static void UseProgram(uint a) => Forward(GlCall.UseProgram, a);

    [UnmanagedCallersOnly]
    private static void BindBuffer(uint a, uint b) => Forward(GlCall.BindBuffer, a, b);

    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint target, uint framebuffer)
    {
        if (target is Framebuffer or DrawFramebuffer)
            Stream.DrawnOn = framebuffer;
        Forward(GlCall.BindFramebuffer, target, framebuffer);
    }

    [UnmanagedCallersOnly]
    private static void BindSampler(uint a, uint b) => Forward(GlCall.BindSampler, a, b);

    [UnmanagedCallersOnly]
    private static void BindTexture(uint a, uint b) => Forward(GlCall.BindTexture, a, b);

    [UnmanagedCallersOnly]
    private static void VertexAttribDivisor(uint a, uint b) => Forward(GlCall.VertexAttribDivisor, a, b);

    [UnmanagedCallersOnly]
    private static void PixelStorei(uint name, int value)
    {
        Stream.Add(GlCall.PixelStorei).Put(name).Put(value);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, int, void>)Stream[GlCall.PixelStorei])(name, value);
    }

    [UnmanagedCallersOnly]
    private static void BindBufferBase(uint target, uint index, uint buffer)
    {
        Stream.Add(GlCall.BindBufferBase).Put(target).Put(index).Put(buffer);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, uint, uint, void>)Stream[GlCall.BindBufferBase])(target, index, buffer);
    }

    [UnmanagedCallersOnly]
    private static void BlendFuncSeparate(
        uint sourceColor,
        uint destinationColor,
        uint sourceAlpha,
        uint destinationAlpha
    )
    {
        Stream
            .Add(GlCall.BlendFuncSeparate)
            .Put(sourceColor)
            .Put(destinationColor)
            .Put(sourceAlpha)
            .Put(destinationAlpha);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, uint, uint, uint, void>)Stream[GlCall.BlendFuncSeparate])(
                sourceColor,
                destinationColor,
                sourceAlpha,
                destinationAlpha
            );
    }

    [UnmanagedCallersOnly]
    private static void TexParameteri(uint target, uint name, int value)
    {
        Stream.Add(GlCall.TexParameteri).Put(target).Put(name).Put(value);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, uint, int, void>)Stream[GlCall.TexParameteri])(target, name, value);
    }

    [UnmanagedCallersOnly]
    private static void DepthMask(byte depth)
    {
        Stream.Add(GlCall.DepthMask).Put(depth);
        if (Stream.PassesOn)
            ((delegate* unmanaged<byte, void>)Stream[GlCall.DepthMask])(depth);
    }

    [UnmanagedCallersOnly]
    private static void ColorMask(byte red, byte green, byte blue, byte alpha)
    {
        Stream.Add(GlCall.ColorMask).Put(red).Put(green).Put(blue).Put(alpha);
        if (Stream.PassesOn)
            ((delegate* unmanaged<byte, byte, byte, byte, void>)Stream[GlCall.ColorMask])(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void Viewport(int x, int y, int width, int height)
    {
        Stream.Add(GlCall.Viewport).Put(x).Put(y).Put(width).Put(height);
        if (Stream.PassesOn)
            ((delegate* unmanaged<int, int, int, int, void>)Stream[GlCall.Viewport])(x, y, width, height);
    }

    [UnmanagedCallersOnly]
    private static void BlendColor(float red, float green, float blue, float alpha)
    {
        Stream.Add(GlCall.BlendColor).Put(red).Put(green).Put(blue).Put(alpha);
        if (Stream.PassesOn)
            ((delegate* unmanaged<float, float, float, float, void>)Stream[GlCall.BlendColor])(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void ClearColor(float red, float green, float blue, float alpha)
    {
        Stream.Add(GlCall.ClearColor).Put(red).Put(green).Put(blue).Put(alpha);
        if (Stream.PassesOn)
            ((delegate* unmanaged<float, float, float, float, void>)Stream[GlCall.ClearColor])(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void PolygonOffset(float factor, float units)
    {
        Stream.Add(GlCall.PolygonOffset).Put(factor).Put(units);
        if (Stream.PassesOn)
            ((delegate* unmanaged<float, float, void>)Stream[GlCall.PolygonOffset])(factor, units);
    }

    [UnmanagedCallersOnly]
    private static void Flush()
    {
        Stream.Add(GlCall.Flush);
        if (Stream.PassesOn)
            ((delegate* unmanaged<void>)Stream[GlCall.Flush])();
    }

    [UnmanagedCallersOnly]
    private static void Uniform1f(int location, float x)
    {
        Stream.Add(GlCall.Uniform1f).Put(location).Put(x);
        if (Stream.PassesOn)
            ((delegate* unmanaged<int, float, void>)Stream[GlCall.Uniform1f])(location, x);
    }

    [UnmanagedCallersOnly]
    private static void Uniform1i(int location, int x)
    {
        Stream.Add(GlCall.Uniform1i).Put(location).Put(x);
        if (Stream.PassesOn)
            ((delegate* unmanaged<int, int, void>)Stream[GlCall.Uniform1i])(location, x);
    }

    [UnmanagedCallersOnly]
    private static void Uniform2f(int location, float x, float y)
    {
        Stream.Add(GlCall.Uniform2f).Put(location).Put(x).Put(y);
        if (Stream.PassesOn)
            ((delegate* unmanaged<int, float, float, void>)Stream[GlCall.Uniform2f])(location, x, y);
    }

    [UnmanagedCallersOnly]
    private static void Uniform4f(int location, float x, float y, float z, float w)
    {
        Stream.Add(GlCall.Uniform4f).Put(location).Put(x).Put(y).Put(z).Put(w);
        if (Stream.PassesOn)
            ((delegate* unmanaged<int, float, float, float, float, void>)Stream[GlCall.Uniform4f])(
                location,
                x,
                y,
                z,
                w
            );
    }

    [UnmanagedCallersOnly]
    private static void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, nint offset)
    {
        Stream.Add(GlCall.VertexAttribPointer).Put(index).Put(size).Put(type).Put(normalized).Put(stride).Put(offset);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Stream[GlCall.VertexAttribPointer])(
                index,
                size,
                type,
                normalized,
                stride,
                offset
            );
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint offset, int instances)
    {
        Stream.Add(GlCall.DrawElementsInstanced).Put(mode).Put(count).Put(type).Put(offset).Put(instances);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, int, uint, nint, int, void>)Stream[GlCall.DrawElementsInstanced])(
                mode,
                count,
                type,
                offset,
                instances
            );
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        Stream.Add(GlCall.DrawArraysInstanced).Put(mode).Put(first).Put(count).Put(instances);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, int, int, int, void>)Stream[GlCall.DrawArraysInstanced])(
                mode,
                first,
                count,
                instances
            );
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        Stream.Add(GlCall.DrawArrays).Put(mode).Put(first).Put(count);
        if (Stream.PassesOn)
            ((delegate* unmanaged<uint, int, int, void>)Stream[GlCall.DrawArrays])(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void BlitFramebuffer(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        uint mask,
        uint filter
    )
    {
        Stream
            .Add(GlCall.BlitFramebuffer)
            .Put(x0)
            .Put(y0)
            .Put(x1)
            .Put(y1)
            .Put(toX0)
            .Put(toY0)
            .Put(toX1)
            .Put(toY1)
            .Put(mask)
            .Put(filter);
        if (Stream.PassesOn)
            (
                (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)
                    Stream[GlCall.BlitFramebuffer]
            )(x0, y0, x1, y1, toX0, toY0, toX1, toY1, mask, filter);
    }
}
