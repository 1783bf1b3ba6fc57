namespace Wumple.Game.Interface;

/// <summary>The window that lists the save slots, and starts, loads, converts or deletes a farm in one of them.</summary>
public sealed class MainMenuSlots : UIWindow
{
    private const string EmptySlotName = "New Game";
    private const string NoValue = "--";

    /// <summary>Asks whether to convert an older save.</summary>
    public UIWindow oldSaveWindow = null!;

    public UIWindow deleteSaveWarningWindow = null!;

    /// <summary>In the warning, names the farm that would go.</summary>
    public TextLabel? doomedFarmName;

    /// <summary>One row for each save slot, in order.</summary>
    public Slot[] slots = [];

    public SceneObject loadPanel = null!;

    /// <summary>The name of the main-menu scene.</summary>
    public string mainMenuName = "";

    /// <summary>The number of the slot that was last chosen for loading or deletion.</summary>
    private int currentSlot;

    private bool isLoadingScene;
    private bool hasConverted;

    /// <summary>An older save waits, and the player has not been asked since the window opened.</summary>
    private bool isOfferDue;

    public void LoadSlots()
    {
        ShowRows();
        isOfferDue = !hasConverted && WumpleSaveLoader.GetSlots().Any(slot => slot.convertSave);
    }

    /// <param name="slotIndex">The slot's number, from 1.</param>
    public void LoadGame(int slotIndex)
    {
        if (isLoadingScene)
            return;

        currentSlot = slotIndex;
        var isEmpty = WumpleSaveLoader.GetSlots()[slotIndex - 1].IsEmpty;
        if (!(isEmpty ? WumpleSaveLoader.OnNewGame(slotIndex) : WumpleSaveLoader.OnLoad(slotIndex)))
        {
            ShowRows();
            return;
        }

        this.Hide();
        LoadScene();
    }

    public void LoadScene()
    {
        (uiHandler as WumpleUIHandler)?.OnLoadingScene();
        loadPanel.SetActive(true);
        SceneManager.Current.SceneLoaded += SceneLoaded;
        WumpleAudioManager.instance?.StopAudioSources();
        VeskSceneLoader.UnloadLoadScene(mainMenuName, SceneNames.Farm, LoadSceneMode.Additive, makeActive: true);
        isLoadingScene = true;
    }

    /// <param name="index">The slot's number, from 1.</param>
    public override void OnDeleteItem(int index)
    {
        if (isLoadingScene || WumpleSaveLoader.GetSlots()[index - 1].IsEmpty)
            return;

        currentSlot = index;
        doomedFarmName?.Text = WumpleSaveLoader.GetSlots()[index - 1].saveName;
        Ask(deleteSaveWarningWindow, OnDelete);
    }

    public void OnDelete(bool confirm)
    {
        deleteSaveWarningWindow.Hide();
        if (confirm && WumpleSaveLoader.OnDeleteSlot(currentSlot))
            ShowRows();
    }

    public void OnConvertSave(bool confirm)
    {
        oldSaveWindow.Hide();
        if (!confirm)
            return;

        WumpleSaveLoader.ConvertSave();
        hasConverted = true;
        ShowRows();
    }

    public override void OnWindowOpening()
    {
        base.OnWindowOpening();
        LoadSlots();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LoadSlots();
    }

    /// <summary>The offer waits for a frame of its own: a window cannot be opened while another's opening is under way.</summary>
    protected override void OnFrame()
    {
        if (!isOfferDue || !this.IsShowing)
            return;

        isOfferDue = false;
        Ask(oldSaveWindow, OnConvertSave);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WumpleSaveLoader.onTrouble += ShowTrouble;
    }

    protected override void OnDestroy()
    {
        WumpleSaveLoader.onTrouble -= ShowTrouble;
        SceneManager.Current.SceneLoaded -= SceneLoaded;
    }

    private void SceneLoaded(Scene scene, LoadSceneMode mode)
    {
        isLoadingScene = false;
        SceneManager.Current.SceneLoaded -= SceneLoaded;
    }

    /// <summary>On a farm, the farm's own controller does the telling.</summary>
    private void ShowTrouble(string trouble)
    {
        if (WumpleGameController.instance == null)
            (uiHandler as WumpleUIHandler)?.OpenClickAlert(trouble);
    }

    private void Ask(UIWindow question, Action<bool> onAnswer)
    {
        question.Show();
        uiHandler.SetUIAction(onAnswer, overrideUIAction: true, canBeOverriden: true);
    }

    private void ShowRows()
    {
        foreach (var (row, slot) in slots.Zip(WumpleSaveLoader.GetSlots()))
            row.Show(slot);
    }

    /// <summary>The labels of one row.</summary>
    public sealed class Slot
    {
        public TextLabel farmName = null!;
        public TextLabel bokkosField = null!;
        public TextLabel happinessField = null!;
        public TextLabel farmLevelField = null!;

        /// <summary>Hidden while there is nothing to delete.</summary>
        public SceneObject? deleteButton;

        internal void Show(SaveSlot slot)
        {
            var hasFarm = slot is { IsEmpty: false, IsRefused: false, convertSave: false };
            deleteButton?.SetActive(slot is { IsEmpty: false, convertSave: false });
            farmName.Text = slot.IsEmpty ? EmptySlotName : slot.saveName;
            farmLevelField.Text = hasFarm ? $"{slot.data.farmLevel}" : NoValue;
            happinessField.Text = hasFarm ? $"{slot.data.currentHappiness}" : NoValue;
            bokkosField.Text = hasFarm && slot.data.bokkoCount != 0 ? $"{slot.data.bokkoCount}" : NoValue;
        }
    }
}
