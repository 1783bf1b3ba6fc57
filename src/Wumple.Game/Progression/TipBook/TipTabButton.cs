namespace Wumple.Game.Progression;

/// <summary>One of the two tabs of the tip book that it sits in.</summary>
public sealed class TipTabButton : UIButton
{
    /// <summary><see cref="WumpleTipsUI.TipsTab"/> or <see cref="WumpleTipsUI.FactsTab"/>.</summary>
    public int tab;

    public override void PointerClick(PointerEvent eventData) => (UIContext as WumpleTipsUI)?.OnChangeTipType(tab);
}
