/*
 * Builds the welcome card for a hatched bokko and connects it to the handler. Build makes the
 * window, Card fills in its portrait, name, rarity and rows, and the handler receives the confirm
 * button, the card, the animator and the window, with which it can run the greeting.
 */
namespace Wumple.Content.Screens;

/// <summary>The card that greets a new bokko. It stands to one side, since the bokko has the middle of the screen.</summary>
internal static class HatchWelcome
{
    /// <summary>
    /// The clip finds its target by name, so "Mascot" must match the portrait's name in Card, and
    /// the portrait must stay below the object that carries the animator.
    /// </summary>
    private static readonly AnimatorController Greeting = new ControllerBuilder()
        .State("Rest")
        .State(
            "Greet",
            AnimationClip
                .Once(1.1f)
                .Turn("Mascot", PoseAxis.Z, (0f, 0f), (0.25f, 14f), (0.5f, -12f), (0.75f, 7f), (1f, 0f))
                .Squash("Mascot", (0f, 0.7f), (0.3f, 1.2f), (0.6f, 0.92f), (1f, 1f))
        )
        .FromAny(When.Trigger("Init"))
        .To("Rest", When.Finished);

    public static EggHatchWindow Build(WumpleUIHandler handler)
    {
        var window = new EggHatchWindow
        {
            positiveColor = Look.GoodText,
            negativeColor = Look.BadText,
            normalColor = Palette.Ink,
        };
        var hello = Ui.Button(new ConfirmDenyButton { confirm = true }, "Hello!", icon: Icons.Heart, height: 70f);
        var card = Card(window).Holding(hello);
        handler.eggHatchConfirm = hello.SceneObject;
        handler.bokkoHatchStatsOBJ = card.SceneObject;

        var body = Ui.Box("Welcome")
            .Size(430f, 520f)
            .At(Alignment.Right, 150f)
            .Holding(card.AlongTop())
            .With(handler.bokkoHatchStatsAnimator = new Animator(Greeting));
        handler.bokkoHatchStats = window.Popping(body).Named("Hatch Welcome");
        return window;
    }

    private static Image Card(EggHatchWindow window)
    {
        var rarity = Ui.Chip("", Palette.Info);
        window.rarityField = rarity.Caption;
        rarity.With(new RarityTint(window.rarityField, rarity, isText: false));
        window.nameField = Ui.Text("", Look.Figure, bold: true).Centered();
        var rows = Ui.Column(6f);
        // Just these four kinds get a row, so a figure of another kind has no place to appear
        // here.
        window.fields = ResourceRows.AddTo(
            rows,
            ObjectGiveRequire.Happiness,
            ObjectGiveRequire.EggQuality,
            ObjectGiveRequire.Food,
            ObjectGiveRequire.Water
        );
        // The portrait is 108 high and starts 54 above the card, so its lower half covers the top
        // 54; the padding of 62 starts the name 8 below it.
        return Ui.Card()
            .AsColumn(padding: new(Look.Margin, 62f, Look.Margin, 32f))
            .Over(window.portrait = Ui.Icon(Icons.Bokko, 108f).Named("Mascot").At(Alignment.Top, 0f, -54f))
            .Holding(window.nameField, Ui.Row().Centered().Holding(rarity), rows);
    }
}
