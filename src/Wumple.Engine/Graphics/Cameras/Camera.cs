namespace Wumple.Engine.Graphics;

/// <summary>
/// A view of the world along its transform's z axis. The main camera is drawn first, and the running cameras that are
/// not marked as main are drawn over it in the order of their creation.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The youngest running camera that is marked as main, or none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Find.All<Camera>();
            for (var i = cameras.Count - 1; i >= 0; i--)
            {
                // Asked this way rather than by IsRunning, the camera is found while its own scene is still waking.
                if (cameras[i] is { IsMain: true, Enabled: true, SceneObject.IsActive: true } camera)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Whether a camera that is drawn over the main one leaves nothing of its view.</summary>
    public static bool IsMainCovered
    {
        get
        {
            var cameras = Find.All<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i] is { IsMain: false, IsRunning: true, ClearMode: not CameraClearMode.DepthOnly })
                    return true;
            }
            return false;
        }
    }

    public bool IsMain { get; init; } = true;

    public bool Orthographic { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 35f;

    /// <summary>Half the height of the orthographic view, in units.</summary>
    public float OrthographicSize { get; set; } = 10f;

    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 300f;

    /// <summary>The layers that this camera shows.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Sky;

    public Color BackgroundColor { get; set; } = Color.Hex(0xBFE6F5);

    /// <summary>
    /// In a window narrower than this, width over height, the view widens until it shows as much across as it would
    /// in one of this shape, rather than cut off the sides of what it frames. Zero leaves the view to the height alone.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => Screen.X / Screen.Y;

    /// <summary>How many times taller the view is than its field of view or size say, to fit a narrow window.</summary>
    private float Widening => NarrowestAspect > Aspect ? NarrowestAspect / Aspect : 1f;

    /// <summary>Half the view's height at one unit ahead.</summary>
    private float HalfHeightPerDepth => MathF.Tan(FieldOfView * 0.5f * Scalar.DegreesToRadians) * Widening;

    /// <summary>From the world to the camera's own space, whatever the scale of its transform.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>From the camera's space to x and y in -1..1 and depth in 0..1.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2f * OrthographicSize * Widening * Aspect,
                2f * OrthographicSize * Widening,
                NearClip,
                FarClip
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                2f * MathF.Atan(HalfHeightPerDepth),
                Aspect,
                NearClip,
                FarClip
            );

    public Frustum Frustum => new(View * Projection);

    private static Vector2 Screen => Vector2.Max(Application.ScreenSize, Vector2.One);

    /// <summary>Half the width and height of what is seen at a distance ahead, in units.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize * Widening : depth * HalfHeightPerDepth);

    /// <summary>Shares of the screen from its bottom left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        const float closest = 1e-4f;
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var half = HalfSizeAt(MathF.Abs(local.Z) < closest ? closest : local.Z);
        return (local.XY / half * 0.5f + new Vector2(0.5f)).WithZ(local.Z);
    }

    /// <summary>Pixels from the bottom left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToViewportPoint(Vector3 screen) => screen / Screen.WithZ(1f);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => viewport * Screen.WithZ(1f);

    /// <summary>The ray through a pixel, starting on the near clipping plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / Screen);

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var onNearPlane = ((viewport * 2f - Vector2.One) * HalfSizeAt(NearClip)).WithZ(NearClip);
        var offset = Transform.TransformDirection(onNearPlane);
        return new(Transform.Position + offset, Orthographic ? Transform.Forward : offset);
    }
}
