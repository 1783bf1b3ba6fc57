namespace Wumple.Game.Navigation;

/// <summary>Steers an agent that has strayed back to the middle of the farm.</summary>
public sealed class StayOnFarm() : SteeringBehaviourBase(SteeringNames.StayOnFarm)
{
    public Vector3 farmCenter = new(0f, 0f, 10f);

    public override Vector3 GenerateMovementForce() =>
        myAI.IsInBounds(AgentPosition)
            ? Vector3.Zero
            : myAI.myVehicle.GenerateSeekVector(myAI.ownBounds?.Center ?? farmCenter);
}
