namespace Wumple.Game.Navigation;

/// <summary>Steers away from neighbours that come too close.</summary>
public sealed class Sepperation() : SteeringBehaviourBase(SteeringNames.Sepperation)
{
    /// <summary>The room that the agent wants around itself.</summary>
    public float minDstFromAI = 2f;

    public override Vector3 GenerateMovementForce()
    {
        if (myAI.Group is not { } group)
            return currentVelocity;

        var (away, count) = (Vector3.Zero, 0);
        foreach (var neighbour in group.MyGroup)
        {
            if (IsNear(neighbour.myTransform, minDstFromAI))
                (away, count) = (away + AgentPosition - neighbour.myTransform.Position, count + 1);
        }
        return count == 0 ? Vector3.Zero : (away / count).Flat - myAI.velocity;
    }
}
