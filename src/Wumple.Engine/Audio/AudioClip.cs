using System.Runtime.CompilerServices;

namespace Wumple.Engine.Audio;

/// <summary>
/// A sound of known length whose samples are made on another thread when first wanted. Without a sound card they
/// never are. A long piece of music keeps them only while some voice plays it, in whichever world, and makes them
/// again if it plays again. Any number of worlds may share a clip.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The sample that stands for 1. Samples are kept in 16 bits, which halves what the music takes.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>Making a clip of more samples than this, some twenty seconds in stereo, leaves much litter.</summary>
    private const int LongClip = 2_000_000;

    /// <summary>
    /// A clip of more samples than this, some 45 seconds in stereo, is let go when no voice plays it. The pieces of the
    /// menu, the day and the night fade in over the second that making them again takes; an event's music starts at
    /// once, and the ambience's loops play nearly all the time, so those are kept.
    /// </summary>
    private const int KeptClip = 4_000_000;

    private readonly Func<float[]> _render;
    private readonly Lock _gate = new();
    private Task<short[]>? _making;
    private int _voices;

    /// <param name="length">In seconds.</param>
    /// <param name="channels">1, or 2 for samples that alternate left and right.</param>
    /// <param name="render">Makes the samples, at <see cref="AudioMixer.SampleRate"/>.</param>
    public AudioClip(string name, float length, int channels, Func<float[]> render)
    {
        (Name, Length, Channels, _render) = (name, length, channels, render);
        IsLetGoWhenSilent = length * AudioMixer.SampleRate * channels > KeptClip;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>
    /// Whether it is let go of when nothing plays it. A piece of music is megabytes, and an evening plays them all.
    /// </summary>
    public bool IsLetGoWhenSilent { get; }

    /// <summary>Starts making the samples, unless that has begun.</summary>
    public Task<short[]> Prepare()
    {
        lock (_gate)
            return _making ??= Begin();
    }

    /// <summary>A voice has started to play it. Music that is let go keeps its samples until every such voice lets go.</summary>
    internal void Hold()
    {
        if (!IsLetGoWhenSilent)
            return;
        lock (_gate)
            _voices++;
    }

    /// <summary>
    /// A voice is done with it. A piece that is let go of and that no voice holds drops its samples, at once or as soon
    /// as they are made. A voice that has them keeps them.
    /// </summary>
    internal void LetGo()
    {
        if (!IsLetGoWhenSilent)
            return;
        lock (_gate)
        {
            if (--_voices != 0 || _making is not { IsCompleted: true })
                return;
            _making = null;
        }

        // Else the collector would not come by for hours, and the piece would stay until the next one is made.
        ThreadPool.QueueUserWorkItem(static _ => Sweep());
    }

    public override string ToString() => Name;

    /// <summary>Called under the gate, so that the making cannot look for itself before the clip has it.</summary>
    private Task<short[]> Begin()
    {
        Task<short[]>? making = null;
        making = Task.Run(() =>
        {
            var samples = Make(_render);
            lock (_gate)
            {
                // No voice wants them now. Whoever asked still gets them from the task.
                if (IsLetGoWhenSilent && _voices == 0 && _making == making)
                    _making = null;
            }
            return samples;
        });
        return making;
    }

    private static short[] Make(Func<float[]> render)
    {
        var samples = RenderQuantized(render);

        // The game allocates so little that the tens of megabytes of a long piece's making would be held for hours.
        if (samples.Length > LongClip)
            Sweep();
        return samples;
    }

    private static void Sweep() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>A frame of its own, so that nothing refers to the floats once it returns.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static short[] RenderQuantized(Func<float[]> render) => Array.ConvertAll(render(), Quantized);

    private static short Quantized(float sample) => short.CreateSaturating(MathF.Round(sample * FullScale));
}
