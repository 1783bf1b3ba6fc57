namespace Wumple.Game.Farm;

/// <summary>A trigger that is hung on a building, or on one of its points, to count what is in the way.</summary>
public abstract class ConstructionCollisionBase<T> : Component
    where T : Collider
{
    public ConstructionHandler constructionHandler = null!;

    /// <summary>On this object. Its layer decides what can be in the way.</summary>
    public T triggerCollider = null!;

    public bool canPlace;

    /// <summary>The building whose own colliders are never in the way.</summary>
    public SceneObject? currentBuilding;

    /// <summary>How many colliders are in the way at this moment.</summary>
    public int intersectingColliders
    {
        get
        {
            var (overlaps, count) = (triggerCollider.Overlaps, 0);
            for (var i = 0; i < overlaps.Count; i++)
            {
                if (IsInTheWay(overlaps[i]))
                    count++;
            }
            return count;
        }
    }

    public virtual void SetUpCollisionChecker(T collider) => SetPos(collider.Transform, overrideIt: true);

    public virtual bool SetUpCollisionChecker(T collider, IInteractionHelper helper) => true;

    /// <param name="overrideIt">Returns to the parent's origin even when it hangs there already.</param>
    public void SetPos(Transform parent, bool overrideIt)
    {
        if (Transform.Parent == parent && !overrideIt)
            return;

        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void SetBuilding(SceneObject? building) => currentBuilding = building;

    /// <summary>Brings <see cref="canPlace"/> up to date for the building that is held. A path may go anywhere.</summary>
    public void CheckPlacement() =>
        canPlace =
            constructionHandler.CurrentBuilding?.Category == Building.BCategory.Path || intersectingColliders <= 0;

    public virtual void ResetCollisionChecker()
    {
        triggerCollider.Enabled = false;
        SetPos(constructionHandler.Transform, overrideIt: true);
        currentBuilding = null;
    }

    private bool IsInTheWay(Collider other) =>
        other.SceneObject.Tag != Tags.CollisionChecker
        && (currentBuilding == null || !other.Transform.IsWithin(currentBuilding.Transform));
}
