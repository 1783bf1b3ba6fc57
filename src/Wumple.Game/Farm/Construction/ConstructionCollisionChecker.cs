/*
 * Counts the colliders that overlap its trigger and reports the result to the ConstructionHandler
 * as IsColliding. A SetUpCollisionChecker overload must run first: it hangs this one object under
 * a body or a point and copies that collider's shape. OnFrame then refreshes the flag while a
 * building is held, and ResetCollisionChecker returns the object to the handler.
 */
namespace Wumple.Game.Farm;

/// <summary>An earlier checker that serves for bodies and for points in turn. The farm does not use it.</summary>
public sealed class ConstructionCollisionChecker : Component
{
    public ConstructionHandler constructionHandler = null!;

    /// <summary>Both are triggers on this object.</summary>
    public BoxCollider collisionCol = null!;

    public SphereCollider interactionPointColisionCol = null!;

    public int intersectingColliders =>
        constructionHandler.CurrentBuilding?.Category == Building.BCategory.Path
            ? 0
            : CountOthers(collisionCol) + CountOthers(interactionPointColisionCol);

    public void SetUpCollisionChecker(BoxCollider body)
    {
        HangUnder(body.Transform, collisionCol);
        (collisionCol.Size, collisionCol.Center) = (body.Size, body.Center);
    }

    /// <summary>
    /// The volume lends only its radius; the trigger is centred on the point's own origin.
    /// </summary>
    public void SetUpCollisionChecker(SphereCollider volume, AIInteractionPoint point)
    {
        HangUnder(point.Transform, interactionPointColisionCol);
        (interactionPointColisionCol.Radius, interactionPointColisionCol.Center) = (volume.Radius, Vector3.Zero);
    }

    public void ResetCollisionChecker()
    {
        // A null trigger equals neither collider, so HangUnder switches both off.
        HangUnder(constructionHandler.Transform, trigger: null);
        collisionCol.Size = collisionCol.Center = Vector3.One;
    }

    protected override void OnFrame()
    {
        if (constructionHandler.IsConstructing)
            constructionHandler.IsColliding = intersectingColliders > 0;
    }

    /// <summary>
    /// Both triggers share this object's transform, so moving it for one use means disabling the
    /// other.
    /// </summary>
    private void HangUnder(Transform parent, Collider? trigger)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        collisionCol.Enabled = trigger == collisionCol;
        interactionPointColisionCol.Enabled = trigger == interactionPointColisionCol;
    }

    private int CountOthers(Collider trigger)
    {
        var (overlaps, count) = (trigger.Overlaps, 0);
        for (var i = 0; i < overlaps.Count; i++)
        {
            // Three overlaps, one of them on the held building's own object, give 2.
            if (overlaps[i].SceneObject != constructionHandler.CurrentBuildingObj)
                count++;
        }
        return count;
    }
}
