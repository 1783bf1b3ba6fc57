/*
 * Gives movement tests an agent that has real physics and steering but makes no decisions. Spawn
 * assembles the scene object, OnCreate builds the movement, and the frame and physics callbacks
 * pass straight on to it. Calls that would reach a brain are answered with fixed or counted
 * results.
 */
using Wumple.Engine.Animation;
using Wumple.Engine.Physics;
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Navigation;

/// <summary>An agent with a body and no mind of its own.</summary>
internal sealed class TestAgent : Component, IAI
{
    public Transform myTransform => Transform;

    /// <summary>
    /// Set in OnCreate, so it must not be read before the holder has been spawned.
    /// </summary>
    public AIMovementBase Movement { get; private set; } = null!;

    public ChickenAnimatorController MyAnim => RequireComponent<ChickenAnimatorController>();

    public bool outOfBounds { get; set; }

    public int FailedSearches { get; private set; }

    public static TestAgent Spawn(Vector3 at, AIStats stats, params MovementBase<AIMovementBase>[] behaviours)
    {
        var agent = new TestAgent();
        var holder = new SceneObject("Agent")
            .With(new Animator(new ControllerBuilder().State("Idle")))
            .With(new ChickenAnimatorController())
            .With(new Rigidbody { UseGravity = false })
            .With(new SphereCollider { Radius = 0.25f, Center = new(0f, 0.25f, 0f) })
            .With(stats)
            .With(agent);
        // Behaviours are added in argument order, which the tests rely on as their order of
        // priority.
        foreach (var behaviour in behaviours)
            holder.Add(behaviour).isActive = true;
        holder.Transform.Position = at;
        holder.Spawn();
        return agent;
    }

    public void CantGetPath() => FailedSearches++;

    /// <summary>
    /// Succeeds whatever the chance, so that no test depends on luck.
    /// </summary>
    public bool DiceRoll(float chance) => true;

    protected override void OnCreate() => Movement = new AIMovementBase(this) { usingAStar = true };

    protected override void OnFrame() => Movement.OnFrame();

    protected override void OnPhysicsStep() => Movement.OnPhysicsStep(lockedMovement: false);
}
