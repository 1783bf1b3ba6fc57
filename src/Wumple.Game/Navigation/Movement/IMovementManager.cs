namespace Wumple.Game.Navigation;

/// <summary>What a steering vehicle needs to know of the body that it steers.</summary>
public interface IMovementManager
{
    Rigidbody myRigidbody { get; }

    AIStats Stats { get; }

    /// <summary>The velocity that steering has built up, which collisions and gravity do not change.</summary>
    Vector3 velocity { get; }
}
