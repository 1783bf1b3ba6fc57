using Silk.NET.OpenGL;

namespace Wumple.Desktop.Rendering;

/// <summary>How many objects of each kind a context holds, whoever made them: the renderer, or Skia.</summary>
public readonly record struct LiveObjects(
    int Textures,
    int Buffers,
    int VertexArrays,
    int Framebuffers,
    int Renderbuffers,
    int Programs,
    int Shaders
)
{
    /// <summary>Past the highest name given yet, names are looked at until this many in a row are free.</summary>
    private const uint FreeRun = 4096;

    public int Total => Textures + Buffers + VertexArrays + Framebuffers + Renderbuffers + Programs + Shaders;

    /// <summary>
    /// Counts them by asking of each name whether it is one. Drivers hand out the lowest free name, or the next one
    /// after the highest, so a fresh name shows how far to look.
    /// </summary>
    internal static LiveObjects In(GL gl)
    {
        var texture = gl.GenTexture();
        var buffer = gl.GenBuffer();
        var layout = gl.GenVertexArray();
        var framebuffer = gl.GenFramebuffer();
        var renderbuffer = gl.GenRenderbuffer();
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(renderbuffer);
        var program = gl.CreateProgram();
        gl.DeleteProgram(program);

        // Programs and shaders share their names.
        var programs = Count(program, gl.IsProgram);
        var shaders = Count(program, gl.IsShader);
        return new(
            Count(texture, gl.IsTexture),
            Count(buffer, gl.IsBuffer),
            Count(layout, gl.IsVertexArray),
            Count(framebuffer, gl.IsFramebuffer),
            Count(renderbuffer, gl.IsRenderbuffer),
            programs,
            shaders
        );
    }

    public override string ToString() =>
        $"{Textures} textures, {Buffers} buffers, {VertexArrays} vertex arrays, {Framebuffers} framebuffers, "
        + $"{Renderbuffers} renderbuffers, {Programs} programs, {Shaders} shaders";

    private static int Count(uint fresh, Func<uint, bool> isOne)
    {
        var count = 0;
        for (uint name = 1, lastFound = 0; name <= fresh || name - Math.Max(lastFound, fresh) < FreeRun; name++)
        {
            if (!isOne(name))
                continue;
            count++;
            lastFound = name;
        }
        return count;
    }
}
