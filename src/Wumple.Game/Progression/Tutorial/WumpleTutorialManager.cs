namespace Wumple.Game.Progression;

/// <summary>
/// Leads a new farm through the main steps of the "Tutorial" table, and later shows the table's extra tips when the
/// game asks for them. While a step is on screen the interface is locked.
/// </summary>
public sealed partial class WumpleTutorialManager : Component, ISavableObject
{
    private const int AllDevices = 2;
    private const float MusicFadeSeconds = 1f;

    /// <summary>Builds the guide, an object with a <see cref="TutorialBokko"/>.</summary>
    public Template tutorialBokko = null!;

    /// <summary>Where the guide stands.</summary>
    public Transform spawnPos = null!;

    /// <summary>The steps by title, in the order in which the titles first appear in the table.</summary>
    public readonly OrderedDictionary<string, TutorialTipContainer> newTips = [];

    /// <summary>The steps shown on this farm, by ID.</summary>
    public readonly Dictionary<int, TutorialDataHolder> displayedTips = [];

    private readonly OrderedDictionary<int, TutorialSave> saves = [];

    private WumpleUIHandler uiHandler = null!;
    private WumpleGameController _game = null!;
    private BuildingManager _buildings = null!;
    private WumpleTipsUI tipsUIBook = null!;
    private ShopManager wumpleShop = null!;
    private ShopManager eggShop = null!;
    private UIWindow? wumpleShopReq;
    private UIWindow? eggShopReq;
    private UIButton? shopButton;
    private UIButton? tipBookButton;

    /// <summary>The player's own choice to skip hatching, while the tutorial overrules it.</summary>
    private bool? skipAnims;

    public static WumpleTutorialManager? instance
    {
        get => Singleton<WumpleTutorialManager>.Instance;
        private set => Singleton<WumpleTutorialManager>.Instance = value;
    }

    public static WumpleTutorialManager Current => Singleton<WumpleTutorialManager>.Required;

    /// <summary>A step is on screen, and the rest of the game holds back.</summary>
    public static bool InTutorial
    {
        get => PerLaunch.Of<State>().InTutorial;
        set => PerLaunch.Of<State>().InTutorial = value;
    }

    /// <summary>
    /// Whether a click on bare ground keeps what is selected: while a step waits for a building or an egg to be
    /// bought, whose ghost or incubator is the selection. At any other step the click clears it, as after the tutorial,
    /// so that a ring left up does not cover the next building that the guide points at.
    /// </summary>
    public static bool HoldsSelection => InTutorial && instance?.activeTip is { IsPlacement: true };

    /// <summary>Every main step has been shown.</summary>
    public bool tutorialComplete { get; set; }

    /// <summary>Every row has been shown, the extra tips too.</summary>
    public bool tuteExtraComplete { get; private set; }

    public TutorialBokko? tuteBokkoInScene { get; private set; }

    private IEnumerable<TutorialDataHolder> AllSteps => newTips.Values.SelectMany(group => group.tips);

    /// <summary>Groups copies of the rows that are meant for this device.</summary>
    public void LoadData(TutorialDataHolder[] rows)
    {
        foreach (var row in rows.Where(row => IsForThisDevice(row.forMobile)))
        {
            saves[row.id] = new TutorialSave { stepID = row.id, forMobile = row.forMobile };
            var earlier = newTips.TryGetValue(row.title, out var group) ? group.tips : [];
            newTips[row.title] = new TutorialTipContainer([.. earlier, new TutorialDataHolder(row)], row.title);
        }
    }

    /// <summary>Starts, resumes or skips the tutorial on a farm that has just loaded.</summary>
    public void EnableTurorial(bool fromStart)
    {
        if (WumpleSaveLoader.ActiveSlot.oldSave)
        {
            uiHandler.LockUI(false);
            tutorialComplete = true;
            GlobalEventManager.instance?.TutorialFinished();
            SetSaveComplete();
            OpenUpFarm();
        }
        else
        {
            SpawnGuide();
            skipAnims = OptionsWindow.SkipHatching;
            OptionsWindow.SkipHatching = false;
            if (CheckTips(fromStart: true))
            {
                OnPlayerTapInfo();
                Sounds.PlayMusic(PlayAt.Tutorial, MusicFadeSeconds);
            }
        }

        if (tutorialComplete)
            tutorialPanel.SceneObject.SetActive(false);
    }

    public void OnOpenTipBook() => tipsUIBook.OnChangeTipType(WumpleTipsUI.TipsTab);

    public SaveData OnSave(SaveData data)
    {
        data.tutorialSections = [.. saves.Values];
        return data;
    }

    public void OnLoad(SaveData data)
    {
        foreach (var section in data.tutorialSections)
        {
            var step = AllSteps.FirstOrDefault(step => step.id == section.stepID);
            if (step is not null && section.isCompleted && IsForThisDevice(section.forMobile))
                MarkShown(step);
        }

        shownFeederDrinker = displayedTips.ContainsKey(TutorialSteps.FeederTip);
        shownCoop = displayedTips.ContainsKey(TutorialSteps.CoopTip);
    }

    protected override void OnCreate()
    {
        instance = this;
        InTutorial = false;
        LoadData(WumpleDataHolder.Instance.TutorialData);
    }

    protected override void OnStart()
    {
        uiHandler = Find.Required<WumpleUIHandler>();
        eggShop = Find.All<ShopManager>().First(shop => shop.shopCategory == ObjectCategory.Egg);
        eggShopReq = eggShop.RequiredWindowOpened;
        wumpleShop = Find.All<ShopManager>().First(shop => shop.isBuildingShop);
        wumpleShopReq = wumpleShop.RequiredWindowOpened;
        shopButton = ButtonThatOpens(wumpleShop);
        tipsUIBook = Find.Required<WumpleTipsUI>();
        tipsUIBook.Clear();
        tipBookButton = ButtonThatOpens(tipsUIBook);
        farmNameInput.Text = "";
        farmNameInput.SceneObject.SetActive(false);

        _buildings = BuildingManager.Current;
        _buildings.onNewBuilding += OnBuildingPlaced;
        _game = WumpleGameController.Current;
        _game.onClick += OnClick;
        WumpleSaveLoader.RegisterSavableObject(this);
    }

    /// <summary>The interface outlives the farm, so a tutorial that is left halfway takes back what it did there.</summary>
    protected override void OnDestroy()
    {
        InTutorial = false;
        RestoreHatchSkipping();
        StopPulsing(shopButton);
        StopPulsing(tipBookButton);
        _buildings?.onNewBuilding -= OnBuildingPlaced;
        _game?.onClick -= OnClick;
    }

    private static bool IsForThisDevice(int forMobile) =>
        forMobile == AllDevices || forMobile == WumpleGameController.onMobile;

    /// <summary>The HUD's button for a window, rather than one of the window's own tabs.</summary>
    private static UIButton? ButtonThatOpens(UIWindow window) =>
        window
            .uiButtons.OfType<UIWindowButton>()
            .OrderBy(button => button.Transform.IsWithin(window.Transform))
            .FirstOrDefault();

    private static void StopPulsing(UIButton? button)
    {
        if (button != null && button.uiHandler != null)
            button.StopScaleButton();
    }

    private void SpawnGuide()
    {
        tuteBokkoInScene = tutorialBokko
            .Instantiate(spawnPos.Position, Quaternion.Identity, AIManager.Current.Transform)
            .RequireComponent<TutorialBokko>();
        tuteBokkoInScene.OnNewGame();
        _edgePointer = Find.First<TutorialBokkoFinder>();
        _edgePointer?.SetBokko(tuteBokkoInScene);
    }

    private void MarkShown(TutorialDataHolder step)
    {
        step.beenDisplayed = true;
        displayedTips[step.id] = new TutorialDataHolder(step);
        saves[step.id] = saves[step.id] with { isCompleted = true };
        if (step.id != TutorialSteps.Welcome)
            tipsUIBook.OnNewTutorialTip(step);
    }

    private void SetSaveComplete()
    {
        for (var i = 0; i < saves.Count; i++)
            saves.SetAt(i, saves.GetAt(i).Value with { isCompleted = true });
    }

    private void OnCompleteTutorial()
    {
        uiHandler.LockUI(false);
        tutorialComplete = true;
        tuteBokkoInScene?.SceneObject.SetActive(false);
        RestoreHatchSkipping();
        GlobalEventManager.instance?.TutorialFinished();
        tutorialPanel.Hide();
        wumpleShop.UpdateRequiredWindowOpen(wumpleShopReq);
        eggShop.UpdateRequiredWindowOpen(eggShopReq);
        OpenUpFarm();
        WumpleSaveLoader.OnSave();
        Sounds.Stop(AudioType.Music, PlayAt.Tutorial);
    }

    private void OpenUpFarm()
    {
        _game.OnTutorialComplete();
        _buildings.onNewBuilding -= OnBuildingPlaced;
    }

    private void RestoreHatchSkipping()
    {
        if (skipAnims is { } skip)
            OptionsWindow.SkipHatching = skip;
        skipAnims = null;
    }

    /// <summary>The steps that share a title, in table order.</summary>
    public readonly record struct TutorialTipContainer(TutorialDataHolder[] tips, string containerTitle)
    {
        /// <summary>Only extra tips are left to show.</summary>
        public bool containerComplete => Array.TrueForAll(tips, tip => tip.beenDisplayed || !tip.IsMainStep);
    }

    private sealed class State
    {
        public bool InTutorial;
    }
}
