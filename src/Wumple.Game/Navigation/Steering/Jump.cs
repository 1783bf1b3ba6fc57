/*
 * Pushes along the agent's up axis without subtracting its velocity, so speed never alters it.
 */
namespace Wumple.Game.Navigation;

/// <summary>Pushes the agent upwards.</summary>
public sealed class Jump() : SteeringBehaviourBase(SteeringNames.Jump)
{
    public override Vector3 GenerateMovementForce() => myAI.myTransform.Up * myAI.Stats.jumpForce * myAI.Stats.maxForce;
}
