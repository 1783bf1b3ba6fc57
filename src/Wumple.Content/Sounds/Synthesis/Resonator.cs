namespace Wumple.Content.Sounds;

/// <summary>A band-pass filter: it lets through what lies near its frequency.</summary>
/// <param name="sharpness">The frequency over the width of the band.</param>
public sealed class Resonator(float frequency, float sharpness)
{
    private readonly float _tuning = MathF.Tan(MathF.PI * frequency / Wave.Rate);
    private readonly float _damping = 1f / sharpness;
    private float _band;
    private float _low;

    public float Pass(float sample)
    {
        var band = (_band + _tuning * (sample - _low)) / (1f + _tuning * (_tuning + _damping));
        _low += 2f * _tuning * band;
        _band = 2f * band - _band;
        return band * _damping;
    }
}
