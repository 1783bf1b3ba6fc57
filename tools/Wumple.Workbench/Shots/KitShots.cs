namespace Wumple.Workbench;

/// <summary>Every control and every icon of the interface kit.</summary>
public sealed class KitShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        album.TakeAlone("kit-controls", () => [KitGallery.Controls()]);
        album.TakeAlone("kit-icons", () => [KitGallery.IconSheet()]);
    }
}
