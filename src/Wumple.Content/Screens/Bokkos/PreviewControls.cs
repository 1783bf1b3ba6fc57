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
                Ui.Outlined("Tickle the tummy or the toes!", Look.Heading).OneLine().At(Alignment.Top, 0f, 50f),
                Ui.Row(40f).At(Alignment.Bottom, 0f, 36f).Holding(TurnButton(right: false), TurnButton(right: true))
            );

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
