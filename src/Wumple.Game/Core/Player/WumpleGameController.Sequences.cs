namespace Wumple.Game.Core;

public sealed partial class WumpleGameController
{
    /// <summary>The camera's zoom while the egg shop is open.</summary>
    public float eggShopSequenceZoomValue = 3f;

    /// <summary>An egg is being cracked open, or its bokko welcomed.</summary>
    public bool inHatchSequence;

    /// <summary>The egg shop is open, with the camera on its incubator.</summary>
    public bool inIncubatorSequence;

    /// <summary>The bokko that stands still while its panel is open.</summary>
    private ChickenAI? currentSelectedInMenu;

    private CameraFraming? _framingBeforePreview;

    private static bool SkipsHatching =>
        OptionsWindow.SkipHatching && WumpleTutorialManager.instance is not { tutorialComplete: false };

    public bool InSequence => inHatchSequence || inIncubatorSequence;

    private InfoRingUI InfoRing => constructionHandler.infoRing!;

    /// <summary>Turns the camera on the selected incubator. False when the tap should crack the egg instead.</summary>
    public bool OnHatchingEgg()
    {
        if (inHatchSequence || SkipsHatching)
            return false;

        var incubator = currentHitOBj;
        var staysLocked = inIncubatorSequence;
        if (staysLocked)
            uiHandler.LockUI(false);
        else
            constructionHandler.OnBuildingDeSelected();
        uiHandler.CloseAllWindows();
        if (staysLocked)
            uiHandler.LockUI(true);

        currentHitOBj = prevObject = incubator;
        cameraManager.SwitchTargetCam(true, incubator?.Transform);
        inHatchSequence = true;
        return true;
    }

    public void OnEggHatched()
    {
        // The option may have been switched on in mid-sequence, which must still come to its end.
        if (SkipsHatching && !inHatchSequence)
        {
            // The new bokko stands in the nest, under the ring that the tap left open: it goes, with the selection.
            if (!inIncubatorSequence && currentHitOBj != null)
            {
                constructionHandler.OnBuildingDeSelected();
                InfoRing.Hide();
                currentHitOBj = prevObject = null;
            }
            return;
        }

        Ask(OnConfirmEggHatch);
        uiHandler.OnHatchedEgg();
    }

    public void OnConfirmEggHatch(bool confirm)
    {
        inHatchSequence = false;
        if (!confirm)
            return;

        uiHandler.LockUI(false);
        cameraManager.SwitchTargetCam(false, null);
        if (WumpleTutorialManager.Current.EnableTip(TutorialSteps.HatchTopic))
            MakeWayForTip();
        if (inIncubatorSequence)
        {
            uiHandler.OpenPrevWindow();
            uiHandler.LockUI(true);
        }
        if (WumpleTutorialManager.InTutorial)
            uiHandler.AllowWindowToOpen(uiHandler.bokkoHatchStats.WindowIndex);

        uiHandler.OnConfirmedEggHatch();
        Economy.chickenHandler.FinishedHatchingChicken();
    }

    public void OnEggShopOpened()
    {
        if (currentHitOBj == null)
            return;

        LerpCameraToPositionAndRotation(currentHitOBj.Transform.Position + Vector3.Forward, Quaternion.Identity, true);
        ZoomLockCamera(eggShopSequenceZoomValue);
        InfoRing.Open();
        inIncubatorSequence = true;
        uiHandler.LockUI(true);
    }

    public void OnEggShopClosed()
    {
        if (!inIncubatorSequence)
            return;

        uiHandler.LockUI(false);
        inIncubatorSequence = false;
        UnlockCamera();

        var incubator = currentHitOBj != null ? currentHitOBj : prevObject;
        InfoRing.CompleteEggBuy(incubator == null ? null : incubator.GetCachedComponent<BuildingInScene>());
        if (SelectedBuilding?.myBuilding is { } record)
            InfoRing.OpenBuilding(record, false);
    }

    public void ToggleCamera() => cameraManager.ToggleCamera();

    public void LerpCameraToPositionAndRotation(Vector3 position, Quaternion rotation, bool lockCamera) =>
        cameraManager.LerpCameraToPositionAndRotation(position, rotation, lockCamera);

    public void ZoomLockCamera(float zoom) => cameraManager.ZoomLockCamera(zoom);

    public void UnlockCamera() => cameraManager.UnlockCamera();

    /// <summary>Shows a bokko of the menu as a model that can be turned and tickled.</summary>
    public void OnBokkoSelectedInMenu(int index, bool legendary)
    {
        var record = legendary ? AIManager.Current.GetLegendaryBokko(index) : AIManager.Current.GetBokko(index);
        if (record is null)
            return;

        // Re-homing follows from here, and needs the yes/no question and the clicks on coops to itself.
        PutDownEverything();
        uiHandler.OnBokkoMenuBokkoSelected();
        _framingBeforePreview ??= cameraManager.Framing;
        LerpCameraToPositionAndRotation(Vector3.Zero, Quaternion.Identity, lockCamera: true);
        ZoomLockCamera(cameraManager.zoomBounds.Y / 2f);
        var look = record is LegendaryBokko legend ? legend.prefabIndex : record.bokkoMaterialID;
        bokkoSelectedHolder.OnInitialize(look, record.rarity);
    }

    public void OnBokkoUnSelectedInMenu()
    {
        bokkoSelectedHolder.OnClose();
        UnlockCamera();
        if (_framingBeforePreview is { } framing)
            cameraManager.CutTo(framing);
        _framingBeforePreview = null;
        uiHandler.OnBokkoMenuBokkoDeSelected();
    }

    /// <summary>Holds a bokko still for its panel, and lets go of the one before.</summary>
    public void OnActivateBokkoCam(WumpleBokko record)
    {
        DeactivateBokkoCam();
        currentSelectedInMenu = AIManager.Current.GetBokkoInScene(record);
        currentSelectedInMenu?.ChickieSelectedInMenu();
    }

    public void DeactivateBokkoCam()
    {
        if (currentSelectedInMenu != null)
            currentSelectedInMenu.ChickieDeSelectedInMenu();
        currentSelectedInMenu = null;
    }

    public void StartRotateSelectedBokko(bool right) => bokkoSelectedHolder.StartRotateSelectedBokko(right);

    public void StopRotateSelectedBokko() => bokkoSelectedHolder.StopRotateSelectedBokko();

    /// <summary>A bokko that is out counts as welcomed; an egg that is still whole waits for later.</summary>
    private void BreakOffHatch()
    {
        if (!inHatchSequence)
            return;

        if (uiHandler.bokkoHatchStats.IsShowing)
        {
            OnConfirmEggHatch(true);
            return;
        }

        inHatchSequence = false;
        cameraManager.SwitchTargetCam(false, null);
    }

    /// <summary>The tutorial goes on after a hatch: the egg shop gives way to the ring, and the tip holds the interface.</summary>
    private void MakeWayForTip()
    {
        UnlockCamera();
        uiHandler.LockUI(false);
        InfoRing.Open();
        OnEggShopClosed();
        uiHandler.LockUI(true);

        // The tip speaks of the bokko and its coop, and the close-up shows only the empty nest.
        WumpleTutorialManager.Current.ShowWholeFarm();
    }
}
