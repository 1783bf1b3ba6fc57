/*
 * Measures its sphere by the largest absolute scale: radius 0.5 under scale (1, -3, 2) becomes
 * 1.5, so mirroring does not turn it negative.
 */
namespace Wumple.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the object's largest scale.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Shape MeasureShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Shape.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
