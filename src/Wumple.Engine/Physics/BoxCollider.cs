namespace Wumple.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Shape MeasureShape() =>
        Shape.Box(
            Transform.TransformPoint(Center),
            Vector3.Abs(Size * Transform.WorldScale) * 0.5f,
            Transform.Rotation
        );
}
