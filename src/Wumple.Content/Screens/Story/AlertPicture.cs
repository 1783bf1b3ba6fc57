namespace Wumple.Content.Screens;

/// <summary>Shows the picture of whichever alert its icon or card is showing.</summary>
internal sealed class AlertPicture(Func<int> alertID, Func<string> title, Image picture) : Component
{
    private (int, string)? _shown;

    protected override void OnLateFrame()
    {
        var shown = (alertID(), title());
        if (shown == _shown)
            return;

        _shown = shown;
        picture.Sprite = AlertPictures.For(shown.Item1, shown.Item2);
    }
}
