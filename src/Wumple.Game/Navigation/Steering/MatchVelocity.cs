namespace Wumple.Game.Navigation;

/// <summary>Keeps the agent's own heading, at its neighbours' speed.</summary>
public sealed class MatchVelocity() : SteeringBehaviourBase(SteeringNames.MatchVelocity)
{
    /// <summary>Neighbours farther away than this set no pace.</summary>
    public float maxDst = 3.5f;

    public override Vector3 GenerateMovementForce()
    {
        if (myAI.Group is not { } group)
            return Vector3.Zero;

        var (speeds, count) = (0f, 0);
        foreach (var neighbour in group.MyGroup)
        {
            if (IsNear(neighbour.myTransform, maxDst))
                (speeds, count) = (speeds + neighbour.myRigidbody.Velocity.Length(), count + 1);
        }
        return count == 0 ? Vector3.Zero : myAI.velocity.Normalized * (speeds / count) - myAI.velocity;
    }
}
