/*
 * Builds the smallest farm in which the real simulation runs: ground, gate, GameController,
 * ChickenHandler and AIManager, in a TestWorld of its own. The constructor spawns them in order of
 * dependence and then runs the world for 6 s, so a test starts on a farm already under way. Tests
 * add buildings and bokkos, then move time on with RunUntil or World. The managers are also
 * reached through static members, so a yard must be disposed before another world takes over.
 */
using Wumple.Engine.Animation;
using Wumple.Engine.Graphics;
using Wumple.Engine.Physics;
using Wumple.Game;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Simulation;

/// <summary>A bare farm with real bokkos, a gate and whatever buildings a test puts up. It has no grid or interface.</summary>
internal sealed partial class Yard : IDisposable
{
    /// <summary>
    /// Must stay above Fence: static initialisers run in textual order, and Fence reads this value.
    /// </summary>
    public static readonly Vector3 Centre = new(0f, 0f, 10f);

    private static readonly Bounds Fence = new(Centre, new Vector3(16f, 20f, 16f));

    /// <summary>
    /// Starts with no layers meeting and admits only the pairs the simulation needs. The flying
    /// layer is paired with the ground alone, so a bokko in the air is not on a layer that the
    /// group trigger is set to meet.
    /// </summary>
    private static readonly LayerMatrix Meetings = LayerMatrix
        .NoneMeet.With(Layers.ChickensOnly, Layers.GroundOnly, Layers.GroupTrigger)
        .With(Layers.FlyingBokkos, Layers.GroundOnly);

    /// <summary>
    /// The weather handler holds this same object, so SetTime changes the farm's hour by altering
    /// it in place.
    /// </summary>
    private readonly WeatherTimeOfDayProperties _timeOfDay = new();

    public Yard()
    {
        WumpleDataHolder.Instance.objects = [new WumpleEgg(), new WumpleEgg(), new WumpleEgg()];

        var ground = new SceneObject("Ground") { Layer = Layers.GroundOnly };
        ground.With(new BoxCollider { Center = Vector3.Down, Size = new Vector3(100f, 2f, 100f) }).Spawn();

        var gate = new SceneObject("Gate");
        // The gate object stays at the origin, so this offset is also the world position of the
        // way out.
        AddPoint(gate, "Way Out", Centre + Vector3.Back * 7f);
        gate.With(new InteractionHelperBase { isGate = true }).Spawn();

        Farm = World.Spawn(
            new GameController
            {
                BaseHappiness = 80,
                Buildings = new Building?[8],
                GateHelper = gate.RequireComponent<InteractionHelperBase>(),
                constructionHandler = new ConstructionHandler(),
                farmBoundsHandler = new FarmBoundsHandler { CurrentFarmBounds = Fence },
                weatherHandler = new WeatherHandler { AllWeather = [_timeOfDay] },
            }
        );
        // The roster needs the farm, and the farm needs the roster, so it is stored in both places
        // before the AIManager spawns.
        Roster = Farm.chickenHandler = World.Spawn(NewRoster(Farm));
        Flock = World.Spawn(new AIManager());

        // Much waits for the first seconds of the game clock to pass.
        _ = TimeOfDay.TotalTimeInSeconds;
        World.Run(6f);
    }

    /// <summary>
    /// Set by an initialiser, which runs before the constructor's body, so the world is there for
    /// the first Spawn.
    /// </summary>
    public TestWorld World { get; } = new(settings => settings with { LayerMatrix = Meetings });

    public GameController Farm { get; }

    public ChickenHandler Roster { get; }

    public AIManager Flock { get; }

    public void Dispose() => World.Dispose();

    public void SetTime(WeatherTimeOfDayProperties.Time time) => _timeOfDay.TimeOfDay = time;

    /// <summary>Loads a grown bokko into the next free slot, and lets it start wandering.</summary>
    public ChickenAI AddBokko(BuildingInScene? coop = null, Vector3? at = null)
    {
        // Slots fill from the lowest free one, so the first bokko is number 0, and a slot that has
        // been vacated is used again. There are 12; a full roster gives -1.
        var slot = Array.FindIndex(Roster.Chickens, held => !held.isAssigned);
        // Without a coop the ID is -1. By default bokkos line up one unit apart to the right of
        // Centre, slot 3 standing 3 away, so they do not start inside one another.
        var record = new WumpleBokko
        {
            objectArrayIndex = slot,
            AssignedCoopID = coop?.thisBuilding.ID ?? -1,
            position = at ?? Centre + Vector3.Right * slot,
        };
        Flock.NewBokko(record);
        // Relies on NewBokko appending the new bokko to the end of the list.
        var bokko = AIManager.allAIInScene[^1];
        Flock.UpdateBokkos(bokko);
        // The coop's tally is raised by hand here; without it, tests that compare used space with
        // the roster would start from zero residents.
        Roster.CountResident(record.AssignedCoopID, +1);
        World.Step(2);
        return bokko;
    }

    public void RunUntil(Func<bool> condition, float seconds = 60f)
    {
        // The condition is tested before each step, so one that already holds costs no time. It is
        // evaluated again for the assertion and must therefore have no side effects.
        for (var frame = 0; frame < seconds / TestWorld.FrameTime && !condition(); frame++)
            World.Step();
        Assert.True(condition(), $"It did not happen within {seconds} s.");
    }

    /// <summary>
    /// A stumbleChance of 0 takes random stumbles out of the tests. The template's lambda makes a
    /// new ChickenAI per bokko, as a brain cannot be shared. RosterTests depends on the BaseCost of
    /// 50.
    /// </summary>
    private static ChickenHandler NewRoster(GameController farm) =>
        new()
        {
            GameController = farm,
            BokkoTemplate = new Template("Bokko", () => BuildBokko(new ChickenAI { stumbleChance = 0f })),
            Chickens = new Chicken[12],
            IncubatingEggs = new Egg[2],
            NameList = ["Pip", "Dot", "Hen"],
            BaseEggNormal = new Egg { BaseCost = 50, BaseHatchTime = 1f },
            BaseEggLaySpeed = 10f,
        };

    /// <summary>
    /// Assembles the body around whichever brain is given, so title and guide bokkos get the same
    /// parts. The result is not yet spawned; the caller spawns it or wraps it in a Template.
    /// </summary>
    public static SceneObject BuildBokko(ChickenAI brain)
    {
        var bokko = new SceneObject("Bokko") { Layer = Layers.ChickensOnly };
        // The sensing sphere sits on a child, so that it can have a layer of its own, apart from
        // the solid body. Its radius is 4 against the body's 0.25.
        var senses = bokko.AddChild("Senses").With(new SphereCollider { IsTrigger = true, Radius = 4f });
        senses.With(new GroupManager()).Layer = Layers.GroupTrigger;
        return bokko
            .With(brain)
            .With(new Rigidbody())
            .With(new SphereCollider { Center = Vector3.Up * 0.25f, Radius = 0.25f })
            .With(new Animator(new ControllerBuilder().State("Idle")))
            .With(new ChickenAnimatorController())
            .With(new Actions())
            .With(new Arrive { minSpeed = Pace.MinArriveSpeed, IsActive = true })
            .With(new AStarMovement { IsActive = true })
            .With(
                new ChickenEmoteHandler
                {
                    spawnPos = bokko.Transform,
                    talkParticle = new Template("Bubble", () => new SceneObject("").With(new ParticleSystem())),
                    talkParticleMats = [.. Enum.GetValues<EmoteType>().Select(_ => Material.Plain)],
                }
            )
            .With(
                new AIStats
                {
                    currentSpeed = Pace.Speed,
                    maxForce = Pace.Force,
                    timeToReachTargetSpeed = Pace.TimeToSpeed,
                    maxAcceleration = Pace.Acceleration,
                    slowDownDistance = Pace.SlowDownDistance,
                }
            );
    }
}
