namespace Wumple.Game.Progression;

/// <summary>An entry of the tip book, which shows its text when clicked.</summary>
public sealed class TipUI : UIButton
{
    public TextLabel tipText = null!;

    private WumpleTipsUI manager = null!;

    /// <summary>The fact of this entry; empty for an entry among the tips.</summary>
    public WumpleAlert alert { get; private set; } = WumpleAlert.Empty;

    public void Initialize(WumpleTipsUI book, WumpleTutorialManager.TutorialTipContainer group) =>
        (manager, alert, tipText.Text) = (book, WumpleAlert.Empty, group.containerTitle);

    public void Initialize(WumpleTipsUI book, WumpleAlert fact) =>
        (manager, alert, tipText.Text) = (book, fact, fact.alertTitle);

    public override void PointerClick(PointerEvent eventData) => manager.TipClicked(this);
}
