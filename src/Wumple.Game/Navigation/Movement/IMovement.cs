namespace Wumple.Game.Navigation;

/// <summary>One steering behaviour: it proposes a force, and the vehicle weighs it against the others.</summary>
public interface IMovement<T>
{
    Vector3 GenerateMovementVector();

    float Weight { get; set; }

    bool IsActive { get; set; }

    /// <summary>One of the <see cref="SteeringNames"/>.</summary>
    string Name { get; set; }

    void Initialize(Rigidbody rigi, T manager);
}
