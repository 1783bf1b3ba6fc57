namespace Wumple.Content.Templates;

/// <summary>The incubators. Their bodies end at the egg's bed, so that the egg takes clicks and a chick stands on top.</summary>
internal static class IncubatorBlueprints
{
    private const float EggRadius = 0.36f;

    /// <summary>How far a part's click box stands out around it.</summary>
    private const float ClickMargin = 0.08f;

    private static readonly Vector3 LampReach = new(0.25f, 0.26f, 0.25f);

    private static readonly Vector3 Bed = Vector3.Up * IncubatorModels.Bed;
    private static readonly Vector3 Underground = Vector3.Down * 20f;
    private static readonly Material Glass = new() { Color = Color.Hex(0xE6F2FF) with { A = 0.45f }, Gloss = 1f };

    public static Blueprint[] All =>
        [
            new(
                "Nest Incubator",
                nest =>
                {
                    nest.Model(IncubatorModels.Nest, (model, _) => HangLamp(model)).Incubator(1f, EggModel.Normal);
                    TakeClicks(nest.Root, "Pole", new(0f, Bed.Y, -0.62f), new(0f, IncubatorModels.Top, -0.4f));
                    TakeClicks(nest.Root, "Lamp", IncubatorModels.Lamp - LampReach, IncubatorModels.Lamp + LampReach);
                }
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
    /// A part that stands out of the body, such as the nest's pole, takes clicks for the incubator as the egg does,
    /// and is in nobody's way. It reaches a little beyond the part, from one corner to the other, so that it is easy to hit.
    /// </summary>
    private static void TakeClicks(SceneObject root, string name, Vector3 from, Vector3 to)
    {
        var (low, high) = (
            Vector3.Min(from, to) - new Vector3(ClickMargin),
            Vector3.Max(from, to) + new Vector3(ClickMargin)
        );
        root.AddChild(new SceneObject(name) { Layer = Layers.Egg })
            .Add(new BoxCollider { Size = high - low, Center = (low + high) / 2f });
    }

    private static void HangLamp(SceneObject model) =>
        model
            .AddChild("Bulb", IncubatorModels.Lamp)
            .WithMesh(IncubatorModels.Bulb, Finishes.Glowing, castsShadow: false)
            .Add(new PointLight { Range = 2.2f });

    private static void Incubator(this BuildingBuilder builder, float width, Material pictured)
    {
        var (root, incubator) = (builder.Root, builder.Building);
        var (whole, broken, exhibit) = (
            EggModel.Whole(EggModel.Normal),
            EggModel.Broken(EggModel.Normal),
            EggModel.Whole(pictured)
        );
        whole.Root.Layer = Layers.Egg;
        whole.Root.Add(new SphereCollider { Center = Vector3.Up * 0.3f, Radius = EggRadius });
        whole.Root.Transform.LocalPosition = Underground;
        broken.Root.Transform.LocalPosition = exhibit.Root.Transform.LocalPosition = Bed;
        broken.Root.AddChild("Stars", Vector3.Up * 0.3f).Add(FarmParticles.HatchStars());
        root.AddChild(broken.Root.Inactive());
        builder.Body(new(width, IncubatorModels.Bed, width)).Pictured(exhibit.Root);

        incubator.isIncubator = true;
        incubator.eggNormalObj = root.AddChild(whole.Root);
        (incubator.eggShowingPos, incubator.eggHidingPos) = (Bed, Underground);
        (incubator.eggNormalAnimator, incubator.eggFracAnimator) = (whole.Animator, broken.Animator);
        incubator.EggRenderers = [whole.Renderer, broken.Renderer];
        incubator.NormalEggMaterial = EggModel.Normal;
        incubator.RareEggMaterial = EggModel.Rare;
        incubator.GoldenEggMaterial = EggModel.Golden;
        incubator.eggReadyCanvas = root.AddChild(BuildingBubbles.EggReady(1.4f));
        incubator.chickenSpawnPoint = root.AddChild("Spawn Point", Bed).Transform;
    }
}
