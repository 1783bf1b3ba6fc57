/*
 * Copies a camera's pose and lens into a value, so that the start of a glide stays fixed while the
 * director blends from it and moves the camera.
 */
namespace Wumple.Engine.Graphics;

/// <summary>Where a camera stands, and its lens.</summary>
internal readonly record struct CameraShot(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float OrthographicSize
)
{
    public static CameraShot Of(Camera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.OrthographicSize);

    /// <summary>
    /// At t 0.5, fields of view of 35 and 55 give 45.
    /// </summary>
    public static CameraShot Blend(CameraShot from, CameraShot to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.SlerpClamped(from.Rotation, to.Rotation, t),
            Scalar.Lerp(from.FieldOfView, to.FieldOfView, t),
            Scalar.Lerp(from.OrthographicSize, to.OrthographicSize, t)
        );

    public void ApplyTo(Camera camera)
    {
        // Writes both lens sizes, as the camera's Orthographic flag picks which one counts.
        camera.Transform.SetPose(Position, Rotation);
        (camera.FieldOfView, camera.OrthographicSize) = (FieldOfView, OrthographicSize);
    }
}
