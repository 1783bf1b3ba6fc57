/*
 * Builds the farm dialog: a row to rename the farm, three columns of figures and the offer to
 * expand. Build creates the panel first, because each section builder writes its labels, bars and
 * buttons into the panel's fields while it lays them out. The layout itself sets no figures; those
 * fields are the panel's way to reach what is shown. Flock, Mood and Eggs share the row height of
 * ResourceRows, which keeps their lines level across the columns.
 */
namespace Wumple.Content.Screens;

/// <summary>The farm's name and figures, and the offer of more land.</summary>
internal static class FarmPanelScreen
{
    private const float RowGap = 6f;

    public static FarmInfoPanel Build()
    {
        var panel = new FarmInfoPanel().AsDialog("Farm", 1100f, 590f, Palette.Go, Icons.FarmTab).Named("Farm Panel");
        // The dialog's title doubles as the level label, so a text written to farmLvlText takes
        // the place of "Farm".
        panel.farmLvlText = panel.Caption;
        return panel.Holding(
            Ui.Column(18f)
                .Fill()
                .Holding(
                    Name(panel),
                    Ui.Row(Look.Margin)
                        .Flex()
                        .Stretching()
                        .Holding(Flock(panel).Flex(), Mood(panel).Flex(), Eggs(panel).Flex()),
                    Expansion(panel)
                )
        );
    }

    private static Box Name(FarmInfoPanel panel)
    {
        // The field is made before the button, which needs it to know whose text to take.
        var field = panel.farmNameText = Ui.TextInput("Name your farm", width: 620f);
        var edit = Ui.Button(new EditFarmNameButton { inputField = field }, "Rename", Palette.Info, Icons.Pencil, 58f);
        return Ui.Row().Height(60f).Centered().Holding(field, edit);
    }

    /// <summary>
    /// The legendary bar holds the other three, each filling the same rectangle, so the shares
    /// overlap instead of standing side by side. To be seen as bands, a lower bar must be filled
    /// past those above it: with half the flock normal and 0.3 rare, the rare bar has to reach 0.8.
    /// The rows serve as the bar's key, so the colour of a rarity must be the same in both places.
    /// </summary>
    private static Box Flock(FarmInfoPanel panel) =>
        Ui.Column(RowGap)
            .Holding(
                Heading("Your flock", out panel.totalBokkoCount),
                Rarity("Normal", Palette.Wood, out panel.normalBokkoCount),
                Rarity("Rare", Palette.Info, out panel.rareBokkoCount),
                Rarity("Golden", Palette.Gold, out panel.goldBokkosCount),
                Rarity("Legendary", Palette.Lavender, out panel.legendaryBokkoCount),
                Ui.Bar(out panel.legendaryFill, Palette.Lavender)
                    .Holding(
                        panel.bokkoGoldenFill = Share(Palette.Gold),
                        panel.bokkoRareFill = Share(Palette.Info),
                        panel.bokkoNormalFill = Share(Palette.Wood)
                    )
            );

    private static Box Mood(FarmInfoPanel panel) =>
        Ui.Column(RowGap)
            .Holding(
                Heading("Happiness", out panel.totalHappinessCount),
                ResourceRows.Row(Icons.Happy, "Comforts", out panel.happinessCount),
                ResourceRows.Row(Icons.Sad, "Grumbles", out panel.unHappinessCount),
                ResourceRows.Row(Icons.Sun, "Weather", out panel.weatherCount),
                Ui.Note(
                    "Every farm starts a little happy. Toys and greenery add to that; crowds and empty feeders spoil it."
                )
            );

    /// <summary>
    /// This column has no total, so it takes a plain heading and gives it the row height by hand to
    /// stay level with the other two.
    /// </summary>
    private static Box Eggs(FarmInfoPanel panel) =>
        Ui.Column(RowGap)
            .Holding(
                Ui.Heading("Eggs").Height(ResourceRows.Height),
                ResourceRows.Row(Icons.EggQuality, "Each sells for", out panel.eggWorth),
                ResourceRows.Row(Icons.Clock, "Laid every", out panel.eggLaySpeed),
                Ui.Note("Every bokko makes all eggs worth more, and a happy flock lays faster.")
            );

    private static Image Expansion(FarmInfoPanel panel)
    {
        // The button is kept in a variable before it gets its content, because its price label is
        // both a child of it and a field on it.
        var buy = panel.upgradeButton = Ui.Pressable(new BuyItemButton(), Shapes.Button, Palette.Go)
            .Named("Expand Farm")
            .Size(350f, 72f)
            .AsRow(10f)
            .Centered();
        buy.Holding(Ui.ButtonText("Expand"), Ui.Icon(Icons.Coin, 38f), buy.costText = Ui.ButtonText(""));
        return Ui.Well()
            .Height(106f)
            .AsRow(18f, Insets.Symmetric(20f, 0f))
            .Holding(
                Ui.Icon(Icons.Fence, 72f),
                Ui.Column(2f)
                    .Flex()
                    .Holding(
                        panel.upgradeLvlText = Ui.Heading(),
                        Ui.Note("More land, new buildings and new missions.")
                    ),
                buy
            );
    }

    /// <summary>
    /// The tiny box after the total makes the row leave a gap there, which sets the total in from
    /// the right edge much as the padding does in a resource row.
    /// </summary>
    private static Box Heading(string title, out TextLabel total) =>
        Ui.Row()
            .Height(ResourceRows.Height)
            .Holding(Ui.Heading(title).Flex(), total = Ui.Figure(size: Look.Heading), Ui.Box().Size(1f, 1f));

    private static Image Rarity(string name, Color color, out TextLabel count)
    {
        // The row comes with a picture 34 wide; a plain badge, tinted and cut down to 28, turns it
        // into a coloured dot.
        var row = ResourceRows.Row(Shapes.Badge, name, out count);
        row.Picture.Tinted(color).Size(28f, 28f);
        return row;
    }

    private static Image Share(Color color) => Ui.Shape(Shapes.BarFill, color).Fill();
}
