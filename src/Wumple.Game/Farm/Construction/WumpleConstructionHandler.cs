namespace Wumple.Game.Farm;

/// <summary>The player's side of construction: buying from the shop, selecting a building, and the ring around it.</summary>
public sealed partial class WumpleConstructionHandler : Component
{
    private WumpleGameController gameController = null!;

    public static WumpleConstructionHandler? instance
    {
        get => Singleton<WumpleConstructionHandler>.Instance;
        private set => Singleton<WumpleConstructionHandler>.Instance = value;
    }

    public static WumpleConstructionHandler Current => Singleton<WumpleConstructionHandler>.Required;

    public ConstructionHandler handler { get; private set; } = null!;
    public InfoRingUI infoRing { get; private set; } = null!;

    /// <summary>The selected building, or the ghost.</summary>
    public SceneObject? currentSelectedObject => Selected?.SceneObject;

    /// <summary>The save object of <see cref="currentSelectedObject"/>.</summary>
    public WumpleBuilding? currentBuilding => Selected?.myBuilding;

    /// <summary>A ghost waits for the player's yes or no.</summary>
    public bool constructingFromShop { get; private set; }

    /// <summary>None once the building is deleted.</summary>
    private BuildingInScene? Selected
    {
        get => field.OrNull();
        set;
    }

    public void SetInfoRing(InfoRingUI ring) => infoRing = ring;

    public bool IsConstructing() => handler.CurrentBuilding is { ID: not -1 };

    public bool IsConstructing(IObject item) =>
        handler.CurrentBuilding is { ItemDatabaseIndex: not -1 and var row } && item.objectID == row;

    public bool CanPlace() => handler.CanPlace;

    /// <summary>Starts placing a catalogue item. Buying the item that is being placed confirms it instead.</summary>
    /// <returns>Whether a new ghost was put down.</returns>
    public bool BuyBuilding(WumpleBuilding obj)
    {
        EndBuildingEdit();
        if (constructingFromShop && handler.CurrentBuilding?.TemplatePointID == obj.buildingID)
        {
            if (!gameController.IsUIPressHeld)
                OnConfirmDeny(true);
            return false;
        }

        if (constructingFromShop)
            CancelBuilding();
        ClearSelection();

        var saved = (WumpleBuilding)obj.Clone();
        handler.StartBuilding(obj.buildingID, fromShop: true);
        Selected = handler.CurrentBuildingInScene!;
        Selected.myBuilding = saved;

        infoRing.OpenBuilding(saved, fromShop: true);
        gameController.uiHandler.SetUIAction(OnConfirmDeny, overrideUIAction: true, canBeOverriden: true);
        constructingFromShop = true;
        keptFromView = default;
        return true;
    }

    /// <summary>The answer to a purchase. A yes that cannot be carried out leaves the question standing.</summary>
    public void OnConfirmDeny(bool confirm)
    {
        if (!constructingFromShop)
            return;

        handler.CheckPlacement();
        if (!confirm)
            CancelBuilding();
        else if (handler.CanPlace)
            OnBuyBuilding();
        else
            Sounds.Refuse();

        // Without the override flag, the question outlives the answer that is being given.
        if (constructingFromShop)
            gameController.uiHandler.SetUIAction(OnConfirmDeny, overrideUIAction: false, canBeOverriden: true);
    }

    public void CancelBuilding()
    {
        handler.StopBuilding(cancel: true);
        EndPurchase();
    }

    public void OnBuyBuilding()
    {
        if (currentBuilding is not { } saved)
            return;

        var isBuilt = handler.StopBuilding(cancel: false);
        if (handler.IsConstructing)
            return;

        EndPurchase();
        if (!isBuilt)
            return;

        BuildingManager.Current.OnBuyBuilding(saved);
        WumpleAlertManager.Current.OnActivateAlert(AlertKeys.Bought(saved.objectID));
    }

    /// <summary>A click on a building selects it, unless it goes to a ready egg or a purchase is pending.</summary>
    public void OnBuildingSelected(SceneObject obj)
    {
        if (constructingFromShop || obj.GetCachedComponent<BuildingInScene>() is not { } building)
            return;

        if (Selected != null && Selected != building)
            OnBuildingDeSelected();

        // A hatch or the tutorial may have closed the ring of the building that is still selected.
        var mayReopen = !infoRing.IsShowing && !gameController.InSequence;
        if (building.OnSelected() || (Selected == building && !mayReopen))
            return;

        ClearSelection();
        Selected = building;
        infoRing.OpenBuilding(building.myBuilding, fromShop: false);
        building.currentRenderer.Material = handler.BuildingGoodMaterial;
    }

    /// <summary>The tutorial keeps its selection, and a purchase its ghost.</summary>
    public void OnBuildingDeSelected()
    {
        if (WumpleTutorialManager.HoldsSelection || constructingFromShop)
            return;

        // The guide locks the windows, which must not keep a ring up that the player has clicked away.
        if (WumpleTutorialManager.InTutorial)
            infoRing.HidePastLock();
        else
            infoRing.Hide();
        ClearSelection();
    }

    public void InfoRingOpenBokko(WumpleBokko bokko)
    {
        if (Selected != null)
            OnBuildingDeSelected();
        infoRing.OpenBokko(bokko);
    }

    public void ShowEggBuying(SceneObject egg) => infoRing.OpenEggBuy(egg);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() =>
        (handler, gameController) = (ConstructionHandler.Current, WumpleGameController.Current);

    private void EndPurchase()
    {
        constructingFromShop = movingBuilding = rotatingBuilding = false;
        infoRing.HidePastLock();
        ClearSelection();
    }

    private void ClearSelection()
    {
        EndBuildingEdit();
        Selected?.currentRenderer.Material = handler.BuildingNormalMaterial;
        Selected = null;
    }
}
