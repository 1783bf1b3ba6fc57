/*
 * Synthesises three looping clips when the class is first used. Each property gives Loop a recipe,
 * which lays sounds on a Tape with one seeded Random: Breathe for the steady noise, Drip for drops
 * and bubbles, Birdsong for the birds. All draws in a recipe come from that one Random in turn, so
 * adding or moving a step changes every random value after it.
 */
namespace Wumple.Content.Sounds;

/// <summary>The loops of the outdoors. Their noise is laid on in overlapping breaths, so that no seam can be heard.</summary>
public static class Ambience
{
    public static AudioClip WindAndBirds { get; } =
        Loop(
            nameof(WindAndBirds),
            seconds: 32f,
            peak: 0.16f,
            stereo: true,
            (tape, random, seconds) =>
            {
                Breathe(tape, random, seconds, breath: 8f, low: 260f, high: 620f, gain: 0.35f);
                Breathe(tape, random, seconds, breath: 4f, low: 2500f, high: 4500f, gain: 0.02f);
                // Songs start 1.6 to 4.5 seconds apart. The longest, five chirps of 0.16 seconds,
                // is over in about 1.02, so one song ends before the next begins.
                for (var time = 1f; time < seconds; time += random.Between(1.6f, 4.5f))
                    Birdsong(tape, random, time);
                // Comes last, so that the room takes in the wind and the birds alike.
                tape.Room(0.5f);
            }
        );

    public static AudioClip Rain { get; } =
        Loop(
            nameof(Rain),
            seconds: 12f,
            peak: 0.4f,
            stereo: true,
            (tape, random, seconds) =>
            {
                Breathe(tape, random, seconds, breath: 2f, low: 2200f, high: 3200f, gain: 0.3f);
                Breathe(tape, random, seconds, breath: 3f, low: 500f, high: 800f, gain: 0.3f);
                // 45 a second for 12 seconds makes 540 drops.
                Drip(tape, random, seconds, perSecond: 45, low: 1400f, high: 4200f, length: 0.025f);
            }
        );

    public static AudioClip RunningWater { get; } =
        Loop(
            nameof(RunningWater),
            seconds: 8f,
            peak: 0.4f,
            stereo: false,
            (tape, random, seconds) =>
            {
                Breathe(tape, random, seconds, breath: 1f, low: 900f, high: 2000f, gain: 0.25f);
                Drip(tape, random, seconds, perSecond: 70, low: 420f, high: 1700f, length: 0.06f);
                tape.Room(0.3f);
            }
        );

    /// <summary>
    /// The seed is the length of the name, 4 for Rain, so a clip comes out alike each time it is
    /// made. A new name of another length gives other sounds.
    /// </summary>
    private static AudioClip Loop(
        string name,
        float seconds,
        float peak,
        bool stereo,
        Action<Tape, Random, float> record
    ) => Tape.Clip(name, seconds, peak, tape => record(tape, new Random(name.Length), seconds), stereo, loops: true);

    private static void Breathe(
        Tape tape,
        Random random,
        float seconds,
        float breath,
        float low,
        float high,
        float gain
    )
    {
        // A new hiss starts every quarter of a breath. With breaths of 8 seconds in a loop of 32,
        // 16 hisses start 2 seconds apart, and the last runs from 30 to 38, beyond the loop's end.
        // The breaths used here divide their loops evenly, which keeps that spacing regular.
        const int Overlap = 4;
        for (var i = 0; i < seconds / breath * Overlap; i++)
        {
            var hiss = Wave.Hiss(breath, random.Between(low, high), sharpness: 0.9f, Wave.Swell(breath), random.Next());
            // Even hisses go to -0.5 and odd ones to 0.5, so neighbours sound from opposite sides.
            tape.Add(hiss, i * breath / Overlap, gain * random.Between(0.6f, 1f), pan: i % 2 - 0.5f);
        }
    }

    /// <summary>A drop or a bubble is a short tone that rises as it shrinks.</summary>
    private static void Drip(
        Tape tape,
        Random random,
        float seconds,
        int perSecond,
        float low,
        float high,
        float length
    )
    {
        for (var i = 0; i < seconds * perSecond; i++)
        {
            var pitch = random.Between(low, high);
            // The pitch climbs by half over the drop's length, for example from 1400 to 2100.
            var drop = Wave.Glide(
                length,
                time => pitch * (1f + 0.5f * time / length),
                Wave.Strike(length / 4f, attack: 0.001f),
                1f,
                0.15f
            );
            // Squaring turns 0.1 to 0.6 into 0.01 to 0.36 and favours the low end: many faint
            // drops and a few clear ones.
            tape.Add(
                drop,
                random.Between(0f, seconds),
                MathF.Pow(random.Between(0.1f, 0.6f), 2f),
                random.Between(-0.9f, 0.9f)
            );
        }
    }

    private static void Birdsong(Tape tape, Random random, float start)
    {
        // Drawn once for the song, so that its chirps sound like one bird in one place.
        var (pitch, sweep, length) = (
            random.Between(2300f, 3900f),
            random.Between(-0.3f, 0.4f),
            random.Between(0.06f, 0.16f)
        );
        // The upper bound of Next is exclusive: a song has 2 to 5 chirps.
        var (gain, pan, chirps) = (random.Between(0.08f, 0.22f), random.Between(-0.9f, 0.9f), random.Next(2, 6));
        for (var i = 0; i < chirps; i++)
        {
            var note = pitch * random.Between(0.92f, 1.1f);
            var chirp = Wave.Glide(
                length,
                time => note * (1f + sweep * time / length + 0.025f * MathF.Sin(time * 260f)),
                Wave.Swell(length),
                1f,
                0.08f
            );
            // Starts lie 1.35 lengths apart, which leaves a pause of about a third of a chirp.
            tape.Add(chirp, start + i * length * 1.35f, gain, pan);
        }
    }
}
