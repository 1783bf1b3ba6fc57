/*
 * Walks through the form section by section, first laying down the whole tune and then the chords,
 * bass and percussion bar by bar. Both take their times from one running count of eighths, which
 * the accompaniment alone moves on. Pitched sounds are made once and kept, then added at slightly
 * varied levels. The variation is seeded, so recording a piece again gives the same result.
 * Perform adds to the tape and is meant to run once for each band.
 */
namespace Wumple.Content.Sounds;

/// <summary>Plays a piece onto a tape: tune, chords, bass and percussion, each a little differently every time.</summary>
internal sealed class Band(Piece piece, Tape tape)
{
    private const int LowestChordNote = 55;
    private const int LowestBassNote = 38;

    /// <summary>Seconds from one string of a strum to the next.</summary>
    private const float StringGap = 0.011f;

    private static readonly float[] Drum = Wave.Glide(
        0.2f,
        time => 58f + 70f * MathF.Exp(-time * 35f),
        Wave.Strike(0.06f),
        1f,
        0.25f
    );
    private static readonly float[] WoodBlock = Wave.Glide(
        0.09f,
        _ => 880f,
        Wave.Strike(0.014f, attack: 0.001f),
        1f,
        0.2f,
        0.3f
    );
    private static readonly float[] Shaker = Wave.Hiss(0.1f, 6500f, 1.4f, Wave.Strike(0.022f, attack: 0.012f));

    private readonly Dictionary<(Instrument, int, int), float[]> _notes = [];
    private readonly Random _touch = new(1);

    public void Perform()
    {
        var eighth = 0;
        foreach (var letter in piece.Form)
        {
            var section = piece.SectionOf(letter);
            var voice = char.IsUpper(letter) ? piece.Lead : piece.Second;
            // Must come before the chords, while the count still points at the start of the
            // section.
            foreach (var (pitch, start, length) in Notation.Notes(section.Tune, piece.EighthsInBar))
                Note(voice, pitch, TimeOf(eighth + start), length, gain: 0.5f, pan: 0.15f);

            foreach (var chord in Notation.Words(section.Chords))
            {
                for (var i = 0; i < piece.EighthsInBar; i++)
                    Accompany(Notation.Triad(chord), i, TimeOf(eighth++));
            }
        }

        if (!piece.Loops)
            CloseOn(Notation.Triad(Notation.Words(piece.A.Chords)[0]), TimeOf(eighth));
        tape.Room(0.4f);
    }

    /// <summary>
    /// Gives the first pitch from lowest up that has this step, at most 11 above it. For 55 and C:
    /// (0 - 7 + 24) % 12 = 5, so 60. The 24 keeps the remainder from going negative.
    /// </summary>
    private static int AtOrAbove(int lowest, int step) => lowest + (step - lowest % 12 + 24) % 12;

    /// <summary>
    /// Odd eighths come late: with a swing of 0.16, eighth 3 falls at 3.16 eighths. The count runs
    /// through the whole piece, so a bar needs an even number of eighths for the swing to stay in
    /// place.
    /// </summary>
    private float TimeOf(int eighth) => (eighth + eighth % 2 * piece.Swing) * piece.Eighth;

    private void Accompany(int[] triad, int eighth, float time)
    {
        if (piece.Strum[eighth] == 'x')
            Strum(triad, time, eighths: 1);
        else if (piece.Strum[eighth] is >= '1' and <= '3' and var sign)
            Note(Instrument.Ukulele, Voicing(triad)[sign - '1'], time, eighths: 3, gain: 0.17f, pan: -0.4f);

        if (piece.BassLine[eighth] is '1' or '5')
            Note(
                Instrument.Bass,
                AtOrAbove(LowestBassNote, triad[piece.BassLine[eighth] == '1' ? 0 : 2]),
                time,
                eighths: 2,
                gain: 0.26f
            );

        _ = piece.Percussion[eighth] switch
        {
            'd' => tape.Add(Drum, time, 0.24f),
            'w' => tape.Add(WoodBlock, time, 0.11f * Touch(), pan: -0.3f),
            's' => tape.Add(Shaker, time, 0.13f * Touch(), pan: 0.5f),
            _ => tape,
        };
    }

    private void CloseOn(int[] triad, float time)
    {
        Strum(triad, time, eighths: 5);
        Note(Instrument.Bass, AtOrAbove(LowestBassNote, triad[0]), time, eighths: 5, gain: 0.26f);
        Note(Instrument.Chimes, AtOrAbove(72, triad[0]), time, eighths: 2, gain: 0.3f);
    }

    private static int[] Voicing(int[] triad) => [.. triad.Select(step => AtOrAbove(LowestChordNote, step)).Order()];

    private void Strum(int[] triad, float time, int eighths)
    {
        foreach (var (index, pitch) in Voicing(triad).Index())
            Note(Instrument.Ukulele, pitch, time + index * StringGap, eighths, gain: 0.1f, pan: -0.4f);
    }

    private void Note(Instrument instrument, int pitch, float time, int eighths, float gain, float pan = 0f)
    {
        // The level is not part of the key, as it is applied only when the sound is laid down.
        if (!_notes.TryGetValue((instrument, pitch, eighths), out var sound))
            _notes[(instrument, pitch, eighths)] = sound = instrument.Play(pitch, eighths * piece.Eighth * 0.9f);
        tape.Add(sound, time, gain * Touch(), pan);
    }

    private float Touch() => _touch.Between(0.82f, 1f);
}
