namespace Wumple.Game.Interface;

/// <summary>Shows the smoothed frame time on the <see cref="TextLabel"/> of its own object.</summary>
public sealed class FPS_Display : Component
{
    /// <summary>The share of the way to the latest frame time that the figure moves each frame.</summary>
    private const float Smoothing = 0.1f;

    private TextLabel _label = null!;
    private int _shownTenths = -1;

    /// <summary>In seconds.</summary>
    public float deltaTime { get; private set; }

    protected override void OnCreate() => _label = RequireComponent<TextLabel>();

    protected override void OnFrame()
    {
        if (Time.Scale > 0f)
            deltaTime += (Time.Delta - deltaTime) * Smoothing;

        var milliseconds = deltaTime * 1000f;
        var tenths = Scalar.RoundToInt(milliseconds * 10f);
        if (tenths == _shownTenths || deltaTime <= 0f)
            return;

        _shownTenths = tenths;
        _label.Text = $"{milliseconds:0.0} ms ({1f / deltaTime:0.} fps)";
    }
}
