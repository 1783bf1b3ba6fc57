namespace Wumple.Engine.Physics;

/// <summary>
/// Hears of the overlaps of the colliders on its own object, and of the solid colliders of its object's body. Every
/// enter is followed by an exit, also when either side is switched off or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
