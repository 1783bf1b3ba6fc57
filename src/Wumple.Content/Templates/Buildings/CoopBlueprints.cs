/*
 * Describes the coops as blueprints that differ in size, models and seats but share their wiring.
 * Each first adds its level models through Levels, then passes its body size, lamplight mesh and
 * seats to Coop, which adds the points, body, helpers, light and income bubble. Distances along z
 * are counted from the front of the body, so a deeper coop pushes its door and waiting spots
 * outwards by itself.
 */
namespace Wumple.Content.Templates;

/// <summary>The three coops: a door to go in by, seats on the ridge, and windows that light up at dusk.</summary>
internal static class CoopBlueprints
{
    /// <summary>Bokkos gather this far in front of the body.</summary>
    private const float Doorstep = 0.6f;

    /// <summary>A sleeper vanishes 2 units short of the point inside, which at this depth is on the threshold.</summary>
    private const float Indoors = 1.45f;

    public static Blueprint[] All =>
        [
            new(
                "Starter Coop",
                coop =>
                    coop.Levels(FarmBuildings.TopLevel, StarterCoopModel.Levels)
                        .Coop(new(2.2f, 2f, 1.8f), StarterCoopModel.Lamplight, [new(0, StarterCoopModel.Ridge, 0.5f)])
            ),
            new(
                "Cottage Coop",
                coop =>
                    coop.Levels(FarmBuildings.TopLevel, CottageCoopModel.Levels, LightFire)
                        .Coop(
                            new(2.9f, 2.3f, 2.3f),
                            CottageCoopModel.Lamplight,
                            [new(0.25f, CottageCoopModel.Ridge, 0), new(-0.5f, CottageCoopModel.Ridge, 0)]
                        )
            ),
            new(
                "Grand Coop",
                coop =>
                    coop.Levels(FarmBuildings.TopLevel, GrandCoopModel.Levels)
                        .Coop(
                            new(3.6f, 3.1f, 3f),
                            GrandCoopModel.Lamplight,
                            [new(0, GrandCoopModel.Ridge, 1.05f), new(0, GrandCoopModel.Ridge, 0.3f)]
                        )
            ),
        ];

    /// <summary>
    /// Wires up what the coops share. For a body 1.8 deep the front is at z = 0.9, so "Door" stands
    /// at 1.5 and "Inside" at -0.55. "Inside" hangs under "Door", yet its position is still given
    /// in the building's own space, because Point converts it.
    /// </summary>
    private static void Coop(this BuildingBuilder coop, Vector3 size, Mesh lamplight, Vector3[] seats)
    {
        var front = size.Z / 2f;
        coop.Point(
            "Inside",
            Vector3.Forward * (front - Indoors),
            under: coop.Point("Door", Vector3.Forward * (front + Doorstep))
        );
        // The coop helper must come before Perches, which adds a second helper, since a placement
        // tests the points of the first. The first seat is reached from the +x side and any other
        // from the -x side: at a width of 2.2, from 0.88 and -0.88.
        coop.Body(size)
            .Helper(new CoopInteractionHelper())
            .Perches(
                seats.Select((seat, i) => (seat, new Vector3((i == 0 ? 0.4f : -0.4f) * size.X, 0, front + Doorstep)))
            )
            .Perchable()
            .NightLight(new(0, 1f, front + Doorstep), lamplight);
        coop.Root.AddChild(BuildingBubbles.Income(size.Y, out var animator, out var amount));
        (coop.Building.CoopIncomeAnimator, coop.Building.CoopIncomeText) = (animator, amount);
    }

    /// <summary>
    /// Levels calls this once per level, but smoke is hung on the third model alone.
    /// </summary>
    private static void LightFire(SceneObject model, MeshRenderer leader, int level)
    {
        if (level == FarmBuildings.TopLevel)
            model.AddChild("Smoke", CottageCoopModel.ChimneyTop).Add(FarmParticles.Smoke());
    }
}
