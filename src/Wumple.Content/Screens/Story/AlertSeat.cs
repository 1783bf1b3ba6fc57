namespace Wumple.Content.Screens;

/// <summary>Seats the alert's card beside the icons, or in the corner below once the info panel wants that place.</summary>
/// <param name="besideIcons">From the screen's top left corner.</param>
internal sealed class AlertSeat(Component card, InfoPanel infoPanel, Vector2 besideIcons) : Component
{
    private bool? _gaveWay;

    protected override void OnLateFrame()
    {
        // A card in view does not jump back from under the pointer.
        var givesWay = infoPanel.IsShowing || _gaveWay == true && card.Transform.LocalScale.X > 0f;
        if (givesWay == _gaveWay)
            return;

        _gaveWay = givesWay;
        if (givesWay)
            card.At(Alignment.BottomLeft, Look.Margin, Look.Margin);
        else
            card.At(Alignment.TopLeft, besideIcons.X, besideIcons.Y);
    }
}
