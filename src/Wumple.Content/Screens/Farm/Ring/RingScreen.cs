/*
 * Builds the info ring and its three cards: for a building, for a bokko and for an egg that may be
 * bought. Build creates the ring with its settings first, because the card builders store their
 * buttons, labels and scene objects in its fields. What the ring moves and scales is wrapped in a
 * slot, which starts at scale zero. The cards start hidden, and the ring holds a reference to each
 * so that it can show the one it needs. Some buttons share a slot, and conditions decide which of
 * them is seen.
 */
namespace Wumple.Content.Screens;

/// <summary>The ring of buttons around a building, and the cards over a bokko and over an egg on approval.</summary>
internal static class RingScreen
{
    private const float ButtonSize = 68f;

    /// <summary>Lifts the egg shop's button from the middle of the frame into its top row, off the egg.</summary>
    private const float EggButtonLift = 126f;

    public static InfoRingUI Build(InfoPanel infoPanel, UIWindow eggShop)
    {
        var ring = Ui.Make("Info Ring", Tuned(infoPanel)).Fill();
        return ring.Holding(BuildingCard(ring, eggShop), BokkoCard(ring), EggCard(ring));
    }

    /// <summary>
    /// Settings with a minimum and a maximum come in pairs and must be changed together. The curve
    /// rises past full size to 1.08 before it settles at 1, which gives the opening a slight
    /// bounce. The upper HUD edge works out as 18 + 74 = 92 and follows the HUD's own constants.
    /// </summary>
    private static InfoRingUI Tuned(InfoPanel infoPanel) =>
        new()
        {
            infoPanel = infoPanel,
            isConcurrentWindow = true,
            animationCurve = AnimationCurve.Eased((0f, 0f), (0.7f, 1.08f), (1f, 1f)),
            openWindow = new() { transitionType = TransitionType.Scale, timeToTransition = 0.18f },
            closeWindow = new() { transitionType = TransitionType.Scale, timeToTransition = 0.1f },
            upgradeSprite = Icons.Upgrade,
            infoSprite = Icons.Info,
            eggCollectSprite = Icons.Collect,
            refillSprite = Icons.Refill,
            minXSize = 68f,
            maxXSize = 125f,
            minYSize = 60f,
            maxYSize = 105f,
            minScale = 64f,
            maxScale = 76f,
            sideBarMinSize = 92f,
            sideBarMaxSize = 104f,
            sideBarPadding = 96f,
            overhang = new(Left: 56f, Top: 44f, Right: 56f, Bottom: 76f),
            gaugeOverhang = 112f,
            hudEdges = new(Top: HudScreen.BarTop + HudScreen.BarHeight, Right: HudScreen.SideClearance),
            minOrthoSize = 2f,
            maxOrthoSize = 17f,
            incubatorEggXBounds = new(176f, 190f),
            incubatorEggYBounds = new(52f, 56f),
            bokkoPopupMinMaxWidth = new(230f, 260f),
            bokkoPopupMinMaxHeight = new(70f, 190f),
            eggBuyWidth = new(340f, 360f),
            eggBuyHeight = new(130f, 190f),
        };

    private static Box BuildingCard(InfoRingUI ring, UIWindow eggShop)
    {
        var details = Button(
            new UIWindowButton { panelIndex = InfoRingUI.InfoButton },
            Icons.Upgrade,
            Palette.Info,
            "Upgrade"
        );
        var place = Button(new ConfirmDenyButton { confirm = true }, Icons.Tick, Palette.Go, "Place");
        var cancel = Button(new ConfirmDenyButton(), Icons.Cross, Palette.Stop, "Cancel");
        var remove = Button(new DeleteButton(), Icons.Bin, Palette.Stop, "Remove");
        var eggs = Button(new UIWindowButton { toOpen = eggShop }, Icons.Egg, Palette.Notice, "Eggs");
        eggs.Rect.AnchoredPosition = new(0f, EggButtonLift);

        // From close by it would lie over an egg that is waiting to be clicked.
        eggs.With(new FadedWhile(() => ring.currentObject is WumpleIncubator { incubatingEgg.Hatched: true }));

        // The ring shows and hides these two by their images, which must therefore be on the buttons' own objects.
        details.With(ring.upgradeInfoButton = new Image { Color = Color.Clear, RaycastTarget = false });
        // These images are clear and ignore the pointer, so they neither draw over the button nor
        // take its clicks; they serve the ring as a handle on the button.
        place.With(ring.buyItemButton = new Image { Color = Color.Clear, RaycastTarget = false });
        ring.eggShopButton = eggs.SceneObject;

        // Buttons in one slot lie on top of each other and must not show together. While a
        // building awaits its place, the outer slots hold Place and Cancel; otherwise Remove takes
        // the place of Cancel, and the first slot is left to Upgrade.
        Box[] top = [Slot(details, place), Slot(eggs), Slot(remove, cancel)];
        Box[] bottom =
        [
            Slot(Button(new ConstructionUIButton { move = true }, Icons.Move, Palette.Slate, "Move")),
            Slot(Button(new ConstructionUIButton(), Icons.Turn, Palette.Slate, "Turn")),
        ];
        // The ring receives the slots and not the buttons, in the order of the arrays, so the
        // order above decides which position a button gets.
        ring.topButtons = [.. top.Select(slot => slot.Rect)];
        ring.bottomButtons = [.. bottom.Select(slot => slot.Rect)];

        var card = Ui.Box("Building").Holding([.. top, .. bottom, Gauge(ring), Countdown(ring)]);
        ring.buildingSelectionUI = card.SceneObject;
        // Cancel and Remove follow the active state of Place with opposite conditions, so the ring
        // has to switch Place alone. The conditions are watched from the card, since a hidden
        // button could not watch for its own return.
        return card.With(new RingWords(ring, details, place))
            .With(new ShownWhile(cancel, () => place.SceneObject.ActiveSelf))
            .With(new ShownWhile(remove, () => !place.SceneObject.ActiveSelf))
            .Hidden();
    }

    /// <summary>
    /// Fills its slot and reaches 3 below it, so a slot of 68 holds a button 71 high.
    /// </summary>
    private static T Button<T>(T behaviour, Sprite icon, Color color, string word)
        where T : UIButton => Ui.RoundButton(behaviour, icon, color, word, ButtonSize).Fill(new(Bottom: -3f));

    /// <summary>A place that the ring moves, sizes and scales in.</summary>
    private static Box Slot(params IEnumerable<Component> content)
    {
        var slot = Ui.Box("Slot").Size(ButtonSize, ButtonSize).Holding(content);
        // Keeps the content out of sight until the ring scales the slot up.
        slot.Transform.LocalScale = Vector3.Zero;
        return slot;
    }

    /// <summary>The collect or refill button, in a dial that shows how full the building is.</summary>
    private static Box Gauge(InfoRingUI ring)
    {
        // The margin of 13 leaves the dial visible around the button: the gold overlay starts 3
        // from the edge, so a band 10 wide shows.
        var button = ring.refilCollectButton = Button(new BuyItemButton(), Icons.Refill, Palette.Go, "Refill")
            .Fill(13f);
        var word = button.Caption.At(Alignment.Bottom, 0f, -44f);
        button.titleText = Ui.Outlined(size: 21f).OneLine().At(Alignment.Top, 0f, -44f);
        // The price hangs under the word and depends on its height, so the word must be placed and
        // sized first. A word 26 high puts the price at -66, which is 22 below the word's -44.
        button.costText = Ui.Outlined(size: 21f)
            .OneLine()
            .Tinted(Palette.Butter)
            .At(Alignment.Bottom, 0f, -word.Rect.SizeDelta.Y - 40f);
        ring.refillCollectButtonImage = button.Picture;

        ring.resourceImageOverlay = Ui.Shape(Shapes.Round, Palette.Gold).Fill(3f);
        // A radial fill lets the fill amount sweep around the button like a clock hand.
        ring.resourceImageOverlay.FillMethod = FillMethod.Radial;
        var gauge = Slot(
            Ui.Shape(Shapes.Badge, Look.SoftInk).Fill().Holding(ring.resourceImageOverlay),
            button.Over(button.titleText, button.costText)
        );
        ring.sideBarObject = gauge.SceneObject;
        return gauge.Named("Gauge");
    }

    /// <summary>
    /// The timer label and the slot around it go to the ring separately, so the text can change on
    /// its own and the whole pill can be hidden.
    /// </summary>
    private static Box Countdown(InfoRingUI ring)
    {
        var countdown = Slot(
            Ui.Shape(Shapes.Pill, Palette.Card)
                .Fill()
                .Holding(
                    Ui.Icon(Icons.Clock, 34f).At(Alignment.Left, 9f, 3f),
                    ring.eggHatchTimer = Ui.Figure("", Look.Body).Centered().Fill(new(46f, 0f, 14f, 6f))
                )
        );
        ring.eggHatchEmpty = countdown.SceneObject;
        return countdown.Named("Countdown");
    }

    /// <summary>The ring centres this on the bokko; the name stands on its top edge, and lets a second click through.</summary>
    private static Box BokkoCard(InfoRingUI ring)
    {
        // The negative margin lifts the card out of its slot: it spans from 96 to 12 above the
        // slot's top edge, and the tail hangs down into the gap. The slot itself stays empty, so
        // the bokko in it is not covered.
        const float height = 84f;
        var card = Slot(
            Ui.Card()
                .AlongTop(height, new(Top: -height - 12f))
                .Holding(
                    Ui.Icon(Icons.Tail, 28f).Tinted(Palette.CardLip).At(Alignment.Bottom, 0f, -26f),
                    ring.bokkoNameText = Ui.Heading().Centered().AlongTop(36f, new(14f, 8f, 14f)),
                    ring.bokkoRarityText = Ui.Note().Centered().AlongBottom(26f, 15f)
                )
        );
        ring.bokkoSelectionUI = card.SceneObject;
        return card.Named("Bokko Card").ClickThrough().Hidden();
    }

    /// <summary>The ring centres this on the egg; the question hangs below it.</summary>
    private static Box EggCard(InfoRingUI ring)
    {
        // Hangs below the slot by the same means, from 20 to 168 under its lower edge, which
        // leaves the egg in view. Both answers are the same kind of button as Place and Cancel,
        // told apart by the confirm flag, which "No" leaves unset.
        const float height = 148f;
        var card = Slot(
            Ui.Card()
                .AlongBottom(height, new(Bottom: -height - 20f))
                .Holding(
                    Ui.Heading("Incubate this egg?").Centered().AlongTop(36f, 14f),
                    Ui.Row(10f)
                        .Centered()
                        .AlongBottom(60f, new(Bottom: 24f))
                        .Holding(
                            Ui.Button(new ConfirmDenyButton(), "No", Palette.Stop, Icons.Cross, 58f).Width(140f),
                            Ui.Button(new ConfirmDenyButton { confirm = true }, "Buy", icon: Icons.Tick, height: 58f)
                                .Width(150f)
                        )
                )
        );
        ring.eggBuyUI = card.SceneObject;
        return card.Named("Egg Card").Hidden();
    }
}
