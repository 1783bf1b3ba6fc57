namespace Wumple.Content.Screens;

/// <summary>The unseen patches over the previewed bokko that take taps, and the buttons that turn it.</summary>
internal static class PreviewControls
{
    public static Box Build() =>
        Ui.Box("Preview Controls")
            .Holding(
                Patch("Bokko Head", new BokkoSelectedTapHead(), from: 0.56f, to: 0.78f),
                Patch("Bokko Body", new BokkoSelectedTapBody(), from: 0.36f, to: 0.56f),
                Patch("Bokko Feet", new BokkoSelectedTapFeet(), from: 0.24f, to: 0.36f),
                Hint().At(Alignment.Top, 0f, 40f),
                Ui.Row(40f).At(Alignment.Bottom, 0f, 36f).Holding(TurnButton(right: false), TurnButton(right: true))
            );

    /// <summary>Says what the preview is for, on a pill that reads against any sky and lets taps through.</summary>
    private static Image Hint() =>
        Ui.Pill(height: 70f)
            .Named("Tickle Hint")
            .Holding(Ui.Icon(Icons.Bokko, 46f), Ui.Heading("Tickle the tummy or the toes!"))
            .ClickThrough();

    /// <summary>Its edges are shares of the screen's height, with which the model grows.</summary>
    private static Component Patch(string name, Component relay, float from, float to)
    {
        var rect = Ui.Make(name, relay).Catching().Rect;
        (rect.AnchorMin, rect.AnchorMax) = (new(0.38f, from), new(0.62f, to));
        return relay;
    }

    private static ChickenMenuRotateButton TurnButton(bool right) =>
        Ui.RoundButton(
                new ChickenMenuRotateButton { rotateRight = right },
                right ? Icons.Right : Icons.Left,
                Palette.Notice,
                size: 78f
            )
            .Named(right ? "Turn Right" : "Turn Left");
}
