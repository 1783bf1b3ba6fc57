/*
 * Assembles the ConstructionHandler with its dust and two child checkers, each a trigger collider
 * paired with a script that reports to the handler. Build makes the handler first, because each
 * checker needs a reference to it, and then stores the finished checkers back on it. Both triggers
 * start disabled, so neither detects anything until it is enabled.
 */
namespace Wumple.Content.Scenes;

/// <summary>What placing a building takes: the two checkers, the ghost's colours and the dust.</summary>
public static class ConstructionSite
{
    /// <summary>About a bokko's girth: a point is free when one could stand on it.</summary>
    private const float ProbeRadius = 0.22f;

    /// <summary>A cool, bright green that stands off the yellow lawn and reads at once beside the red.</summary>
    private static readonly Material Fits = new()
    {
        Color = Color.Hex(0x2FE07A),
        Wash = 0.7f,
        Glow = 0.45f,
    };

    private static readonly Material DoesNotFit = new()
    {
        Color = Color.Hex(0xFF4A40).WithAlpha(0.85f),
        Wash = 0.75f,
        Glow = 0.3f,
    };

    /// <summary>
    /// The bounds and chicken handlers are read from the economy here, once, so both must be set on
    /// it before this call. The caller still has to put the returned handler's SceneObject into the
    /// scene.
    /// </summary>
    public static ConstructionHandler Build(GameController economy)
    {
        var site = new SceneObject("Construction");
        var handler = site.Add(
            new ConstructionHandler
            {
                gameController = economy,
                boundsHandler = economy.farmBoundsHandler,
                chickenHandler = economy.chickenHandler,
                BuildingGoodMaterial = Fits,
                BuildingErrorMaterial = DoesNotFit,
                DustSystem = site.AddChild("Dust").Add(Dust()),
            }
        );
        handler.collisionChecker = Checker(handler, new BuildingContructionCollisionChecker(), new BoxCollider());
        handler.interactionColChecker = Checker(
            handler,
            new InteractionPointColChecker(),
            new SphereCollider { Radius = ProbeRadius }
        );
        return handler;
    }

    /// <summary>
    /// The constraint ties each checker to its own kind of collider, so a mismatched pair does not
    /// compile. The trigger is set up and linked before either component joins the scene object.
    /// </summary>
    private static TChecker Checker<TChecker, TTrigger>(ConstructionHandler handler, TChecker checker, TTrigger trigger)
        where TChecker : ConstructionCollisionBase<TTrigger>
        where TTrigger : Collider
    {
        (trigger.IsTrigger, trigger.Enabled) = (true, false);
        (checker.constructionHandler, checker.triggerCollider) = (handler, trigger);
        return handler
            .SceneObject.AddChild(
                new SceneObject("Checker") { Layer = Layers.PlacementChecks, Tag = Tags.CollisionChecker }
            )
            .With(trigger)
            .Add(checker);
    }

    /// <summary>
    /// One puff: the last particle is gone after at most 0.1 + 0.9 = 1 second. Alpha reaches zero
    /// at the end of life, so particles fade and do not pop out.
    /// </summary>
    private static ParticleSystem Dust() =>
        new()
        {
            Burst = 28,
            Duration = 0.1f,
            Shape = EmitterShape.Ring,
            ShapeSize = new(2f, 0f, 2f),
            Spread = 20f,
            Lifetime = (0.5f, 0.9f),
            Speed = (2.6f, 4.6f),
            Size = (0.5f, 0.9f),
            Drag = 4f,
            Gravity = -0.8f,
            Colors = [Palette.Whitewash, Palette.Eggshell, Palette.Sand],
            SizeOverLife = AnimationCurve.Linear((0f, 0.5f), (0.3f, 1f), (1f, 1.2f)),
            AlphaOverLife = AnimationCurve.Linear((0f, 0.9f), (0.4f, 0.8f), (1f, 0f)),
        };
}
