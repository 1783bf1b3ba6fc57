namespace Wumple.Content.Templates;

/// <summary>Puts a brain, a body and a model together into a living bokko.</summary>
public static class BokkoTemplates
{
    /// <summary>A little less than the model's, so that two bokkos can pass where they seem to fit.</summary>
    public const float BodyRadius = 0.28f;

    private const float SenseRadius = 4f;

    /// <summary>Every bokko that hatches from an egg. It is white until it puts on its slot's coat.</summary>
    public static Template Bokko { get; } = new("Bokko", () => Build(new ChickenAI(), new BokkoModel()));

    /// <summary>A bokko without a farm, which strolls about within bounds that reach below the ground.</summary>
    public static SceneObject Stroller(Material coat, Bounds bounds) =>
        Build(new ChickenAI { isMainMenuChick = true, mainMenuBounds = bounds }, new BokkoModel(coat));

    /// <summary>The root carries the brain, with the model as its first child.</summary>
    public static SceneObject Build(ChickenAI brain, BokkoModel model)
    {
        var bokko = new SceneObject("Bokko") { Layer = Layers.ChickensOnly, Tag = Tags.Chicken };
        bokko.AddChild(model.Root);
        bokko.AddChild(Senses());
        model.Root.AddChild(ClickableHead());

        brain.myRenderer = model.Coat;
        brain.hatSpawnPositoion = model.HatAnchor;
        brain.idleVariants = BokkoAnimations.IdleVariants;

        return bokko
            .With(brain)
            .With(new Rigidbody())
            .With(new SphereCollider { Center = Vector3.Up * BodyRadius, Radius = BodyRadius })
            .With(Gait())
            .WithSteering()
            .With(new ChickenAnimatorController())
            .With(new AnimationTriggers())
            .With(EmoteBubbles.Handler(model.EmoteAnchor))
            .With(BokkoActions.Table(sleepsInCoop: brain is not LegendaryChickenAI))
            .With(new ChickenEventManager());
    }

    private static SceneObject Senses() =>
        new SceneObject("Senses") { Layer = Layers.GroupTrigger }
            .With(new SphereCollider { IsTrigger = true, Radius = SenseRadius })
            .With(new GroupManager());

    /// <summary>The body that bumps into things ends at the neck, but a click on the head must count too.</summary>
    private static SceneObject ClickableHead() =>
        new SceneObject("Click Target") { Layer = Layers.Hats }.With(
            new SphereCollider { Center = Vector3.Up * 0.6f, Radius = 0.3f }
        );

    private static AIStats Gait() =>
        new()
        {
            currentSpeed = Pace.Speed,
            maxForce = Pace.Force,
            timeToReachTargetSpeed = Pace.TimeToSpeed,
            maxAcceleration = Pace.Acceleration,
            slowDownDistance = Pace.SlowDownDistance,
            maxDstToBeAtLocation = Pace.ArrivalDistance,
            rotationSpeed = 7f,
        };

    /// <summary>Most pressing first. Flocking only colours a walk: it must never outweigh the way to the target.</summary>
    private static SceneObject WithSteering(this SceneObject bokko) =>
        bokko
            .With(new AvoidFox { IsActive = true, Weight = 0.6f })
            .With(new StayOnFarm { IsActive = true, Weight = 0.3f })
            .With(
                new Sepperation
                {
                    IsActive = true,
                    Weight = 0.6f,
                    minDstFromAI = 0.8f,
                }
            )
            .With(new Arrive { IsActive = true, minSpeed = Pace.MinArriveSpeed })
            .With(new AStarMovement { IsActive = true, minTimeBetweenPathCalc = 0.3f })
            .With(new Cohesion { Weight = 0.05f })
            .With(new Allignment { Weight = 0.05f, maxDst = 2f })
            .With(new MatchVelocity { Weight = 0.1f, maxDst = 2f })
            .With(new Jump());
}
