/*
 * Two calls to FarmBuildingShots.Sheet name the models to show and their spacing. Row turns a
 * plain list of names into the (name, 1) pairs that Sheet takes, so "Pine Tree" becomes ("Pine
 * Tree", 1).
 */
namespace Wumple.Workbench;

/// <summary>Sheets of the Land and Event tabs.</summary>
public sealed class LandModelShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        FarmBuildingShots.Sheet(
            album,
            "models-garden",
            2.7f,
            Row("Apple Tree", "Pine Tree", "Blossom Tree"),
            [],
            Row("Berry Bush", "Flower Bed", "Sunflower Patch", "Pumpkin Patch")
        );
        FarmBuildingShots.Sheet(
            album,
            "models-ornaments",
            2f,
            [],
            Row("Lamp Post", "Scarecrow", "Bokko Statue", "Spooky Lantern", "Lucky Arch")
        );
    }

    private static (string, int)[] Row(params string[] names) => [.. names.Select(name => (name, 1))];
}
