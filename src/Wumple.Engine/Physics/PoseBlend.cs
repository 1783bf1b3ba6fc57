namespace Wumple.Engine.Physics;

/// <summary>
/// Shows a body between its last two physics poses, and gives it the true pose back before the next step. Whatever
/// the game sets in between stands, and is not blended.
/// </summary>
internal sealed class PoseBlend
{
    private Transform? _parent;
    private Pose _from;
    private Pose _to;
    private Pose _shown;

    public void Rest(Transform transform)
    {
        _parent = transform.Parent;
        _from = _to = _shown = Pose.Of(transform);
    }

    public void Restore(Transform transform)
    {
        if (!ReferenceEquals(transform.Parent, _parent))
            Rest(transform);
        if (transform.LocalPosition != _shown.Position)
            _from.Position = _to.Position = transform.LocalPosition;
        if (transform.LocalRotation != _shown.Rotation)
            _from.Rotation = _to.Rotation = transform.LocalRotation;
        (transform.LocalPosition, transform.LocalRotation) = _to;
    }

    public void EndStep(Transform transform)
    {
        if (!ReferenceEquals(transform.Parent, _parent))
            Rest(transform);
        (_from, _to) = (_to, Pose.Of(transform));
    }

    public void Show(Transform transform, float blend)
    {
        if (_from.Position != _to.Position)
            transform.LocalPosition = Vector3.Lerp(_from.Position, _to.Position, blend);
        if (_from.Rotation != _to.Rotation)
            transform.LocalRotation = Quaternion.Lerp(_from.Rotation, _to.Rotation, blend);
        _shown = Pose.Of(transform);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);
    }
}
