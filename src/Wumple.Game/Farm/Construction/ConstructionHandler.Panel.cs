namespace Wumple.Game.Farm;

// What the earlier construction panel's buttons work with. The info ring has taken that panel's place.
public sealed partial class ConstructionHandler
{
    /// <summary>The panel's title, hidden when construction mode is left.</summary>
    public SceneObject? ConstructionModeTitle;

    public bool InConstructionMode;
    public bool GrabbedObjectFromButton;
    public bool Rotating;
    public bool IsColliding;

    /// <summary>From the ground under the Move button to the held building.</summary>
    public Vector3 BuildingMoveButtonOffset;

    /// <summary>The held building's Euler angles when the Rotate button went down.</summary>
    public Vector3 InitialBuildingRot;

    public void TryPlacing()
    {
        if (CanPlace)
            StopBuilding(cancel: false);
    }

    /// <summary>Buys the ghost and, if the cash allows, starts on another of its kind.</summary>
    public void CloneBuilding()
    {
        var bought = CurrentBuildingInScene?.myBuilding;
        if (!StopBuilding(cancel: false) || bought is null)
            return;
        if (gameController.CurrentCash < gameController.BaseBuildings[CurrentBuildingID].CurrCost)
            return;

        StartBuilding(CurrentBuildingID, fromShop: true);
        CurrentBuildingInScene?.myBuilding = (WumpleBuilding)bought.Clone();
    }

    public void ExitConstructionMode()
    {
        if (!InConstructionMode)
            return;

        InConstructionMode = false;
        if (FromShop)
            StopBuilding(cancel: true);
        else
            StopBuildingEdit();
        ConstructionModeTitle?.SetActive(false);
    }

    /// <summary>Does nothing: <see cref="WumpleConstructionHandler"/> moves buildings.</summary>
    public void MoveBuilding(Vector3 position) { }

    /// <summary>Does nothing: <see cref="WumpleConstructionHandler"/> turns buildings.</summary>
    public void RotateBuilding(Vector3 eulerAngles) { }

    public void CalcMoveButtonOffset(Vector2 inputPos)
    {
        if (CurrentBuildingObj is { } held && GroundUnder(inputPos) is { } ground)
            BuildingMoveButtonOffset = held.Transform.Position - ground;
    }
}
