using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>
/// Chooses the part of the world that the shadow map covers. It keeps its choice for as long as that serves, and moves
/// only by whole texels, so that shadows neither crawl nor need redrawing while the camera pans a little.
/// </summary>
public sealed class ShadowFit
{
    /// <summary>How far the map reaches towards the sun and away from it, in units.</summary>
    private const float Reach = 90f;

    /// <summary>Shadows end at this many times the distance to what the camera looks at.</summary>
    private const float FarthestShadow = 2.4f;

    /// <summary>The height up to which things in view receive shadows, in units.</summary>
    private const float TallestReceiver = 3f;

    private const float Margin = 1.12f;
    private const float LoosestFit = 1.45f;

    /// <summary>Sizes are powers of this, so that a pan gives the same texels again.</summary>
    private const float SizeStep = 1.1f;

    private Quaternion _toWorld;
    private Rect _area;
    private int _resolution;

    /// <summary>The way that the light travels.</summary>
    public Vector3 Direction { get; private set; }

    /// <summary>From the world to x and y in -1..1 and depth in 0..1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The larger side of a texel, in units.</summary>
    public float TexelSize => MathF.Max(_area.Width, _area.Height) / _resolution;

    /// <param name="sunStep">How far the sun may turn before the shadows follow, in degrees.</param>
    public void Update(Camera camera, Vector3 sunDirection, int resolution, float sunStep)
    {
        var hasTurned = Vector3.Distance(sunDirection, Direction) > sunStep * Scalar.DegreesToRadians;
        if (hasTurned)
            (Direction, _toWorld) = (sunDirection, Quaternion.LookRotation(sunDirection));

        var (min, max) = Needed(camera);
        var needed = Rect.Between(min.XY, max.XY);
        var serves = resolution == _resolution && Serves(needed);
        if (serves && !hasTurned)
            return;

        _resolution = resolution;
        var size = serves ? _area.Size : new(Stepped(needed.Width * Margin), Stepped(needed.Height * Margin));
        var texel = size / resolution;
        _area = new(Vector2.Round((needed.Center - size / 2f) / texel) * texel, size);

        var depth = MathF.Round((min.Z + max.Z) / 2f);
        ViewProjection =
            Matrix4x4.CreateFromQuaternion(_toWorld.Inverted)
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                _area.Min.X,
                _area.Max.X,
                _area.Min.Y,
                _area.Max.Y,
                depth - Reach,
                depth + Reach
            );
    }

    private static float Stepped(float size) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(size, 1f), SizeStep)));

    private bool Serves(Rect needed) =>
        _area.Contains(needed.Min)
        && _area.Contains(needed.Max)
        && Vector2.LessThanAll(_area.Size, needed.Size * LoosestFit);

    /// <summary>The box, in the light's space, around the ground in view and what stands on it.</summary>
    private (Vector3 Min, Vector3 Max) Needed(Camera camera)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var farthest = camera.FocusDistance * FarthestShadow + camera.HalfSizeAt(0f).Y * 2f;
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ViewportPointToRay(new(corner & 1, corner >> 1 & 1));
            var isUpper = corner >= 4;
            var distance =
                ray.TryMeetLevel(isUpper ? TallestReceiver : 0f, out var point)
                    ? MathF.Min(Vector3.Distance(ray.Origin, point), farthest)
                : isUpper ? 0f
                : farthest;
            var inLight = _toWorld.Inverted * ray.PointAt(distance);
            (min, max) = (Vector3.Min(min, inLight), Vector3.Max(max, inLight));
        }
        return (min, max);
    }
}
