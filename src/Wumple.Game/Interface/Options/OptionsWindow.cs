/*
 * Runs the options window: its tabs, its gameplay switches, and the order in which all settings
 * come to life. OnCreate fills in missing preferences, loads every control from them, and only
 * then attaches the listeners. From there a changed control stores its value and applies it at
 * once. Skip and night-light flags live in one per-launch State, reached through static
 * properties, so other code can read them without a reference to the window. Scene loads decide
 * whether the farm-only buttons show and whether tilt shift may run.
 */
namespace Wumple.Game.Interface;

/// <summary>
/// The player's settings, in three tabs. They are read from the preferences at launch, and stored and applied as they
/// change. The window listens to its controls itself.
/// </summary>
public sealed partial class OptionsWindow : UIWindow
{
    public SceneObject graphicsPanel = null!;
    public SceneObject audioPanel = null!;
    public SceneObject gamePlayPanel = null!;
    public Image graphicsSelectImage = null!;
    public Image audioSelectImage = null!;
    public Image gameplaySelectImage = null!;

    /// <summary>The colour of a tab that is not selected.</summary>
    public Color normalColor = Color.White;

    public Color SelectedColor = Color.White;

    // These three show only on a farm.
    public SceneObject saveGameButton = null!;
    public SceneObject exitGame = null!;
    public SceneObject mainMenuButton = null!;

    /// <summary>Part of the farm scene's name.</summary>
    public string mainSceneName = SceneNames.Farm;

    /// <summary>Part of the main-menu scene's name.</summary>
    public string mainMenuName = "Menu";

    public Toggle skipHatch = null!;
    public Toggle skipDeleteMessage = null!;

    public static bool SkipHatching
    {
        get => PerLaunch.Of<State>().SkipHatching;
        set => PerLaunch.Of<State>().SkipHatching = value;
    }

    public static bool SkipDeletion
    {
        get => PerLaunch.Of<State>().SkipDeletion;
        set => PerLaunch.Of<State>().SkipDeletion = value;
    }

    /// <summary>
    /// The effective state, not the stored choice: it is on only if the preference is on and the
    /// quality level allows lights.
    /// </summary>
    public static bool CoopNightLights
    {
        get => PerLaunch.Of<State>().CoopNightLights;
        set => PerLaunch.Of<State>().CoopNightLights = value;
    }

    /// <summary>Shows a tab: 0 graphics, 1 audio, 2 gameplay.</summary>
    public override void Open(int index)
    {
        ReadOnlySpan<(SceneObject Panel, Image Tab)> tabs =
        [
            (graphicsPanel, graphicsSelectImage),
            (audioPanel, audioSelectImage),
            (gamePlayPanel, gameplaySelectImage),
        ];
        // An index outside 0 to 2 leaves the current tab showing.
        if (index < 0 || index >= tabs.Length)
            return;

        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Panel.SetActive(i == index);
            tabs[i].Tab.Color = i == index ? SelectedColor : normalColor;
        }
    }

    /// <summary>Gives every missing setting its default.</summary>
    public void CheckPrefs()
    {
        // Switches are written as floats here but read with GetFlag, which has to take 1 as on and
        // 0 as off.
        ReadOnlySpan<(string Key, float Value)> defaults =
        [
            (OptionKeys.EffectsVolume, 1f),
            (OptionKeys.AmbienceVolume, 1f),
            (OptionKeys.MusicVolume, 0.5f),
            (OptionKeys.Shadows, 1),
            (OptionKeys.Bloom, 1),
            (OptionKeys.AmbientOcclusion, 1),
            (OptionKeys.TiltShift, 1),
            (OptionKeys.SkipHatching, 0),
            (OptionKeys.SkipDeletion, 0),
            (OptionKeys.CoopNightLights, 1),
        ];
        foreach (var (key, value) in defaults)
        {
            // A key that exists is left alone, so the player's own value survives each launch.
            if (!Preferences.HasKey(key))
                Preferences.SetFloat(key, value);
        }
    }

    /// <summary>
    /// Needs CheckPrefs first, since a missing key has no default of its own here. It also applies
    /// what it reads, and can run again without storing anything.
    /// </summary>
    public void LoadSettings()
    {
        LoadGraphics();
        SkipHatching = Restore(skipHatch, OptionKeys.SkipHatching);
        SkipDeletion = Restore(skipDeleteMessage, OptionKeys.SkipDeletion);
        LoadVolumes();
    }

    /// <summary>
    /// Flips nothing itself: it copies the toggle's present state to the preference and the flag,
    /// so a second call changes nothing.
    /// </summary>
    public void ToggleHatchSkip() => SkipHatching = Store(skipHatch, OptionKeys.SkipHatching);

    public void ToggleSkipDeletion() => SkipDeletion = Store(skipDeleteMessage, OptionKeys.SkipDeletion);

    public void ToggleMainSceneObject(bool on)
    {
        saveGameButton.SetActive(on);
        exitGame.SetActive(on);
        mainMenuButton.SetActive(on);
    }

    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        // Names are matched by part, and the menu is tested first, so a name holding both parts
        // counts as the menu. A scene that matches neither changes nothing.
        if (scene.Name.Contains(mainMenuName))
        {
            ToggleMainSceneObject(false);
            tiltShiftComponent?.Enabled = false;
        }
        else if (scene.Name.Contains(mainSceneName))
        {
            ToggleMainSceneObject(true);
            ToggleTiltShift();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Looked up before LoadSettings, which switches the effect off; it stays null if there is
        // no camera manager, and later uses then skip it.
        tiltShiftComponent = Find.First<WumpleCameraManager>()?.GetTiltShift();
        CheckPrefs();
        LoadSettings();
        Open(0);
        ToggleMainSceneObject(false);

        // Listeners come after loading, so that setting up the controls cannot write to the
        // preferences.
        ListenToGraphicsControls();
        ListenToSliders();
        skipHatch.ValueChanged += _ => ToggleHatchSkip();
        skipDeleteMessage.ValueChanged += _ => ToggleSkipDeletion();
        SceneManager.Current.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Not on disabling: the window must hear of scenes while it is closed, too.</summary>
    protected override void OnDestroy() => SceneManager.Current.SceneLoaded -= OnSceneLoaded;

    private static bool Restore(Toggle toggle, string key)
    {
        toggle.SetValueWithoutNotify(Preferences.GetFlag(key));
        return toggle.IsOn;
    }

    /// <summary>
    /// Returns the state it stored, so a caller can save and apply in one expression.
    /// </summary>
    private static bool Store(Toggle toggle, string key)
    {
        Preferences.SetFlag(key, toggle.IsOn);
        return toggle.IsOn;
    }

    /// <summary>
    /// Its fields start as false and hold the real choices only once LoadSettings has run.
    /// </summary>
    private sealed class State
    {
        public bool SkipHatching;
        public bool SkipDeletion;
        public bool CoopNightLights;
    }
}
