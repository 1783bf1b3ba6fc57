namespace Wumple.Engine.Audio;

/// <summary>Plays one clip at a time. Switching it off stops it.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public MixerGroup? MixerGroup { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Whether the clip plays whenever the source is switched on.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the source is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A placed sound is at full volume within this distance.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>A placed sound is silent beyond this distance.</summary>
    public float MaxDistance { get; set; } = 30f;

    public bool IsPlaying => _voice is { IsOver: false };

    /// <summary>The play position in seconds; 0 while nothing plays.</summary>
    public float Time
    {
        get => _voice is { IsOver: false } ? (float)_voice.Position : 0f;
        set
        {
            if (IsPlaying)
                Play(value);
        }
    }

    /// <summary>Plays the clip, in place of whatever was playing.</summary>
    public void Play(float from = 0f)
    {
        Stop();
        if (Clip is not null && IsRunning)
            _voice = AudioMixer.Current.Start(this, Clip, from, mayLoop: true);
    }

    /// <summary>Plays a clip once, beside whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning)
            AudioMixer.Current.Start(this, clip, from: 0f, mayLoop: false);
    }

    public void Stop()
    {
        _voice?.End();
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();
}
