namespace Wumple.Game.Navigation;

/// <summary>A steering behaviour that may be consulted only some of the time.</summary>
public abstract class SteeringBehaviourBase : MovementBase<AIMovementBase>
{
    /// <summary>The share of evaluations in which the behaviour answers, from 0 to 1.</summary>
    public float chanceToCheck = 1f;

    /// <param name="name">One of the <see cref="SteeringNames"/>.</param>
    protected SteeringBehaviourBase(string name) => nameID = name;

    protected Vector3 AgentPosition => myAI.myTransform.Position;

    public override Vector3 GenerateMovementVector() =>
        Chance.Value < chanceToCheck ? GenerateMovementForce() : Vector3.Zero;

    public virtual Vector3 GenerateMovementForce() => Vector3.Zero;

    /// <summary>Whether something still exists and is no farther from the agent than a distance.</summary>
    protected bool IsNear(Transform? other, float distance) =>
        other != null && Vector3.DistanceSquared(other.Position, AgentPosition) <= distance * distance;
}
