using System.Runtime.CompilerServices;

namespace Wumple.Engine.Graphics;

/// <summary>The six planes around what a view can see, facing inwards.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    /// <param name="viewProjection">Takes the visible world to x and y in -1..1 and depth in 0..1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _planes[0] = columns.W + columns.X;
        _planes[1] = columns.W - columns.X;
        _planes[2] = columns.W + columns.Y;
        _planes[3] = columns.W - columns.Y;
        _planes[4] = columns.Z;
        _planes[5] = columns.W - columns.Z;
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1f), new Vector4(box.Extents, 0f));
        foreach (var plane in _planes)
        {
            if (Vector4.Sum(plane * center + Vector4.Abs(plane) * extents) < 0f)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
