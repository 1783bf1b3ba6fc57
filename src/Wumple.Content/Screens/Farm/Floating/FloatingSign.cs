namespace Wumple.Content.Screens;

/// <summary>Turns a sign in the world to the camera, and keeps it readable from afar and modest from close by.</summary>
internal sealed class FloatingSign : Component
{
    /// <summary>Between these orthographic sizes, the sign has the size that it was made with.</summary>
    private const float NearestZoom = 5.5f;

    private const float FarthestZoom = 11f;

    private Vector3 _madeScale;

    protected override void OnCreate() => _madeScale = Transform.LocalScale;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var zoom = camera.OrthographicSize;
        Transform.Rotation = camera.Transform.Rotation;
        Transform.LocalScale = _madeScale * (zoom / Scalar.Clamp(zoom, NearestZoom, FarthestZoom));
    }
}
