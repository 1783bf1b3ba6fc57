/*
 * Synthesises the short clips that answer the player, once, when the class is first used. Each is
 * a recipe on a Tape that mixes glides for thumps and blips, hisses for knocks and splinters, and
 * notes played by instruments. Run turns a line of note names into evenly spaced notes and returns
 * the tape, so recipes can be chained; where there is a Room it comes last and covers all that was
 * laid before.
 */
namespace Wumple.Content.Sounds;

/// <summary>The short, friendly answers to what the player does.</summary>
public static class Effects
{
    public static AudioClip[] Clicks { get; } = [Click("G5"), Click("A5"), Click("C6")];

    public static AudioClip[] Bubbles { get; } = [Bubble(430f), Bubble(510f), Bubble(600f)];

    public static AudioClip[] Cracks { get; } = [Crack(1), Crack(2), Crack(3)];

    /// <summary>
    /// The thump drops from 205 towards 75 and is already near 83 after a tenth of a second. The
    /// two marimba notes follow at 0.07 and 0.15 seconds, over its tail.
    /// </summary>
    public static AudioClip Placed { get; } =
        Tape.Clip(
            nameof(Placed),
            seconds: 0.8f,
            peak: 0.7f,
            tape =>
                tape.Add(
                        Wave.Glide(
                            0.25f,
                            time => 75f + 130f * MathF.Exp(-time * 28f),
                            Wave.Strike(0.06f),
                            1f,
                            0.4f,
                            0.15f
                        )
                    )
                    .Add(Wave.Hiss(0.3f, 900f, 0.8f, Wave.Strike(0.07f, attack: 0.01f)), gain: 0.7f)
                    .Run(Instrument.Marimba, "C5 G5", from: 0.07f, gap: 0.08f, gain: 0.45f)
                    .Room(0.25f)
        );

    /// <summary>
    /// Two falling notes, where Placed has two rising ones.
    /// </summary>
    public static AudioClip Refused { get; } =
        Tape.Clip(
            nameof(Refused),
            seconds: 0.6f,
            peak: 0.55f,
            tape => tape.Run(Instrument.Ukulele, "Eb4 C4", from: 0f, gap: 0.13f).Room(0.2f)
        );

    /// <summary>
    /// The marimba climbs one note at a time, the last at 0.27 seconds. At 0.42 chimes and ukulele
    /// enter together, with gaps so small that their notes are heard as a strummed chord.
    /// </summary>
    public static AudioClip Fanfare { get; } =
        Tape.Clip(
            nameof(Fanfare),
            seconds: 2f,
            peak: 0.7f,
            tape =>
                tape.Run(Instrument.Marimba, "C5 E5 G5 C6", from: 0f, gap: 0.09f)
                    .Run(Instrument.Chimes, "G5 C6 E6 G6", from: 0.42f, gap: 0.025f, gain: 0.5f)
                    .Run(Instrument.Ukulele, "C4 E4 G4", from: 0.42f, gap: 0.012f, gain: 0.5f)
                    .Room(0.45f)
        );

    /// <summary>
    /// The ring is cut to 0.08 seconds to suit a clip of 0.12. The with expression makes a changed
    /// copy, so the marimba of the other effects keeps its own ring.
    /// </summary>
    private static AudioClip Click(string note) =>
        Tape.Clip(
            $"Click {note}",
            seconds: 0.12f,
            peak: 0.4f,
            tape =>
                tape.Add((Instrument.Marimba with { Ring = 0.08f }).Play(Notation.Pitch(note), held: 0.01f))
                    .Add(Wave.Hiss(0.03f, 2400f, 2f, Wave.Strike(0.005f, attack: 0.001f)))
        );

    /// <summary>
    /// The pitch rises to 2.1 times its start within the tenth of a second: 430 ends at 903.
    /// </summary>
    private static AudioClip Bubble(float pitch) =>
        Tape.Clip(
            $"Bubble {pitch}",
            seconds: 0.2f,
            peak: 0.16f,
            tape =>
                tape.Add(
                        Wave.Glide(
                            0.1f,
                            time => pitch * (1f + 11f * time),
                            Wave.Strike(0.03f, attack: 0.006f),
                            1f,
                            0.2f,
                            0.06f
                        )
                    )
                    .Room(0.2f, liveliness: 0.4f)
        );

    /// <summary>A knock, and a few splinters of shell after it.</summary>
    private static AudioClip Crack(int seed) =>
        Tape.Clip(
            $"Crack {seed}",
            seconds: 0.35f,
            peak: 0.65f,
            tape =>
            {
                // The seed fixes the splinters, so each crack differs from the others but is the
                // same whenever it is made.
                var random = new Random(seed);
                // The seed also tunes the knock: crack 1 falls from 530 to 410 over its 0.08
                // seconds, and each next one lies 50 higher.
                tape.Add(
                    Wave.Glide(
                        0.08f,
                        time => 480f + seed * 50f - time * 1500f,
                        Wave.Strike(0.018f, attack: 0.001f),
                        1f,
                        0.3f
                    ),
                    gain: 0.35f
                );
                // Steps of 0.012 to 0.04 seconds put between 4 and 12 splinters into the first
                // 0.14.
                for (var time = 0f; time < 0.14f; time += random.Between(0.012f, 0.04f))
                {
                    var splinter = Wave.Hiss(
                        0.04f,
                        random.Between(1800f, 4200f),
                        3f,
                        Wave.Strike(0.006f, attack: 0.0005f),
                        random.Next()
                    );
                    // Later splinters are fainter, from 2.5 down to about 0.82. The gain would
                    // reach zero near 0.21 seconds, so a longer loop needs a gentler slope.
                    tape.Add(splinter, time, gain: 2.5f - time * 12f);
                }
                tape.Room(0.2f, liveliness: 0.5f);
            }
        );

    /// <summary>Plays notes one after another.</summary>
    private static Tape Run(this Tape tape, Instrument instrument, string notes, float from, float gap, float gain = 1f)
    {
        // The index counts the words, so note n starts at from + n * gap. A note is held for 0.12
        // seconds whatever the gap, so closer notes overlap.
        foreach (var (index, note) in Notation.Words(notes).Index())
            tape.Add(instrument.Play(Notation.Pitch(note), held: 0.12f), from + index * gap, gain);
        return tape;
    }
}
