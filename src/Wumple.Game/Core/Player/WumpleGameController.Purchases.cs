namespace Wumple.Game.Core;

public sealed partial class WumpleGameController
{
    public const string NotEnoughCash = "Not Enough Cash!";

    /// <summary>The catalogue row of the purchase that is under way.</summary>
    private int currentItemID = -1;

    /// <summary>The building whose deletion has been asked for once.</summary>
    private IObject? currentDeletingObject;

    public string GetItemPrice(IObject item) => GameController.FormatNumber((long)item.currentCost);

    public bool HasEnoughCash(float amount) => amount <= Economy.CurrentCash;

    /// <param name="itemID">A catalogue row; or, from the ring, a negative number to collect or refill.</param>
    public void OnBuyItem(int itemID)
    {
        if (itemID < 0)
        {
            TendSelectedBuilding();
            return;
        }

        if (Catalogue.GetObject(itemID) is not { isLocked: false } item)
            return;

        if (!HasEnoughCash(item.currentCost))
            Refuse(NotEnoughCash);
        else if (item is WumpleBuilding building)
            OfferBuilding(building);
        else if (item is WumpleEgg egg)
            OfferEgg(egg);
    }

    public void OnBuyEgg(bool confirm)
    {
        uiHandler.AllowWindowToOpen(InfoRing.WindowIndex);
        InfoRing.CompleteEggBuy(SelectedBuilding);
        if (confirm && SelectedBuilding != null)
            Economy.chickenHandler.BuyEggFromRarity((Chicken.ChickenRarity)currentItemID);
    }

    public void CollectEggs(WumpleStorageBuilding coop)
    {
        var eggs = coop.currentStorageAmount;
        coop.currentStorageAmount = 0;
        Economy.SellEggs(eggs, coop.objectArrayIndex);

        // A coop's alert is its floating egg button, which must go back to its pool.
        Economy.GetBuildingInScene(coop.objectArrayIndex)?.HideBuildingAlert();
    }

    public float GetRefilCost(WumpleStorageBuilding storage) => Economy.GetBuildingRefilCost(Placed(storage));

    public void RefillBuilding(WumpleStorageBuilding storage)
    {
        if (!Economy.RefillBuilding(Placed(storage)))
        {
            Refuse(NotEnoughCash);
            return;
        }

        storage.currentStorageAmount = storage.maxStorageAmount;
        Economy.GetBuildingInScene(storage.objectArrayIndex)?.HideResourceAlert();
    }

    /// <summary>Deletes a building at the second request, or at the first if the options say so.</summary>
    public void OnDeleteItem(IObject? item)
    {
        if (constructionHandler.IsConstructing())
        {
            constructionHandler.OnConfirmDeny(false);
            return;
        }
        if (InSequence || WumpleTutorialManager.InTutorial || !CanDeleteBuilding(item as WumpleBuilding))
            return;

        if (OptionsWindow.SkipDeletion || item == currentDeletingObject)
        {
            // What goes is the building that was asked about, wherever the selection has wandered since.
            currentHitOBj = Economy.GetBuildingInScene(((WumpleBuilding)item!).objectArrayIndex)?.SceneObject;
            OnDeleteBuilding(true);
            return;
        }

        WumpleAlertManager.Current.OnActivateAlert(AlertKeys.ConfirmDeletion, forceShow: true);
        currentDeletingObject = item;
    }

    /// <summary>Tells the player why not, when a building cannot go.</summary>
    public bool CanDeleteBuilding(WumpleBuilding? building)
    {
        var objection = building switch
        {
            WumpleIncubator { incubatingEgg: not null } => "You can't delete this!",
            WumpleStorageBuilding storage when !FarmStatManager.Current.CanDeleteBuilding(storage) =>
                $"Not Enough {storage.storageType}!",
            _ => null,
        };
        if (objection is not null)
            Refuse(objection);
        return building is not null && objection is null;
    }

    public void OnDeleteBuilding(bool confirm)
    {
        if (!confirm || SelectedBuilding is not { myBuilding: { } record } building)
            return;

        currentDeletingObject = null;
        BuildingManager.Current.RemoveBuilding(record);
        Economy.constructionHandler.StartBuildingEdit(building, building.thisBuilding);
        Economy.constructionHandler.DeleteBuilding();
        constructionHandler.OnBuildingDeSelected();
        InfoRing.Hide();
        currentHitOBj = prevObject = null;
    }

    /// <summary>Buys a building's next level, or an incubator's next speed step; false when that cannot be had.</summary>
    public bool OnUpgradeBuilding(int slot)
    {
        if (BuildingManager.Current.GetBuilding(slot) is not { } record)
            return false;

        // Cash spent before the first egg is bought could never be earned back.
        if (WumpleTutorialManager.InTutorial)
        {
            Refuse("Not yet!");
            return false;
        }

        var building = Placed(record);
        var isIncubator = record is WumpleIncubator;
        if (!isIncubator && building.AtMaxLevel)
            return false;
        if (!CanPay(isIncubator ? building.Multiplier.MultiCurrCost : building.LevelCurrCost))
            return false;

        if (isIncubator)
            Economy.UpgradeBuildingMulti(building, takeCash: true);
        else
            Economy.UpgradeBuilding(building, takeCash: true);
        Economy.GetBuildingInScene(slot)?.OnUpgrade();
        return true;
    }

    /// <summary>Buys the next farm level; false, with the player told why, when the cash falls short.</summary>
    public bool OnUpgradeFarm()
    {
        if (!CanPay(farmHandler.CurrentLevelCost))
            return false;

        farmHandler.UpgradeBounds();
        Catalogue.UnLockObject(farmHandler.CurrentFarmLevel);
        cameraManager.UpdateBounds();
        return true;
    }

    public void OnTutorialComplete()
    {
        foreach (var row in CatalogueRows.UnlockedByTutorial)
            Catalogue.UnLockObject(row);
    }

    private static Building Placed(WumpleBuilding record) => Economy.Buildings[record.objectArrayIndex]!;

    /// <summary>Tells the player when the cash falls short.</summary>
    private static bool CanPay(long price)
    {
        if (Economy.CurrentCash < price)
            Refuse(NotEnoughCash);
        return Economy.CurrentCash >= price;
    }

    private void TendSelectedBuilding()
    {
        if (!InfoRing.IsShowing || constructionHandler.IsConstructing())
            return;

        if (SelectedBuilding?.myBuilding is not WumpleStorageBuilding storage)
            return;
        if (storage.storageType == WumpleStorageBuilding.StorageType.Space)
            CollectEggs(storage);
        else
            RefillBuilding(storage);
    }

    private void OfferBuilding(WumpleBuilding building)
    {
        if (WumpleTutorialManager.InTutorial)
            uiHandler.AllowWindowToOpen(InfoRing.WindowIndex);
        if (constructionHandler.BuyBuilding(building))
            currentHitOBj = constructionHandler.currentSelectedObject;
    }

    /// <summary>An egg's row has the number of its rarity.</summary>
    private void OfferEgg(WumpleEgg egg)
    {
        if (SelectedBuilding is not { isIncubator: true } incubator)
            return;

        if (!Economy.chickenHandler.CanBuyEgg(egg) || !incubator.ShowEggNew((Chicken.ChickenRarity)egg.objectID))
            return;

        // Only now: a click on an egg that is refused must not change what the standing question buys.
        currentItemID = egg.objectID;
        Ask(OnBuyEgg);
    }
}
