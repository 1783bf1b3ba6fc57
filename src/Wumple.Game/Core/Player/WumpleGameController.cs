namespace Wumple.Game.Core;

/// <summary>
/// Stands between the player and the farm: it routes clicks, buys, upgrades and deletes, conducts events and camera
/// sequences, and sees the farm in and out.
/// </summary>
public sealed partial class WumpleGameController : Component, ISavableObject, IGameController
{
    /// <summary>
    /// The saving indicator stays this long, in seconds: long enough to be read, however quickly the file was written.
    /// </summary>
    private const float SavingShownFor = 1.5f;

    /// <summary>The name of the main-menu scene.</summary>
    public string mainMenu = "";

    /// <summary>The saving indicator.</summary>
    public SceneObject? savePanel;

    public FarmBoundsHandler farmHandler = null!;
    public WumpleConstructionHandler constructionHandler = null!;

    private bool saving;
    private float timeSave;
    private bool isQuitting;

    /// <summary>The farm was saved on the way out, or the player chose to leave it unsaved.</summary>
    private bool isLeaving;

    /// <summary>Asks what to do when the farm could not be saved on the way out.</summary>
    private LeavingQuestion? leavingQuestion;

    public event Action? onReturnToMainMenu;

    public static WumpleGameController? instance
    {
        get => Singleton<WumpleGameController>.Instance;
        private set => Singleton<WumpleGameController>.Instance = value;
    }

    public static WumpleGameController Current => Singleton<WumpleGameController>.Required;

    /// <summary>1 once a farm has chosen the touch controls, which the mouse drives too; -1 before.</summary>
    public static int onMobile
    {
        get => PerLaunch.Of<State>().OnMobile;
        set => PerLaunch.Of<State>().OnMobile = value;
    }

    public bool finishedLoad { get; set; }

    public WumpleUIHandler uiHandler { get; private set; } = null!;

    public WumpleCameraManager cameraManager { get; private set; } = null!;

    public ChickenMenuSelectedBokkoHolder bokkoSelectedHolder { get; private set; } = null!;

    private static GameController Economy => GameController.Current;

    private static WumpleItemDatabase Catalogue => WumpleItemDatabase.Instance;

    /// <summary>Writes a span as "1h 0m 5s", "2m 5s" or "59s". Days count into the hours.</summary>
    public static string FromTimeSpan(TimeSpan span) =>
        span.TotalHours >= 1 ? $"{(long)span.TotalHours}h {span.Minutes}m {span.Seconds}s"
        : span.Minutes > 0 ? $"{span.Minutes}m {span.Seconds}s"
        : $"{Math.Max(span.Seconds, 0)}s";

    public void UpdateHappiness()
    {
        if (finishedLoad)
            uiHandler.UpdateHappinessUI(Economy.CurrentOverallHappiness);
    }

    public void OnUpdateStats()
    {
        if (!finishedLoad)
            return;

        UpdateHappiness();
        uiHandler.UpdateAvailableFood(Economy.CurrentFoodAvaliable);
        uiHandler.UpdateAvailableSpace(Economy.AvaliableSpace);
        uiHandler.UpdateAvailableWater(Economy.CurrentWaterAvaliable);
        uiHandler.UpdateBokkoAmount(Economy.chickenHandler.ChickenAmountTotal);
    }

    /// <summary>
    /// Shows the saving sign. It hears of a save only once the farm is on disk, so a save that fails shows no sign, and
    /// the alert that the loader raises is all that the player sees of it.
    /// </summary>
    public void OnSaving()
    {
        savePanel?.SetActive(true);
        saving = true;
        timeSave = Time.SinceSceneLoad;
    }

    public void ToMainMenu() => BackToMainMenu();

    /// <summary>Leaves the farm without saving it.</summary>
    public void BackToMainMenu()
    {
        if (!finishedLoad)
            return;

        WumpleAudioManager.instance?.StopAudioSources();
        finishedLoad = false;
        UnRegisterEvents();
        HandBackInterface();
        uiHandler.OnLoadMainMenu();
        onReturnToMainMenu?.Invoke();
        WumpleSaveLoader.OnMainMenuLoaded();
        farmHandler.OnGoToMainMenu();

        VeskSceneLoader.UnloadScene(SceneNames.Bokkos);
        VeskSceneLoader.UnloadLoadScene(SceneNames.Farm, mainMenu, LoadSceneMode.Additive, makeActive: true);
        VeskSceneLoader.OnLoadScene(SceneNames.Interface, LoadSceneMode.Additive);
    }

    /// <summary>
    /// Saves the farm, if it is one that may be saved, and ends the program. Should the disk refuse the save, the
    /// player is asked whether to try again or to leave without it.
    /// </summary>
    public void Quit()
    {
        if (!isQuitting && IsReadyToLeave())
            OnQuit();
    }

    public void OnQuit() => Application.Quit();

    /// <summary>
    /// The farm has been saved on the way out, or may not be saved, or the player chose to leave it. Otherwise the
    /// player is asked what to do, and the program goes on meanwhile.
    /// </summary>
    private bool IsReadyToLeave()
    {
        if (isLeaving || !finishedLoad)
            return true;
        if (leavingQuestion is { IsAsking: true })
            return false;

        if (WumpleSaveLoader.SaveNow() == SaveOutcome.Failed && leavingQuestion != null)
        {
            leavingQuestion.Ask(FileTrouble.Explain(WumpleSaveLoader.WhyNotSaved), OnLeavingAnswered);
            return false;
        }
        return isLeaving = true;
    }

    private void OnLeavingAnswered(bool tryAgain)
    {
        if (!tryAgain)
            isLeaving = true;
        Quit();
    }

    /// <summary>Every way out ends here. No one is asked any more: a farm that cannot be saved fails the exit.</summary>
    private void ShutDown()
    {
        if (isQuitting)
            return;

        isQuitting = true;
        UnRegisterEvents();
        AIManager.instance?.Shutdown();
        SteamAchievementHelper.Instance?.DisposeEverything();
        if (!isLeaving && finishedLoad && WumpleSaveLoader.SaveNow() == SaveOutcome.Failed)
            Application.Quit(exitCode: 1);
    }

    public void RegisterEvents()
    {
        Economy.weatherHandler.onWeatherChanged += OnWeatherChanged;
        PumpkinAttackEvent.instance.EventStarted += OnPumpkinSmashStartEvent;
        ChickenFind.instance.EventStarted += OnChickenFindStart;
        uiHandler.onButtonDown += OnUIButtonPressed;
        uiHandler.onButtonClicked += OnUIButtonPressed;
        uiHandler.onWindowClicked += OnUIWindowPressed;
    }

    public void UnRegisterEvents()
    {
        WumpleSaveLoader.onSaveComplete -= OnSaving;
        WumpleSaveLoader.onTrouble -= Refuse;
        Application.wantsToQuit -= IsReadyToLeave;
        WeatherHandler.instance?.onWeatherChanged -= OnWeatherChanged;
        PumpkinAttackEvent.instance.EventStarted -= OnPumpkinSmashStartEvent;
        ChickenFind.instance.EventStarted -= OnChickenFindStart;
        if (uiHandler == null)
            return;

        uiHandler.onButtonDown -= OnUIButtonPressed;
        uiHandler.onButtonClicked -= OnUIButtonPressed;
        uiHandler.onWindowClicked -= OnUIWindowPressed;
    }

    protected override void OnCreate()
    {
        instance = this;
        WumpleSaveLoader.onSaveComplete += OnSaving;
        WumpleSaveLoader.onTrouble += Refuse;
        Application.wantsToQuit += IsReadyToLeave;
        inputHandler = new PlayerInputHandler { maxClickLength = maxClickLength };
    }

    protected override void OnStart()
    {
        uiHandler = Find.Required<WumpleUIHandler>();
        WumpleSaveLoader.RegisterSavableObject(this);
        cameraManager = Find.Required<WumpleCameraManager>();
        cameraManager.Initialize(inputHandler);
        bokkoSelectedHolder = Find.Required<ChickenMenuSelectedBokkoHolder>();
        leavingQuestion = Find.First<LeavingQuestion>();
        RegisterEvents();
    }

    protected override void OnFrame()
    {
        if (!finishedLoad)
            return;

        if (saving && Time.SinceSceneLoad - timeSave > SavingShownFor)
            HideSavePanel();
        UpdateInput();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && finishedLoad)
            WumpleSaveLoader.OnSave();
    }

    protected override void OnApplicationFocus(bool focused) => OnApplicationPause(!focused);

    protected override void OnApplicationQuit() => ShutDown();

    protected override void OnDestroy()
    {
        UnRegisterEvents();
        instance = null;
    }

    /// <summary>Tells the player, in a pop-up at the pointer, why something did not happen.</summary>
    private static void Refuse(string reason) => WumpleAlertManager.instance?.OnClickAlert(reason);

    private void HideSavePanel()
    {
        savePanel?.SetActive(false);
        saving = false;
    }

    /// <summary>The interface outlives the farm, so no lock, question or sequence of this farm may stay in it.</summary>
    private void HandBackInterface()
    {
        HideSavePanel();
        if (eventActive)
            uiHandler.EventEnded();
        uiHandler.LockUI(false);
        uiHandler.AllowWindowToOpen(-1);
        DropQuestion();
    }

    private sealed class State
    {
        public int OnMobile = -1;
    }
}
