namespace Wumple.Game.Farm;

// A purchase: from the ghost in the middle of the screen to a building that is paid for.
public sealed partial class ConstructionHandler
{
    /// <summary>For developers: lets the farm grow past its building limit.</summary>
    public bool debugRemoveBuildingCap;

    /// <summary>For developers: shows whether the building limit holds.</summary>
    public TextLabel? t;

    /// <summary>Puts a ghost of a definition on the ground in the middle of the screen.</summary>
    public void StartBuilding(int buildingID, bool fromShop)
    {
        if (IsConstructing)
            return;

        CurrentBuildingID = buildingID;
        var definition = gameController.BaseBuildings[buildingID];
        var ghost = gameController.BuildingTemplates[definition.TemplatePointID].DefaultTemplate.Instantiate();
        if (GroundUnder(Vector2.Truncate(Application.ScreenSize / 2f)) is { } ground)
            ghost.Transform.Position = ground;

        PickUp(ghost.RequireComponent<BuildingInScene>(), definition, fromShop);
    }

    /// <summary>
    /// Removes the ghost, or pays for it and makes it a building. A ghost that the cash no longer covers stays held;
    /// one that finds no slot is removed.
    /// </summary>
    /// <returns>Whether a building was made.</returns>
    public bool StopBuilding(bool cancel)
    {
        if (CurrentBuildingInScene is not { initialized: false } ghost || CurrentBuilding is not { } definition)
            return false;

        if (cancel)
        {
            LetGo();
            ghost.SceneObject.SetActive(false);
            ghost.SceneObject.Destroy();
            return false;
        }
        if (gameController.CurrentCash < definition.CurrCost)
        {
            WumpleAlertManager.Current.OnClickAlert(WumpleGameController.NotEnoughCash);
            return false;
        }
        if (FindSlot() is not { } slot)
        {
            var alerts = WumpleAlertManager.Current;
            alerts.OnActivateAlert(alerts.GetAlert(AlertKeys.BuildingLimit).Filled(gameController.Buildings.Length));
            return StopBuilding(cancel: true);
        }

        LetGo();
        Commit(ghost, definition, slot);
        return true;
    }

    public void ToggleBuildingLimit()
    {
        debugRemoveBuildingCap = !debugRemoveBuildingCap;
        t?.Text = "Building Limit: " + (debugRemoveBuildingCap ? "Off" : "On");
    }

    /// <summary>The player's first building, and the first few after the tutorial, come with a tip.</summary>
    private static void OfferTip(int slot)
    {
        if (slot == 0)
            WumpleTutorialManager.instance?.EnableTip(TutorialSteps.CoopTopic);
        else if (slot is 4 or 7)
            WumpleTutorialManager.instance?.EnableTip(TutorialSteps.FeederTopic);
    }

    /// <summary>The first free slot. The slots grow as far as the building limit allows.</summary>
    private int? FindSlot()
    {
        var free = Array.FindIndex(gameController.Buildings, record => record is null or { ID: -1 });
        if (free >= 0)
            return free;

        var (length, limit) = (gameController.Buildings.Length, BuildingManager.Current.maxBuildings);
        if (length >= limit && !debugRemoveBuildingCap)
            return null;

        var grown = length + BuildingManager.SlotsPerGrowth;
        Array.Resize(ref gameController.Buildings, length < limit ? Math.Min(grown, limit) : grown);
        return length;
    }

    private void Commit(BuildingInScene building, Building definition, int slot)
    {
        var record = new Building { ID = slot, PublicFacingName = definition.Name };
        record.SetToDefault(definition);
        record.StartDrains();
        gameController.Buildings[slot] = record;
        SetBuildingName(record.BaseBuildingID);

        building.thisBuilding = record;
        (building.myBuilding.objectArrayIndex, building.myBuilding.objectName) = (slot, record.PublicFacingName);
        gameController.inScene.Add(building);
        SetDown(building);

        OfferTip(slot);
        gameController.CalcAllResources();
        building.Initialize();

        gameController.RemoveCash(definition.CurrCost);
        definition.ChangeAmount(+1);

        Grid.instance?.UpdateGrid();
        OnConstruct?.Invoke(CurrentBuildingID, building);
    }
}
