namespace Wumple.Engine.Audio;

/// <summary>
/// One playing of a clip. The game follows it by the driver's clock and the device by its own cursor, so that the game
/// behaves the same with a sound card and without.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float from, bool mayLoop)
{
    /// <summary>The most that a gain moves in one sample: a jump would be heard as a click.</summary>
    private const float GainStep = 1f / (0.012f * AudioMixer.SampleRate);

    /// <summary>How far a sound may move into one speaker.</summary>
    private const float WidestPan = 0.6f;

    private double _cursor = from * (double)AudioMixer.SampleRate;
    private short[]? _samples;
    private Vector2 _wantedGain;
    private Vector2? _gain;
    private float _pitch = 1f;
    private bool _loops;
    private bool _isCut;

    /// <summary>Seconds into the clip, by the game's reckoning.</summary>
    public double Position { get; private set; } = from;

    public AudioClip Clip => clip;

    public bool IsOver { get; private set; }

    /// <summary>Seconds since it was over, in which the device may still be playing its end.</summary>
    public double TimeOver { get; private set; }

    /// <summary>A voice that is cut short fades out; one that ran to its end is left to finish.</summary>
    public void End() => (_isCut, IsOver) = (_isCut || !IsOver, true);

    /// <summary>Takes over the source's settings and moves on in time. Runs on the game's thread.</summary>
    public void Follow(double seconds, Transform? listener)
    {
        if (!source.IsRunning)
            End();
        if (IsOver)
        {
            TimeOver += seconds;
            return;
        }

        (_pitch, _loops) = (MathF.Max(source.Pitch, 0f), mayLoop && source.Loop);
        _wantedGain = Placement(listener) * source.Volume * (source.MixerGroup?.Volume ?? 1f);
        _gain ??= from == 0f ? _wantedGain : Vector2.Zero;
        Position += seconds * _pitch;
        if (_loops)
            Position %= clip.Length;
        IsOver = Position >= clip.Length;
    }

    /// <summary>Adds to a stereo buffer. Runs on the device's thread.</summary>
    public void MixInto(Span<float> buffer, bool waitForClip)
    {
        if (_gain is not { } gain)
            return;

        if (_samples is null)
        {
            var preparation = clip.Prepare();
            if (!waitForClip && !preparation.IsCompletedSuccessfully)
            {
                // It joins in, on time, once its samples are there.
                _cursor += buffer.Length / 2 * (double)_pitch;
                _gain = Vector2.Zero;
                return;
            }
            _samples = preparation.Result;
        }

        var samples = _samples;
        var frames = samples.Length / clip.Channels;
        var wanted = _isCut ? Vector2.Zero : _wantedGain;
        for (var i = 0; i + 1 < buffer.Length; i += 2, _cursor += _pitch)
        {
            if (_cursor >= frames && _loops)
                _cursor %= frames;
            if (!(_cursor < frames))
                break;

            var frame = (int)_cursor;
            var next =
                frame + 1 < frames ? frame + 1
                : _loops ? 0
                : frame;
            gain += Vector2.Clamp(wanted - gain, new(-GainStep), new(GainStep));
            var sample = Vector2.Lerp(Frame(samples, frame), Frame(samples, next), (float)(_cursor - frame));
            sample *= gain / AudioClip.FullScale;
            buffer[i] += sample.X;
            buffer[i + 1] += sample.Y;
        }
        _gain = gain;
    }

    private Vector2 Frame(short[] samples, int frame) =>
        clip.Channels == 1 ? new(samples[frame]) : new(samples[frame * 2], samples[frame * 2 + 1]);

    /// <summary>The share that each speaker gets, for where the source stands.</summary>
    private Vector2 Placement(Transform? listener)
    {
        if (listener is null || source.SpatialBlend == 0f)
            return Vector2.One;

        var offset = source.Transform.Position - listener.Position;
        var nearness = 1f - Scalar.InverseLerp(source.MinDistance, source.MaxDistance, offset.Length());
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(offset.Length(), source.MinDistance);
        var placed = Vector2.Min(Vector2.One, new(1f - pan, 1f + pan)) * nearness * nearness;
        return Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);
    }
}
