namespace Wumple.Content.Sounds;

/// <summary>Makes short stretches of one-channel sound from functions of time.</summary>
public static class Wave
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>Every stretch dies away over this many seconds, so that none ends in a click.</summary>
    private const float Release = 0.015f;

    public static int Frames(float seconds) => (int)(seconds * Rate);

    /// <param name="sample">Called with each sample's time in seconds, in order.</param>
    public static float[] Of(float seconds, Func<float, float> sample)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sample((float)i / Rate) * MathF.Min(1f, (samples.Length - 1 - i) / (Release * Rate));
        return samples;
    }

    /// <summary>A tone that follows a pitch curve, in hertz.</summary>
    /// <param name="harmonics">The level of the fundamental, then of each overtone.</param>
    public static float[] Glide(
        float seconds,
        Func<float, float> pitch,
        Func<float, float> level,
        params float[] harmonics
    )
    {
        var phase = 0f;
        return Of(
            seconds,
            time =>
            {
                phase = (phase + MathF.Tau * pitch(time) / Rate) % MathF.Tau;
                var sum = 0f;
                for (var i = 0; i < harmonics.Length; i++)
                    sum += harmonics[i] * MathF.Sin(phase * (i + 1));
                return sum * level(time);
            }
        );
    }

    /// <summary>Noise around a frequency, in hertz.</summary>
    public static float[] Hiss(float seconds, float frequency, float sharpness, Func<float, float> level, int seed = 0)
    {
        var (random, band) = (new Random(seed), new Resonator(frequency, sharpness));
        return Of(seconds, time => band.Pass(random.Between(-1f, 1f)) * level(time));
    }

    /// <summary>A quick rise, then a fall by two thirds in every <paramref name="decay"/> seconds.</summary>
    public static Func<float, float> Strike(float decay, float attack = 0.003f) =>
        time => MathF.Min(1f, time / attack) * MathF.Exp(-time / decay);

    /// <summary>Swells and dies away again within its length.</summary>
    public static Func<float, float> Swell(float seconds) =>
        time => MathF.Pow(MathF.Sin(MathF.PI * time / seconds), 2f);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
