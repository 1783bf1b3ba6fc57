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

        keptFromView = view;
        MoveTowards(ghost, View.WorldToScreenPoint(ghost.Transform.Position).XY);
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
