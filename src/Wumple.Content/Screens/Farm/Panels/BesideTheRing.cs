namespace Wumple.Content.Screens;

/// <summary>Puts the info panel at the top left, or at the top right if it would cover the building that it describes.</summary>
internal sealed class BesideTheRing(InfoPanel panel, Component card) : Component
{
    /// <summary>Clear of the buttons down either edge.</summary>
    private const float FromEdge = 160f;

    private const float FromTop = HudScreen.Clearance + 30f;

    private int _placedFor = -1;

    /// <summary>Once open, it stays put until it is asked about something else.</summary>
    protected override void OnLateFrame()
    {
        if (!panel.isOpening && panel.prevIndex == _placedFor)
            return;

        _placedFor = panel.prevIndex;
        var isRingOnLeft =
            panel.RequiredWindowOpened is InfoRingUI ring && ring.screenRect.Center.X < Application.ScreenSize.X / 2f;
        card.At(isRingOnLeft ? Alignment.TopRight : Alignment.TopLeft, FromEdge, FromTop);
    }
}
