namespace Wumple.Game.Navigation;

/// <summary>How an agent moves. Its states change these values as it goes.</summary>
public sealed class AIStats : Component
{
    /// <summary>The <see cref="slowDownDistance"/> of an agent that keeps its speed right up to its target.</summary>
    public const float NoSlowDown = -1f;

    /// <summary>The budget of the summed steering force, and the strength of seeking and fleeing.</summary>
    public float maxForce = 2f;

    /// <summary>The highest speed over the ground.</summary>
    public float currentSpeed = 5f;

    /// <summary>How far away a random target may lie.</summary>
    public float wanderRadius = 4.5f;

    public float rotationSpeed = 2f;

    /// <summary>Divides the steering force: the larger, the lazier.</summary>
    public float timeToReachTargetSpeed = 0.5f;

    /// <summary>The largest change of velocity in one physics step.</summary>
    public float maxAcceleration = 2f;

    /// <summary>This near its target, the agent leaves its path and comes straight in.</summary>
    public float slowDownDistance = 3f;

    public float jumpForce = 3f;

    /// <summary>This near its target, the agent has arrived.</summary>
    public float maxDstToBeAtLocation = 0.15f;
}
