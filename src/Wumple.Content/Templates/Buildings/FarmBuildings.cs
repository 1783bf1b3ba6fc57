/*
 * Collects the blueprints for coops, feeding and incubators from their own classes and describes
 * the machines and paths itself. A Blueprint stores its describing delegate and runs it anew for
 * each building or picture, so the methods here must create fresh objects on every call. Those
 * named Fit are run by Levels once per level to dress that level's model.
 */
namespace Wumple.Content.Templates;

/// <summary>The Farm and Paths tabs: where bokkos live, eat, drink and hatch, the machines, and the ways between.</summary>
internal static class FarmBuildings
{
    /// <summary>Every building that grows has a model for this many levels.</summary>
    public const int TopLevel = 3;

    /// <summary>A drone docks at this many times the height of its station's body.</summary>
    private const float DockPerBodyHeight = 1.25f;

    public static Blueprint[] All =>
        [
            .. CoopBlueprints.All,
            .. FeedingBlueprints.All,
            .. IncubatorBlueprints.All,
            new("Drone Station", DroneStation),
            new(
                "Egg Polisher",
                polisher => polisher.Body(new(1.5f, 1.2f, 0.8f)).Levels(TopLevel, MachineModels.Polisher, FitBrushes)
            ),
            new("Windmill", mill => mill.Body(new(1.8f, 2.8f, 1.8f)).Levels(TopLevel, WindmillModel.Tower, FitSails)),
            Path("Dirt Path", PathModels.Dirt),
            Path("Gravel Path", PathModels.Gravel),
            Path("Brick Path", PathModels.Brick),
            Path("Plank Path", PathModels.Plank),
        ];

    /// <summary>
    /// The body's height is worked back from the pad, so that 1.25 times the body lands exactly on
    /// it: a pad at 1 would give a body 0.8 high. A changed ratio must be changed in
    /// DockPerBodyHeight.
    /// </summary>
    private static void DroneStation(BuildingBuilder station)
    {
        station.Body(new(1.3f, MachineModels.Pad / DockPerBodyHeight, 1.3f)).Model(MachineModels.DroneStation);
        // Two drones are needed because a shop picture takes only a level's model and the
        // exhibits. The working drone hangs on the root and would be missing there.
        station
            .Pictured(DroneTemplate.ForShow(MachineModels.Pad))
            .Root.AddChild(DroneTemplate.Build(MachineModels.Pad));
    }

    private static void FitBrushes(SceneObject model, MeshRenderer leader, int level)
    {
        foreach (var place in MachineModels.BrushPlaces(level))
            model.AddPart("Brush", MachineModels.Brush, leader, place).Add(new Rotate { speed = 240f });
        model.AddChild("Suds", new(0, 0.8f, 0.15f)).Add(FarmParticles.Suds());
    }

    /// <summary>
    /// The hub is the part's own origin, so the sails turn about their middle; both hub and mesh
    /// depend on the level.
    /// </summary>
    private static void FitSails(SceneObject model, MeshRenderer leader, int level) =>
        model
            .AddPart("Sails", WindmillModel.Sails[level], leader, WindmillModel.Hub(level))
            .Add(new Rotate { speed = 30f });

    /// <summary>
    /// The builder puts a new root on the buildings' layer, so a path has to move itself to its own
    /// afterwards.
    /// </summary>
    private static Blueprint Path(string name, SharedMesh tile) =>
        new(
            name,
            path =>
                path.Body(new(1f, 0.06f, 1f)).Model(tile, (_, leader) => leader.CastsShadow = false).Root.Layer =
                    Layers.Paths
        );
}
