/*
 * Builds two screens for viewing the UI kit outside a real farm. Controls puts a sample of the
 * HUD, side buttons, a tip and a full dialog on one canvas, and IconSheet lays out the icons and
 * emotes in a grid. The figures are fixed samples, and most buttons have no action attached. Both
 * methods only assemble and return a tree of objects; the dialog opens later, once OpenAtStart
 * starts with the screen.
 */
namespace Wumple.Workbench;

/// <summary>Sheets that show every piece of the kit and every icon, to judge them side by side.</summary>
public static class KitGallery
{
    /// <summary>A canvas with a window manager of its own. The dialog opens by itself.</summary>
    public static SceneObject Controls()
    {
        // Kept in a variable because one and the same window is placed on the canvas, opened by
        // the Shop button and opened at the start. Calling Dialog() again would give the button a
        // window that is not on the canvas.
        var dialog = Dialog();
        return Ui.Screen("Kit gallery")
            .With(new OrvaneUIHandler())
            .Holding(Ui.Shape(null, Palette.Meadow).Fill(), TopBar(), SideButtons(), Tip(), dialog)
            .Holding(
                Ui.Button(new UIWindowButton { toOpen = dialog }, "Shop", icon: Icons.Shop, height: 88f)
                    .At(Alignment.BottomRight, Look.Margin, Look.Margin)
            )
            .With(new OpenAtStart(dialog))
            .SceneObject;
    }

    /// <summary>
    /// Icons are shown on a clear ground over the card, emotes on a meadow ground of their own.
    /// </summary>
    public static SceneObject IconSheet() =>
        Ui.Screen("Icon sheet")
            .Holding(
                Ui.Shape(null, Palette.Card)
                    .Fill()
                    .AsGrid(150f, 122f, gap: 3f, padding: 10f)
                    .Holding(Icons.All.Select(icon => Sample(icon, Color.Clear)))
                    .Holding(Emotes.All.Select(emote => Sample(emote, Palette.Meadow)))
            )
            .SceneObject;

    /// <summary>
    /// The sizes fit the 122 high grid cell: the icon starts 4 from the top and ends at 92, and the
    /// strip for the name takes the bottom 24, from 98 on.
    /// </summary>
    private static Image Sample(SvgSprite icon, Color ground) =>
        Ui.Well(ground)
            .Holding(
                Ui.Icon(icon, 88f).At(Alignment.Top, 0f, 4f),
                Ui.Text(icon.Name, Look.Small).Centered().AlongBottom(24f)
            );

    /// <summary>
    /// The two spacers take up the free width and so push the pills to the left, middle and right.
    /// The labels that Stat hands out are discarded, since nothing here updates the numbers.
    /// </summary>
    private static Box TopBar() =>
        Ui.Row()
            .AlongTop(66f, Look.Margin)
            .Holding(
                Ui.Pill().Holding(Ui.Stat(Icons.Coin, out _, "12,480")),
                Ui.Spacer(),
                Ui.Pill().Holding(Ui.Icon(Icons.Heart), Progress(0.64f), Ui.Figure("+64").Tinted(Look.GoodText)),
                Ui.Spacer(),
                Ui.Pill()
                    .Holding(
                        Ui.Stat(Icons.House, out _, "7"),
                        Ui.Stat(Icons.Food, out _, "18"),
                        Ui.Stat(Icons.Water, out _, "22"),
                        Ui.Stat(Icons.Egg, out _, "13")
                    )
            );

    /// <summary>
    /// Ui.Bar returns the whole bar but hands out its fill separately, and the fill is what carries
    /// the share. A share of 0.64 fills 64 percent, in line with the "+64" beside it.
    /// </summary>
    private static Image Progress(float share)
    {
        var bar = Ui.Bar(out var fill);
        fill.FillAmount = share;
        return bar;
    }

    /// <summary>
    /// Only the first button carries a badge, so the column shows the look with and without one.
    /// </summary>
    private static Box SideButtons() =>
        Ui.Column(38f)
            .Aligned(Alignment.Top)
            .At(Alignment.TopRight, 34f, 130f)
            .Holding(
                Ui.IconButton(new UIButton(), Icons.Star, Palette.Notice, "Missions").Over(Ui.Badge()),
                Ui.IconButton(new UIButton(), Icons.Bokko, Palette.Info, "Bokkos"),
                Ui.IconButton(new UIButton(), Icons.Book, Palette.Lavender, "Tips"),
                Ui.IconButton(new UIButton(), Icons.Options, Look.Neutral, "Options"),
                Ui.RoundButton(new UIButton(), Icons.Tick, Palette.Go, "Place")
            );

    /// <summary>
    /// The title tab is shifted by -28 so that it rises above the card's top edge, and the 40 in
    /// the card's insets keeps the text clear of it.
    /// </summary>
    private static Image Tip() =>
        Ui.Card()
            .AsColumn(8f, new(Look.Margin, 40f, Look.Margin, Look.Margin))
            .Width(290f)
            .At(Alignment.BottomLeft, Look.Margin, Look.Margin)
            .Over(Ui.TitleTab("A full coop").At(Alignment.TopLeft, 20f, -28f))
            .Holding(
                Ui.Body("Sell the eggs to make room for the next batch."),
                Ui.Row().Aligned(Alignment.Right).Holding(Ui.Button(new UIButton(), "Next", height: 52f))
            );

    /// <summary>
    /// Both halves flex, so they share the width of the dialog. It is not dimmed, which leaves the
    /// controls behind it visible for comparison, and the left inset of 140 moves it off centre.
    /// </summary>
    private static UIWindow Dialog() =>
        new UIWindow()
            .AsDialog("Everything", 1060f, 640f, Palette.Notice, Icons.Trophy, dimmed: false)
            .Holding(Ui.Row(28f).Fill().Stretching().Holding(Settings().Flex(), List().Flex()))
            .Fill(new(Left: 140f));

    private static Box Settings()
    {
        // Built apart from the column because its value has to be set first; 0.6 shows the slider
        // partly filled.
        var slider = Ui.Slider();
        slider.Value = 0.6f;
        return Ui.Column(8f)
            .Holding(
                Ui.Title("A title"),
                Ui.Note("A quiet note that explains a little more."),
                Ui.Divider(),
                Ui.Setting("Quality", Ui.Dropdown(["Low", "Medium", "High"])),
                Ui.Setting("Music", slider),
                Ui.Toggle("Shadows", isOn: true),
                Ui.Toggle("Bloom"),
                Ui.TextInput("Name your farm"),
                Ui.Spacer(),
                Ui.Row()
                    .Centered()
                    .Holding(
                        Ui.Button(new UIButton(), "Back", Look.Neutral),
                        Ui.Button(new UIButton(), "Sell", Palette.Stop, Icons.Bin),
                        Ui.Button(new UIButton(), "250", icon: Icons.Coin)
                    )
            );
    }

    /// <summary>
    /// Twelve rows of 88 come to 1056 before any gaps, more than the dialog's height of 640, so the
    /// list has something to scroll.
    /// </summary>
    private static ScrollView List() =>
        Ui.ScrollList()
            .Holding(
                Icons
                    .All.Take(12)
                    .Select(icon =>
                        Ui.TileButton(new UIButton())
                            .Height(88f)
                            .AsRow(padding: Insets.Symmetric(16f, 0f))
                            .Holding(
                                Ui.Icon(icon, 58f),
                                Ui.Heading(icon.Name).Flex(),
                                Ui.Chip("Rare", Palette.Lavender)
                            )
                    )
            );

    /// <summary>
    /// Puts off opening the window until the component starts. By then the canvas is assembled with
    /// its OrvaneUIHandler, which is not yet so while Controls is still building it.
    /// </summary>
    private sealed class OpenAtStart(UIWindow window) : Component
    {
        protected override void OnStart() => window.Open();
    }
}
