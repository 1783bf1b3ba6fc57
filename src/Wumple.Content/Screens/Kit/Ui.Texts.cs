namespace Wumple.Content.Screens;

public static partial class Ui
{
    /// <summary>The largest text of a window.</summary>
    public static TextLabel Title(string text = "") => Text(text, Look.Title, bold: true).OneLine();

    public static TextLabel Heading(string text = "") => Text(text, Look.Heading, bold: true).OneLine();

    /// <summary>Running text. It wraps once it has a width, or a column gives it one.</summary>
    public static TextLabel Body(string text = "") => Text(text, Look.Body);

    /// <summary>Small, quiet text.</summary>
    public static TextLabel Note(string text = "") => Text(text, Look.Small, Look.SoftInk);

    /// <summary>A number or a price.</summary>
    public static TextLabel Figure(string text = "0", float size = Look.Figure) =>
        Text(text, size, bold: true).OneLine();

    /// <summary>White letters with a dark border, readable over the farm.</summary>
    public static TextLabel Outlined(string text = "", float size = Look.Small)
    {
        var label = Text(text, size, Color.White, bold: true).Centered();
        (label.Outline, label.OutlineColor) = (2f + size * 0.06f, Palette.Ink);
        return label;
    }

    /// <summary>White letters for a coloured ground.</summary>
    public static TextLabel ButtonText(string text, float size = Look.Heading)
    {
        var label = Text(text, size, Color.White, bold: true).OneLine().Centered();
        (label.Outline, label.OutlineColor) = (size * 0.065f, Palette.Ink.WithAlpha(0.24f));
        return label;
    }

    /// <summary>Text from the left in any size, as large as it needs to be until it is given a size.</summary>
    public static TextLabel Text(string text, float size, Color? color = null, bool bold = false) =>
        Make(
            "Text",
            new TextLabel
            {
                Text = text,
                FontSize = size,
                MinFontSize = MathF.Min(size, Look.Small),
                Color = color ?? Palette.Ink,
                Bold = bold,
                Alignment = Alignment.Left,
                FitWidth = true,
                FitHeight = true,
            }
        );
}
