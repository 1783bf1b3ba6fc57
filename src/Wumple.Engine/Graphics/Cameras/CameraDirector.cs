namespace Wumple.Engine.Graphics;

/// <summary>
/// Gives the camera on its object the view of the running <see cref="VirtualCamera"/> of highest priority, the
/// youngest among equals, and glides there when that changes. It leaves <see cref="Camera.Orthographic"/> alone.
/// </summary>
public sealed class CameraDirector : Component
{
    private CameraShot _blendStart;
    private float _blendLeft;

    /// <summary>How long a glide from one view to another takes, in seconds.</summary>
    public float BlendTime { get; set; } = 0.8f;

    /// <summary>The view that is shown or being glided to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendLeft > 0f;

    internal static void StepAll()
    {
        var directors = Find.All<CameraDirector>();
        for (var i = 0; i < directors.Count; i++)
        {
            if (directors[i].IsRunning)
                directors[i].Call(static director => ((CameraDirector)director).Step());
        }
    }

    private static VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        var views = Find.All<VirtualCamera>();
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i].IsRunning && (foremost is null || views[i].Priority >= foremost.Priority))
                foremost = views[i];
        }
        return foremost;
    }

    private void Step()
    {
        var camera = RequireComponent<Camera>();
        var foremost = Foremost();
        if (!ReferenceEquals(foremost, Live))
        {
            // A view that went with its scene leaves nothing to glide from.
            _blendLeft = Live != null ? BlendTime : 0f;
            _blendStart = CameraShot.Of(camera);
            Live = foremost;
        }
        if (Live is null)
            return;

        _blendLeft -= Time.Delta;
        var shot = Live.Aim();
        if (IsBlending)
            shot = CameraShot.Blend(_blendStart, shot, Scalar.SmoothStep(1f, 0f, _blendLeft / BlendTime));
        shot.ApplyTo(camera);
    }
}
