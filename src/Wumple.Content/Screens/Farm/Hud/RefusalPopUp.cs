namespace Wumple.Content.Screens;

/// <summary>Says at the pointer why something did not happen. It never stands in the way of the next click.</summary>
internal static class RefusalPopUp
{
    /// <summary>From the bubble's bottom edge down to the pointer, where its tail ends.</summary>
    private const float TailRoom = 26f;

    /// <summary>The tail glyph draws its point in the top two thirds of its square.</summary>
    private const float TailSize = 40f;

    /// <summary>The white border that the tail shares with the bubble.</summary>
    private const float TailBorder = 12f;

    /// <summary>How far the tail's root reaches up into the bubble, across its lip, so that the two are one.</summary>
    private const float TailTuck = 10f;

    private const float Width = 410f;

    /// <summary>The bubble's side margin and its rounded end, which the tail keeps off.</summary>
    private const float EdgeRoom = 10f + 40f;

    public static UIWindow Build(WumpleUIHandler handler)
    {
        var (border, fill) = (Tail(Palette.Card, TailSize + TailBorder), Tail(Palette.Stop, TailSize));
        handler.clickAlertTails = [border.Rect, fill.Rect];
        handler.clickAlertTailReach = Width / 2f - EdgeRoom - (TailSize + TailBorder) / 2f;
        var bubble = Ui.Box("Bubble")
            .Fill(new(10f, 10f, 10f, TailRoom))
            .Holding(
                border,
                Ui.Shape(Shapes.Tab, Palette.Stop)
                    .Fill()
                    .Holding(
                        Ui.Icon(Icons.Alert, 46f).At(Alignment.Left, 20f, 4f),
                        Ui.ButtonText("", 25f).Fill(new(72f, 6f, 24f, 10f)).Keep(out handler.clickAlertText)
                    ),
                fill
            );
        handler.clickAlertText.Wrap = true;
        handler.clickAlertBubble = bubble.Rect;

        var window = new UIWindow { isConcurrentWindow = true }
            .Popping(bubble)
            .Named("Refusal")
            .Size(Width, 116f);
        window.Rect.Pivot = new(0.5f, 0f);
        return handler.clickAlertWindow = window.ClickThrough();
    }

    private static Image Tail(Color color, float size) =>
        Ui.Icon(Icons.Tail, size).Tinted(color).At(Alignment.Bottom, 0f, TailTuck - size);
}
