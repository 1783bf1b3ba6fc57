namespace Wumple.Content.Sounds;

/// <summary>
/// Reads scores. A tune has a word for each eighth: a note such as F#5 or Bb4, "-" to hold it or "." for a rest, with
/// "|" between bars. A chord is a note's name, with "m" after it for minor.
/// </summary>
public static class Notation
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The semitone of a note such as "F#5", with middle C, "C4", at 60.</summary>
    public static int Pitch(string note) => Step(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Each note with the eighth that it starts on and the eighths that it lasts.</summary>
    public static IEnumerable<(int Pitch, int Start, int Length)> Notes(string tune, int eighthsInBar)
    {
        var bars = tune.Split('|').Select(Words).ToArray();
        if (bars.FirstOrDefault(bar => bar.Length != eighthsInBar) is { } wrong)
            throw new FormatException($"This bar is not {eighthsInBar} eighths long: {string.Join(' ', wrong)}");

        var words = bars.SelectMany(bar => bar).ToArray();
        return words
            .Index()
            .Where(word => word.Item is not ("-" or "."))
            .Select(note =>
                (Pitch(note.Item), note.Index, 1 + words.Skip(note.Index + 1).TakeWhile(word => word == "-").Count())
            );
    }

    /// <summary>A chord's root, third and fifth, as semitones above C.</summary>
    public static int[] Triad(string chord) =>
        [Step(chord), Step(chord) + (chord.EndsWith('m') ? 3 : 4), Step(chord) + 7];

    public static string[] Words(string text) => text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int Step(string name) =>
        Letters.IndexOf(name[0]) + name.Count(sign => sign == '#') - name.Count(sign => sign == 'b');
}
