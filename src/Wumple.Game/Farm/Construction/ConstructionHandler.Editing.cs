namespace Wumple.Game.Farm;

// Moving, turning and deleting a building that already stands on the farm.
public sealed partial class ConstructionHandler
{
    /// <summary>Deleting a building refunds one part in this many of what the next would then cost.</summary>
    private const int RefundDivisor = 2;

    private Vector3 InitialBuildingPosition;
    private Quaternion InitialBuildingRotation;

    public void StartBuildingEdit(BuildingInScene building, Building record)
    {
        if (IsConstructing)
            return;

        (InitialBuildingPosition, InitialBuildingRotation) = (building.Transform.Position, building.Transform.Rotation);
        CurrentBuildingID = record.BaseBuildingID;
        PickUp(building, record, fromShop: false);
    }

    /// <summary>Leaves the building where it is if it may stand there, and puts it back otherwise.</summary>
    public void StopBuildingEdit()
    {
        if (CurrentBuildingInScene is not { initialized: true } building)
            return;

        CheckPlacement();
        LetGo();
        CurrentBuildingID = -1;

        if (!CanPlace)
        {
            building.Transform.SetPose(InitialBuildingPosition, InitialBuildingRotation);
        }
        else if (!StandsWhereItStood(building))
        {
            SetDown(building);
            Grid.instance?.UpdateGrid();
            InteractionPointManager.instance?.BuildingMoved(building);
            BuildingMoved?.Invoke(building);
        }
    }

    /// <summary>Deletes the building that <see cref="StartBuildingEdit"/> picked up, for a refund.</summary>
    public void DeleteBuilding()
    {
        if (CurrentBuildingInScene is not { initialized: true } building)
            return;

        building.HideBuildingAlert();
        LetGo();
        interactionColChecker.OnBuildingDelete();
        gameController.inScene.Remove(building);

        var definition = gameController.BaseBuildings[CurrentBuildingID];
        definition.ChangeAmount(-1);
        gameController.AddCash(definition.CurrCost / RefundDivisor);

        building.thisBuilding.ResetEverything();
        SetBuildingName(CurrentBuildingID);
        RehomeHomeless();

        RaiseDust(building.Transform.Position);
        BuildingDeleted?.Invoke(building);

        // Its colliders would stand until the end of the frame, and its ground stay blocked until the next rebuild.
        building.SceneObject.SetActive(false);
        Grid.instance?.UpdateGrid();
        building.SceneObject.Destroy();
        gameController.CalcAllResources();
    }

    /// <summary>A building that is only being held need not wait for its points to be probed again.</summary>
    private bool StandsWhereItStood(BuildingInScene building) =>
        building.initialized
        && building.Transform.Position == InitialBuildingPosition
        && building.Transform.Rotation == InitialBuildingRotation;

    private void RehomeHomeless()
    {
        foreach (var bokko in chickenHandler.Chickens)
        {
            if (
                !bokko.isAssigned || gameController.Buildings.ElementAtOrDefault(bokko.AssignedCoopID) is not { ID: -1 }
            )
                continue;

            // The deletion was allowed by a sum that counts top-level bonuses, so every coop may look full here.
            if ((gameController.GrabEmptyCoop() ?? gameController.GrabAllEggStorage().FirstOrDefault()) is not { } coop)
                return;

            bokko.AssignedCoopID = coop.ID;
            AIManager.instance?.OnChangeCoop(bokko.ID, coop.ID);
            coop.UpdateUsedAmount(1, Building.GiveType.Space);
        }
    }
}
