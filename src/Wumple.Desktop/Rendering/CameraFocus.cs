using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>Shadows and haze are scaled to the view, so that they look alike at every zoom.</summary>
internal static class CameraFocus
{
    private const float Nearest = 8f;
    private const float Farthest = 100f;

    /// <summary>A camera that looks up, or hardly down, is taken to look down by this slope.</summary>
    private const float ShallowestSlope = 0.2f;

    extension(Camera camera)
    {
        /// <summary>About how far away the ground in the middle of the view is, in units.</summary>
        public float FocusDistance =>
            Scalar.Clamp(
                camera.Transform.Position.Y / MathF.Max(-camera.Transform.Forward.Y, ShallowestSlope),
                Nearest,
                Farthest
            );
    }
}
