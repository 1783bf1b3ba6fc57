/*
 * Synthesises the calls from lists of syllables. Cluck lays each syllable on a tape at its own
 * time, and Voice makes its samples: a buzz whose pitch and loudness follow curves, then three
 * resonators side by side.
 */
namespace Wumple.Content.Sounds;

/// <summary>What bokkos say: a buzzing throat, heard through the resonances of a small beak.</summary>
public static class Clucks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above All, whose clips are
    /// voiced with it.
    /// </summary>
    private static readonly float[] Throat = [.. Enumerable.Range(1, 12).Select(harmonic => 1f / harmonic)];

    public static AudioClip[] All { get; } =
    [
        Cluck("Bok", Bok(0f, 420f)),
        Cluck("Bok Bok", Bok(0f, 380f), Bok(0.17f, 410f)),
        Cluck("Bok Bok Bok", Bok(0f, 470f), Bok(0.14f, 450f), Bok(0.29f, 400f)),
        Cluck("Bok Bok Bagawk", Bok(0f, 390f), Bok(0.16f, 400f), Bok(0.36f, 450f), new(0.46f, 0.3f, 560f, 760f, 600f)),
        Cluck("Question", Bok(0f, 360f), new(0.15f, 0.2f, 380f, 450f, 620f)),
        Cluck("Coo", new Syllable(0f, 0.42f, 340f, 390f, 310f, Rasp: 0.6f)),
        Cluck("Chatter", Bok(0f, 540f), Bok(0.1f, 580f), Bok(0.2f, 530f), Bok(0.33f, 610f)),
        Cluck("Grumble", new(0f, 0.24f, 290f, 320f, 270f, Rasp: 0.8f), Bok(0.32f, 330f)),
    ];

    /// <summary>
    /// A pitch of 420 starts at 357, peaks at 483 and falls to 294.
    /// </summary>
    private static Syllable Bok(float at, float pitch) => new(at, 0.09f, pitch * 0.85f, pitch * 1.15f, pitch * 0.7f);

    /// <summary>
    /// The last syllable sets the clip's length, so they must be given in order of time and there
    /// must be at least one. "Bok Bok" lasts 0.17 + 0.09 + 0.15 = 0.41 seconds.
    /// </summary>
    private static AudioClip Cluck(string name, params Syllable[] syllables) =>
        Tape.Clip(
            name,
            seconds: syllables[^1].At + syllables[^1].Length + 0.15f,
            peak: 0.5f,
            tape =>
            {
                foreach (var syllable in syllables)
                    tape.Add(Voice(syllable), syllable.At);
                tape.Room(0.15f, liveliness: 0.5f);
            }
        );

    private static float[] Voice(Syllable syllable)
    {
        var length = syllable.Length;
        var pitch = AnimationCurve.Smooth((0f, syllable.From), (length * 0.3f, syllable.Peak), (length, syllable.To));
        var level = AnimationCurve.Smooth((0f, 0f), (0.012f, 1f), (length * 0.6f, 0.7f), (length, 0f));
        // The rasp dips the level 34 times a second, down to 1 minus Rasp: at 0.8 only a fifth is
        // left.
        var buzz = Wave.Glide(
            length,
            pitch.Evaluate,
            time => level.Evaluate(time) * (1f - syllable.Rasp * 0.5f * (1f + MathF.Sin(MathF.Tau * 34f * time))),
            Throat
        );

        var (mouth, beak, nose) = (new Resonator(720f, 3f), new Resonator(1300f, 5f), new Resonator(2700f, 7f));
        // Each resonator hears the raw buzz, not another's output, and the three are mixed by
        // weight.
        return Array.ConvertAll(
            buzz,
            sample => mouth.Pass(sample) + 0.8f * beak.Pass(sample) + 0.35f * nose.Pass(sample)
        );
    }

    /// <summary>Times are seconds and pitches hertz; the rasp, from 0 to 1, is a flutter in the throat.</summary>
    private readonly record struct Syllable(
        float At,
        float Length,
        float From,
        float Peak,
        float To,
        float Rasp = 0.2f
    );
}
