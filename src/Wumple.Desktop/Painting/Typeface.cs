using System.Buffers;
using System.Globalization;
using System.Runtime.Loader;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Wumple.Engine.UI;
using Buffer = HarfBuzzSharp.Buffer;

namespace Wumple.Desktop.Painting;

/// <summary>
/// The game's typeface in its two weights, and after it those that hold the letters it lacks: Arabic, Hebrew and
/// Chinese, Japanese and Korean come with the game, and the system lends the rest, emoji among them. Texts are shaped,
/// so that Arabic joins, right-to-left letters read from the right and accents sit on their letters. Any thread may
/// measure with it.
/// </summary>
public sealed class Typeface : ITextMeasurer
{
    private readonly Lock _shaping = new();
    private readonly Face[] _regular;
    private readonly Face[] _bold;
    private readonly Face _lastResort;
    private readonly SystemFaces _system = new();
    private readonly Dictionary<(int Letter, bool Bold), Face?> _chosen = [];
    private readonly Buffer _buffer = new();

    private Typeface()
    {
        using var package = typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!;
        using var archive = new AssemblyLoadContext("Typeface")
            .LoadFromStream(package)
            .GetManifestResourceStream("!AvaloniaResources")!;
        _regular =
        [
            new(Unpack(archive, "Inter-Medium.ttf")),
            new(Embedded("NotoSansArabic-Regular.ttf")),
            new(Embedded("NotoSansHebrew-Regular.ttf")),
        ];
        _bold =
        [
            new(Unpack(archive, "Inter-Bold.ttf")),
            new(Embedded("NotoSansArabic-Bold.ttf")),
            new(Embedded("NotoSansHebrew-Bold.ttf")),
        ];
        _lastResort = new(Embedded("DroidSansFallback.ttf"));
    }

    public static Typeface Inter { get; } = new();

    public float Width(ReadOnlySpan<char> text, bool bold)
    {
        var width = new Advance();
        Shape(text, bold, ref width);
        return width.Ems;
    }

    /// <summary>Whether a letter can be drawn as itself rather than as a box. Spaces and joiners need no typeface.</summary>
    public bool CanDraw(Rune letter)
    {
        if (IsInvisible(letter))
            return true;
        lock (_shaping)
            return FaceFor(letter.Value, bold: false) is not null && FaceFor(letter.Value, bold: true) is not null;
    }

    /// <summary>Unhinted, so that a text is as wide at every scale as it was measured.</summary>
    internal static SKFont CreateFont(Face face, float size, bool bold) =>
        new(face.Typeface, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = bold && !face.IsBold,
        };

    /// <summary>
    /// Hands the glyphs of one line to the sink run by run, from the left as they are seen, in font units. Each run is
    /// of one typeface and one direction.
    /// </summary>
    internal void Shape<TSink>(ReadOnlySpan<char> text, bool bold, ref TSink sink)
        where TSink : IGlyphSink, allows ref struct
    {
        if (text.IsEmpty)
            return;
        var length = text.Length;
        var starts = ArrayPool<int>.Shared.Rent(length + 1);
        var faces = ArrayPool<Face>.Shared.Rent(length);
        var kinds = ArrayPool<Bidi.Kind>.Shared.Rent(length);
        var levels = ArrayPool<byte>.Shared.Rent(length);
        var order = ArrayPool<int>.Shared.Rent(length);
        try
        {
            lock (_shaping)
            {
                // The letters as the player sees them, each with its typeface and its direction.
                var count = 0;
                for (var at = 0; at < length; count++)
                {
                    starts[count] = at;
                    var letterLength = Math.Max(1, StringInfo.GetNextTextElementLength(text[at..]));
                    var main = MainLetter(text.Slice(at, letterLength));
                    var previous = count > 0 ? faces[count - 1] : null;
                    kinds[count] = main is { } decisive ? Bidi.KindOf(decisive) : Bidi.Kind.Neutral;
                    faces[count] = main switch
                    {
                        null => previous ?? Primary(bold),
                        // A space or a mark between words is the game's own where it can be, so that its width
                        // is not an emoji's, and otherwise stays with the word before it.
                        { } shown when kinds[count] != Bidi.Kind.LeftToRight && Primary(bold).Holds(shown.Value) =>
                            Primary(bold),
                        { } shown when kinds[count] != Bidi.Kind.LeftToRight && previous?.Holds(shown.Value) == true =>
                            previous,
                        { } shown => FaceFor(shown.Value, bold) ?? Primary(bold),
                    };
                    at += letterLength;
                }
                starts[count] = length;

                // Runs of one typeface and one level, then put in the order in which they are seen.
                Bidi.Resolve(kinds.AsSpan(0, count), levels.AsSpan(0, count));
                var runs = 0;
                for (var i = 0; i < count; i++)
                {
                    if (i > 0 && faces[i] == faces[i - 1] && levels[i] == levels[i - 1])
                        continue;
                    (starts[runs], faces[runs], levels[runs]) = (starts[i], faces[i], levels[i]);
                    runs++;
                }
                starts[runs] = length;
                Bidi.Order(levels.AsSpan(0, runs), order.AsSpan(0, runs));

                for (var i = 0; i < runs; i++)
                {
                    var run = order[i];
                    _buffer.ClearContents();
                    _buffer.AddUtf16(text, starts[run], starts[run + 1] - starts[run]);
                    _buffer.Direction = levels[run] % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
                    _buffer.GuessSegmentProperties();
                    faces[run].Shaper.Shape(_buffer, []);
                    sink.Add(faces[run], _buffer.GetGlyphInfoSpan(), _buffer.GetGlyphPositionSpan());
                }
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(starts);
            ArrayPool<Face>.Shared.Return(faces, clearArray: true);
            ArrayPool<Bidi.Kind>.Shared.Return(kinds);
            ArrayPool<byte>.Shared.Return(levels);
            ArrayPool<int>.Shared.Return(order);
        }
    }

    private Face Primary(bool bold) => bold ? _bold[0] : _regular[0];

    /// <summary>The letter that decides the typeface of a cluster: not an accent, joiner or choice of look.</summary>
    private static Rune? MainLetter(ReadOnlySpan<char> cluster)
    {
        foreach (var letter in cluster.EnumerateRunes())
        {
            if (
                !IsInvisible(letter)
                && Rune.GetUnicodeCategory(letter)
                    is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            )
                return letter;
        }
        foreach (var letter in cluster.EnumerateRunes())
        {
            if (!IsInvisible(letter))
                return letter;
        }
        return null;
    }

    private static bool IsInvisible(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Control
        || letter.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF)
        || (Rune.IsWhiteSpace(letter) && letter.Value != ' ');

    /// <summary>The first typeface that holds the letter: the game's own, then the system's, then the last resort.</summary>
    private Face? FaceFor(int letter, bool bold)
    {
        if (_chosen.TryGetValue((letter, bold), out var chosen))
            return chosen;
        chosen = Array.Find(bold ? _bold : _regular, face => face.Holds(letter));
        chosen ??= _system.FaceFor(letter, bold);
        chosen ??= _lastResort.Holds(letter) ? _lastResort : null;
        _chosen[(letter, bold)] = chosen;
        return chosen;
    }

    private static SKTypeface Embedded(string name)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    /// <summary>The archive starts with an index of names, offsets and sizes; offsets count from the index's end.</summary>
    private static SKTypeface Unpack(Stream archive, string fileName)
    {
        archive.Position = 0;
        var reader = new BinaryReader(archive);
        var endOfIndex = sizeof(int) + reader.ReadInt32();
        var (_, count) = (reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.Position = endOfIndex + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new InvalidDataException($"The typeface package has no {fileName}.");
    }

    /// <summary>Adds up the advances, in ems.</summary>
    private ref struct Advance : IGlyphSink
    {
        public float Ems { get; private set; }

        public void Add(Face face, ReadOnlySpan<GlyphInfo> glyphs, ReadOnlySpan<GlyphPosition> positions)
        {
            var units = 0;
            foreach (var position in positions)
                units += position.XAdvance;
            Ems += units / (float)face.UnitsPerEm;
        }
    }
}

/// <summary>Takes the shaped glyphs of a text, one run at a time.</summary>
internal interface IGlyphSink
{
    void Add(Face face, ReadOnlySpan<GlyphInfo> glyphs, ReadOnlySpan<GlyphPosition> positions);
}
