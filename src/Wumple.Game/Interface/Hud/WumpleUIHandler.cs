namespace Wumple.Game.Interface;

/// <summary>
/// The game's window manager. It lives as long as the run, and switches the interface between the main menu, the farm,
/// an event and a bokko's preview. The front controller tells it everything; it asks the game nothing.
/// </summary>
public sealed partial class WumpleUIHandler : OrvaneUIHandler
{
    private const float MenuMusicFadeSeconds = 3.5f;
    private const string GateSignName = "GateCanvas";

    /// <summary>A scene whose name contains this is the main menu.</summary>
    public string mainMenuName = "MainMenu";

    /// <summary>A scene whose name contains this is the farm.</summary>
    public string mainSceneName = "DebugChickenScene";

    public SceneObject loadPanel = null!;

    /// <summary>Takes the trigger "FinishLoad", whose clip must end by hiding the load panel.</summary>
    public Animator loadPanelAnimator = null!;

    public SceneObject mainMenuUI = null!;

    /// <summary>The farm's HUD. It is hidden during an event and behind a bokko's preview.</summary>
    public SceneObject mainSceneUI = null!;

    /// <summary>What the menu and the farm share; hidden only behind the logo.</summary>
    public SceneObject persistentUI = null!;

    public SceneObject eventUI = null!;

    /// <summary>Shown around the preview of a bokko that was picked in the bokko menu.</summary>
    public SceneObject chickenMenuSelectedUI = null!;

    /// <summary>The main menu's window, which opens whenever no other is open there.</summary>
    public UIWindow menuItemWindow = null!;

    /// <summary>Handed to the tutorial of each farm, with the field in which it asks for a name.</summary>
    public UIWindow tutorialPanel = null!;

    public TextField farmNameInput = null!;

    public UIWindow infoRing = null!;

    /// <summary>Written by the event that is running.</summary>
    public TextLabel eventScoreText = null!;

    public TextLabel eventTimerText = null!;

    /// <summary>The name on the farm's gate.</summary>
    private TextLabel? farmName;

    private bool inLogoSplash = true;

    /// <summary>The main menu's group or the farm's.</summary>
    public SceneObject? currentActiveUI { get; private set; }

    public bool inMainMenu { get; private set; }

    public TiltShift? tiltShift { get; private set; }

    /// <summary>The launch has ended on the main menu.</summary>
    public void LoadMainMenuStartup()
    {
        if (inLogoSplash)
        {
            WumpleAudioManager.instance?.SetUIHandler(this);
            persistentUI.SetActive(true);
            inLogoSplash = false;
        }

        ShowGroup(mainMenuUI);
        inMainMenu = true;
        Sounds.PlayMusic(PlayAt.MainMenu, MenuMusicFadeSeconds);
        Sounds.PlayAmbience(AmbientType.BackgroundAmbient);
    }

    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name.Contains(mainMenuName))
            EnterMainMenu();
        if (scene.Name.Contains(mainSceneName))
            EnterFarm();
    }

    public void OnLoadMainMenu() => loadPanel.SetActive(true);

    public void OnLoadingScene() => inMainMenu = false;

    public void OnFinishLoading()
    {
        if (WumpleSaveLoader.newGame)
            loadPanel.SetActive(false);
        else
            loadPanelAnimator.SetTrigger("FinishLoad");
    }

    public void PlayerBegunEvent()
    {
        LockUI(false);
        CloseAllWindows();
        mainSceneUI.SetActive(false);
        mainMenuUI.SetActive(false);
        eventUI.SetActive(true);
        LockUI(true);
    }

    public void EventEnded()
    {
        ShowGroup(mainSceneUI);
        LockUI(false);
    }

    public void OnBokkoMenuBokkoSelected() => ShowPreviewControls(true);

    public void OnBokkoMenuBokkoDeSelected() => ShowPreviewControls(false);

    public void OnRenameFarm(string newName)
    {
        if (farmName != null)
            farmName.Text = newName;
    }

    public void OnAudioLevelChanged(AudioType type, float value) =>
        WumpleAudioManager.instance?.OnChageAudioLevel(type, value);

    public void SetTiltShift(TiltShift effect) => tiltShift = effect;

    protected override void OnCreate()
    {
        mainSceneUI.SetActive(false);
        mainMenuUI.SetActive(false);
        persistentUI.SetActive(false);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        SceneManager.Current.SceneLoaded += OnSceneLoaded;
        itemDatabase = WumpleItemDatabase.Instance;
        CollectExtraButtons();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ExpireClickAlert();
        if (!inMainMenu)
        {
            SlideShopContent();
            CountCash();
        }
        else if (currentOpenWindow == null)
        {
            menuItemWindow.Open();
        }
    }

    protected override void OnDestroy() => SceneManager.Current.SceneLoaded -= OnSceneLoaded;

    private void EnterMainMenu()
    {
        ClearTheDesk();
        gameController = null;
        LoadMainMenuStartup();
        WumpleItemDatabase.Instance.ResetItems();
        loadPanel.SetActive(false);
    }

    private void EnterFarm()
    {
        ClearTheDesk();
        gameController = WumpleGameController.Current;
        farmName = Find.Named(GateSignName)?.GetComponentInChildren<TextLabel>();
        WumpleTutorialManager.Current.SetTutorialPanel(tutorialPanel);
        WumpleTutorialManager.Current.farmNameInput = farmNameInput;
        WumpleConstructionHandler.Current.SetInfoRing((InfoRingUI)infoRing);
        ShowGroup(mainSceneUI);
        inMainMenu = false;
        Sounds.PlayAmbience(AmbientType.BackgroundAmbient);
    }

    /// <summary>No window, lock or question passes from one scene to the next.</summary>
    private void ClearTheDesk()
    {
        LockUI(false);
        AllowWindowToOpen(-1);
        CloseAllWindows();
        (currentOpenWindow, prevOpenWindow) = (null, null);
        (currentUIAction, canOverrideUIAction) = (null, true);
        chickenMenuSelectedUI.SetActive(false);
        ShowHatchControls(false);
    }

    private void ShowGroup(SceneObject group)
    {
        currentActiveUI = group;
        mainMenuUI.SetActive(group == mainMenuUI);
        mainSceneUI.SetActive(group == mainSceneUI);
        eventUI.SetActive(false);
    }

    private void ShowPreviewControls(bool shown)
    {
        mainSceneUI.SetActive(!shown);
        chickenMenuSelectedUI.SetActive(shown);
    }
}
