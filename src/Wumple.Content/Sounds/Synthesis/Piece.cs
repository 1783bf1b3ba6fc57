namespace Wumple.Content.Sounds;

/// <summary>A score of two sections, and how the band plays it. Patterns have one sign for each eighth of a bar.</summary>
public sealed record Piece
{
    /// <summary>Seconds left for the last chord of a piece that does not loop.</summary>
    private const float Ending = 2.5f;

    private const float Peak = 0.6f;

    /// <summary>In beats a minute.</summary>
    public required float Tempo { get; init; }

    public required Section A { get; init; }
    public required Section B { get; init; }

    /// <summary>The order of the sections. A capital is played by the lead, a small letter by the second voice.</summary>
    public required string Form { get; init; }

    public required Instrument Lead { get; init; }
    public required Instrument Second { get; init; }

    /// <summary>"x" strums the chord; 1, 2 and 3 pick its notes from the lowest up.</summary>
    public required string Strum { get; init; }

    /// <summary>"1" is the chord's root and "5" its fifth.</summary>
    public required string BassLine { get; init; }

    /// <summary>"d" is the drum, "w" the wood block and "s" the shaker.</summary>
    public required string Percussion { get; init; }

    /// <summary>How late every second eighth comes, as a share of an eighth.</summary>
    public float Swing { get; init; }

    public bool Loops { get; init; }

    public int EighthsInBar => Strum.Length;

    /// <summary>In seconds.</summary>
    public float Eighth => 30f / Tempo;

    public Section SectionOf(char letter) => char.ToUpperInvariant(letter) == 'A' ? A : B;

    public AudioClip Record(string name)
    {
        var bars = Form.Sum(letter => Notation.Words(SectionOf(letter).Chords).Length);
        var seconds = bars * EighthsInBar * Eighth + (Loops ? 0f : Ending);
        return Tape.Clip(name, seconds, Peak, tape => new Band(this, tape).Perform(), stereo: true, Loops);
    }

    /// <param name="Chords">One for each bar.</param>
    public sealed record Section(string Chords, string Tune);
}
