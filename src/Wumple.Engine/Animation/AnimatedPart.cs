/*
 * Keeps the rest pose of one object and sets each change as an offset from that pose, never from
 * the current one, so repeated calls do not add up.
 */
using Wumple.Engine.UI;

namespace Wumple.Engine.Animation;

/// <summary>An object that an animator moves, with the pose in which it was found.</summary>
internal sealed class AnimatedPart(Transform transform)
{
    private readonly Vector3 _position = transform is RectTransform rect
        ? rect.AnchoredPosition.WithZ(0f)
        : transform.LocalPosition;
    private readonly Quaternion _rotation = transform.LocalRotation;
    private readonly Vector3 _scale = transform.LocalScale;
    /// <summary>
    /// Starts at zero, which matches the rest rotation. While the turn stays the same, Apply leaves
    /// the rotation alone.
    /// </summary>
    private Vector3 _lastTurn;

    public SceneObject SceneObject => transform.SceneObject;

    public bool IsShownAtRest { get; } = transform.SceneObject.ActiveSelf;

    /// <param name="kind">The first channel of the position, the rotation or the scale.</param>
    public void Apply(int kind, Vector3 change)
    {
        switch (kind)
        {
            // Must stand before the general position case, which would match a RectTransform too.
            case PoseTrack.Position when transform is RectTransform rect:
                rect.AnchoredPosition = (_position + change).XY;
                break;
            case PoseTrack.Position:
                transform.LocalPosition = _position + change;
                break;
            case PoseTrack.Rotation when change != _lastTurn:
                transform.LocalRotation = _rotation * Quaternion.Euler(change);
                _lastTurn = change;
                break;
            case PoseTrack.Scale:
                // The change is added to one: 0.5 gives one and a half times the rest scale, and
                // anything below -1 stops at zero instead of mirroring the part.
                transform.LocalScale = _scale * Vector3.Max(Vector3.One + change, Vector3.Zero);
                break;
        }
    }
}
