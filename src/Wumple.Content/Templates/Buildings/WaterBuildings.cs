/*
 * Builds the blueprints for ponds, pools, fountains and other water features. Still lays a
 * separate water mesh in a basin, and Running builds on Still, adding a spray and the tag by which
 * the water is heard. The pond and the pool have methods of their own, because they also need
 * places inside the water with a helper to run them. The pool needs linked points for the dive as
 * well.
 */
using Wumple.Content.Sounds;

namespace Wumple.Content.Templates;

/// <summary>The Water tab: what bokkos splash in, and what splashes by itself.</summary>
internal static class WaterBuildings
{
    /// <summary>Paths lead round a pond, but one this low is not in the way of a bokko that makes straight for it.</summary>
    private const float Wadeable = 0.1f;

    /// <summary>
    /// Each read makes the blueprints anew. The two sprays differ by their numbers: the fountain's
    /// is fast and narrow, 2.2 at a spread of 13, and the waterfall's slower and wide, 1.7 at 55.
    /// </summary>
    public static Blueprint[] All =>
        [
            new("Lily Pond", LilyPond),
            new("Diving Pool", DivingPool),
            new(
                "Stone Fountain",
                fountain =>
                    fountain
                        .Body(new(2f, 1.5f, 2f))
                        .Running(
                            WaterFeatureModels.Fountain,
                            WaterFeatureModels.FountainWater,
                            WaterFeatureModels.FountainSpout,
                            speed: 2.2f,
                            spread: 13f
                        )
                        .PlacesAround(4, 1.5f)
            ),
            new(
                "Rocky Waterfall",
                fall =>
                    fall.Body(new(2.4f, 1.8f, 2.4f))
                        .Running(
                            WaterFeatureModels.Waterfall,
                            WaterFeatureModels.WaterfallWater,
                            WaterFeatureModels.Plunge,
                            speed: 1.7f,
                            spread: 55f
                        )
                        .PlacesAround(4, 1.7f)
            ),
            new(
                "Wishing Well",
                well =>
                    well.Body(new(1.3f, 1.8f, 1.2f)).Still(WaterFeatureModels.WishingWell, WaterFeatureModels.WellWater)
            ),
            new(
                "Bird Bath",
                bath =>
                    bath.Body(new(1f, 0.7f, 1f))
                        .Still(PondModels.BirdBath, PondModels.BathWater)
                        .Perches([FunBuildings.Seat(0f, PondModels.BathSeat, from: 1.05f)], FunBuildings.Brisk())
            ),
        ];

    private static void LilyPond(BuildingBuilder pond)
    {
        pond.Body(new(2.8f, Wadeable, 2.8f))
            .Still(PondModels.LilyPond, PondModels.PondWater)
            .Places(
                [new(0, 0, 0.7f), new(-0.65f, 0, 0), new(0, 0, -0.6f), new(0.65f, 0, -0.05f)],
                new PondInteractionHelper()
            );

        // A trigger, so it detects without blocking. Its radius of 0.95 takes in all four places,
        // the farthest of which is 0.7 from the centre, and stays inside the pond's half width of
        // 1.4.
        var water = new SceneObject("Swimming Water") { Tag = Tags.AIInteraction };
        pond.Root.AddChild(water.With(new SphereCollider { IsTrigger = true, Radius = 0.95f }));
    }

    private static void DivingPool(BuildingBuilder pool)
    {
        // The points are made from the end of the dive backwards, because each later one takes the
        // one before it: splash, apex, board, ladder foot. The foot, at 2.15, lies outside the
        // pool's half width of 1.6, and the splash lies within it.
        var splash = pool.Point("Splash", new(-0.3f, 0, 0));
        var apex = pool.Point("Parent Apex", new(0.15f, 1.7f, 0), splash);
        var board = pool.Point($"Parent {PlayInPool.JumpPointName}", PondModels.BoardTip, apex);
        var ladderFoot = pool.Point("Parent Foot", new(2.15f, 0, 0), board);

        // The helper gets the three points above the splash in the same order, and the ladder's
        // foot, the last link of the chain, as its jumpBoard. The places given here are in the
        // water, apart from that chain.
        pool.Body(new(3.2f, 0.2f, 2.6f))
            .Still(PondModels.DivingPool, PondModels.PoolWater)
            .Places(
                [new(-0.75f, 0, 0.45f), new(0.45f, 0, 0.5f), new(0.35f, 0, -0.5f)],
                new PoolInteractionHelper { parents = [apex, board, ladderFoot], jumpBoard = ladderFoot }
            );
    }

    /// <summary>
    /// The water is a mesh of its own so that it can have the water material while the basin keeps
    /// its own look. The optional dress step runs once the water is in, and is skipped when null.
    /// </summary>
    private static BuildingBuilder Still(
        this BuildingBuilder building,
        Mesh basin,
        Mesh water,
        Action<SceneObject>? dress = null
    ) =>
        building.Model(
            basin,
            (model, _) =>
            {
                model.AddMesh("Water", water, material: Finishes.Water).CastsShadow = false;
                dress?.Invoke(model);
            }
        );

    /// <summary>Water that sprays from a spot, and can be heard.</summary>
    private static BuildingBuilder Running(
        this BuildingBuilder building,
        Mesh basin,
        Mesh water,
        Vector3 from,
        float speed,
        float spread
    )
    {
        // The tag goes on the building's root, not on the water mesh, and replaces whatever tag
        // the root had.
        building.Root.Tag = SoundStage.WaterTag;
        return building.Still(basin, water, model => model.AddChild("Spray", from).Add(Spray(speed, spread)));
    }

    /// <summary>
    /// Lifetime grows with speed so that drops finish their arc. One thrown straight up at 2.2
    /// against a gravity of 6 is back at its starting height after 0.73 seconds and lives 0.88, so
    /// it vanishes a little below the spout.
    /// </summary>
    private static ParticleSystem Spray(float speed, float spread) =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 45f,
            Lifetime = speed * 0.4f,
            Speed = new(speed * 0.8f, speed),
            Spread = spread,
            Gravity = 6f,
            Size = new(0.07f, 0.14f),
            Colors = [Color.White, Palette.Sky],
        };
}
