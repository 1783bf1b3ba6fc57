/*
 * Builds the card about one bokko, its farewell question and the banner shown during a re-homing.
 * The helpers both return what the card is to hold and write their labels and objects into the
 * BokkoInfoPanel passed to them, so the panel can fill them in later. Build makes that panel and
 * returns it finished except for the banner's fields. RehomingBanner must therefore be called with
 * the same panel, and its box placed on the stage separately.
 */
namespace Wumple.Content.Screens;

/// <summary>The card about one bokko, left of its preview, with the two questions that it can lead to.</summary>
internal static class BokkoPanelScreen
{
    private const float Width = 460f;

    public static BokkoInfoPanel Build()
    {
        var panel = new BokkoInfoPanel();
        var card = Ui.Card()
            .Width(Width)
            .At(Alignment.Left, Look.Margin)
            .AsColumn(10f, new(Look.Margin, Look.Margin, Look.Margin, 34f))
            .Holding([.. Introduction(panel), .. Needs(panel), .. Gifts(panel), Buttons(panel)])
            .Over(Ui.CloseButton(new BackButton()).Named("Back"));

        return panel.Sliding(card, Alignment.Left).Named("Bokko Panel").Over(RemovalQuestion(panel));
    }

    /// <summary>Shown in place of the panel while the player picks a coop.</summary>
    public static Box RehomingBanner(BokkoInfoPanel panel)
    {
        var banner = Ui.Box("Re-homing").Hidden();
        var pill = Ui.Pill(height: 96f)
            .At(Alignment.Bottom, 0f, 40f)
            .Holding(
                Ui.Icon(Icons.House, 56f),
                Ui.Column(0f)
                    .Holding(
                        Ui.Heading().Keep(out panel.rehomingChickenNameText),
                        Ui.Note("Click a green coop. The red ones are full.").OneLine()
                    ),
                Ui.Button(new ConfirmDenyButton(), "Cancel", Look.Neutral, height: 56f)
            );
        // Despite the field's name, this is the whole banner and not the Cancel button, so
        // switching it shows or hides the name, the hint and the button together.
        panel.cancelRehomeButton = banner.SceneObject;
        return banner.Holding(pill);
    }

    private static Component[] Introduction(BokkoInfoPanel panel)
    {
        var rarity = Ui.Chip("", Palette.Info);
        // The panel writes only the chip's caption. RarityTint reads that text in each late frame
        // and colours the chip to match: a caption with "Golden" in it gives Palette.Notice.
        panel.bokkoRarity = rarity.Caption;
        rarity.With(new RarityTint(panel.bokkoRarity, rarity, isText: false));
        // One label serves two fields, so text written through either shows in both. The
        // description below is shared in the same way.
        panel.itemTitle = panel.bokkoName = Ui.Title().Centered();
        panel.itemDescription = panel.bokkoDescription = Ui.Body().Centered();
        panel.bokkoLives = Ui.Note().Centered();
        return [panel.bokkoName, Ui.Row().Centered().Holding(rarity), panel.bokkoDescription, panel.bokkoLives];
    }

    private static Component[] Needs(BokkoInfoPanel panel)
    {
        var rows = Ui.Column(6f);
        panel.requirementTextFields = ResourceRows.AddTo(
            rows,
            ObjectGiveRequire.Food,
            ObjectGiveRequire.Water,
            ObjectGiveRequire.Space
        );
        return [Ui.Divider(), Subheading().Keep(out panel.reqsNameField), rows];
    }

    private static Component[] Gifts(BokkoInfoPanel panel)
    {
        var rows = Ui.Column(6f);
        var figures = ResourceRows.AddTo(rows, ObjectGiveRequire.Happiness, ObjectGiveRequire.EggQuality);
        var laying = Sentence(Icons.Egg, out var layingText);
        var effect = Sentence(Icons.Crown, out panel.legendaryGiveText);

        // The egg line is a sentence and not a ResourceRows figure, yet it joins the same array,
        // with its kind, row and label, so that it can be filled along with the others.
        panel.giveTextFields = [.. figures, new(ObjectGiveRequire.Egg, laying.SceneObject, layingText)];
        // Keeps the whole well and not just its text, so that the crown goes with the sentence
        // when it is switched off.
        panel.legendGiveOBj = effect.SceneObject;
        return [Subheading().Keep(out panel.givesNameField), rows.Holding(laying, effect)];
    }

    private static Box Buttons(BokkoInfoPanel panel)
    {
        var start = new UIWindowButton { panelIndex = BokkoInfoPanel.RehomeButton };
        var rehome = Ui.Button(start, "Re-home", Palette.Info, Icons.Home, height: 58f);
        var remove = Ui.Button(new DeleteButton(), "Remove", Palette.Stop, Icons.Exit, height: 58f);
        (panel.rehomeButton, panel.deleteButton) = (rehome.SceneObject, remove.SceneObject);
        return Ui.Row(10f).Centered().Holding(rehome, remove);
    }

    /// <summary>
    /// The assignment is also the result: the panel keeps the very window that Build lays over it.
    /// With closable off, the two buttons give the answer, told apart by confirm.
    /// </summary>
    private static UIWindow RemovalQuestion(BokkoInfoPanel panel) =>
        panel.removeConfirmWindow = new UIWindow()
            .AsDialog("Say goodbye?", 620f, 300f, Palette.Stop, closable: false)
            .Holding(
                Ui.Column()
                    .Fill()
                    .Holding(
                        Ui.Heading().Centered().Keep(out panel.deleteBokkoText),
                        Ui.Body("A bokko that leaves the farm never comes back.").Centered().Flex(),
                        Ui.Row()
                            .Centered()
                            .Holding(
                                Ui.Button(new ConfirmDenyButton(), "Stay", Look.Neutral),
                                Ui.Button(new ConfirmDenyButton { confirm = true }, "Goodbye", Palette.Stop)
                            )
                    )
            );

    private static TextLabel Subheading() => Ui.Text("", Look.Body, Look.SoftInk, bold: true).OneLine();

    /// <summary>
    /// The label is assigned while it is being added, so the caller's variable and the well share
    /// one object. The height is that of ResourceRows, to match the figures above.
    /// </summary>
    private static Image Sentence(Sprite icon, out TextLabel text) =>
        Ui.Well()
            .Height(ResourceRows.Height)
            .AsRow(8f, new(8f, 0f, 14f, 0f))
            .Holding(Ui.Icon(icon, 34f), text = Ui.Body().OneLine().Flex());
}
