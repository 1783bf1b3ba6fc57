using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>All that the shaders know of a view. The fields mirror the block in Scene.glsl, in order.</summary>
internal struct SceneUniforms
{
    /// <summary>The clock of the wind and the water starts over after this many seconds, to stay precise.</summary>
    private const float ClockPeriod = MathF.Tau * 200f;

    /// <summary>Takes depth from the engine's 0..1 to OpenGL's -1..1.</summary>
    private static readonly Matrix4x4 ToGlDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    private static readonly Vector3 OverLeftShoulder = Quaternion.Euler(48f, 42f, 0f) * Vector3.Back;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;

    /// <summary>The camera's place with w = 1, or with w = 0 the way to an orthographic camera.</summary>
    public Vector4 Eye;
    public Vector4 CameraRight;
    public Vector4 CameraUp;

    /// <summary>A plane whose distance from a point is that point's haziness, before easing.</summary>
    public Vector4 HazePlane;
    public Color HazeColor;
    public Color Light;
    public Vector3 ToSun;
    public float Clock;

    /// <summary>The corner of the lamp map on the ground, and one over its size.</summary>
    public Vector4 LampArea;

    /// <summary>In units.</summary>
    public float ShadowTexel;

    /// <summary>1 to have solids write full alpha, as a portrait needs; 0 to have them write their glow there.</summary>
    public float WritesCoverage;

    /// <summary>How far apart the look-ups of a soft edge lie, as shares of the map.</summary>
    public Vector2 ShadowSpread;

    /// <summary>A view in white light from over the viewer's shoulder, with no haze.</summary>
    public static SceneUniforms Looking(in Matrix4x4 viewProjection, Quaternion rotation) =>
        new()
        {
            ViewProjection = viewProjection * ToGlDepth,
            Eye = new(rotation * Vector3.Back, 0f),
            CameraRight = new(rotation * Vector3.Right, 0f),
            CameraUp = new(rotation * Vector3.Up, 0f),
            Light = Color.White,
            ToSun = Quaternion.Euler(0f, rotation.EulerAngles.Y, 0f) * OverLeftShoulder,
        };

    public static SceneUniforms Of(Camera camera)
    {
        var scene = Looking(camera.View * camera.Projection, camera.Transform.Rotation);
        scene.Clock = Time.Now % ClockPeriod;
        if (!camera.Orthographic)
            scene.Eye = new(camera.Transform.Position, 1f);

        // A camera over the main one shows a model on a stand, which the hour and the distance should not dim.
        if (!camera.IsMain)
            return scene;

        scene.ToSun = -Sun.Direction;
        scene.Light = ShaderGlobals.Light;
        scene.HazeColor = camera.BackgroundColor * scene.Light;
        if (camera.ClearMode == CameraClearMode.Sky)
            scene.HazePlane = HazePlaneOf(camera);
        return scene;
    }

    private static Vector4 HazePlaneOf(Camera camera)
    {
        const float shortestDepth = 110f;
        var start = camera.FocusDistance;
        var depth = MathF.Max(shortestDepth, start * 4f);
        var forward = camera.Transform.Forward;
        return new Vector4(forward, -Vector3.Dot(forward, camera.Transform.Position) - start) / depth;
    }
}
