using System.Runtime.Loader;
using SkiaSharp;
using Wumple.Engine.UI;

namespace Wumple.Desktop.Painting;

/// <summary>The game's typeface in its two weights. Any thread may measure with it.</summary>
public sealed class Typeface : ITextMeasurer
{
    /// <summary>Widths are measured at this size and scaled, since tiny fonts lose precision.</summary>
    private const float MeasuringSize = 128f;

    private readonly Lock _measuring = new();
    private readonly SKTypeface _regular;
    private readonly SKTypeface _bold;
    private readonly SKFont _regularRuler;
    private readonly SKFont _boldRuler;

    private Typeface()
    {
        using var package = typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!;
        using var archive = new AssemblyLoadContext("Typeface")
            .LoadFromStream(package)
            .GetManifestResourceStream("!AvaloniaResources")!;
        _regular = Unpack(archive, "Inter-Medium.ttf");
        _bold = Unpack(archive, "Inter-Bold.ttf");
        _regularRuler = CreateFont(MeasuringSize, bold: false);
        _boldRuler = CreateFont(MeasuringSize, bold: true);
    }

    public static Typeface Inter { get; } = new();

    public float Width(ReadOnlySpan<char> text, bool bold)
    {
        lock (_measuring)
            return (bold ? _boldRuler : _regularRuler).MeasureText(text) / MeasuringSize;
    }

    /// <summary>Unhinted, so that a text is as wide at every scale as it was measured.</summary>
    public SKFont CreateFont(float size, bool bold) =>
        new(bold ? _bold : _regular, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            LinearMetrics = true,
            Subpixel = true,
        };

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
}
