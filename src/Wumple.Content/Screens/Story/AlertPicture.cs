namespace Wumple.Content.Screens;

/// <summary>Shows the picture of whichever alert its icon or card is showing.</summary>
internal sealed class AlertPicture(Func<int> alertID, Image picture) : Component
{
    private int? _shown;

    protected override void OnLateFrame()
    {
        var id = alertID();
        if (id == _shown)
            return;

        _shown = id;
        picture.Sprite = AlertPictures.For(id);
    }
}
