namespace Wumple.Game.Progression;

// The steps that wait for a purchase. Each unlocks its item, and one placement locks it again.
public sealed partial class WumpleTutorialManager
{
    /// <summary>The first egg hatches this many times sooner than any other.</summary>
    private const int FirstEggSpeed = 6;

    /// <summary>The building definition that is marked unlocked along with the first feeder's.</summary>
    private const int FeederCompanionDefinition = 7;

    private bool feederPlaced;
    private bool waterPlaced;

    private static ItemDatabase Catalogue => WumpleItemDatabase.Instance;

    public void OnBuildingPlaced(WumpleBuilding building)
    {
        if (InTutorial)
            OnBuildingPlaced(building.objectID);
    }

    /// <param name="buildingId">A catalogue row, or <see cref="TutorialSteps.EggPurchase"/>.</param>
    public void OnBuildingPlaced(int buildingId)
    {
        if (tutorialComplete || activeTip is not { } step)
            return;

        if (buildingId >= 0)
            Catalogue.LockObject(buildingId);
        if (buildingId == CatalogueRows.FirstIncubator && Awaits(buildingId))
            MovePanel(MiddleTrigger, instead: TopTrigger);
        if (step.buildingToBePlaced >= 0)
            StopPulsing(shopButton);
        PutSelectionAway();

        if (!Satisfies(step, buildingId))
            return;

        if (buildingId == TutorialSteps.EggPurchase)
            WatchFirstEgg();
        MarkShown(step);

        if (!CheckTips(fromStart: false))
            StandDown(hidePanel: true);
        else if (Awaits(TutorialSteps.EggPurchase))
            MovePanelToMiddle();
        else if (!activeTip.IsPlacement)
            MovePanelToTop();
    }

    private bool Awaits(int item) => activeTip?.buildingToBePlaced == item;

    private bool Satisfies(TutorialDataHolder step, int placed) =>
        (step.buildingToBePlaced, placed) switch
        {
            (CatalogueRows.FirstFeeder, CatalogueRows.FirstFeeder or CatalogueRows.FirstDrinker) => CompletesPair(
                placed
            ),
            (CatalogueRows.FirstIncubator, TutorialSteps.EggPurchase) => true,
            var (awaited, _) => awaited == placed,
        };

    /// <summary>One step asks for a feeder and a drinker, in either order.</summary>
    private bool CompletesPair(int placed)
    {
        feederPlaced |= placed == CatalogueRows.FirstFeeder || _buildings.HasBuilding(CatalogueRows.FirstFeeder);
        waterPlaced |= placed == CatalogueRows.FirstDrinker || _buildings.HasBuilding(CatalogueRows.FirstDrinker);
        if (feederPlaced && waterPlaced)
            return true;

        Catalogue.UnLockObject(feederPlaced ? CatalogueRows.FirstDrinker : CatalogueRows.FirstFeeder);
        return false;
    }

    private void AskForPurchase(int item)
    {
        if (item == TutorialSteps.EggPurchase)
        {
            Catalogue.UnLockObject(CatalogueRows.NormalEgg);
            SelectIncubator();
            uiHandler.AllowWindowToOpen(eggShop.itemSlot.WindowIndex);
            eggShop.Show();
        }
        else if (Catalogue.GetObject(item) is WumpleBuilding building)
        {
            UnlockForStep(item);
            wumpleShop.Open(building.buildingCategory);
        }
    }

    /// <summary>The egg shop sells to the selected building, and the player may have clicked another since.</summary>
    private void SelectIncubator()
    {
        if (Find.All<BuildingInScene>().FirstOrDefault(placed => placed.myBuilding is WumpleIncubator) is { } incubator)
            _game.currentHitOBj = incubator.SceneObject;
    }

    private static void UnlockForStep(int item)
    {
        Catalogue.UnLockObject(item);
        if (item == CatalogueRows.FirstFeeder)
            Catalogue.UnLockObject(CatalogueRows.FirstDrinker);
    }

    private static void UnlockAgain(int item)
    {
        UnlockForStep(item);
        var definitions = GameController.Current.BaseBuildings;
        definitions[item].Unlocked = true;
        if (item == CatalogueRows.FirstFeeder)
            definitions[FeederCompanionDefinition].Unlocked = true;
    }

    /// <summary>During the tutorial nothing else closes the ring or takes the highlight off a building.</summary>
    private void PutSelectionAway()
    {
        uiHandler.infoRing.HidePastLock();
        if (_game.currentHitOBj != null && _game.currentHitOBj.GetCachedComponent<BuildingInScene>() is { } selected)
            selected.currentRenderer.Material = ConstructionHandler.Current.BuildingNormalMaterial;
        uiHandler.LockUI(true);
    }

    private void WatchFirstEgg()
    {
        eggShop.HidePastLock();
        _game.UnlockCamera();
        ChickenHandler.Current.IncubatingEggs[0].CalculateHatchTime(0, FirstEggSpeed);
        _game.cameraManager.SwitchTargetCam(true, _game.currentHitOBj?.Transform);
    }
}
