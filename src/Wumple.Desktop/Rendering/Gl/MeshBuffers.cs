using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>Keeps the meshes that are in use on the graphics card, and draws batches of them.</summary>
internal sealed unsafe class MeshBuffers(GL gl)
{
    /// <summary>A mesh that has not been drawn for this many frames gives its buffers back.</summary>
    private const int FramesKept = 600;

    private const int FirstInstanceAttribute = 4;

    private readonly Dictionary<Mesh, Stored> _stored = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private long _frame;

    /// <summary>Sends all of a list's instances over at once. They lie in the order of its batches.</summary>
    public void Upload(DrawList list)
    {
        _instances.Clear();
        foreach (var batch in list.Batches)
            _instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<MeshInstance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_instances),
            BufferUsageARB.StreamDraw
        );
    }

    /// <param name="firstInstance">How many instances of the uploaded list come before the batch's.</param>
    public void Draw(MeshBatch batch, int firstInstance)
    {
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(_stored, batch.Mesh, out var exists);
        if (!exists)
            stored = Store(batch.Mesh);
        stored.LastFrame = _frame;

        gl.BindVertexArray(stored.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        for (var i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            var offset = firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4);
            gl.SetAttribute(FirstInstanceAttribute + i, 4, sizeof(MeshInstance), offset, perInstance: true);
        }

        // The engine's space is left-handed, so a triangle that faces the camera runs clockwise.
        gl.FrontFace((batch.Style & BatchStyle.Mirrored) == 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        var (indices, copies) = ((uint)batch.Mesh.Indices.Length, (uint)batch.Instances.Count);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null, copies);
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (mesh, stored) in _stored)
        {
            if (_frame - stored.LastFrame < FramesKept)
                continue;
            gl.DeleteVertexArray(stored.Layout);
            gl.DeleteBuffers([stored.Vertices, stored.Indices]);
            _stored.Remove(mesh);
        }
    }

    private Stored Store(Mesh mesh)
    {
        var stored = new Stored(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), _frame);
        gl.BindVertexArray(stored.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, stored.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stored.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        // Position, normal, colour and tint.
        ReadOnlySpan<int> floats = [3, 3, 4, 1];
        for (int i = 0, offset = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
            gl.SetAttribute(i, floats[i], sizeof(Vertex), offset);
        return stored;
    }

    private record struct Stored(uint Layout, uint Vertices, uint Indices, long LastFrame);
}
