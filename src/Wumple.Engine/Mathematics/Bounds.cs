/*
 * Describes a box by its centre and full size, and works out the corners from these on each read.
 * Point tests and the joining of boxes go through those corners.
 */
namespace Wumple.Engine.Mathematics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Expects min at or below max on each axis; corners at 1 and 5 give centre 3 and size 4.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>
    /// Points on the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * Size.X
                + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
                + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * Size.Z
        );
}
