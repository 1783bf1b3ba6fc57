/*
 * Lays out the counters, side buttons, legend and shop button, and hands the handler the labels,
 * bars and window that belong to them. AddTo is the way in: it calls the other builders, which
 * return what they build and store references in the handler through out parameters or
 * assignments. What stays live afterwards are the conditions given to FadedWhile, which read the
 * windows and the handler's state anew on each evaluation. The shared measures let other screens
 * keep clear of the counters and buttons.
 */
namespace Wumple.Content.Screens;

/// <summary>The counters along the top, the buttons down the right and the way into the shop.</summary>
internal static class HudScreen
{
    /// <summary>
    /// The counters end at BarTop + BarHeight = 18 + 74 = 92 from the top, 16 short of Clearance.
    /// The ring takes the same sum as its upper HUD edge, but Clearance is a number of its own and
    /// must be changed along with these.
    /// </summary>
    public const float BarHeight = 74f;
    public const float BarTop = 18f;

    /// <summary>From the top of the screen to the first place that is clear of the counters.</summary>
    public const float Clearance = 108f;

    /// <summary>From the right of the screen to the first place that is clear of the buttons.</summary>
    public const float SideClearance = 170f;

    private const float ResourceWidth = 112f;

    private const float LegendWidth = 430f;

    /// <summary>Puts the legend's tail under the counters that it explains, from the middle of its top edge.</summary>
    private const float LegendTailX = 40f;

    /// <summary>Another window would close the welcome, whose answer alone ends the hatch.</summary>
    private static bool IsHatching => WumpleGameController.instance is { inHatchSequence: true };

    /// <summary>
    /// The windows must be built beforehand, since the buttons and the fading conditions keep hold
    /// of them.
    /// </summary>
    public static void AddTo(Stage stage, UIWindow shop, UIWindow eggShop, UIWindow farmPanel)
    {
        var handler = stage.Handler;
        stage.SideButtons.Holding(
            Ui.IconButton(new UIWindowButton { toOpen = farmPanel }, Icons.FarmTab, Palette.Go, "Farm"),
            Ui.IconButton(new ToggleCameraButton(), Icons.Camera, Palette.Wood, "View")
        );
        // The right edge gives way to either shop, the hatch and the bokko menu; the shop button
        // gives way to the last two alone, so it stays while a shop is open. ListsBokkos looks at
        // the first window step, so an empty list counts as no menu, and so does a menu that is
        // closing.
        stage.Hud.Holding(
            Cash(handler).At(Alignment.TopLeft, Look.Margin, BarTop),
            Happiness(handler).At(Alignment.Top, -30f, BarTop),
            Resources(handler).At(Alignment.TopRight, Look.Margin, BarTop),
            Ui.Box("Right Edge")
                .Holding(Legend(handler), stage.SideButtons.At(Alignment.TopRight, 34f, Clearance))
                .With(new FadedWhile(() => shop.IsShowing || eggShop.IsShowing || IsHatching || ListsBokkos(handler))),
            Ui.Button(new UIWindowButton { toOpen = shop }, "Shop", icon: Icons.Shop, height: 88f)
                .At(Alignment.BottomRight, Look.Margin, 22f)
                .With(new FadedWhile(() => IsHatching || ListsBokkos(handler)))
        );
    }

    /// <summary>The bokko menu lies over the buttons, which would peep out around its corners.</summary>
    private static bool ListsBokkos(WumpleUIHandler handler) =>
        handler.currentWindowSteps is [ChickenMenuUI { isClosing: false }, ..];

    private static Image Cash(WumpleUIHandler handler) =>
        Ui.Pill(BarHeight).Named("Cash").Holding(Ui.Stat(Icons.Coin, out handler.cashField, size: 34f));

    private static Image Happiness(WumpleUIHandler handler)
    {
        // The unhappiness bar is a child that fills the happiness bar, so both share one rectangle
        // and are told apart by colour and fill amount.
        var bar = Ui.Bar(out handler.happinessFillBar, width: 220f, height: 22f)
            .Holding(Ui.Shape(Shapes.BarFill, Palette.Stop).Fill().Keep(out handler.unhappinessFillBar));
        handler.happinessFillBar.FillAmount = handler.unhappinessFillBar.FillAmount = 0f;
        (handler.happinessFieldColor, handler.UnhappinessFieldColor) = (Look.GoodText, Look.BadText);
        return Ui.Pill(BarHeight)
            .Named("Happiness")
            .Holding(
                Ui.Icon(Icons.Heart, 48f),
                Ui.Column(2f).Width(220f).Holding(Ui.Note("Happiness"), bar),
                Ui.Figure().Centered().Width(78f).Keep(out handler.happinessField)
            );
    }

    private static Image Resources(WumpleUIHandler handler) =>
        Ui.Pill(BarHeight)
            .Named("Resources")
            .Holding(
                Resource(Icons.House, "Space", out handler.spaceValue),
                Resource(Icons.Food, "Food", out handler.foodValue),
                Resource(Icons.Water, "Water", out handler.waterValue),
                Resource(Icons.Bokko, "Flock", out handler.bokkosValue)
            );

    /// <summary>
    /// Word and figure both start 49 from the left, beside the icon, one at the top and one at the
    /// bottom. The fixed width keeps the neighbouring counters in place when a figure gains a
    /// digit.
    /// </summary>
    private static Box Resource(Sprite icon, string word, out TextLabel figure) =>
        Ui.Box(word + " Counter")
            .Size(ResourceWidth, 60f)
            .Holding(
                Ui.Icon(icon).At(Alignment.Left),
                Ui.Note(word).OneLine().At(Alignment.TopLeft, 49f, 2f),
                figure = Ui.Figure(size: 28f).Size(ResourceWidth - 45f, 36f).At(Alignment.BottomLeft, 49f)
            );

    private static Image LegendPicture(Sprite icon) =>
        Ui.Well().Size(58f, 58f).Holding(Ui.Icon(icon, 42f).At(Alignment.Center));

    /// <summary>Explains the resource counters, from a small button beside them.</summary>
    private static UIWindow Legend(WumpleUIHandler handler)
    {
        var tail = Ui.Icon(Icons.Tail, 64f).Tinted(Palette.Card).At(Alignment.Top, LegendTailX, -28f);
        // A turn goes around the pivot, so a central one flips the tail where it stands instead of
        // swinging it away from the card's edge.
        tail.Rect.Pivot = new(0.5f, 0.5f);
        tail.Turned(180f);
        // The top edge lies at 108 - 4 = 104, which is 12 below the counters' lower edge at 92;
        // the tail reaches up across that gap.
        var card = Ui.Card()
            .AsColumn(12f, new(24f, 20f, 24f, 24f))
            .Width(LegendWidth)
            .At(Alignment.TopRight, 136f, Clearance - 4f)
            .Over(tail)
            .Holding(
                Ui.Row(10f).Holding(LegendPicture(Icons.House), LegendPicture(Icons.Food), LegendPicture(Icons.Water)),
                Ui.Body("Space, food and water show what you have to spare. Every new bokko needs some of each.")
            );
        var window = handler.uiWindowRightBar = new UIWindow { isConcurrentWindow = true }.Popping(card);
        var toggle = Ui.RoundButton(new UIWindowButton { toOpen = window }, Icons.Info, Palette.Info, size: 40f);
        var picture = toggle.Picture;
        toggle.With(
            new SwapImageOnClick
            {
                startImage = Icons.Info,
                swapImage = Icons.Cross,
                uiElement = picture,
            }
        );
        // The toggle belongs to the window and not to the card, so it is no part of what pops.
        // Both sit in the right edge and fade with it.
        return window.Named("Legend").Over(toggle.Named("Explain").At(Alignment.TopRight, 550f, BarTop + 14f));
    }
}
