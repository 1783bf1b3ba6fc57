namespace Wumple.Game.Progression;

// Which step comes next, and what showing it does.
public sealed partial class WumpleTutorialManager
{
    private const float FarmViewZoom = 10f;
    private static readonly Vector3 FarmViewOffset = new(0, 0, 3);

    /// <summary>The camera's pose for the welcome; the rotation is in Euler angles.</summary>
    public Vector3 cameraInitialPosition = new(3.5f, 0, 2);

    public Vector3 cameraInitalRotation;
    public float cameraInitialZoom = 1f;

    private TutorialTipContainer activeContainer = new([], "");
    private int currentTipIndex;
    private bool shownCoop;
    private bool shownFeederDrinker;

    /// <summary>The step on screen, or the one that was last.</summary>
    public TutorialDataHolder? activeTip { get; private set; }

    /// <summary>
    /// The topic's extra tip waits while an event runs, whose results would be lost behind it, and once the
    /// tutorial is over, while the player is busy.
    /// </summary>
    private bool MayInterrupt => !_game.eventActive && !(tutorialComplete && PlayerIsBusy);

    /// <summary>
    /// A tip locks the interface, so behind a window it could neither be read nor let that window close. The building
    /// shop leaves the panel clear.
    /// </summary>
    private bool PlayerIsBusy =>
        InTutorial && tutorialPanel.IsShowing || _game.inHatchSequence || uiHandler.windowOpen && !wumpleShop.IsShowing;

    /// <summary>Shows the first extra tip on a topic that is due. Buildings ask every frame.</summary>
    /// <returns>Whether one was shown.</returns>
    public bool EnableTip(int statIndex)
    {
        if (tuteExtraComplete || _game is not { finishedLoad: true })
            return false;

        tuteExtraComplete = displayedTips.Count == saves.Count;
        if (!MayInterrupt || FindExtraTip(statIndex) is not { } tip)
            return false;

        EnableTip(tip);
        OnPlayerTapInfo();
        return true;
    }

    /// <summary>Shows one step of a group, if it is due.</summary>
    public void EnableTip(string containerName, int id)
    {
        var tip = newTips.TryGetValue(containerName, out var group)
            ? Array.Find(group.tips, tip => tip.id == id)
            : null;
        if (tip is not null && CheckTip(tip, checkStat: false))
            EnableTip(tip);
    }

    /// <summary>The player clicked the guide: the panel comes back with the step that is due.</summary>
    public void OnPlayerTapInfo()
    {
        ActivatePanel();
        tutorialPanel.ShowPastLock();
        if (activeTip is null)
            return;

        tutorialPanelAnimator.SetTrigger(EntranceOf(activeTip));
        EnableTip(activeTip);
        InTutorial = true;
        ShowBubble(false);
    }

    /// <summary>The next arrow was pressed. A step that waits for a purchase has none.</summary>
    public void OnPlayerNextInfo()
    {
        if (activeTip is null || !NextArrow.ActiveSelf)
            return;

        if (activeTip.id == TutorialSteps.Welcome)
            LeaveWelcome();
        if (activeTip.buildingToBePlaced == CatalogueRows.FirstCoop)
            shopButton?.ScaleButton();
        FinishNaming();

        var next = activeContainer.tips.ElementAtOrDefault(++currentTipIndex);
        if (next is not null && CheckTip(next, checkStat: true))
        {
            EnableTip(next);
        }
        else if (!CheckTips(fromStart: false))
        {
            // The last words of a group stay up while the next main step waits for its cue, with nothing to press.
            NextArrow.SetActive(false);
            StandDown(hidePanel: tutorialComplete || next is not null);
            return;
        }

        tutorialPanelAnimator.ResetTrigger(StartTrigger);
        if (!activeTip.IsPlacement)
            MovePanelToTop();
    }

    /// <summary>Draws the camera back from a close-up, and leaves it to the player.</summary>
    public void ShowWholeFarm()
    {
        var farmView = FarmBoundsHandler.Current.CurrentFarmBounds.Center + FarmViewOffset;
        _game.ZoomLockCamera(FarmViewZoom);
        _game.LerpCameraToPositionAndRotation(farmView, Quaternion.Identity, false);
    }

    public void OnTapEgg()
    {
        if (tutorialPanel.IsShowing)
            OnPlayerNextInfo();
    }

    public void OnNextPanel(bool confirm)
    {
        if (confirm)
            OnPlayerNextInfo();
    }

    /// <summary>A click on a coop, a feeder or a drinker brings up its tip.</summary>
    /// <returns>False: the click goes on to select the building.</returns>
    public bool OnClick(SceneObject objectHit)
    {
        if (objectHit.GetCachedComponent<BuildingInScene>()?.myBuilding is not WumpleStorageBuilding storage)
            return false;

        if (storage.storageType == WumpleStorageBuilding.StorageType.Space)
            shownCoop |= EnableTip(TutorialSteps.CoopTopic);
        else if (storage.storageType == WumpleStorageBuilding.StorageType.Food)
            shownFeederDrinker |= EnableTip(TutorialSteps.FeederTopic);

        uiHandler.AllowWindowToOpen(uiHandler.infoRing.WindowIndex);
        if (shownCoop && shownFeederDrinker || tuteExtraComplete)
            _game.onClick -= OnClick;
        return false;
    }

    /// <summary>Whether a step is due; with <paramref name="checkStat"/>, extra tips never are.</summary>
    private bool CheckTip(TutorialDataHolder tip, bool checkStat) =>
        !displayedTips.ContainsKey(tip.id)
        && (tip.requiredTuteStepCompleted == -1 || displayedTips.ContainsKey(tip.requiredTuteStepCompleted))
        && IsForThisDevice(tip.forMobile)
        && (!checkStat || tip.IsMainStep);

    /// <summary>Shows the next main step that is due. With no main step left at all, completes the tutorial.</summary>
    /// <param name="fromStart">The farm has just loaded, so what earlier steps unlocked is unlocked again.</param>
    private bool CheckTips(bool fromStart)
    {
        if (tutorialComplete)
            return false;

        foreach (var group in newTips.Values)
        {
            foreach (var (position, step) in group.tips.Index())
            {
                if (fromStart && step is { beenDisplayed: true, buildingToBePlaced: >= 0 })
                    UnlockAgain(step.buildingToBePlaced);
                if (!CheckTip(step, checkStat: true))
                    continue;

                (activeContainer, currentTipIndex) = (group, position);
                EnableTip(step);
                if (
                    fromStart
                    && Awaits(CatalogueRows.FirstIncubator)
                    && _buildings.HasBuilding(CatalogueRows.FirstIncubator)
                )
                    OnBuildingPlaced(CatalogueRows.FirstIncubator);
                return true;
            }
        }

        if (newTips.Values.All(group => group.containerComplete))
            OnCompleteTutorial();
        return false;
    }

    private TutorialDataHolder? FindExtraTip(int statIndex)
    {
        foreach (var group in newTips.Values)
        {
            foreach (var tip in group.tips)
            {
                if (tip.forStatIndex == statIndex && CheckTip(tip, checkStat: false))
                    return tip;
            }
        }

        return null;
    }

    private void EnableTip(TutorialDataHolder tip)
    {
        activeTip = tip;
        uiHandler.LockUI(false);
        if (tip.id == TutorialSteps.Naming)
            farmNameInput.SceneObject.SetActive(true);
        else
            FinishNaming();

        if (tip.IsPlacement)
            AskForPurchase(tip.buildingToBePlaced);
        else if (!tip.beenDisplayed)
            Tell(tip);

        ShowInPanel(tip);
        uiHandler.LockUI(true);
    }

    private void Tell(TutorialDataHolder tip)
    {
        MarkShown(tip);
        if (tip.id == TutorialSteps.Welcome)
            Welcome();
        else
            tutorialPanelAnimator.SetTrigger(TopTrigger);
    }

    private void Welcome()
    {
        _game.ZoomLockCamera(cameraInitialZoom);
        _game.LerpCameraToPositionAndRotation(cameraInitialPosition, Quaternion.Euler(cameraInitalRotation), true);
        ActivatePanel();
        tutorialPanel.Show();
        uiHandler.ToggleMoreInfoUI();
        tipBookButton?.ScaleButton();
    }

    private void LeaveWelcome()
    {
        ShowWholeFarm();
        tutorialPanelAnimator.SetTrigger(TopTrigger);
        StopPulsing(tipBookButton);
    }

    /// <summary>Puts the name field away if it is up. Left empty, it keeps the name that the farm has.</summary>
    private void FinishNaming()
    {
        if (!farmNameInput.SceneObject.ActiveSelf)
            return;

        farmNameInput.SceneObject.SetActive(false);
        if (!XmlText.ShowsNothing(farmNameInput.Text))
            _game.CompleteFarmRename(farmNameInput.Text);
    }
}
