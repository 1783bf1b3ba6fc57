/*
 * Checks that the options window applies a setting the moment its control changes, stores it, and
 * restores it at the next launch. Launch builds a window with the controls it works on, and the
 * tests change those controls and read the results from Quality, Preferences and the static
 * properties of OptionsWindow. A relaunch of the world followed by a second Launch stands in for
 * starting the game again, so what survives must have come from storage.
 */
using Wumple.Engine.Graphics;
using Wumple.Engine.Storage;
using Wumple.Engine.UI;
using Wumple.Game.Interface;
using Wumple.UIFramework;

namespace Wumple.Tests.Game.Interface;

public sealed class OptionsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Settings_apply_at_once_and_again_at_the_next_launch()
    {
        var options = Launch();
        // These are the values with nothing stored yet, so the changes below really differ from
        // them.
        Assert.Equal((0.5f, true, false), (options.MusicSlider.Value, Quality.Shadows, OptionsWindow.SkipHatching));

        options.MusicSlider.Value = 0.25f;
        options.skipHatch.IsOn = true;
        options.bloomToggle.IsOn = false;
        Assert.True(OptionsWindow.SkipHatching);
        _world.Relaunch();
        // The controls are new objects here; the old window's values can reach them only through
        // what was saved.
        options = Launch();

        Assert.Equal((0.25f, true), (options.MusicSlider.Value, OptionsWindow.SkipHatching));
        // The order is that of postProfile: ambient occlusion was left on, bloom was switched off.
        Assert.Equal([true, false], options.postProfile.Select(effect => effect.Enabled));
    }

    [Fact]
    public void Ultra_fast_mode_drops_the_effects_and_the_night_lights_but_remembers_the_lights()
    {
        // Set before the launch, so that the fall to level 0 below is a real change.
        Quality.Level = Quality.Highest;
        var options = Launch();
        Assert.True(OptionsWindow.CoopNightLights);

        options.ultraFastModeToggle.IsOn = true;
        Assert.Equal((0, false, false), (Quality.Level, Quality.Shadows, OptionsWindow.CoopNightLights));
        // One flag still set among the three would fail this, so all of them must be stored as
        // off.
        Assert.False(Preferences.GetFlag("AO") || Preferences.GetFlag("Bloom") || Preferences.GetFlag("ShadowsOn"));

        options.SetQualityLevel(3);
        // Nobody touched the night light toggle. Leaving the fast mode brings the lights back
        // because their setting was only overruled, not overwritten.
        Assert.True(OptionsWindow.CoopNightLights);
    }

    private OptionsWindow Launch()
    {
        // One empty object serves for every panel and button, as these tests look only at settings
        // and not at what is shown.
        var blank = new SceneObject("Blank");
        _world.Spawn(new OrvaneUIHandler());
        return _world.Spawn(
            new OptionsWindow
            {
                graphicsPanel = blank,
                audioPanel = blank,
                gamePlayPanel = blank,
                saveGameButton = blank,
                exitGame = blank,
                mainMenuButton = blank,
                graphicsSelectImage = new(),
                audioSelectImage = new(),
                gameplaySelectImage = new(),
                MusicSlider = new() { Track = new() },
                UISlider = new() { Track = new() },
                SoundEffectSlider = new() { Track = new() },
                ShadowToggle = new(),
                bloomToggle = new(),
                AOToggle = new(),
                tiltShiftToggle = new SceneObject("Tilt-shift").Add(new Toggle()),
                ultraFastModeToggle = new(),
                skipHatch = new(),
                skipDeleteMessage = new(),
                coopNightLight = new(),
                dropDown = new()
                {
                    Options = [.. Quality.Names],
                    Caption = new(),
                    Popup = blank,
                    List = blank,
                    BuildRow = (_, _) => blank,
                },
                postProfile = [new AmbientOcclusion(), new Bloom()],
            }
        );
    }
}
