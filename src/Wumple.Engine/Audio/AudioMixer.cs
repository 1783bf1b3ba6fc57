namespace Wumple.Engine.Audio;

/// <summary>Mixes a world's playing sources into the buffers that a sound device asks for.</summary>
public sealed class AudioMixer : IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>The output has a left and a right channel, in alternate samples.</summary>
    public const int Channels = 2;

    /// <summary>The device lags behind the game, so a voice is kept this many seconds past its end.</summary>
    private const double DeviceLag = 0.5;

    private const float Ceiling = 0.95f;

    /// <summary>The share of its turning down that the limiter gives back with each sample.</summary>
    private const float Recovery = 1f / (0.25f * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _starting = [];
    private double? _lastUpdate;
    private float _limit = 1f;

    /// <summary>Take it on the world's thread; <see cref="Fill"/> may then be called from any.</summary>
    public static AudioMixer Current => PerLaunch.Of<AudioMixer>();

    /// <summary>Raised on the world's thread for every clip that starts.</summary>
    public event Action<AudioSource, AudioClip>? ClipStarted;

    /// <summary>For recordings: waits for a clip that is still being made, instead of playing on without it.</summary>
    public bool WaitsForClips { get; set; }

    /// <summary>Overwrites a buffer with what comes next.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.MixInto(buffer, WaitsForClips);
        }

        for (var i = 0; i + 1 < buffer.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _limit = MathF.Min(_limit + (1f - _limit) * Recovery, Ceiling / peak);
            buffer[i] *= _limit;
            buffer[i + 1] *= _limit;
        }
    }

    internal Voice Start(AudioSource source, AudioClip clip, float from, bool mayLoop)
    {
        var voice = new Voice(source, clip, from, mayLoop);
        clip.Hold();
        _starting.Add(voice);
        ClipStarted?.Invoke(source, clip);
        return voice;
    }

    /// <summary>Moves the play positions on, and hands the device this frame's volumes and places.</summary>
    internal void Update()
    {
        var now = Time.RealSeconds;
        var seconds = now - (_lastUpdate ?? now);
        _lastUpdate = now;

        var listener = Find.First<AudioListener>()?.Transform;
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.Follow(seconds, listener);
            foreach (var voice in _starting)
                voice.Follow(0, listener);
            _voices.AddRange(_starting);
            _voices.RemoveAll(static voice => voice.TimeOver > DeviceLag && LetGo(voice));
        }
        _starting.Clear();
    }

    /// <summary>The world has ended, and what it still played lets go of its clips.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var voice in _voices.Concat(_starting))
                voice.Clip.LetGo();
            _voices.Clear();
        }
        _starting.Clear();
    }

    /// <summary>A voice that the device is done with lets go of its clip.</summary>
    private static bool LetGo(Voice voice)
    {
        voice.Clip.LetGo();
        return true;
    }
}
