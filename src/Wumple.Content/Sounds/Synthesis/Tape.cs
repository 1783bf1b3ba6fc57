namespace Wumple.Content.Sounds;

/// <summary>A recording that sounds are laid onto. On a loop, what runs past the end comes in at the start.</summary>
public sealed class Tape
{
    /// <summary>A recording that does not loop dies away over this many seconds.</summary>
    private const float LastBreath = 0.03f;

    private static readonly float[] EchoTimes = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f];

    private readonly float[] _samples;
    private readonly int _channels;
    private readonly int _frames;
    private readonly bool _loops;

    private Tape(float seconds, int channels, bool loops)
    {
        (_frames, _channels, _loops) = (Wave.Frames(seconds), channels, loops);
        _samples = new float[_frames * channels];
    }

    /// <summary>A clip that is recorded when it is first wanted.</summary>
    /// <param name="peak">How loud its loudest sample is made, from 0 to 1.</param>
    public static AudioClip Clip(
        string name,
        float seconds,
        float peak,
        Action<Tape> record,
        bool stereo = false,
        bool loops = false
    )
    {
        var channels = stereo ? 2 : 1;
        return new(
            name,
            seconds,
            channels,
            () =>
            {
                var tape = new Tape(seconds, channels, loops);
                record(tape);
                return tape.Finish(peak);
            }
        );
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float[] sound, float at = 0f, float gain = 1f, float pan = 0f)
    {
        var start = Wave.Frames(at);
        var length = _loops ? sound.Length : Math.Min(sound.Length, _frames - start);
        for (var channel = 0; channel < _channels; channel++)
        {
            var share = gain * MathF.Sqrt(0.5f + 0.5f * pan * (channel * 2 - 1));
            for (var i = 0; i < length; i++)
                _samples[(start + i) % _frames * _channels + channel] += sound[i] * share;
        }
        return this;
    }

    /// <summary>Puts all that is on the tape into a small, soft room.</summary>
    public Tape Room(float share, float liveliness = 0.78f)
    {
        for (var channel = 0; channel < _channels; channel++)
        {
            // Each ear hears slightly different echoes, which is what makes the room wide.
            var echoes = EchoTimes.Select(time => new Echo(time * (1f + 0.07f * channel), liveliness)).ToArray();

            // A loop starts with its own end still ringing.
            var leadIn = _loops ? Math.Min(_frames, Wave.Frames(3f)) : 0;
            for (var frame = -leadIn; frame < _frames; frame++)
            {
                ref var sample = ref _samples[(frame + _frames) % _frames * _channels + channel];
                var ringing = 0f;
                foreach (var echo in echoes)
                    ringing += echo.Pass(sample);
                if (frame >= 0)
                    sample += ringing * share / echoes.Length;
            }
        }
        return this;
    }

    private float[] Finish(float peak)
    {
        var gain = peak / _samples.Max(MathF.Abs);
        for (var i = 0; i < _samples.Length; i++)
        {
            var framesLeft = _frames - 1 - i / _channels;
            _samples[i] *= _loops ? gain : gain * MathF.Min(1f, framesLeft / (LastBreath * Wave.Rate));
        }
        return _samples;
    }

    /// <summary>A sound bouncing between two walls, duller each time.</summary>
    private sealed class Echo(float seconds, float liveliness)
    {
        private const float Brightness = 0.55f;

        /// <summary>Far too quiet to hear; it keeps a dying echo out of the denormal numbers, which are slow.</summary>
        private const float Floor = 1e-12f;

        private readonly float[] _line = new float[Wave.Frames(seconds)];
        private int _position;
        private float _dulled;

        public float Pass(float sample)
        {
            var heard = _line[_position];
            _dulled += (heard - _dulled) * Brightness;
            _line[_position] = sample + _dulled * liveliness + Floor;
            _position = (_position + 1) % _line.Length;
            return heard;
        }
    }
}
