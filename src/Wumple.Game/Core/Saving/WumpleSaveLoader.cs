namespace Wumple.Game.Core;

/// <summary>
/// Owns the save slots and the record of the farm in play, and outlives every scene. While a farm starts it hands the
/// record to the savable components a few frames apart; from then on it saves the farm every minute.
/// </summary>
public sealed partial class WumpleSaveLoader : Component
{
    /// <summary>The frame counter wraps after this count, which ends the rest that follows a save.</summary>
    private const int LastCount = 10;

    private const int FramesBetweenLoads = 5;

    public int maxSlots = 3;

    /// <summary>Seconds between autosaves.</summary>
    public float autoSaveTime = 60f;

    private float lastAutoSave;
    private bool justSaved;
    private int frameCount;

    /// <summary>The next savable component to load.</summary>
    private int currentIndex;

    /// <summary>Part of the farm failed to load, so what is in play must not replace what is in the file.</summary>
    private bool isPartlyLoaded;

    public static event Action? onSaving
    {
        add => Shared.OnSaving += value;
        remove => Shared.OnSaving -= value;
    }

    public static event Action? onSaveComplete
    {
        add => Shared.OnSaveComplete += value;
        remove => Shared.OnSaveComplete -= value;
    }

    /// <summary>Carries a short text for the player when a file could not be read, written or deleted.</summary>
    public static event Action<string>? onTrouble
    {
        add => Shared.OnTrouble += value;
        remove => Shared.OnTrouble -= value;
    }

    public static WumpleSaveLoader? instance => Singleton<WumpleSaveLoader>.Instance;

    public static WumpleSaveLoader Current => Singleton<WumpleSaveLoader>.Required;

    public static string dataPath => Application.DataFolder;

    /// <summary>The record of the farm in play.</summary>
    public static SaveData playerSaveData => Shared.Record;

    /// <summary>The farm's slot, as it stood when it was chosen.</summary>
    public static SaveSlot ActiveSlot => Shared.ActiveSlot;

    /// <summary>The time between the farm's last save and its loading.</summary>
    public static TimeSpan DateDifference => Shared.TimeAway;

    public static bool newGame => Shared.IsNewGame;

    /// <summary>What kept the last failed save from the disk; none before any failed.</summary>
    public static Exception? WhyNotSaved => Shared.WhyNotSaved;

    /// <summary>The number of the farm's slot.</summary>
    public int currentSlot { get; private set; } = -1;

    public bool finishedLoading { get; private set; }

    private static State Shared => PerLaunch.Of<State>();

    /// <summary>Components load and save in the order in which they register.</summary>
    public static void RegisterSavableObject(ISavableObject savable)
    {
        Shared.Savables.Add(savable);
        instance?.finishedLoading = false;
    }

    public static void OnMainMenuLoaded()
    {
        var loader = Current;
        Shared.Savables.Clear();
        (loader.currentIndex, loader.lastAutoSave, loader.isPartlyLoaded) = (0, 0f, false);
        loader.CheckSlots();
    }

    /// <summary>One frame of loading, or of waiting for the next autosave.</summary>
    public void StepFarm()
    {
        if ((justSaved || !finishedLoading) && ++frameCount > LastCount)
            (justSaved, frameCount) = (false, 0);

        if (finishedLoading)
            SaveWhenDue();
        else if (frameCount % FramesBetweenLoads == 0)
            LoadNext();
    }

    protected override void OnCreate()
    {
        if (!Singleton<WumpleSaveLoader>.Claim(this))
            return;

        SceneObject.KeepAcrossScenes();
        slots = new SaveSlot[maxSlots];
        CheckSlots();
        CheckOldVersion();
    }

    /// <summary>The population manager is the last part of a farm to arrive.</summary>
    protected override void OnFrame()
    {
        if (AIManager.instance != null && Shared.Savables.Count > 0)
            StepFarm();
    }

    private static void Tell(string trouble) => Shared.OnTrouble?.Invoke(trouble);

    private void SaveWhenDue()
    {
        var now = Time.SinceSceneLoad;
        if (lastAutoSave == 0f)
            lastAutoSave = now;
        if (now - lastAutoSave <= autoSaveTime)
            return;

        lastAutoSave = now;
        OnSave();
    }

    private void LoadNext()
    {
        try
        {
            Shared.Savables[currentIndex].OnLoad(Shared.Record);
        }
        catch
        {
            isPartlyLoaded = true;
            throw;
        }
        finally
        {
            finishedLoading = ++currentIndex >= Shared.Savables.Count;
        }
    }

    private sealed class State
    {
        public readonly List<ISavableObject> Savables = [];
        public SaveData Record;
        public SaveSlot ActiveSlot;
        public TimeSpan TimeAway;
        public bool IsNewGame;
        public Action? OnSaving;
        public Action? OnSaveComplete;
        public Action<string>? OnTrouble;
        public Exception? WhyNotSaved;
    }
}
