using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Wumple.Engine.Audio;
using static SDL.SDL3;

namespace Wumple.Desktop.Platform;

/// <summary>
/// Plays a mixer on the system's default output, and follows that when headphones come and go. Without any output the
/// game runs silent.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly GCHandle<AudioMixer> _mixer;
    private readonly SDL_AudioStream* _stream;

    public AudioDevice(AudioMixer mixer)
    {
        _mixer = new(mixer);

        // The Linux sound library prints a page of complaints when it is asked for a card and there is none.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<AudioMixer>.ToIntPtr(_mixer)
        );
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>Runs on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int bytes = SamplesAtOnce * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= bytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Fill(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, bytes);
        }
    }
}
