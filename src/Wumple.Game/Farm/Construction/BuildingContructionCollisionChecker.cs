namespace Wumple.Game.Farm;

/// <summary>Takes the shape of a building's body, to tell whether there is room for it.</summary>
public sealed class BuildingContructionCollisionChecker : ConstructionCollisionBase<BoxCollider>
{
    public override void SetUpCollisionChecker(BoxCollider collider)
    {
        base.SetUpCollisionChecker(collider);
        triggerCollider.Size = collider.Size;
        triggerCollider.Center = collider.Center;
        triggerCollider.Enabled = true;
    }
}
