using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Wumple.Desktop.Painting;

/// <summary>One typeface, ready both to be drawn by Skia and shaped by HarfBuzz, which reads its tables from Skia.</summary>
internal sealed class Face
{
    public Face(SKTypeface typeface)
    {
        Typeface = typeface;
        _probe = new SKFont(typeface);
        UnitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        IsBold = typeface.FontWeight >= (int)SKFontStyleWeight.SemiBold;
        using var face = new HarfBuzzSharp.Face((_, tag) => Table(typeface, tag));
        face.UnitsPerEm = UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public int UnitsPerEm { get; }

    /// <summary>Whether it is bold itself, or must be made bolder when a bold text asks for it.</summary>
    public bool IsBold { get; }

    /// <summary>Used under the typeface's lock only.</summary>
    private readonly SKFont _probe;

    public bool Holds(int letter) => _probe.ContainsGlyph(letter);

    private static Blob Table(SKTypeface typeface, uint tag)
    {
        var size = typeface.GetTableSize(tag);
        if (size <= 0)
            return Blob.Empty;
        var memory = Marshal.AllocHGlobal(size);
        if (!typeface.TryGetTableData(tag, 0, size, memory))
        {
            Marshal.FreeHGlobal(memory);
            return Blob.Empty;
        }
        return new Blob(memory, size, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(memory));
    }
}
