using Wumple.Engine.Animation;
using Wumple.Engine.Physics;
using Wumple.Game;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Navigation;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Tests.Game.Navigation;

namespace Wumple.Tests.Game.Farm.Events;

/// <summary>A bare field with an event manager, a gate and bokkos that do nothing but wander.</summary>
internal sealed class EventFarm : IDisposable
{
    public const float EventSeconds = 20f;

    public EventFarm(int bokkos, int chance = EventData.Never)
    {
        World = new(settings =>
            settings with
            {
                LayerMatrix = LayerMatrix.NoneMeet.With(Layers.Default, Layers.ChickensOnly),
            }
        );
        var gate = new SceneObject("Gate").With(new InteractionHelperBase { isGate = true });
        gate.AddChild("Point", new(0f, 0f, 4.5f)).Add(new AIInteractionPoint());

        var bounds = new FarmBoundsHandler { CurrentFarmBounds = new(new(0f, 0f, 10f), new(12f, 6f, 12f)) };
        Singleton<FarmBoundsHandler>.Instance = bounds;
        Singleton<GameController>.Instance = new()
        {
            farmBoundsHandler = bounds,
            GateHelper = gate.Spawn().RequireComponent<InteractionHelperBase>(),
        };
        Singleton<WumpleTutorialManager>.Instance = Tutorial;
        World.Spawn(new AIManager { Enabled = false });
        World.Spawn(new PestController());
        TestGround.SpawnGrid();
        Events = SpawnManager(chance);

        for (var i = 0; i < bokkos; i++)
            SpawnBokko(new(i % 6 * 1.5f - 4f, 0f, i / 6 * 1.5f + 6f));
        _ = TimeOfDay.TotalTimeInSeconds;
        World.Run(4f);
    }

    public TestWorld World { get; }

    public GlobalEventManager Events { get; }

    public WumpleTutorialManager Tutorial { get; } = new() { tutorialComplete = true };

    public static Template Bat { get; } = new("Bat", () => Agent(Layers.FlyingBokkos).With(new Pest()));

    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds && !condition(); elapsed += TestWorld.FrameTime)
            World.Step();
        return condition();
    }

    public void Dispose() => World.Dispose();

    private GlobalEventManager SpawnManager(int chance)
    {
        var hat = new Template("Hat", () => new SceneObject(""));
        string[] others = ["Find", "Dance", "Conga", "Pest", "Fox", "Leaving"];
        return World.Spawn(
            new GlobalEventManager
            {
                eventData =
                [
                    new("Pumpkin", chance, "", minTimeToWait: 100f, EventSeconds),
                    .. others.Select(name => new EventData(name, EventData.Never, "", 0f, EventSeconds)),
                ],
                hats = [hat],
                CNY_Hats = [hat],
                pumpkinPrefab = new("Pumpkin", Pumpkin),
                foxInScene = SpawnFox(),
                sphereTriggerCollider = new("Circle", () => DanceFloor(new SphereCollider { Radius = 2f })),
                boxTriggerCollider = new("Box", () => DanceFloor(new BoxCollider { Size = new(4f, 1f, 3f) })),
            }
        );
    }

    private static SceneObject DanceFloor(Collider shape)
    {
        shape.IsTrigger = true;
        return new SceneObject("").With(shape).With(new DanceLocationFinder());
    }

    private static SceneObject Pumpkin()
    {
        var pumpkin = new SceneObject("") { Layer = Layers.Pumpkins }.With(new SphereCollider { Radius = 0.3f });
        return pumpkin.With(new PumpkinScript { fracture = pumpkin.AddChild("Pieces").Inactive() });
    }

    private static SceneObject Agent(int layer, AnimatorController? animations = null)
    {
        var agent = new SceneObject("Agent") { Layer = layer }
            .With(new Animator(animations ?? new ControllerBuilder().State("Idle")))
            .With(new ChickenAnimatorController())
            .With(new Rigidbody { UseGravity = false })
            .With(new SphereCollider { Radius = 0.25f })
            .With(
                new AIStats
                {
                    currentSpeed = 2f,
                    maxForce = 4f,
                    slowDownDistance = 3.5f,
                }
            )
            .With(new Arrive { isActive = true, minSpeed = 2f })
            .With(new AStarMovement { isActive = true });
        agent.AddChild("Group").With(new SphereCollider { Radius = 4f, IsTrigger = true }).With(new GroupManager());
        agent.Transform.Children[0].SceneObject.Layer = Layers.GroupTrigger;
        return agent;
    }

    private static void SpawnBokko(Vector3 at)
    {
        var bokko = Agent(Layers.ChickensOnly);
        bokko.Tag = Tags.Chicken;
        bokko.Transform.Position = at;
        bokko.Add(new ChickenEmoteHandler { Enabled = false });
        var ai = bokko.Add(
            new ChickenAI
            {
                ThisChicken = new(),
                endSpawnState = true,
                stumbleChance = 0,
                hatSpawnPositoion = bokko.AddChild("Head").Transform,
            }
        );
        AIManager.Current.SceneObject.AddChild(bokko);
        AIManager.AddChickenToFarm(ai);
    }

    private static SceneObject SpawnFox()
    {
        var attack = AnimationClip
            .Once(0.5f)
            .Call<FoxScript>(0.02f, fox => fox.ActivateTrigger())
            .Call<FoxScript>(0.3f, fox => fox.DeActivateTrigger());
        var animations = new ControllerBuilder()
            .State("Idle")
            .To("Attack", When.Trigger(AgentAnimation.Attack))
            .State("Attack", attack)
            .To("Idle", When.Finished);

        var fox = Agent(Layers.EnteringBokkos, animations).Inactive();
        var bite = fox.AddChild("Bite")
            .With(new SphereCollider { Radius = 0.6f, IsTrigger = true })
            .With(new FoxDamager());
        bite.Layer = Layers.Default;
        fox.Add(new FoxScript { trigger = bite.Inactive(), myCol = fox.RequireComponent<Collider>() });

        var den = new SceneObject("Den");
        den.Transform.Position = new(0f, 0f, -3f);
        den.AddChild(fox);
        den.Spawn();
        return fox;
    }
}
