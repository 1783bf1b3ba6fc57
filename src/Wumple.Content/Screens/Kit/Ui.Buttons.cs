namespace Wumple.Content.Screens;

public static partial class Ui
{
    /// <summary>A bold letter is about this wide, in font sizes.</summary>
    private const float LetterWidth = 0.62f;

    /// <summary>A fat button with a word, sized for it. Green unless another colour is given.</summary>
    /// <param name="behaviour">What the button does: any kind of <see cref="UIButton"/>.</param>
    public static T Button<T>(T behaviour, string text, Color? color = null, Sprite? icon = null, float height = 64f)
        where T : UIButton
    {
        var fontSize = MathF.Max(Look.Small, MathF.Round(height * 0.4f));
        var iconSize = icon is null ? 0f : height * 0.56f;
        var width = MathF.Max(height * 2.2f, text.Length * fontSize * LetterWidth + iconSize + height * 0.8f);
        var content = Row(height * 0.13f).Centered().Fill(Insets.Symmetric(height * 0.18f, 0f));
        if (icon is not null)
            content.Holding(Icon(icon, iconSize).Tinted(Color.White));
        return Pressable(behaviour, Shapes.Button, color ?? Palette.Go)
            .Named(text)
            .Size(MathF.Round(width), height)
            .Holding(content.Holding(ButtonText(text, fontSize)));
    }

    /// <summary>A square button with a picture and, if given, a word that hangs 30 units below it.</summary>
    public static T IconButton<T>(T behaviour, Sprite icon, Color color, string? word = null, float size = 78f)
        where T : UIButton => PictureButton(behaviour, Shapes.Button, icon, color, word, size);

    /// <summary>A round button with a picture and, if given, a word that hangs 30 units below it.</summary>
    public static T RoundButton<T>(T behaviour, Sprite icon, Color color, string? word = null, float size = 68f)
        where T : UIButton => PictureButton(behaviour, Shapes.RoundButton, icon, color, word, size);

    /// <summary>A red cross named "Close", astride the top right corner of what it is put over.</summary>
    public static T CloseButton<T>(T behaviour)
        where T : UIButton =>
        RoundButton(behaviour, Icons.Cross, Palette.Stop, size: 62f).Named("Close").At(Alignment.TopRight, -16f, -18f);

    /// <summary>A white tile that is a button, for shop items and list rows. Give it a size and something to hold.</summary>
    public static T TileButton<T>(T behaviour, Color? color = null)
        where T : UIButton => Pressable(behaviour, Shapes.Tile, color ?? Color.White).Named("Tile");

    /// <summary>
    /// An empty button of any shape; the shape is its <see cref="UIButton.buttonImage"/>. What it holds sinks with its
    /// face.
    /// </summary>
    public static T Pressable<T>(T behaviour, ShapeSprite shape, Color color)
        where T : UIButton
    {
        // The shape is a child, so that presses and pulses scale it about its middle wherever the button is pinned.
        var face = Box("Face").Fill(new(Bottom: shape.Lip));
        var body = Shape(shape, color).Named("Body").Fill().Holding(face);
        behaviour.buttonImage ??= body;
        behaviour.buttonTarget = [new() { target = body.RectTransform }];
        return Make("Button", behaviour)
            .Holding(body)
            .With(new PressEffect(body, face.Rect))
            .With(new ContentSlot(face));
    }

    private static T PictureButton<T>(
        T behaviour,
        ShapeSprite shape,
        Sprite icon,
        Color color,
        string? word,
        float size
    )
        where T : UIButton
    {
        var button = Pressable(behaviour, shape, color)
            .Named(word ?? (icon as SvgSprite)?.Name ?? "Button")
            .Size(size, size + shape.Lip * 0.5f)
            .Holding(Icon(icon, size * (Icons.IsGlyph(icon) ? 0.58f : 0.68f)).Tinted(Color.White));
        if (word is null)
            return button;

        var label = Outlined(word).OneLine().Height(30f).At(Alignment.Bottom, 0f, -30f);
        label.RaycastTarget = true;
        return button.Over(label);
    }
}
