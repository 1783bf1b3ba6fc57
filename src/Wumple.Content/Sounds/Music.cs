/*
 * Holds the written scores as static properties, each turned into a clip once, when the class is
 * first used. Record works out only a length, from Form, the chords, Strum and Tempo; the notes
 * are read and mixed when the clip is first wanted, so a bar of the wrong length throws a
 * FormatException then and not at start-up. Strum sets the eighths in a bar, six in Night and
 * eight in the others, and BassLine and Percussion must be at least as long. A section needs as
 * many bars of tune as it has chords, since the band moves on by the chords alone.
 */
namespace Wumple.Content.Sounds;

/// <summary>The six pieces; <see cref="Notation"/> says how to read them.</summary>
public static class Music
{
    /// <summary>
    /// Four sections of eight bars make 4 * 8 * 8 = 256 eighths of 30 / 104 s, or about 74 s. Loops
    /// leaves out the closing chord and its spare seconds, and lets the last notes ring on into the
    /// first bar. SoundStage has a loop flag of its own for this clip, and the two must agree. In
    /// the first bar of the tune, E5 starts on eighth 0 and C6 on eighth 4, and each lasts 2
    /// because of the hold after it.
    /// </summary>
    public static AudioClip Menu { get; } =
        new Piece
        {
            Tempo = 104,
            Form = "AaBb",
            Loops = true,
            Lead = Instrument.Marimba,
            Second = Instrument.Ocarina,
            Swing = 0.16f,
            Strum = "..x..xx.",
            BassLine = "1...5...",
            Percussion = "d.wsd.ws",
            A = new(
                "C G Am F C G F C",
                """
                E5 - G5 - C6 - G5 E5 | D5 - G5 - B5 - G5 . | C5 E5 A5 - G5 E5 C5 - | A4 C5 F5 - E5 - D5 . |
                E5 - G5 - C6 - G5 E5 | D5 E5 F5 G5 B5 - D6 . | C6 - A5 - F5 G5 A5 B5 | C6 - - - G5 - . .
                """
            ),
            B = new(
                "F G Em Am Dm G C G",
                """
                A5 - A5 G5 F5 - C5 - | B5 - B5 A5 G5 - D5 - | G5 - E5 G5 B5 - G5 - | A5 - - - E5 - . . |
                F5 E5 D5 E5 F5 - A5 - | G5 F5 D5 B4 D5 - F5 - | E5 G5 C6 G5 E5 - C5 - | D5 - - - G4 - B4 D5
                """
            ),
        }.Record(nameof(Menu));

    /// <summary>
    /// Six sections of eight bars make 384 eighths of 30 / 92 s, about 125.2 s, and the ending adds
    /// 2.5 s. The digits in Strum count up from the lowest sounding note, not from the root: over G
    /// they pick 55, 59 and 62, but over the C of the second bar 55, 60 and 64, so there "1" is the
    /// fifth. BassLine does go by root and fifth, whichever of them lies lower.
    /// </summary>
    public static AudioClip Morning { get; } =
        new Piece
        {
            Tempo = 92,
            Form = "AaBAba",
            Lead = Instrument.Kalimba,
            Second = Instrument.Ocarina,
            Swing = 0.1f,
            Strum = "1.23.2x.",
            BassLine = "1....5..",
            Percussion = "d..s.sw.",
            A = new(
                "G C G D Em C D G",
                """
                D5 - G5 - A5 B5 - - | C6 - B5 A5 G5 - E5 - | D5 - G5 - B5 - A5 G5 | A5 - - - . . D5 F#5 |
                G5 - B5 - E5 - F#5 G5 | E5 - C5 - E5 G5 - . | F#5 - A5 - D5 E5 F#5 A5 | G5 - - - - - . .
                """
            ),
            B = new(
                "C D Bm Em Am C D D",
                """
                . . E5 G5 C6 - G5 - | . . F#5 A5 D6 - A5 - | B5 - F#5 - D5 - F#5 - | G5 - - F#5 E5 - . . |
                C5 - E5 - A5 - G5 E5 | G5 - E5 - C5 - D5 E5 | F#5 - - G5 A5 - - . | D5 - - - . . . .
                """
            ),
        }.Record(nameof(Morning));

    /// <summary>A slow waltz, over before the night is.</summary>
    public static AudioClip Night { get; } =
        new Piece
        {
            Tempo = 72,
            Form = "ABa",
            Lead = Instrument.Chimes,
            Second = Instrument.Kalimba,
            Strum = "1.2.3.",
            BassLine = "1.....",
            Percussion = "....s.",
            A = new(
                "F Am Bb F Dm Gm C F",
                """
                A4 - C5 - F5 - | E5 - - - C5 - | D5 - F5 - D5 - | C5 - - - . . |
                A4 - D5 - F5 - | G5 - - F5 D5 - | C5 - E5 - G5 - | F5 - - - . .
                """
            ),
            B = new(
                "Bb C Am Dm Gm Bb C C",
                """
                F5 - - G5 F5 - | E5 - G5 - - - | A5 - E5 - C5 - | D5 - - - . . |
                Bb4 - D5 - G5 - | F5 - D5 - Bb4 - | C5 - - D5 E5 - | G4 - - - . .
                """
            ),
        }.Record(nameof(Night));

    /// <summary>Short, since it plays to its end when the tutorial is over.</summary>
    public static AudioClip Tutorial { get; } =
        new Piece
        {
            Tempo = 100,
            Form = "AB",
            Loops = true,
            Lead = Instrument.Marimba,
            Second = Instrument.Kalimba,
            Swing = 0.25f,
            Strum = "..x...x.",
            BassLine = "1...5...",
            Percussion = "..s...sw",
            A = new(
                "G G C G G Em D G",
                """
                G4 . B4 . D5 . B4 . | D5 E5 D5 B4 G4 - . . | E5 . G5 . E5 . C5 . | D5 - B4 - . . . . |
                G4 . B4 . D5 . G5 . | G5 F#5 E5 D5 B4 - . . | A4 . D5 . F#5 E5 D5 A4 | G4 - G5 - . . . .
                """
            ),
            B = new(
                "C G Am D C G D G",
                """
                . E5 E5 . G5 - E5 . | . D5 D5 . G5 - D5 . | C5 . E5 . A5 G5 E5 C5 | D5 - - - . . . . |
                . E5 E5 . G5 - A5 . | B5 - G5 - D5 - . . | F#5 E5 D5 C5 A4 - F#4 - | G4 - - - . . . .
                """
            ),
        }.Record(nameof(Tutorial));

    /// <summary>Nothing stops an event's music, so each lasts about as long as its event.</summary>
    public static AudioClip PumpkinSmash { get; } =
        new Piece
        {
            Tempo = 144,
            Form = "Ab",
            Lead = Instrument.Marimba,
            Second = Instrument.Kalimba,
            Strum = ".x.x.x.x",
            BassLine = "1.5.1.5.",
            Percussion = "dswsdsws",
            A = new(
                "Am Am Dm Am F Dm E Am",
                """
                A4 . C5 E5 A5 . E5 . | D#5 E5 D#5 E5 C5 . A4 . | D5 . F5 A5 D6 . A5 . | G#5 A5 G#5 A5 E5 . C5 . |
                F5 . A5 . C6 B5 A5 F5 | D5 . F5 . A5 G5 F5 D5 | E5 F5 E5 D5 B4 . G#4 . | A4 . E5 . A5 . . .
                """
            ),
            B = new(
                "C G Am E F C E E",
                """
                G5 G5 . G5 E5 . C5 . | B5 B5 . B5 G5 . D5 . | C6 B5 A5 G5 E5 . A5 . | G#5 - E5 - B4 - . . |
                A5 A5 . A5 F5 . C5 . | G5 G5 . G5 E5 . C5 . | B4 C5 D5 E5 G#5 . B5 . | E5 . E5 . E5 D5 C5 B4
                """
            ),
        }.Record(nameof(PumpkinSmash));

    /// <summary>
    /// As an event's piece this is not cut short, so a change to Form or Tempo changes how long it
    /// plays: 128 eighths of 30 / 126 s are about 30.5 s, and the ending makes it 33 s. The closing
    /// chord is the first one of A, here D, struck at 30.5 s. Swing delays the odd eighths only, so
    /// the bass note on eighth 3 comes at 0.79 s instead of 0.71 s.
    /// </summary>
    public static AudioClip HatHunt { get; } =
        new Piece
        {
            Tempo = 126,
            Form = "AB",
            Lead = Instrument.Kalimba,
            Second = Instrument.Marimba,
            Swing = 0.3f,
            Strum = "..x..x..",
            BassLine = "1..51.5.",
            Percussion = "dsw.dsws",
            A = new(
                "D D G D Bm G A D",
                """
                . A4 D5 . F#5 . A5 . | G#5 A5 . F#5 . D5 . . | . B4 D5 . G5 . B5 . | A5 F#5 . D5 . . . . |
                . B4 D5 . F#5 . B5 . | A5 G5 . D5 . B4 . . | C#5 . E5 . A5 G5 E5 C#5 | D5 . . A5 D6 . . .
                """
            ),
            B = new(
                "G A F#m Bm Em G A A",
                """
                B5 . G5 . D5 E5 G5 . | A5 . E5 . C#5 D5 E5 . | F#5 . A5 . C#6 . A5 . | B5 - - F#5 D5 . . . |
                G5 F#5 E5 . B4 . E5 . | D5 E5 G5 . B5 . G5 . | A5 . A5 . G5 . E5 . | C#5 . A4 . . . . .
                """
            ),
        }.Record(nameof(HatHunt));
}
