using Silk.NET.OpenGL;

namespace Wumple.Desktop.Rendering;

/// <summary>Hands a view's <see cref="SceneUniforms"/> to every shader at once.</summary>
internal sealed class SceneBuffer(GL gl)
{
    private readonly uint _buffer = gl.GenBuffer();

    public void Use(in SceneUniforms scene)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<SceneUniforms>(in scene),
            BufferUsageARB.StreamDraw
        );
    }
}
