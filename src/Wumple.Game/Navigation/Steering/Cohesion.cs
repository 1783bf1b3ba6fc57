namespace Wumple.Game.Navigation;

/// <summary>Steers to the middle of the agent's group.</summary>
public sealed class Cohesion() : SteeringBehaviourBase(SteeringNames.Cohesion)
{
    /// <summary>Farther than this from the middle, the agent has lost its group and feels no pull.</summary>
    public float maxDstFromCenter = 8f;

    public override Vector3 GenerateMovementForce() =>
        myAI.Group is { } group && Vector3.Distance(group.Center, AgentPosition) <= maxDstFromCenter
            ? myAI.myVehicle.GenerateSeekVector(group.Center)
            : Vector3.Zero;
}
