/*
 * Describes the incubators: each blueprint adds its own model and then calls Incubator, which
 * makes the eggs, the body and the hatching point and hands them to the building. A whole egg
 * waits far below the ground and a broken one lies inactive on the bed, so showing or hatching an
 * egg needs no new objects. A third egg exists only for the shop picture.
 */
namespace Wumple.Content.Templates;

/// <summary>The incubators. Their bodies end at the egg's bed, so that the egg takes clicks and a chick stands on top.</summary>
internal static class IncubatorBlueprints
{
    private const float EggRadius = 0.36f;

    private static readonly Vector3 Bed = Vector3.Up * IncubatorModels.Bed;
    /// <summary>
    /// Serves as both the whole egg's starting position and its hiding position, which have to
    /// agree.
    /// </summary>
    private static readonly Vector3 Underground = Vector3.Down * 20f;
    private static readonly Material Glass = new() { Color = Color.Hex(0xE6F2FF) with { A = 0.45f }, Gloss = 1f };

    /// <summary>
    /// The dome's glass is a child of the lid, whose origin is the hinge, so it moves along when
    /// the lid opens.
    /// </summary>
    public static Blueprint[] All =>
        [
            new(
                "Nest Incubator",
                nest => nest.Model(IncubatorModels.Nest, (model, _) => HangLamp(model)).Incubator(1f, EggModel.Normal)
            ),
            new(
                "Dome Incubator",
                dome =>
                    dome.Model(
                            IncubatorModels.DomeBase,
                            (model, leader) =>
                                model
                                    .AddPart("Lid", IncubatorModels.DomeFrame, leader, IncubatorModels.Hinge)
                                    .With(new IncubatorLid(dome.Building))
                                    .AddChild("Glass")
                                    .WithMesh(IncubatorModels.DomeGlass, Glass, castsShadow: false)
                        )
                        .Incubator(1.1f, EggModel.Rare)
            ),
        ];

    /// <summary>
    /// The lamp hangs on the model rather than coming from NightLight, so it also shows in the shop
    /// picture and does not wait for dusk, when only coops are switched.
    /// </summary>
    private static void HangLamp(SceneObject model) =>
        model
            .AddChild("Bulb", IncubatorModels.Lamp)
            .WithMesh(IncubatorModels.Bulb, Finishes.Glowing, castsShadow: false)
            .Add(new PointLight { Range = 2.2f });

    /// <summary>
    /// The width is for the square body alone; its height is the bed's. The material only colours
    /// the egg in the picture, as eggs on the farm start out normal.
    /// </summary>
    private static void Incubator(this BuildingBuilder builder, float width, Material pictured)
    {
        var (root, incubator) = (builder.Root, builder.Building);
        var (whole, broken, exhibit) = (
            EggModel.Whole(EggModel.Normal),
            EggModel.Broken(EggModel.Normal),
            EggModel.Whole(pictured)
        );
        whole.Root.Layer = Layers.Egg;
        // With its centre 0.3 up and a radius of 0.36, the sphere reaches from 0.06 below the
        // egg's foot to 0.66 above, so nearly all of it rises clear of the body.
        whole.Root.Add(new SphereCollider { Center = Vector3.Up * 0.3f, Radius = EggRadius });
        whole.Root.Transform.LocalPosition = Underground;
        // The broken egg shares the bed with the whole one's showing position, so that one can
        // take the other's place without a jump.
        broken.Root.Transform.LocalPosition = exhibit.Root.Transform.LocalPosition = Bed;
        broken.Root.AddChild("Stars", Vector3.Up * 0.3f).Add(FarmParticles.HatchStars());
        root.AddChild(broken.Root.Inactive());
        builder.Body(new(width, IncubatorModels.Bed, width)).Pictured(exhibit.Root);

        incubator.isIncubator = true;
        incubator.eggNormalObj = root.AddChild(whole.Root);
        (incubator.eggShowingPos, incubator.eggHidingPos) = (Bed, Underground);
        (incubator.eggNormalAnimator, incubator.eggFracAnimator) = (whole.Animator, broken.Animator);
        // Holds both eggs' renderers, so that a kind's material can be put on the broken egg as
        // well as the whole one.
        incubator.EggRenderers = [whole.Renderer, broken.Renderer];
        incubator.NormalEggMaterial = EggModel.Normal;
        incubator.RareEggMaterial = EggModel.Rare;
        incubator.GoldenEggMaterial = EggModel.Golden;
        incubator.eggReadyCanvas = root.AddChild(BuildingBubbles.EggReady(1.4f));
        incubator.chickenSpawnPoint = root.AddChild("Spawn Point", Bed).Transform;
    }
}
