namespace Wumple.Game.Interface;

/// <summary>Asks, when the farm could not be saved on the way out, whether to try again or to leave it unsaved.</summary>
public sealed class LeavingQuestion : UIWindow
{
    public TextLabel reasonField = null!;

    private Action<bool>? onAnswer;

    /// <summary>A question waits for its answer.</summary>
    public bool IsAsking => onAnswer != null;

    /// <param name="answer">Takes true to try again, false to leave without saving.</param>
    public void Ask(string reason, Action<bool> answer)
    {
        reasonField.Text = $"{reason}\n{Application.DataFolder}";
        onAnswer = answer;
        this.ShowPastLock();
    }

    public void Answer(bool tryAgain)
    {
        if (onAnswer is not { } answer)
            return;

        onAnswer = null;
        this.HidePastLock();
        answer(tryAgain);
    }

    /// <summary>A window that is still on its way, or closing from the last answer, does not open at once.</summary>
    protected override void OnFrame()
    {
        if (IsAsking && !this.IsShowing)
            this.ShowPastLock();
    }
}
