namespace Wumple.Engine.Physics;

/// <summary>Where a cast met a collider. The default, which a miss hands back, has no collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
