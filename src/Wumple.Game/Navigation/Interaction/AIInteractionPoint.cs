namespace Wumple.Game.Navigation;

/// <summary>
/// A place at a building where a bokko does something. A point under another point may be a carrier, which lifts its
/// rider up to its parent.
/// </summary>
public sealed class AIInteractionPoint : Component
{
    /// <summary>Where bokkos head for: the position in the world as last refreshed.</summary>
    public Vector3 thisInteractionPoint;

    /// <summary>A bokko holds this point or rides on it.</summary>
    public bool beingUsed;

    /// <summary>This carrier is bringing its rider back down.</summary>
    public bool movingBack;

    /// <summary>The volume that must be clear for the point to be free.</summary>
    public SphereCollider triggerCollider = null!;

    /// <summary>The local position that a carrier has left.</summary>
    private Vector3? _home;

    public Transform myTransform => Transform;

    /// <summary>Whether the name marks this point as a carrier, which is never handed out as a place.</summary>
    public bool IsCarrier => SceneObject.Name.Contains("Parent");

    public bool IsPerch => SceneObject.Name.Contains("Perch");

    public AIInteractionPoint? ParentPoint => Transform.Parent?.SceneObject.GetComponent<AIInteractionPoint>();

    /// <summary>Only points count as children here: riders and the free-space probe hang below a point too.</summary>
    public AIInteractionPoint? FirstChildPoint
    {
        get
        {
            for (var i = 0; i < Transform.Children.Count; i++)
            {
                if (Transform.Children[i].SceneObject.GetComponent<AIInteractionPoint>() is { } child)
                    return child;
            }
            return null;
        }
    }

    /// <summary>Where the point would be if neither it nor a point above it had been carried off.</summary>
    private Vector3 RestingPosition
    {
        get
        {
            var position = _home is { } home ? Transform.Parent!.TransformPoint(home) : Transform.Position;
            return ParentPoint is { } parent
                ? position + (parent.RestingPosition - parent.Transform.Position)
                : position;
        }
    }

    public AIInteractionPoint[] GetChildPoints() =>
        [
            .. Transform
                .Children.Select(child => child.SceneObject.GetComponent<AIInteractionPoint>())
                .OfType<AIInteractionPoint>(),
        ];

    public void OnUpdatePosition() => thisInteractionPoint = RestingPosition;

    public bool CheckPoint(InteractionPointColChecker collisionChecker) => collisionChecker.intersectingColliders <= 0;

    public void RegisterAI() => beingUsed = true;

    public void DeRegisterAI() => beingUsed = false;

    /// <summary>Moves a carrier by a share of what is left of its way up to its parent.</summary>
    public void Rise(float share)
    {
        _home ??= Transform.LocalPosition;
        Transform.LocalPosition = Vector3.LerpClamped(Transform.LocalPosition, Vector3.Zero, share);
    }

    /// <summary>Returns a carrier to where it rose from.</summary>
    public void PutBack()
    {
        if (_home is { } home)
            Transform.LocalPosition = home;
        _home = null;
    }

    /// <summary>Leaves the point ready for the next bokko.</summary>
    public void Release()
    {
        beingUsed = movingBack = false;
        PutBack();
    }

    protected override void OnStart() => OnUpdatePosition();
}
