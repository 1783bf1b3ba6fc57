/*
 * Builds one card that serves two purposes: it describes an item for sale, or a placed building
 * with its next level. Build puts both groups into the same column and gives the panel a reference
 * to each, so that the panel can switch between them. The rows for all resource kinds are made
 * once, up front, and are turned on or off by their own scene objects instead of being rebuilt.
 * Small watcher components then keep the lock note, the section headings and the card's position
 * in step with the panel.
 */
namespace Wumple.Content.Screens;

/// <summary>The card that describes an item of the shop, or a building and its upgrade.</summary>
internal static class InfoPanelScreen
{
    private const float RowGap = 5f;

    public static InfoPanel Build()
    {
        var panel = new InfoPanel
        {
            isConcurrentWindow = true,
            allowUserInput = true,
            upgradePanelColor = Palette.Info,
        };
        // The title tab is stored as an image and its caption as the title, so the panel can
        // recolour the one and rewrite the other.
        var title = panel.panelColorImage = Ui.TitleTab("", height: 58f);
        panel.itemTitle = title.Caption;
        var card = Ui.Card()
            .AsColumn(10f, new(22f, 42f, 22f, 28f))
            .Width(420f)
            .Holding(panel.itemDescription = Ui.Text("", 21f), ForSale(panel), Placed(panel))
            .Over(title.At(Alignment.TopLeft, 16f, -28f), Ui.CloseButton(new BackButton()).Named("Close Details"));
        // The watcher sits on the panel and moves the card inside it.
        return panel.Popping(card).Named("Info Panel").With(new BesideTheRing(panel, card));
    }

    private static Box ForSale(InfoPanel panel)
    {
        var group = Ui.Column(10f).Named("For Sale");
        panel.shopInfoEmpty = group.SceneObject;
        var note = Ui.Text("", Look.Small, bold: true);
        var locked = Ui.Well()
            .AsColumn(padding: new(62f, 12f, 12f, 12f))
            .Holding(note)
            .Over(Ui.Icon(Icons.Lock, 40f).At(Alignment.Left, 12f))
            .Hidden();
        // LockNote sits on the group and not on the row that it switches, so it keeps running
        // while the row is hidden and can bring it back.
        group.Holding(locked).With(new LockNote(panel, locked, note));
        panel.giveTextFields = Section(group, "Gives");
        panel.requirementTextFields = Section(group, "Needs");
        return group;
    }

    private static InfoPanel.GiveRequireIdentifier[] Section(Box group, string heading)
    {
        var section = Ui.Column(RowGap).Holding(Ui.Note(heading));
        var rows = ResourceRows.AddTo(section, ResourceRows.Kinds);
        // The heading goes when no row below it is on, for example "Needs" for an item that needs
        // nothing. As with the lock note, the condition is watched from the parent, which stays
        // on.
        group
            .Holding(section)
            .With(new ShownWhile(section, () => Array.Exists(rows, static row => row.objectToTurnOff.ActiveSelf)));
        return rows;
    }

    private static Box Placed(InfoPanel panel)
    {
        var items = panel.panelItems = new UpgradePanelItems();
        var level = Ui.Chip("", Palette.Notice);
        var next = Ui.Note("now and next level");
        var group = Ui.Column(RowGap)
            .Named("Placed")
            .With(items)
            .Holding(Ui.Row().Height(38f).Holding(level, Ui.Spacer(), next));
        (items.levelText, items.levelDivider) = (level.Caption, next.SceneObject);
        items.thisLevel = ResourceRows.AddTo(group, ResourceRows.Kinds);
        // Made from the current rows by conversion, so both arrays have the same length and order,
        // and entries at one index are of one kind.
        items.nextLevel = Array.ConvertAll(items.thisLevel, NextLevelOf);

        var residents = ResourceRows.Row(Icons.Bokko, "Living here", out items.currentBokkosValueField);
        var upgrade = UpgradeButton(out items.upgradeCostText);
        items.currentBokkosDisableObject = residents.SceneObject;
        items.upgradeButton = upgrade.SceneObject;
        panel.upgradeInfoEmpty = group.SceneObject;
        return group.Holding(residents, upgrade);
    }

    /// <summary>Extends a row by an arrow and the figure that an upgrade would bring.</summary>
    private static InfoPanel.GiveRequireIdentifier NextLevelOf(InfoPanel.GiveRequireIdentifier row)
    {
        var figure = Ui.Figure("0", Look.Body).Tinted(Look.GoodText);
        var next = Ui.Row(6f).Holding(Ui.Icon(Icons.Right, 18f).Tinted(Look.GoodText), figure);
        // As a child of the row, the next figure vanishes with it, yet it has a switch of its own,
        // so the current figure can stand alone.
        row.objectToTurnOff.AddChild(next.SceneObject);
        return new(row.giveType, next.SceneObject, figure);
    }

    /// <summary>
    /// The box is 72 high and the button starts 8 below its top, which leaves 64 for the button and
    /// a little air above it.
    /// </summary>
    private static Box UpgradeButton(out TextLabel price) =>
        Ui.Box("Offer")
            .Size(0f, 72f)
            .Holding(
                Ui.Pressable(new BuyItemButton(), Shapes.Button, Palette.Go)
                    .Named("Buy Upgrade")
                    .Fill(new(Top: 8f))
                    .AsRow(12f)
                    .Centered()
                    .Holding(
                        Ui.Icon(Icons.Upgrade, 32f).Tinted(Color.White),
                        Ui.ButtonText("Level up"),
                        price = Ui.ButtonText("").Tinted(Palette.Butter)
                    )
            );
}
