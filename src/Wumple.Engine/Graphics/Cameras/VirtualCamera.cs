namespace Wumple.Engine.Graphics;

/// <summary>
/// A view that the real camera may take; the <see cref="CameraDirector"/> shows the one of highest priority. With no
/// targets it is the view from its own transform.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>What the camera keeps its <see cref="Offset"/> from, and looks at.</summary>
    public Transform? Follow { get; set; }

    /// <summary>What to look at in place of <see cref="Follow"/>.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>
    /// From the followed point to the camera. When the target bears a <see cref="TargetGroup"/> and
    /// <see cref="ViewPerGroupRadius"/> is set, only its direction counts.
    /// </summary>
    public Vector3 Offset { get; set; } = new(0f, 10f, -12f);

    /// <summary>From a target to the point that is followed or looked at, such as from feet to face.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Whether the offsets turn with the target, or keep to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    /// <summary>
    /// Above 0, the camera backs away until half its view's height, at the group, is this many times the group's radius.
    /// </summary>
    public float ViewPerGroupRadius { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 35f;

    /// <summary>Half the height of the view while the real camera is orthographic, in units.</summary>
    public float OrthographicSize { get; set; } = 10f;

    /// <summary>Moves to where the targets now stand, and returns the view from there.</summary>
    internal CameraShot Aim()
    {
        if (Follow != null)
            Track(Follow);
        if (LookAt != null)
            Transform.LookAt(LookAt.Position + AimOffset);
        return new(Transform.Position, Transform.Rotation, FieldOfView, OrthographicSize);
    }

    private void Track(Transform target)
    {
        var turn = TurnsWithTarget ? target.Rotation : Quaternion.Identity;
        var (point, offset) = (target.Position, Offset);
        if (ViewPerGroupRadius > 0f && target.SceneObject.GetComponent<TargetGroup>() is { } group)
        {
            (point, var radius) = group.Sphere;
            var distance = radius * ViewPerGroupRadius / MathF.Tan(FieldOfView * 0.5f * Scalar.DegreesToRadians);
            offset = offset.Normalized * distance;
        }
        Transform.SetPose(point + turn * (AimOffset + offset), turn * Quaternion.LookRotation(-Offset));
    }
}
