/*
 * Builds the building shop and the egg shop as trees of UI pieces around a ShopManager. Buildings
 * and Eggs both start from Shop and give it an item window, which has to be assigned before the
 * shop can hold it. The building shop also gets a chooser of categories as its default panel. The
 * Tabs table feeds that chooser, the small tabs above the items and the shop's own category list,
 * so a category is added in one place.
 */
namespace Wumple.Content.Screens;

/// <summary>The two shops. Both keep to the right of the screen, so that what is being bought shows in its middle.</summary>
internal static class ShopScreens
{
    /// <summary>
    /// The item list keeps 556 - 26 - 12 = 518 units of this, enough for three tiles of 156 and two
    /// gaps of 10, 488 in all.
    /// </summary>
    private const float Width = 556f;
    private const float Padding = 20f;
    private const float TileGap = 10f;
    private const float TabSize = 68f;

    /// <summary>How far the building shop moves aside to make room for a building being placed: all of it, and its shadow.</summary>
    private const float AsideBy = Width + Look.Margin + 60f;

    /// <summary>From a card's top edge to below its title.</summary>
    private const float Header = 46f;

    /// <summary>
    /// Sets the order of the buttons and of the shop's category list. As small tabs, six take 6 *
    /// 68 + 5 * 10 = 458 of the 516 units between the paddings.
    /// </summary>
    private static readonly Tab[] Tabs =
    [
        new(BuildingCategory.Farm, Icons.FarmTab, Palette.Terracotta),
        new(BuildingCategory.Fun, Icons.FunTab, Palette.Notice),
        new(BuildingCategory.Water, Icons.WaterTab, Palette.Info),
        new(BuildingCategory.Land, Icons.LandTab, Palette.Go),
        new(BuildingCategory.Paths, Icons.PathsTab, Palette.Wood),
        new(BuildingCategory.Event, Icons.EventTab, Palette.Lavender),
    ];

    public static ShopManager Buildings(InfoPanel infoPanel)
    {
        var shop = Shop("Building Shop", ObjectCategory.Building, infoPanel, ShopTiles.Building);
        shop.shopObjectCategories = [.. Tabs.Select(tab => tab.Category)];
        shop.shopDefaultPanel = Chooser(shop);

        var tabs = Ui.Row(TileGap)
            .Centered()
            .AlongTop(TabSize + 4f, new(Padding, Header, Padding))
            .Holding(Tabs.Select(tab => SmallTab(shop, tab)));
        var card = Ui.Card()
            .AlongRight(Width, new(Top: HudScreen.Clearance + 30f, Right: Look.Margin, Bottom: 18f))
            .Holding(tabs)
            .Over(
                Ui.CloseButton(new UIWindowButton { toOpen = shop }),
                Ui.RoundButton(new BackButton(), Icons.Back, Look.Neutral, size: 62f)
                    .Named("Back")
                    .At(Alignment.TopLeft, -16f, -18f)
            );
        shop.itemSlot = ItemWindow(card, Ui.TitleTab("Farm", Palette.Go, Icons.Shop, 64f), Header + TabSize + 16f);
        // RoomForGhost sits on the shop's own object, so sliding it carries the chooser and the
        // item window along together.
        return shop.Holding(shop.shopDefaultPanel, shop.itemSlot).With(new RoomForGhost(shop, AsideBy));
    }

    public static ShopManager Eggs(InfoPanel infoPanel)
    {
        var shop = Shop("Egg Shop", ObjectCategory.Egg, infoPanel, ShopTiles.Egg);
        shop.shopColors = [Palette.Wood, Palette.Info, Palette.Notice];

        // The card is 46 + 222 + 38 = 306 high. The list gives up 50 above and 24 below, which
        // leaves 232: one row of tiles and 10 to spare.
        var card = BottomCard(Header + ShopTiles.Height + 38f);
        shop.itemSlot = ItemWindow(card, Ui.TitleTab("Egg Shop", Palette.Notice, Icons.Egg, 64f), Header + 4f);
        return shop.Holding(shop.itemSlot);
    }

    /// <summary>
    /// Leaves itemSlot unset, so each caller has to fill it in. Filling the parent gives the cards
    /// its full area to align against.
    /// </summary>
    private static ShopManager Shop(string name, ObjectCategory category, InfoPanel infoPanel, Template tile) =>
        Ui.Make(
                name,
                new ShopManager
                {
                    shopCategory = category,
                    infoPanel = infoPanel,
                    allowUserInput = true,
                    buyableItemTemplate = tile,
                    lockedImage = ShopTiles.Lock,
                }
            )
            .Fill();

    /// <summary>
    /// Uses the same right and bottom margins as the tall card in Buildings, so the chooser and the
    /// item list stand in the same corner.
    /// </summary>
    private static Image BottomCard(float height) =>
        Ui.Card()
            .Size(Width, height)
            .At(Alignment.BottomRight, Look.Margin, 18f)
            .Over(Ui.CloseButton(new BackButton()));

    private static UIWindow Chooser(ShopManager shop)
    {
        var card = BottomCard(410f)
            .Holding(
                Ui.Grid(160f, 158f, columns: 3)
                    .Centered()
                    .Fill(new(Padding, Header, Padding, Look.Margin))
                    .Holding(Tabs.Select(tab => LargeTab(shop, tab)))
            )
            .Over(Ui.TitleTab("What shall we build?", Palette.Go, Icons.Shop, 64f).At(Alignment.Top, 0f, -32f));
        return new UIWindow { allowUserInput = true }
            .Popping(card)
            .Named("Categories");
    }

    /// <summary>
    /// The title must contain a text, since Caption throws without one. That label goes to the
    /// window as titleText, and listTop is measured from the card's top edge.
    /// </summary>
    private static ShopItemWindow ItemWindow(Image card, Image title, float listTop)
    {
        var list = Ui.ScrollGrid(ShopTiles.Width, ShopTiles.Height, TileGap).Fill(new(Padding + 6f, listTop, 12f, 24f));
        var window = new ShopItemWindow
        {
            allowUserInput = true,
            scroll = list,
            contentParent = list.Content,
            titleText = title.Caption,
        };
        return window.Popping(card.Holding(list).Over(title.At(Alignment.Top, 0f, -32f))).Named("Items");
    }

    private static UIWindowButton LargeTab(ShopManager shop, Tab tab) =>
        Ui.Pressable(tab.Opening(shop), Shapes.Button, tab.Color)
            .Named(tab.Name)
            .Holding(
                Ui.Icon(tab.Icon, 92f).At(Alignment.Top, 0f, 12f),
                Ui.ButtonText($"{tab.Category}").AlongBottom(36f, 8f)
            );

    private static UIWindowButton SmallTab(ShopManager shop, Tab tab)
    {
        var mark = Ui.Shape(Shapes.Round, Palette.Ink).Size(34f, 6f).At(Alignment.Bottom, 0f, -9f);
        // The condition is watched from the button, because a mark that had switched itself off
        // could not switch itself on again.
        return Ui.IconButton(tab.Opening(shop), tab.Icon, tab.Color, size: TabSize)
            .Named(tab.Name)
            .Over(mark)
            .With(new ShownWhile(mark, () => shop.currentBuilingCategory == tab.Category));
    }

    private sealed record Tab(BuildingCategory Category, Sprite Icon, Color Color)
    {
        public string Name => $"{Category} Tab";

        /// <summary>
        /// Makes a new button per call, as a tab appears in both the chooser and the row. The index
        /// is the category's enum value, not its place in Tabs, so reordering the table leaves it
        /// unchanged.
        /// </summary>
        public UIWindowButton Opening(ShopManager shop) => new() { toOpen = shop, panelIndex = (int)Category };
    }
}
