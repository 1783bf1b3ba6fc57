/*
 * Averages the flee vectors from every pest in the scene within FrightDistance, so several pests
 * push no harder than one would.
 */
namespace Wumple.Game.Navigation;

/// <summary>Flees from the bats and ghosts nearby.</summary>
public sealed class AvoidFox() : SteeringBehaviourBase(SteeringNames.AvoidFox)
{
    private const float FrightDistance = 5f;

    public override Vector3 GenerateMovementForce()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var pest in PestEvent.instance.pestsInScene)
        {
            if (IsNear(pest.Transform, FrightDistance))
                (sum, count) = (sum + myAI.myVehicle.GenerateFleeVector(pest.Transform), count + 1);
        }
        // With no pest near, this returns early and avoids dividing by zero.
        return count == 0 ? Vector3.Zero : sum / count;
    }
}
