namespace Wumple.Game.Navigation;

/// <summary>Takes over from the path near the target, and brings the agent to a stop on it.</summary>
public sealed class Arrive() : SteeringBehaviourBase(SteeringNames.Arrive)
{
    /// <summary>The approach never gets slower than this.</summary>
    public float minSpeed;

    public override Vector3 GenerateMovementForce()
    {
        var stats = myAI.Stats;
        var offset = myAI.OffsetToTarget;
        if (stats.slowDownDistance == AIStats.NoSlowDown)
            return myAI.myVehicle.GenerateSeekVector(AgentPosition + offset);

        var distance = offset.Length();
        if (distance < stats.maxDstToBeAtLocation)
            return -myAI.velocity;
        if (distance > stats.slowDownDistance)
            return Vector3.Zero;

        var speed = Scalar.Clamp(stats.currentSpeed * distance / stats.slowDownDistance, minSpeed, stats.maxForce);
        return offset.Normalized * speed - myAI.velocity;
    }
}
