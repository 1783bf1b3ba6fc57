namespace Wumple.Content.Screens;

/// <summary>Says at the pointer why something did not happen. It never stands in the way of the next click.</summary>
internal static class RefusalPopUp
{
    public static UIWindow Build(WumpleUIHandler handler)
    {
        var bubble = Ui.Shape(Shapes.Tab, Palette.Stop)
            .Fill(new(10f, 10f, 10f, 26f))
            .Holding(
                Ui.Icon(Icons.Alert, 46f).At(Alignment.Left, 20f, 4f),
                Ui.ButtonText("", 25f).Fill(new(72f, 6f, 24f, 10f)).Keep(out handler.clickAlertText)
            );
        handler.clickAlertText.Wrap = true;

        var window = new UIWindow { isConcurrentWindow = true }
            .Popping(bubble)
            .Named("Refusal")
            .Size(410f, 116f);
        window.Rect.Pivot = new(0.5f, 0f);
        return handler.clickAlertWindow = window.ClickThrough();
    }
}
