namespace Wumple.Content.Screens;

/// <summary>
/// The pieces that every screen is made of. Each builder makes an object and returns its main component;
/// <see cref="Placement"/> and <see cref="Composition"/> then chain on it, and <see cref="Windows"/> makes it open and
/// close. Lengths are units of a canvas that is at least 1600 by 900.
/// <code>
/// new UIWindow().AsDialog("Sell the coop?", 640, 340).Holding(
///     Ui.Column().Fill().Holding(
///         Ui.Body("Its bokkos will need a new home.").Centered().Flex().Keep(out var question),
///         Ui.Row().Centered().Holding(
///             Ui.Button(new ConfirmDenyButton(), "Keep it", Look.Neutral),
///             Ui.Button(new ConfirmDenyButton { confirm = true }, "Sell", Palette.Stop, Icons.Bin))));
/// </code>
/// Texts, rows and columns size themselves to their content until they are given a size. The workbench's
/// <c>KitGallery</c> shows every piece.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas over the whole screen.</summary>
    public static Canvas Screen(string name, int sortOrder = 0) =>
        Make(name, new Canvas { SortOrder = sortOrder }).With(new CanvasScaler());

    /// <summary>A canvas that stands in the world, readable from -z.</summary>
    /// <param name="worldWidth">How wide it is in the world; its content is laid out in the other two sizes.</param>
    public static Canvas WorldCanvas(string name, float width, float height, float worldWidth)
    {
        var canvas = Make(name, new Canvas { Mode = CanvasMode.World }).Size(width, height);
        canvas.Transform.LocalScale = new(worldWidth / width);
        return canvas;
    }

    /// <summary>Puts any component on a new, invisible rectangle.</summary>
    public static T Make<T>(string name, T component)
        where T : Component => new SceneObject(name, new RectTransform()).Add(component);

    /// <summary>An invisible rectangle that fills its parent until it is placed otherwise.</summary>
    public static Box Box(string name = "Box") => Make(name, new Box()).Fill();

    /// <summary>Children side by side, from the left, each halfway up.</summary>
    public static Box Row(float gap = Look.Gap) => Make("Row", new Box()).AsRow(gap);

    /// <summary>Children from the top down, each as wide as the column.</summary>
    public static Box Column(float gap = Look.Gap) => Make("Column", new Box()).AsColumn(gap);

    /// <param name="columns">With 0, as many as fit the width that the grid is given.</param>
    public static Box Grid(float cellWidth, float cellHeight, int columns = 0, float gap = Look.Gap) =>
        Make("Grid", new Box()).AsGrid(cellWidth, cellHeight, columns, gap);

    /// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
    public static Box Spacer() => Make("Spacer", new Box()).Flex();

    /// <summary>Any shape of <see cref="Shapes"/> in any colour. It stops the pointer.</summary>
    public static Image Shape(ShapeSprite? shape, Color color) =>
        Make("Shape", new Image { Sprite = shape, Color = color });

    /// <summary>A raised cream card with a lip and a shadow.</summary>
    public static Image Card() => Shape(Shapes.Card, Palette.Card).Named("Card");

    /// <summary>A flat patch on a card, for a list row or a group of figures.</summary>
    public static Image Well(Color? color = null) => Shape(Shapes.Well, color ?? Look.Well).Named("Well");

    /// <summary>A white tile on a card, for an item or a picture.</summary>
    public static Image Tile() => Shape(Shapes.Tile, Color.White).Named("Tile");

    /// <summary>A raised cream capsule that is a row, as wide as what it holds.</summary>
    public static Image Pill(float height = 66f) =>
        Shape(Shapes.Pill, Palette.Card).Named("Pill").Height(height).AsRow(10f, new(14f, 0f, 24f, Shapes.Pill.Lip));

    /// <summary>A coloured capsule with a title, to sit astride a card's top edge.</summary>
    public static Image TitleTab(string title, Color? color = null, Sprite? icon = null, float height = 56f)
    {
        var tab = Shape(Shapes.Tab, color ?? Palette.Info).Named("Title").Height(height);
        tab.AsRow(10f, new(height * (icon is null ? 0.6f : 0.35f), 0f, height * 0.6f, Shapes.Tab.Lip));
        if (icon is not null)
            tab.Holding(Icon(icon, height * 0.66f).Tinted(Color.White));
        return tab.Holding(ButtonText(title, height * 0.46f));
    }

    /// <summary>A small red disc with a sign or a count, on the top right corner of what it is put over.</summary>
    public static Image Badge(string text = "!", Color? color = null) =>
        Shape(Shapes.Badge, color ?? Palette.Stop)
            .Named("Badge")
            .Size(34f, 34f)
            .At(Alignment.TopRight, -9f, -9f)
            .Holding(Text(text, Look.Small, Color.White, bold: true).Centered().Fill());

    /// <summary>A small flat capsule with a word, such as a rarity or a level.</summary>
    public static Image Chip(string text, Color color) =>
        Shape(Shapes.Round, color)
            .Named("Chip")
            .Height(32f)
            .AsRow(padding: Insets.Symmetric(14f, 0f))
            .Centered()
            .Holding(ButtonText(text, Look.Small));

    /// <summary>A picture that lets the pointer through. A white glyph is given the colour of ink.</summary>
    public static Image Icon(Sprite? sprite, float size = 44f) =>
        Make("Icon", new Image { Sprite = sprite ?? Icons.Blank, RaycastTarget = false })
            .Tinted(Icons.IsGlyph(sprite) ? Palette.Ink : Color.White)
            .Size(size, size);

    /// <summary>
    /// What a list shows while it has nothing in it: a faint picture of what would be there, a line that says so and a
    /// hint of how to fill it. It covers the list's space; show it only while the list is empty.
    /// </summary>
    public static Box EmptyState(Sprite icon, string heading, string hint) =>
        Column(10f)
            .Named("Empty State")
            .Fill()
            .Centered()
            .Holding(
                Icon(icon, 110f).Tinted(Look.SoftInk.WithAlpha(0.25f)),
                Heading(heading).Tinted(Look.SoftInk),
                Note(hint).Centered()
            );

    /// <summary>A thin line across a column.</summary>
    public static Image Divider() => Shape(Shapes.Round, Look.Groove).Named("Divider").Height(3f);

    /// <summary>A progress bar; set the fill's <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(out Image fill, Color? color = null, float width = 240f, float height = 24f) =>
        Shape(Shapes.Round, Look.Groove)
            .Named("Bar")
            .Size(width, height)
            .Holding(fill = Shape(Shapes.BarFill, color ?? Palette.Go).Named("Fill").Fill());

    /// <summary>An icon with a figure beside it.</summary>
    public static Box Stat(Sprite icon, out TextLabel figure, string text = "0", float size = Look.Figure) =>
        Make("Stat", new Box())
            .AsRow(5f, new(Right: 8f))
            .Holding(Icon(icon, size * 1.45f), figure = Figure(text, size));
}
