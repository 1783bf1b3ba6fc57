/*
 * Applies the graphics options and keeps them in step with their controls. LoadGraphics copies
 * stored choices into the toggles and the renderer; afterwards each changed control calls its own
 * method, which stores the new state and applies it. The coop lights depend on the quality level
 * as well, so a change of level works them out again.
 */
namespace Wumple.Game.Interface;

public sealed partial class OptionsWindow
{
    private const int LowestQualityWithLights = 3;
    /// <summary>
    /// Both numbers index postProfile, so they must follow its order, and the array needs at least
    /// two entries or loading throws.
    /// </summary>
    private const int AmbientOcclusionEffect = 0;
    private const int BloomEffect = 1;

    /// <summary>Lists the quality levels.</summary>
    public Dropdown dropDown = null!;

    public Toggle ShadowToggle = null!;
    public Toggle bloomToggle = null!;
    public Toggle AOToggle = null!;

    /// <summary>Its object is hidden, so its caption belongs under it.</summary>
    public Toggle tiltShiftToggle = null!;

    public Toggle ultraFastModeToggle = null!;
    public Toggle coopNightLight = null!;

    /// <summary>Ambient occlusion, then bloom.</summary>
    public PostEffect[] postProfile = [];

    private TiltShift? tiltShiftComponent;

    private static bool QualityAllowsLights => Quality.Level >= LowestQualityWithLights;

    public void SetQualityLevel(int value)
    {
        Quality.Level = value;
        // Assigned after the level, so the toggle has the last word on shadows.
        Quality.Shadows = ShadowToggle.IsOn;
        // Ultra fast mode calls this method too, so the dropdown has to be brought in line,
        // silently to avoid a second call.
        dropDown.SetValueWithoutNotify(value);
        RestoreCoopLights();
        SwitchCoopLights();
    }

    public void ToggleShadows() => Quality.Shadows = Store(ShadowToggle, OptionKeys.Shadows);

    public void ToggleBloom() => postProfile[BloomEffect].Enabled = Store(bloomToggle, OptionKeys.Bloom);

    public void ToggleAO() =>
        postProfile[AmbientOcclusionEffect].Enabled = Store(AOToggle, OptionKeys.AmbientOcclusion);

    public void ToggleCoopLights()
    {
        // Store stands first so that the choice is kept even if the level forbids lights: switched
        // on at level 2, the preference is on but the flag off, and level 3 then turns the lights
        // on.
        CoopNightLights = Store(coopNightLight, OptionKeys.CoopNightLights) && QualityAllowsLights;
        SwitchCoopLights();
    }

    /// <summary>The effect is for a farm without the mobile mark.</summary>
    public void ToggleTiltShift()
    {
        if (WumpleGameController.instance == null || WumpleGameController.onMobile == 1)
            return;

        var isOn = Store(tiltShiftToggle, OptionKeys.TiltShift);
        tiltShiftComponent?.Enabled = isOn;
    }

    /// <summary>Switches off all that costs time. The mode itself is not stored.</summary>
    public void ToggleUltraFastMode()
    {
        if (!ultraFastModeToggle.IsOn)
            return;

        // Assigning IsOn notifies, unlike SetValueWithoutNotify, so each toggle that changes runs
        // its own method. Shadows must be off before SetQualityLevel reads their toggle.
        AOToggle.IsOn = tiltShiftToggle.IsOn = bloomToggle.IsOn = ShadowToggle.IsOn = false;
        SetQualityLevel(Quality.Lowest);
    }

    private static void SwitchCoopLights()
    {
        if (CoopNightLights)
            BuildingManager.instance?.TurnLightsOn();
        else
            BuildingManager.instance?.TurnAllLightsOff();
    }

    private void LoadGraphics()
    {
        dropDown.SetValueWithoutNotify(Quality.Level);
        Quality.Shadows = Restore(ShadowToggle, OptionKeys.Shadows);
        postProfile[BloomEffect].Enabled = Restore(bloomToggle, OptionKeys.Bloom);
        postProfile[AmbientOcclusionEffect].Enabled = Restore(AOToggle, OptionKeys.AmbientOcclusion);
        // Stays off until a farm scene loads, when OnSceneLoaded calls ToggleTiltShift.
        tiltShiftComponent?.Enabled = false;
        tiltShiftToggle.SceneObject.SetActive(false);
        RestoreCoopLights();
    }

    /// <summary>A low quality level overrules the stored choice, and leaves it stored.</summary>
    private void RestoreCoopLights()
    {
        CoopNightLights = Preferences.GetFlag(OptionKeys.CoopNightLights) && QualityAllowsLights;
        // Silent, because a notification at a low level would store the forced off over the
        // player's choice.
        coopNightLight.SetValueWithoutNotify(CoopNightLights);
    }

    private void ListenToGraphicsControls()
    {
        dropDown.ValueChanged += SetQualityLevel;
        ShadowToggle.ValueChanged += _ => ToggleShadows();
        bloomToggle.ValueChanged += _ => ToggleBloom();
        AOToggle.ValueChanged += _ => ToggleAO();
        tiltShiftToggle.ValueChanged += _ => ToggleTiltShift();
        ultraFastModeToggle.ValueChanged += _ => ToggleUltraFastMode();
        coopNightLight.ValueChanged += _ => ToggleCoopLights();
    }
}
