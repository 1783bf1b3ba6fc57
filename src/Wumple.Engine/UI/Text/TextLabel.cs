using System.Diagnostics.CodeAnalysis;

namespace Wumple.Engine.UI;

/// <summary>Text that wraps and shrinks to stay inside its rectangle. The pointer passes through unless asked not to.</summary>
public sealed class TextLabel : Graphic, ILayout
{
    private readonly TextLayout _layout = new();
    private TextLayout? _naturalWidth;
    private TextLayout? _naturalHeight;

    /// <summary>There are no tab stops: a tab becomes a small gap.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => field = value?.Replace("\t", "  ") ?? "";
    } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>The text shrinks no further than this. The default is 12 pixels in the smallest window.</summary>
    public float MinFontSize { get; set; } = 19f;

    public bool Bold { get; set; }

    public bool Wrap { get; set; } = true;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>How far a border stands out around the letters, in canvas units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Makes the rectangle as wide as the text.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the rectangle as high as the wrapped text.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The lines as they are drawn in the rectangle now.</summary>
    public TextLayout Layout => _layout.For(RequestFor(RectTransform.Size));

    /// <inheritdoc cref="TextLayout.IsClipped"/>
    public bool IsClipped => Layout.IsClipped;

    /// <summary>The left end of a line, halfway up its height, in the rectangle's own space.</summary>
    public Vector2 StartOfLine(int index)
    {
        var (layout, rect, shares) = (Layout, RectTransform.Rect, Alignment.ToShares());
        var top = rect.Max.Y - (rect.Height - layout.Size.Y) * (1f - shares.Y);
        return new(
            rect.Min.X + (rect.Width - layout.Lines[index].Width) * shares.X,
            top - (index + 0.5f) * layout.FontSize * TextLayout.LineHeight
        );
    }

    void ILayout.Fit(Axis axis)
    {
        if (axis == Axis.Horizontal && FitWidth)
            RectTransform.SetLength(axis, NaturalSize(ref _naturalWidth, float.PositiveInfinity).X);
        else if (axis == Axis.Vertical && FitHeight)
            RectTransform.SetLength(axis, NaturalSize(ref _naturalHeight, RectTransform.Size.X).Y);
    }

    private Vector2 NaturalSize(ref TextLayout? cache, float width) =>
        (cache ??= new()).For(RequestFor(new(width, float.PositiveInfinity))).Size;

    private TextRequest RequestFor(Vector2 room) => new(Text, room, FontSize, MinFontSize, Bold, Wrap);
}
