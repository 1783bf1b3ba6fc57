namespace Wumple.Game.Navigation;

/// <summary>Goes straight for the path target at full speed.</summary>
public sealed class FoxAttacking() : SteeringBehaviourBase(SteeringNames.FoxAttack)
{
    public override Vector3 GenerateMovementForce() =>
        myAI.OffsetToTarget.Normalized * myAI.Stats.currentSpeed - myAI.velocity;
}
