/*
 * Puts the bokko menu, its card, the re-homing banner, the preview's controls and the side button
 * on the stage. AddTo makes the panel first, because the menu and the banner both need that same
 * instance. Menu then builds the list and hands the ChickenMenuUI its portraits, its row template
 * and the parts it works with. Row makes one blank row, whose parts are found through its
 * UIReferenceHolder.
 */
namespace Wumple.Content.Screens;

/// <summary>The bokko menu at the right of the screen, and what opens from it.</summary>
public static class BokkoScreens
{
    private const float Width = 470f;
    private const float RowHeight = 88f;

    public static void AddTo(Stage stage)
    {
        var panel = BokkoPanelScreen.Build();
        var menu = Menu(panel).Over(panel);

        // Not among the farm's windows, which give way to the preview.
        stage.Windows.Holding(menu, BokkoPanelScreen.RehomingBanner(panel));
        stage.PickedBokko.Holding(PreviewControls.Build());

        var button = Ui.IconButton(new UIWindowButton { toOpen = menu }, Icons.Bokko, Palette.Info, "Bokkos");
        stage.SideButtons.Holding(button);
        // Second among its siblings. This has to follow Holding, since the index counts within the
        // parent that the button has just been given.
        button.Transform.SiblingIndex = 1;
    }

    private static ChickenMenuUI Menu(BokkoInfoPanel panel)
    {
        // Made before the menu, which takes both the list and its content as fields.
        var list = Ui.ScrollList(gap: 8f);
        var menu = new ChickenMenuUI
        {
            allowUserInput = true,
            normalImages = Portraits(Coats.Normal),
            rareImages = Portraits(Coats.Rare),
            goldenImages = Portraits(Coats.Golden),
            bokkoProfileTemplate = new Template("Bokko Row", Row),
            contentParent = list.Content,
            scroll = list,
            sortDropDown = Ui.Dropdown(["Name", "Rarity", "Coop"], width: 230f).Named("Sort by"),
            bokkoInfoPanel = panel,
        };

        var nobody = Ui.EmptyState(Icons.Egg, "Nobody lives here yet.", "Hatch an egg in an incubator!");
        var sorting = Ui.Row(10f)
            .AlongTop(60f, new(Look.Margin, 48f, Look.Margin))
            .Holding(
                Ui.Body("Sort by").OneLine().Flex(),
                menu.sortDropDown,
                Ui.IconButton(new SortDirectionButton(), Icons.Sort, Palette.Info, size: 52f).Named("Reverse")
            );
        var card = Ui.Card()
            .AlongRight(Width, new(Top: 132f, Right: Look.Margin, Bottom: Look.Margin))
            .Holding(
                Ui.Box("List").Fill(new(Look.Margin, 120f, 12f, 30f)).Holding(nobody, list),
                sorting,
                Ui.TitleTab("Bokkos", Palette.Info, Icons.Bokko, height: 68f).At(Alignment.Top, 0f, -34f),
                Ui.CloseButton(new BackButton())
            );
        // The menu clears out of the way while the player picks a new coop for a bokko.
        card.With(new FadedWhile(() => menu.bokkoInfoPanel.rehomingBokko))
            .With(new ShownWhile(nobody, () => menu.profiles.Count == 0));
        return menu.Sliding(card, Alignment.Right).Named("Bokko Menu");
    }

    /// <summary>
    /// Gives one portrait for each coat, in the order of the coats, so an index into Coats.Rare
    /// also fits rareImages. The model is built inside a function, which leaves it to ModelSprite
    /// when to call it.
    /// </summary>
    private static Sprite[] Portraits(IEnumerable<Material> coats) =>
        [.. coats.Select(coat => new ModelSprite(() => new BokkoModel(coat).Root) { View = new(12f, 200f, 0f) })];

    private static SceneObject Row()
    {
        var parts = new UIReferenceHolder
        {
            titleImage = Ui.Icon(null, 76f).Tinted(Color.White),
            title = Ui.Heading(),
            description = Ui.Note().OneLine(),
            secondaryImage = Ui.Icon(Icons.House, 36f),
            coopNumber = Ui.Figure("", Look.Heading).Width(36f),
        };
        var content = Ui.Row(8f)
            .Fill(new(8f, 0f, 6f, 0f))
            .Holding(
                parts.titleImage,
                Ui.Column(0f).Flex().Holding(parts.title, parts.description),
                parts.secondaryImage,
                parts.coopNumber
            );
        // The description is both the text that RarityTint reads and the text it colours, so it
        // has to contain the rarity's name. With "Rare" in it, it turns Palette.Info darkened by
        // 0.3; with no known rarity, Look.SoftInk.
        return Ui.TileButton(new BokkoMenuProfileButton())
            .Height(RowHeight)
            .Holding(content)
            .With(parts)
            .With(new RarityTint(parts.description, parts.description, isText: true))
            .SceneObject;
    }
}
