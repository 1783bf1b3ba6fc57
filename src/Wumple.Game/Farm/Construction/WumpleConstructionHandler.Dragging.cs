namespace Wumple.Game.Farm;

// Moving and turning the selected building, or the ghost, for as long as a press lasts.
public sealed partial class WumpleConstructionHandler
{
    /// <summary>How far a drag across the whole screen turns a building, in degrees.</summary>
    public float buildingRotateSpeed = 20f;

    /// <summary>Buildings slide on the plane through the origin that faces as this does; level when there is none.</summary>
    public Transform? ground;

    /// <summary>A view that moves by less than this leaves a waiting ghost where it is, in pixels.</summary>
    private const float LeastNudge = 0.5f;

    private Quaternion startRotation;

    /// <summary>Where the view stood when a waiting ghost was last kept in sight.</summary>
    private (Vector3 Position, Quaternion Rotation) keptFromView;

    /// <summary>From the pointer to the building on screen, measured when the press becomes a drag.</summary>
    private Vector2? initalOffset;

    public bool movingBuilding { get; private set; }
    public bool rotatingBuilding { get; private set; }

    private Camera View => gameController.cameraManager.Camera;

    /// <param name="move">Moves the building; otherwise turns it.</param>
    public void EditBuilding(bool move)
    {
        if (Selected is not { } building)
            return;

        (movingBuilding, rotatingBuilding) = (move, !move);
        (startRotation, initalOffset) = (building.Transform.Rotation, null);
        handler.StartBuildingEdit(building, building.thisBuilding);
    }

    /// <summary>A placed building goes back if it cannot stay; a ghost stays wherever it is left.</summary>
    public void EndBuildingEdit()
    {
        if (!movingBuilding && !rotatingBuilding)
            return;

        movingBuilding = rotatingBuilding = false;
        handler.CheckPlacement();
        if (!handler.CanPlace)
            Sounds.Refuse();
        if (constructingFromShop)
            return;

        handler.StopBuildingEdit();
        Selected?.currentRenderer.Material = handler.BuildingGoodMaterial;
    }

    protected override void OnFrame()
    {
        if (!movingBuilding && !rotatingBuilding)
        {
            KeepGhostInSight();
            return;
        }

        var press = gameController.inputHandler.LeftClick;
        if (press.HasEnded || Selected is not { } building)
            EndBuildingEdit();
        else if (press.clickStatus == ClickStatus.Drag && movingBuilding)
            UpdateBuildingPosition(building, press);
        else if (press.clickStatus == ClickStatus.Drag)
            UpdateBuildingRotation(building.Transform, press);
    }

    private void UpdateBuildingPosition(BuildingInScene building, ClickData press)
    {
        initalOffset ??= View.WorldToScreenPoint(building.Transform.Position).XY - press.clickInitalPosition.XY;
        MoveTowards(building, press.currentPosition.XY + initalOffset.Value);
    }

    /// <summary>A ghost that the view has carried under a window or off the screen is pushed back along with it.</summary>
    private void KeepGhostInSight()
    {
        var view = (View.Transform.Position, View.Transform.Rotation);
        if (!constructingFromShop || Selected is not { } ghost || view == keptFromView)
            return;

        var isNew = keptFromView == default;
        keptFromView = view;
        MoveTowards(ghost, View.WorldToScreenPoint(ghost.Transform.Position).XY);
        if (isNew && handler.CurrentBuilding?.Category != Building.BCategory.Path)
            MoveToOpenGround(ghost);
    }

    /// <summary>
    /// A new ghost that comes down on a building moves to the nearest ground in sight with room for it and for the
    /// places where bokkos use it, so that it can be placed as it comes. With no such ground it stays where it is.
    /// </summary>
    private void MoveToOpenGround(BuildingInScene ghost)
    {
        var start = ghost.Transform.Position;
        var (footprint, body) = (Footprint(ghost), ghost.thisCollider.Bounds);
        var lift = View.WorldToScreenPoint(ghost.thisCollider.Bounds.Center).XY - View.WorldToScreenPoint(start).XY;
        var ahead = (View.Transform.Forward with { Y = 0f }).Normalized;
        var placed = GameController.Current.inScene.Where(other => other != null && other != ghost).ToArray();
        var (others, looks) = (placed.Select(Footprint).ToArray(), placed.Select(Look).ToArray());
        Vector3? unhidden = null;
        foreach (var step in OpenGroundSteps.OrderBy(step => Remoteness(step, ahead)))
        {
            var (shifted, moved) = (Shifted(footprint, step), Shifted(body, step));
            if (!IsInSight(start + step, lift) || looks.Any(look => Hides(look, moved)))
                continue;
            if (HasRoomFor(shifted, others))
            {
                ghost.Transform.Position = start + step;
                return;
            }
            unhidden ??= step;
        }

        // Without room anywhere near, it waits to be dragged where the player can at least see it.
        if (unhidden is { } seen && looks.Any(look => Hides(look, body)))
            ghost.Transform.Position = start + seen;
    }

    private static Bounds Shifted(Bounds bounds, Vector3 step) => bounds with { Center = bounds.Center + step };

    /// <summary>What a building covers as drawn: a tree's crown stands far out of its trunk's body.</summary>
    private static Bounds Look(BuildingInScene building) =>
        building.currentRenderer is MeshRenderer drawn
            ? building.thisCollider.Bounds.Including(drawn.Bounds)
            : building.thisCollider.Bounds;

    /// <summary>Ground beyond the ghost, as the view looks, counts double: there it is more often hidden.</summary>
    private static float Remoteness(Vector3 step, Vector3 ahead)
    {
        var beyond = Vector3.Dot(step, ahead);
        var aside = step - ahead * beyond;
        return aside.LengthSquared() + beyond * beyond * (beyond > 0f ? 4f : 1f);
    }

    /// <summary>The points on the ground around a new ghost that it may move to, half a unit apart.</summary>
    private static readonly Vector3[] OpenGroundSteps =
    [
        .. Enumerable
            .Range(-OpenGroundReach, 2 * OpenGroundReach + 1)
            .SelectMany(
                x => Enumerable.Range(-OpenGroundReach, 2 * OpenGroundReach + 1),
                (x, z) => new Vector3(x, 0f, z) * 0.5f
            ),
    ];

    /// <summary>How many half units a new ghost may look for open ground, each way.</summary>
    private const int OpenGroundReach = 16;

    /// <summary>The gap that open ground keeps from other buildings, in units.</summary>
    private const float OpenGroundGap = 0.5f;

    /// <summary>The ground that a building's body takes, with the places where bokkos use it.</summary>
    private static Bounds Footprint(BuildingInScene building)
    {
        var footprint = building.thisCollider.Bounds;
        foreach (var helper in building.myHelpers)
        {
            foreach (var point in helper.Points)
            {
                if (point.triggerCollider is { } trigger)
                    footprint = footprint.Including(trigger.Bounds);
            }
        }
        return footprint;
    }

    private bool HasRoomFor(Bounds footprint, Bounds[] others)
    {
        var farm = handler.boundsHandler.CurrentFarmBounds;
        var (min, max) = (footprint.Min, footprint.Max);
        if (!farm.Contains(min with { Y = farm.Center.Y }) || !farm.Contains(max with { Y = farm.Center.Y }))
            return false;

        foreach (var other in others)
        {
            if (
                min.X < other.Max.X + OpenGroundGap
                && max.X > other.Min.X - OpenGroundGap
                && min.Z < other.Max.Z + OpenGroundGap
                && max.Z > other.Min.Z - OpenGroundGap
            )
                return false;
        }
        return true;
    }

    /// <summary>Whether a building as drawn stands between the view and the middle of a ghost's body.</summary>
    private bool Hides(Bounds building, Bounds footprint)
    {
        var eye = View.Transform.Position;
        if (Vector3.Distance(eye, building.Center) >= Vector3.Distance(eye, footprint.Center))
            return false;

        var middle = View.WorldToScreenPoint(footprint.Center).XY;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var reach = building.Extents * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2f;
            var pixel = View.WorldToScreenPoint(building.Min + reach).XY;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return Vector2.GreaterThanOrEqualAll(middle, low) && Vector2.LessThanOrEqualAll(middle, high);
    }

    /// <summary>Whether a ghost there would be on the screen, with its ring clear of the windows.</summary>
    private bool IsInSight(Vector3 position, Vector2 lift)
    {
        var pixel = View.WorldToScreenPoint(position);
        var screen = Application.ScreenSize;
        return pixel.Z > 0f
            && pixel.X >= 0f
            && pixel.Y >= 0f
            && pixel.X <= screen.X
            && pixel.Y <= screen.Y
            && Vector2.Distance(infoRing.KeptInReach(pixel.XY + lift) - lift, pixel.XY) < LeastNudge;
    }

    /// <summary>
    /// Slides the held building to lie under a screen point, or as near to it as keeps the building and its ring
    /// clear of the windows and in reach, so that nothing can be dragged to where it can no longer be seen or clicked.
    /// </summary>
    private void MoveTowards(BuildingInScene building, Vector2 pixel)
    {
        var lift =
            View.WorldToScreenPoint(building.thisCollider.Bounds.Center).XY
            - View.WorldToScreenPoint(building.Transform.Position).XY;
        var wanted = infoRing.KeptInReach(pixel + lift) - lift;
        if (Vector2.Distance(wanted, View.WorldToScreenPoint(building.Transform.Position).XY) < LeastNudge)
            return;

        var ray = View.ScreenPointToRay(wanted);
        var up = ground?.Up ?? Vector3.Up;
        var distance = -Vector3.Dot(ray.Origin, up) / Vector3.Dot(ray.Direction, up);
        if (float.IsFinite(distance) && distance > 0f)
            building.Transform.Position = ray.PointAt(distance);
    }

    /// <summary>A drag to the left turns the building clockwise, as if pushing its near side along.</summary>
    private void UpdateBuildingRotation(Transform building, ClickData press)
    {
        var angle = View.LevelShareOfWidth(press.clickInitalPosition.X - press.currentPosition.X) * buildingRotateSpeed;
        building.Rotation = Quaternion.AngleAxis(angle, Vector3.Up) * startRotation;
    }
}
