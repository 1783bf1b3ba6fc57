namespace Wumple.Content.Screens;

/// <summary>The tip book: its entries on the left page, and the chosen one's text on the right.</summary>
public static class TipBookScreen
{
    /// <summary>The book makes a list taller by this much beyond each entry.</summary>
    private const float EntryGap = 10f;

    private const float PageMargin = 32f;

    /// <summary>As many entries as stand clear of the picture under a short list.</summary>
    private const int ShortList = 3;

    /// <summary>From the top of the page's margins to its text, below the heading.</summary>
    private const float TextTop = 52f;

    public static WumpleTipsUI Build()
    {
        var book = new WumpleTipsUI
        {
            selectedColour = Palette.Lavender.Darker(0.35f),
            defaultColour = Palette.Ink,
            selectedBackgroundColor = Palette.Lavender.Lighter(0.6f),
            unSelectedBackgroundColor = Color.White,
            alternatingColors = [Color.White, Look.Well],
        };
        var heading = Ui.Title().Tinted(book.selectedColour);
        book.tipUITemplate = new("Tip", () => Entry(book, heading));
        return book.AsDialog("Tip Book", 1040f, 640f, Palette.Lavender, Icons.Book)
            .Holding(Ui.Row(Look.Gap).Fill().Stretching().Holding(Contents(book), Page(book, heading)));
    }

    private static Box Contents(WumpleTipsUI book)
    {
        var tips = Tab("Tips", Icons.Book, WumpleTipsUI.TipsTab).Named("Tips Tab");
        var facts = Tab("Facts", Icons.Fact, WumpleTipsUI.FactsTab).Named("Facts Tab");
        (book.tipsText, book.tipSelectBackground) = (tips.Caption, tips.buttonImage!);
        (book.alertText, book.factSelectBackground) = (facts.Caption, facts.buttonImage!);

        var (tipList, factList) = (Ui.Column(EntryGap), Ui.Column(EntryGap));
        var view = book.tipSelectionScrollView = Ui.Scrolling(tipList);
        tipList.Transform.Parent!.SceneObject.AddChild(factList.AlongTop(0f).Hidden().SceneObject);
        (book.tipsContentParent, book.factsContentParent) = (tipList.Height(0f).Rect, factList.Rect);

        // The facts come one by one, and the first few leave the page's lower part empty: a bulb rests there till then.
        // Before the first, the list says what will come to it.
        var mark = Ui.Icon(Icons.Fact, 150f).Tinted(Palette.Lavender.WithAlpha(0.3f)).At(Alignment.Bottom, -12f, 40f);
        var noFacts = Ui.EmptyState(Icons.Fact, "No facts yet.", "What you find out on the farm is kept here.")
            .Fill(new(Top: 76f));
        int Facts() =>
            factList.SceneObject.ActiveSelf
                ? factList.Transform.Children.Count(child => child.SceneObject.ActiveSelf)
                : -1;
        return Ui.Box("Contents")
            .Width(420f)
            .Holding(
                mark,
                noFacts,
                Ui.Row(10f).AlongTop(60f, new(Right: 24f)).Holding(tips, facts),
                view.Fill(new(Top: 76f))
            )
            .With(new ShownWhile(mark, () => Facts() is > 0 and <= ShortList))
            .With(new ShownWhile(noFacts, () => Facts() == 0));
    }

    /// <summary>A fact resizes its text to a strip along the top, from which it runs on down the page.</summary>
    private static Image Page(WumpleTipsUI book, TextLabel heading)
    {
        var text = Ui.Text("Everything you learn on the farm is written down here.\n\nClick a title to read it.", 25f)
            .Aligned(Alignment.TopLeft)
            .AlongTop(margin: new(Top: TextTop));
        book.tipDescription = text;
        return Ui.Tile()
            .Named("Page")
            .Flex()
            .Holding(
                Ui.Icon(Icons.Bokko, 130f).Tinted(Color.White.WithAlpha(0.2f)).At(Alignment.BottomRight, 24f, 24f),
                Ui.Box("Margins").Fill(PageMargin).Holding(heading.AlongTop(TextTop - Look.Gap), text)
            );
    }

    private static TipTabButton Tab(string word, Sprite icon, int tab) =>
        Ui.TileButton(new TipTabButton { tab = tab })
            .Height(60f)
            .Flex()
            .AsRow(8f)
            .Centered()
            .Holding(Ui.Icon(icon, 38f), Ui.Heading(word));

    /// <summary>The entry being read wears a ring in the book's colour, so that it stands out among the others.</summary>
    private static SceneObject Entry(WumpleTipsUI book, TextLabel heading)
    {
        var entry = new TipUI();
        var ring = Ui.Shape(Shapes.Ring, Palette.Lavender).Fill().Hidden();
        var tile = Ui.TileButton(entry)
            .Height(54f)
            .Holding(ring, Ui.Figure("", Look.Body).Fill(Insets.Symmetric(18f, 0f)).Keep(out entry.tipText));
        bool IsChosen() => entry.tipText.Color == book.selectedColour;
        return tile.With(new ShownWhile(ring, IsChosen))
            .With(new TitleWhileChosen(entry.tipText, heading, IsChosen))
            .SceneObject;
    }
}
