/*
 * Passes rows of building names on to FarmBuildingShots.Sheet, by way of a private helper of the
 * same name.
 */
namespace Wumple.Workbench;

/// <summary>Sheets of the Fun and Water tabs.</summary>
public sealed class PlayModelShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        Sheet(
            album,
            "models-fun",
            3.1f,
            ["Fun Park", "Climbing Frame", "Winners Podium", "Sandpit"],
            ["Wooden Perch", "Hay Bales", "Juke Box", "Arcade Cabinet", "Chess Table"]
        );
        Sheet(
            album,
            "models-water",
            3f,
            ["Rocky Waterfall", "Stone Fountain", "Wishing Well"],
            ["Lily Pond", "Bird Bath", "Diving Pool"]
        );
    }

    /// <summary>
    /// Each list after the spacing is one row. Names and rows keep their order, and each name is
    /// paired with 1: ["Bird Bath", "Diving Pool"] becomes [("Bird Bath", 1), ("Diving Pool", 1)].
    /// </summary>
    private static void Sheet(Album album, string name, float spacing, params string[][] rows) =>
        FarmBuildingShots.Sheet(
            album,
            name,
            spacing,
            [.. rows.Select(row => row.Select(building => (building, 1)).ToArray())]
        );
}
