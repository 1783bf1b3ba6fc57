namespace Wumple.Content.Screens;

/// <summary>What takes the HUD's place during a smash or a hunt: what to do, the score, the clock and a way out.</summary>
public static class EventScreens
{
    public static void AddTo(Stage stage)
    {
        var score = Ui.Pill(height: 84f)
            .Named("Event Score")
            .At(Alignment.Top, 0f, Look.Margin)
            .Holding(
                Ui.Icon(Icons.Pumpkin, 58f).Keep(out var picture),
                Ui.Figure("0", 44f).Width(124f).Centered().Keep(out stage.Handler.eventScoreText)
            );
        var clock = Ui.Pill()
            .Named("Event Clock")
            .At(Alignment.TopLeft, Look.Margin, Look.Margin)
            .Holding(Ui.Icon(Icons.Clock), Ui.Figure("").Keep(out stage.Handler.eventTimerText));
        // Hangs from the score, in the colour of what is to be clicked.
        var hint = Ui.TitleTab("", height: 58f).Named("Event Goal").At(Alignment.Top, 0f, Look.Margin + 74f);
        var stop = Ui.Button(new ConfirmDenyButton { confirm = true }, "Stop", Palette.Stop, Icons.Cross)
            .At(Alignment.TopRight, Look.Margin, Look.Margin);

        stage.Event.With(new EventBanner(picture, hint)).Holding(hint, score, clock, stop);
    }
}
