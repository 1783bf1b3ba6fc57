namespace Wumple.Workbench;

/// <summary>A close look at a bokko in the midst of each pastime.</summary>
public sealed class PastimeShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        foreach (var pastime in Pastime.All)
        {
            using var game = new GameRun(album.Options with { Farm = pastime.Farm });
            Find.Required<WumpleCameraManager>()
                .CutTo(new(FarmPlan.Spot(0.5f, -0.3f), Quaternion.Euler(0, 20, 0), Zoom: 2.3f));
            pastime.Catch(game);
            game.Run(pastime.Name is "slide" or "dive" ? 0f : 0.8f);
            album.Take($"pastime-{pastime.Name}");
        }
    }
}
