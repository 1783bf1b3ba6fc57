/*
 * Sums the headings of nearby agents, then returns the change from the agent's velocity to a flat
 * one along that sum at maxForce. Group members count by velocity, ungrouped neighbours by facing.
 */
namespace Wumple.Game.Navigation;

/// <summary>Steers the way that the agent's group is going or, without a group, that its neighbours face.</summary>
public sealed class Allignment() : SteeringBehaviourBase(SteeringNames.Allignment)
{
    /// <summary>Others farther away than this are not followed.</summary>
    public float maxDst = 5f;

    public override Vector3 GenerateMovementForce()
    {
        if (myAI.Group is not { } group)
            return Vector3.Zero;

        // Both sums skip agents beyond maxDst, so the count can be zero even in a full group.
        var (heading, count) = group.HasGroup() ? SumVelocities(group.ThisAIsGroup()!) : SumFacings(group.MyGroup);
        // Zero here means no push, whereas subtracting the velocity from an empty sum would brake
        // the agent. Normalizing discards the sum's length, so no division by count is needed.
        return count == 0 ? Vector3.Zero : (heading.Normalized * myAI.Stats.maxForce).Flat - myAI.velocity;
    }

    private (Vector3 Sum, int Count) SumVelocities(AIGroup group)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var member in group.info.inGroup)
        {
            if (IsNear(member.Movement.myTransform, maxDst))
                (sum, count) = (sum + member.Movement.myRigidbody.Velocity, count + 1);
        }
        return (sum, count);
    }

    private (Vector3 Sum, int Count) SumFacings(List<AIMovementBase> neighbours)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var neighbour in neighbours)
        {
            if (IsNear(neighbour.myTransform, maxDst))
                (sum, count) = (sum + neighbour.myTransform.Forward, count + 1);
        }
        return (sum, count);
    }
}
