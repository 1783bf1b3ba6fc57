namespace Wumple.Game.Navigation;

/// <summary>Sums an agent's steering behaviours into one force.</summary>
public interface IVehicle<T>
{
    T myManager { get; }

    void Initialize(T manager, IMovement<T>[] behaviours);

    Vector3 GenerateSeekVector(Transform target);

    Vector3 GenerateFleeVector(Transform target);

    Vector3 GenerateSteeringForce();

    void ToggleSteeringBehaviour(string name, bool on);
}
