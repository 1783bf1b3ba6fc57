/*
 * Builds feeders and drinkers from the same three steps. Feeder or Drinker adds a model per level
 * with its grain or water, and a FillLevel tied to the building; both end in Draining, which adds
 * the alert bubble and the body; then the blueprint adds the standing places. Places go round in a
 * circle for round bodies, or come from Pairs, which sets two at each side of a square or oblong
 * one.
 */
namespace Wumple.Content.Templates;

/// <summary>Feeders and drinkers: places to peck from, contents that sink, and an alert for when they are gone.</summary>
internal static class FeedingBlueprints
{
    /// <summary>How far from the body a bokko stands to peck.</summary>
    private const float Reach = 0.32f;

    /// <summary>Two bokkos at one side stand this far to the left and right of its middle.</summary>
    private const float Elbow = 0.34f;

    /// <summary>
    /// The distances given to Pairs and PlacesAround repeat half the body's depth and must change
    /// with it: the barrel is 1.06 deep, so its places lie at 0.53 + 0.32 = 0.85. For the trough,
    /// Pairs yields (0.34, 0.6), (-0.34, -0.6), (-0.34, 0.6) and (0.34, -0.6) in x and z, so the
    /// second bokko goes to the far side instead of crowding the first.
    /// </summary>
    public static Blueprint[] All =>
        [
            new(
                "Trough Feeder",
                trough =>
                    trough
                        .Feeder(FeederModels.Trough, level => FeederModels.TroughGrain[level], new(1.36f, 0.8f, 0.56f))
                        .Places(Pairs(sides: 2, 0.28f))
            ),
            new(
                "Barrel Feeder",
                barrel =>
                    barrel
                        .Feeder(
                            FeederModels.Barrel,
                            _ => FeederModels.TrayGrain[FeederModels.BarrelTray],
                            new(1.06f, 1.5f, 1.06f)
                        )
                        .PlacesAround(4, 0.53f + Reach)
            ),
            new(
                "Silo Feeder",
                silo =>
                    silo.Feeder(
                            FeederModels.Silo,
                            _ => FeederModels.TrayGrain[FeederModels.SiloTray],
                            new(1.34f, 2.6f, 1.34f)
                        )
                        .Places(Pairs(sides: 4, 0.67f))
            ),
            new(
                "Dish Drinker",
                dish =>
                    dish.Drinker(DrinkerModels.Dish, DrinkerModels.DishRadius, new(0.8f, 0.85f, 0.8f))
                        .PlacesAround(4, 0.4f + Reach)
            ),
            new(
                "Pump Drinker",
                pump =>
                    pump.Drinker(
                            DrinkerModels.Pump,
                            _ => DrinkerModels.PumpBasin,
                            new(1.1f, 1.3f, 1.1f),
                            DrinkerModels.PumpSpout
                        )
                        .PlacesAround(4, 0.55f + Reach)
            ),
            new(
                "Tower Drinker",
                tower =>
                    tower
                        .Drinker(
                            DrinkerModels.Tower,
                            _ => DrinkerModels.TowerBasin,
                            new(1.34f, 2.6f, 1.34f),
                            _ => Vector3.Up * 0.56f
                        )
                        .Places(Pairs(sides: 4, 0.67f))
            ),
        ];

    /// <summary>
    /// The grain follows the leader, so it is highlighted with the feeder. The mesh is asked for by
    /// level because the trough's differs between levels, while the barrel and silo answer with the
    /// same tray each time.
    /// </summary>
    private static BuildingBuilder Feeder(
        this BuildingBuilder feeder,
        SharedMeshes<int> models,
        Func<int, Mesh> grain,
        Vector3 size
    ) =>
        feeder
            .Levels(
                FarmBuildings.TopLevel,
                models,
                (model, leader, level) =>
                    model.AddPart("Grain", grain(level), leader).Add(new FillLevel(feeder.Building))
            )
            .Draining(size, Icons.Food);

    /// <summary>
    /// Works like Feeder, except that the contents are looked up by the basin's size and a spout is
    /// optional. The dish passes none and so has no drips.
    /// </summary>
    private static BuildingBuilder Drinker(
        this BuildingBuilder drinker,
        SharedMeshes<int> models,
        Func<int, float> basin,
        Vector3 size,
        Func<int, Vector3>? spout = null
    ) =>
        drinker
            .Levels(
                FarmBuildings.TopLevel,
                models,
                (model, _, level) =>
                {
                    // Water has a finish of its own and is not tied to the leader, so it stays out
                    // of the highlight.
                    var water = model
                        .AddChild("Water")
                        .WithMesh(DrinkerModels.Water[basin(level)], Finishes.Water, castsShadow: false);
                    var drips = spout is null
                        ? null
                        : model.AddChild("Drips", spout(level)).With(FarmParticles.Drips());
                    // FillLevel sits on the water itself and is also given the drips, or null
                    // where there is no spout.
                    water.Add(new FillLevel(drinker.Building, drips));
                }
            )
            .Draining(size, Icons.Water);

    /// <summary>
    /// Sets the body too, so a caller must not call Body again: that would add a second box and
    /// leave thisCollider pointing at the newer one. The bubble floats 0.4 above the body, at 1.25
    /// for the dish and 3 for the tower.
    /// </summary>
    private static BuildingBuilder Draining(this BuildingBuilder building, Vector3 size, SvgSprite resource)
    {
        var bubble = BuildingBubbles.Empty(building.Building, resource, size.Y + 0.4f);
        building.Building.AlertCanvas = building.Root.AddChild(bubble);
        return building.Body(size);
    }

    /// <summary>Two places at each side, with one at every side handed out before any side is full.</summary>
    private static IEnumerable<Vector3> Pairs(int sides, float halfDepth) =>
        from across in (float[])[Elbow, -Elbow]
        from side in Enumerable.Range(0, sides)
        select Quaternion.Euler(0, 360f * side / sides, 0) * new Vector3(across, 0, halfDepth + Reach);
}
