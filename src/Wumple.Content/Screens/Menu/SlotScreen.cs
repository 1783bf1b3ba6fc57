/*
 * Builds the main menu's window: a card with a row for each farm slot, and two questions that lie
 * over it. Build makes the window first, with empty Slot objects, and Row then fills each one with
 * the labels and the delete button it creates. Slots are numbered from 1 in captions, loading and
 * deleting, but from 0 in the arrays. The load panel and the options window come from the caller
 * and must exist already.
 */
namespace Wumple.Content.Screens;

/// <summary>The main menu's window: the three farms to choose from, and the questions that it asks about them.</summary>
internal static class SlotScreen
{
    /// <summary>
    /// TitleLogo centres itself over the card by this and Indent: 56 + (560 - 640) / 2 puts its
    /// left edge at 16, and both middles at 336.
    /// </summary>
    public const float Width = 560f;
    public const float Indent = 56f;

    private const float RowHeight = 104f;
    private const float FigureSize = 22f;

    /// <summary>Room for two lines of the smallest text, so that a long name of wide letters can break in two.</summary>
    private const float NameHeight = 44f;

    /// <summary>
    /// The number of colours is the number of slots: Build makes one Slot for each, and Row takes
    /// its colour from here, so a fourth colour adds a fourth row.
    /// </summary>
    private static readonly Color[] SlotColors = [Palette.Go, Palette.Info, Palette.Notice];

    public static MainMenuSlots Build(SceneObject loadPanel, UIWindow options)
    {
        // The order of the initialisers matters: the call to DeleteWarning declares the label that
        // the next line stores in doomedFarmName.
        var window = new MainMenuSlots
        {
            slots = [.. SlotColors.Select(_ => new MainMenuSlots.Slot())],
            loadPanel = loadPanel,
            mainMenuName = TitleScene.Name,
            deleteSaveWarningWindow = DeleteWarning(out var doomedFarmName),
            doomedFarmName = doomedFarmName,
            oldSaveWindow = OldSaveOffer(),
        };
        var card = Ui.Card()
            .AsColumn(12f, new(22f, 44f, 22f, 24f))
            .Width(Width)
            .At(Alignment.Left, Indent, -144f)
            .Over(Ui.TitleTab("Choose a farm", Palette.BarnRed).At(Alignment.Top, 0f, -28f))
            .Holding(window.slots.Select((labels, index) => Row(window, labels, index + 1)))
            .Holding(Buttons(options), SaveLocation());
        return window.Sliding(card, Alignment.Left).Over(window.deleteSaveWarningWindow, window.oldSaveWindow);
    }

    /// <summary>
    /// Fills the Slot that the window already holds. The number counts from 1, so the colour is
    /// looked up at number - 1.
    /// </summary>
    private static Box Row(MainMenuSlots window, MainMenuSlots.Slot labels, int number)
    {
        var badge = Ui.Shape(Shapes.RoundButton, SlotColors[number - 1])
            .Size(66f, 69f)
            .At(Alignment.Left, 16f)
            .Holding(Ui.ButtonText($"{number}", 32f).Fill(new(Bottom: Shapes.RoundButton.Lip)));
        // The figures start at 94, clear of the badge, which ends at 16 + 66 = 82. With widths of
        // 178, 82 and 90 and two gaps of 4 they end at 452, just where the bin begins in a row of
        // 516.
        var figures = Ui.Row(4f)
            .AlongBottom(36f, new(Left: 94f, Bottom: 12f))
            .Holding(
                // This figure counts from 0, while everywhere else "Level" counts from 1.
                Figure("Expansions", out labels.farmLevelField, Icons.Fence, 178f),
                Figure("", out labels.bokkosField, Icons.Bokko, 82f),
                Figure("", out labels.happinessField, Icons.Heart, 90f)
            );
        var tile = Ui.TileButton(new ActionButton(() => window.LoadGame(number)))
            .Named($"Slot {number}")
            .Fill()
            .Holding(badge, Ui.Heading().AlongTop(NameHeight, new(96f, 8f, 76f)).Keep(out labels.farmName), figures);
        // NameHeight leaves room for two lines, which are of use only if the label may wrap. Keep
        // has set farmName by now.
        labels.farmName.Wrap = true;
        var bin = Ui.RoundButton(new DeleteButton { deleteIndex = number }, Icons.Bin, Look.Neutral, size: 48f)
            .Named($"Delete {number}")
            .At(Alignment.Right, 16f, 2f);
        labels.deleteButton = bin.SceneObject;
        // The bin lies beside the tile and not in it, so the window can hide it through
        // deleteButton and leave the tile as it is.
        return Ui.Make("Row", new Box()).Height(RowHeight).Holding(tile, bin);
    }

    /// <summary>
    /// An empty word adds no note, so the row has only the icon and the number. The label shows
    /// "--" until a value is written to it.
    /// </summary>
    private static Box Figure(string word, out TextLabel figure, Sprite icon, float width)
    {
        var row = Ui.Row(6f).Width(width).Holding(Ui.Icon(icon, 32f));
        if (word != "")
            row.Holding(Ui.Note(word));
        return row.Holding(figure = Ui.Figure("--", FigureSize).Tinted(Look.SoftInk));
    }

    /// <summary>
    /// Two buttons of 252 and the gap of 12 make 516, the card's width of 560 less its side padding
    /// of 22 each.
    /// </summary>
    private static Box Buttons(UIWindow options) =>
        Ui.Row(12f)
            .Holding(
                Ui.Button(new UIWindowButton { toOpen = options }, "Options", Palette.Info, Icons.Options, 60f)
                    .Width(252f),
                Ui.Button(new ExitGameButton { inMainMenu = true }, "Exit", Look.Neutral, Icons.Exit, 60f).Width(252f)
            );

    private static LocateSaveButton SaveLocation()
    {
        // The label comes first because the button needs it as its textField. Equal insets of 46
        // keep the text centred and clear of the icon, which ends at 14 + 26 = 40.
        var label = Ui.Note("Where are my saves?").Centered().Fill(new(46f, 0f, 46f));
        return Ui.Pressable(new LocateSaveButton { textField = label }, Shapes.Well, Look.Well)
            .Named("Save Location")
            .Height(54f)
            .Holding(Ui.Icon(Icons.Folder, 26f).Tinted(Look.SoftInk).At(Alignment.Left, 14f), label);
    }

    /// <summary>
    /// The heading is left empty and handed out, so that the window can put in the name of the farm
    /// at stake.
    /// </summary>
    private static UIWindow DeleteWarning(out TextLabel farmName) =>
        Question(
            new UIWindow { windowType = UIWindow.WindowType.Warning }.AsDialog(
                "Delete this farm?",
                660f,
                330f,
                Palette.Stop,
                Icons.Bin,
                closable: false
            ),
            farmName = Ui.Title(),
            "Its buildings, its bokkos and every last egg will be gone for good. This cannot be undone.",
            Ui.Button(new ConfirmDenyButton(), "Keep It", Look.Neutral),
            Ui.Button(new ConfirmDenyButton { confirm = true }, "Delete", Palette.Stop, Icons.Bin)
        );

    private static UIWindow OldSaveOffer() =>
        Question(
            new UIWindow().AsDialog("An old farm!", 700f, 330f, Palette.Notice, Icons.House, closable: false),
            Ui.Title("Welcome back"),
            "We found a farm from an earlier version of Wumple. Convert it, and your bokkos will move right in.",
            Ui.Button(new ConfirmDenyButton(), "Not Now", Look.Neutral),
            Ui.Button(new ConfirmDenyButton { confirm = true }, "Convert", icon: Icons.Tick)
        );

    /// <summary>
    /// Both questions share this layout, with the refusal on the left. The body text flexes, so it
    /// takes the spare height and pushes the buttons to the bottom.
    /// </summary>
    private static UIWindow Question(UIWindow dialog, TextLabel heading, string text, UIButton no, UIButton yes) =>
        dialog.Holding(
            Ui.Column()
                .Fill()
                .Holding(heading.Centered(), Ui.Body(text).Centered().Flex(), Ui.Row().Centered().Holding(no, yes))
        );
}
