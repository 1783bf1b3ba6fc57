namespace Wumple.Content.Sounds;

/// <summary>A voice made of partials that each die away at their own pace.</summary>
/// <param name="Attack">Seconds that a note takes to speak.</param>
/// <param name="Ring">Seconds that it sounds on after it is let go.</param>
/// <param name="Partials">Each one's frequency as a multiple of the note's, its level, and its decay in seconds.</param>
public sealed record Instrument(float Attack, float Ring, params (float Ratio, float Level, float Decay)[] Partials)
{
    private const float VibratoRate = 5.2f;
    private const float HighestPartial = 12_000f;

    public static Instrument Marimba { get; } =
        new(0.002f, 0.5f, (1f, 1f, 0.32f), (4f, 0.3f, 0.07f), (9.2f, 0.08f, 0.02f));

    public static Instrument Kalimba { get; } =
        new(0.003f, 0.7f, (1f, 1f, 0.5f), (2f, 0.14f, 0.25f), (3f, 0.05f, 0.12f), (5.9f, 0.16f, 0.035f));

    public static Instrument Chimes { get; } =
        new(0.002f, 1.4f, (1f, 1f, 0.8f), (2f, 0.2f, 0.5f), (3f, 0.07f, 0.25f), (5.4f, 0.06f, 0.09f));

    /// <summary>A soft string, plucked near its middle.</summary>
    public static Instrument Ukulele { get; } =
        new(
            0.004f,
            0.22f,
            (1f, 1f, 0.42f),
            (2f, 0.5f, 0.26f),
            (3f, 0.32f, 0.16f),
            (4f, 0.12f, 0.1f),
            (5f, 0.12f, 0.06f),
            (7f, 0.05f, 0.03f)
        );

    public static Instrument Bass { get; } =
        new(0.008f, 0.12f, (1f, 1f, 0.6f), (2f, 0.55f, 0.35f), (3f, 0.22f, 0.18f), (4f, 0.1f, 0.09f));

    public static Instrument Ocarina { get; } =
        new(0.04f, 0.12f, (1f, 0.55f, 2.5f), (2f, 0.1f, 1.5f), (3f, 0.06f, 0.8f), (4f, 0.015f, 0.3f))
        {
            Vibrato = 0.005f,
        };

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public float Vibrato { get; init; }

    /// <param name="pitch">Counted in semitones, with middle C at 60.</param>
    /// <param name="held">In seconds.</param>
    public float[] Play(int pitch, float held)
    {
        var frequency = 440f * MathF.Pow(2f, (pitch - 69) / 12f);
        var partials = Partials.Where(partial => partial.Ratio * frequency < HighestPartial).ToArray();
        return Wave.Of(
            held + Ring,
            time =>
            {
                var waver =
                    Vibrato / VibratoRate * MathF.Sin(MathF.Tau * VibratoRate * time) * MathF.Min(1f, time * 3f);
                var phase = frequency * (Math.Tau * time + waver);
                var sum = 0f;
                foreach (var (ratio, level, decay) in partials)
                    sum += level * (float)Math.Sin(phase * ratio) * MathF.Exp(-time / decay);
                return sum * MathF.Min(1f, time / Attack) * Scalar.SmoothStep(1f, 0f, (time - held) / Ring);
            }
        );
    }
}
