/*
 * Ties three volume sliders to their preferences and to the audio channels behind the UI handler.
 * A moved slider goes through Store, which saves and applies its value; at launch Restore runs the
 * other way, from preference to slider to channel.
 */
namespace Wumple.Game.Interface;

public sealed partial class OptionsWindow
{
    public Slider MusicSlider = null!;

    /// <summary>Labelled "Effects".</summary>
    public Slider UISlider = null!;

    /// <summary>Labelled "Ambience".</summary>
    public Slider SoundEffectSlider = null!;

    public void SetMusicVolume() => Store(MusicSlider, OptionKeys.MusicVolume, AudioType.Music);

    public void SetUISoundsVolume() => Store(UISlider, OptionKeys.EffectsVolume, AudioType.SFX);

    public void SetSFXVolume() => Store(SoundEffectSlider, OptionKeys.AmbienceVolume, AudioType.Ambient);

    /// <summary>
    /// With a handler of another type nothing is applied, though Store has already kept the
    /// preference.
    /// </summary>
    public void SetAudioLevels(AudioType type, float value) =>
        (uiHandler as WumpleUIHandler)?.OnAudioLevelChanged(type, value);

    private void LoadVolumes()
    {
        Restore(UISlider, OptionKeys.EffectsVolume, AudioType.SFX);
        Restore(SoundEffectSlider, OptionKeys.AmbienceVolume, AudioType.Ambient);
        Restore(MusicSlider, OptionKeys.MusicVolume, AudioType.Music);
    }

    private void ListenToSliders()
    {
        MusicSlider.ValueChanged += _ => SetMusicVolume();
        UISlider.ValueChanged += _ => SetUISoundsVolume();
        SoundEffectSlider.ValueChanged += _ => SetSFXVolume();
    }

    private void Restore(Slider slider, string key, AudioType type)
    {
        // Set silently, so that a reload with listeners attached does not store the value again.
        slider.SetValueWithoutNotify(Preferences.GetFloat(key));
        SetAudioLevels(type, slider.Value);
    }

    private void Store(Slider slider, string key, AudioType type)
    {
        Preferences.SetFloat(key, slider.Value);
        SetAudioLevels(type, slider.Value);
    }
}
