/*
 * Packs a mesh's transform, colour and material numbers into one value per copy.
 */
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>One copy of a mesh, laid out as the vertex shaders read it.</summary>
public readonly record struct MeshInstance(
    Vector4 X,
    Vector4 Y,
    Vector4 Z,
    Color Color,
    Vector4 Surface,
    Vector4 Motion
)
{
    /// <summary>
    /// Each of the first three vectors is a column of the matrix, with the translation last, so its
    /// dot product with (x, y, z, 1) gives one world coordinate.
    /// </summary>
    public static MeshInstance Of(in Matrix4x4 toWorld, Material material, Color color) =>
        new(
            new(toWorld.M11, toWorld.M21, toWorld.M31, toWorld.M41),
            new(toWorld.M12, toWorld.M22, toWorld.M32, toWorld.M42),
            new(toWorld.M13, toWorld.M23, toWorld.M33, toWorld.M43),
            color,
            new(material.Wash, material.Glow, material.Gloss, 0f),
            new(material.Sway, material.Ripple, 0f, 0f)
        );
}
