namespace Wumple.Game.Farm;

/// <summary>An event that the player is offered and plays against the clock.</summary>
public abstract class PlayerEvent(string name) : ChickenEventBase(name)
{
    /// <summary>On the game clock.</summary>
    protected float timeStart;

    // The labels ask every frame, so a text is built only when it would read differently.
    private ((int, float) Shown, string? Text) _timer;
    private ((int, int) Shown, string? Text) _score;

    protected static bool IsTutorialComplete => WumpleTutorialManager.instance is { tutorialComplete: true };

    public override string GetEventTimerText()
    {
        var seconds = (int)(Now - timeStart);
        if (_timer.Text is null || _timer.Shown != (seconds, data.eventTime))
            _timer = ((seconds, data.eventTime), $"{TimeText(seconds)} / {TimeText(data.eventTime)}");
        return _timer.Text;
    }

    /// <param name="outOf">The best possible score, or 0 when there is no limit.</param>
    protected string ScoreText(int score, int outOf = 0)
    {
        if (_score.Text is null || _score.Shown != (score, outOf))
            _score = ((score, outOf), outOf == 0 ? $"{score}" : $"{score} / {outOf}");
        return _score.Text;
    }

    private static string TimeText(float seconds) => WumpleGameController.FromTimeSpan(TimeSpan.FromSeconds(seconds));
}
