namespace Wumple.Engine.Audio;

/// <summary>
/// A sound of known length whose samples are made on another thread when first wanted. Without a sound card they
/// never are. Any number of worlds may share a clip.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="length">In seconds.</param>
    /// <param name="channels">1, or 2 for samples that alternate left and right.</param>
    /// <param name="render">Makes the samples, at <see cref="AudioMixer.SampleRate"/>.</param>
    public AudioClip(string name, float length, int channels, Func<float[]> render)
    {
        (Name, Length, Channels) = (name, length, channels);
        _samples = new(() => Task.Run(render));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Starts making the samples, unless that has begun.</summary>
    public Task<float[]> Prepare() => _samples.Value;

    public override string ToString() => Name;
}
