/*
 * Lays buildings out in rows on a lawn and photographs each sheet in a world of its own. Sheet
 * joins the Studio, which holds the camera, sun and ground, to one Row for each list of names and
 * levels. One spacing governs the gaps and the distance of the camera, so a sheet of larger
 * buildings is framed like one of smaller ones. Other series borrow the Studio for their own
 * models.
 */
namespace Wumple.Workbench;

/// <summary>Sheets of the buildings of the Farm and Paths tabs, at every level.</summary>
public sealed class FarmBuildingShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        Sheet(
            album,
            "models-coops",
            3.7f,
            Levels("Grand Coop"),
            [.. Levels("Starter Coop"), .. Levels("Cottage Coop")]
        );
        Sheet(
            album,
            "models-feeding",
            2.3f,
            [.. Levels("Silo Feeder"), .. Levels("Tower Drinker")],
            [.. Levels("Barrel Feeder"), .. Levels("Pump Drinker")],
            [.. Levels("Trough Feeder"), .. Levels("Dish Drinker")]
        );
        Sheet(
            album,
            "models-machines",
            2.6f,
            [.. Levels("Windmill"), ("Drone Station", 1)],
            [.. Levels("Egg Polisher"), ("Nest Incubator", 1), ("Dome Incubator", 1)],
            [("Dirt Path", 1), ("Gravel Path", 1), ("Brick Path", 1), ("Plank Path", 1)]
        );
    }

    private static (string Name, int Level)[] Levels(string name) => [(name, 1), (name, 2), (name, 3)];

    /// <param name="rows">From the back to the front.</param>
    internal static void Sheet(Album album, string name, float spacing, params (string Name, int Level)[][] rows) =>
        album.TakeAlone(
            name,
            () =>
                [
                    .. Studio(spacing),
                    .. rows.SelectMany((row, i) => Row(row, spacing, ((rows.Length - 1) / 2f - i) * spacing * 1.4f)),
                ]
        );

    /// <summary>
    /// Centres the entries on x = 0 whatever their number. In the feeding sheet, six entries 2.3
    /// apart run from -5.75 to 5.75, and its three rows stand at z = 3.22, 0 and -3.22.
    /// </summary>
    private static IEnumerable<SceneObject> Row((string Name, int Level)[] row, float spacing, float z) =>
        row.Select(
            (entry, i) =>
            {
                var model = BuildingDefinitions.BlueprintOf(entry.Name).ForShow(entry.Level);
                model.Transform.SetPose(new((i - (row.Length - 1) / 2f) * spacing, 0, z), Quaternion.Euler(0, 205, 0));
                return model;
            }
        );

    /// <summary>
    /// Makes new objects on each call, so worlds never share a camera or sun. A spacing of 2 puts
    /// the eye at (0, 13.2, -17.2), on the negative side of z, which is why rows with a higher z
    /// are at the back.
    /// </summary>
    internal static SceneObject[] Studio(float spacing)
    {
        var eye = new SceneObject("Eye")
            .With(new Camera { FieldOfView = 20f })
            .With(new AmbientOcclusion())
            .With(new Bloom());
        eye.Transform.Position = new Vector3(0, 6.6f, -8.6f) * spacing;
        // Must follow the position, since the direction is worked out from where the eye stands.
        eye.Transform.LookAt(new(0, 1f, 0));
        var sun = new SceneObject("Sun").With(new Sun());
        sun.Transform.Rotation = Quaternion.Euler(52, 35, 0);
        return
        [
            eye,
            sun,
            new SceneObject("Lawn").WithMesh(
                new MeshBuilder().Disc(60f, default, Palette.Grass).Build(),
                castsShadow: false
            ),
        ];
    }
}
