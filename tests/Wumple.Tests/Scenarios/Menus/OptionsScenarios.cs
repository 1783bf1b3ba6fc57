/*
 * Drives the options window and the ways of saving through clicks, drags and typing, then checks
 * both what the player sees and what reaches the disk. The option test compares the same values
 * before and after a relaunch, which separates taking effect from being kept. The save tests look
 * for the saving sign and read the slot's file directly. Save turns a name from WaysToSave into
 * the matching actions, so one test can cover each way with a disk that refuses and one that
 * accepts.
 */
using Wumple.Engine.Graphics;
using Wumple.Engine.Storage;
using Wumple.Game.Core;
using Wumple.Game.Interface;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class OptionsScenarios
{
    [Fact]
    public void Every_option_takes_effect_and_is_kept_across_a_relaunch()
    {
        using var game = new TestGame();
        // The order matters, since a tab's options can be clicked only while that tab is open.
        // Audio comes last and leaves the sliders on screen for the drags below.
        string[] clicks =
        [
            .. (string[])["Options", "Shadows", "Bloom", "Ambient occlusion", "Coop Lights", "Quality", "Good"],
            .. (string[])["Gameplay", "Skip hatching", "Remove without asking", "Audio"],
        ];
        foreach (var control in clicks)
            game.Player.Click(control);
        // The window was opened from the main menu, where there is no farm to save or to leave.
        Assert.False(game.Player.CanClick("Save") || game.Player.CanClick("Main Menu"));
        // Drags start at the middle, so 400 pixels to the right run to the full end (1), none stay
        // near 0.5, and 400 to the left run down to 0.
        Slide(game, "Music Volume", pixels: 400f);
        Slide(game, "Effects Volume", pixels: 0f);
        Slide(game, "Ambience Volume", pixels: -400f);
        game.Player.Click("Close");
        Assert.True(game.Player.CanClick("Slot 1"));

        AssertChanged();
        game.Relaunch();
        AssertChanged();

        static void AssertChanged()
        {
            Assert.Equal((3, false), (Quality.Level, Quality.Shadows));
            Assert.False(Find.Required<Bloom>().Enabled || Find.Required<AmbientOcclusion>().Enabled);
            Assert.True(OptionsWindow.SkipHatching && OptionsWindow.SkipDeletion && !OptionsWindow.CoopNightLights);
            Assert.Equal(1f, VolumeOf(AudioType.Music));
            Assert.Equal(0.5f, VolumeOf(AudioType.SFX), tolerance: 0.02f);
            Assert.Equal(0f, VolumeOf(AudioType.Ambient));
        }
    }

    [Fact]
    public void Exit_saves_the_farm_and_ends_the_game()
    {
        // Starting with 10 and adding 5 after the load means that the file can hold 15 only if
        // Exit saved the farm.
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        GameController.Current.AddCash(5);

        game.Player.Click("Options");
        game.Player.Click("Exit");
        Assert.Equal((true, 0), (game.World.HasQuit, game.World.ExitCode));
        Assert.Contains("<currentCash>15<", File.ReadAllText(SaveFolder.PathOf(1)));
    }

    [Fact]
    public void Save_and_a_new_farm_name_show_that_they_took()
    {
        using var game = TestGame.Load(Farms.Cosy);
        var player = game.Player;
        game.Run(2f);

        player.Click("Options");
        player.Click("Save");
        Assert.True(player.Sees("Saving"));
        // The sign must stay long enough to be read: still there after half a second, gone within
        // three more.
        game.Run(0.5f);
        Assert.True(player.Sees("Saving"));
        game.RunUntil(() => !player.Sees("Saving"), seconds: 3f);
        player.Click("Close");

        player.Click("Farm");
        player.Click("Rename");
        // The typed text is added to the name already in the field, so the check below looks just
        // for the ending.
        player.Type(" Hall");
        player.Click("Close");
        // Closing the window is what saves the new name; no save button is clicked here.
        Assert.True(player.Sees("Saving"));
        Assert.Contains("Hall</saveName>", File.ReadAllText(SaveFolder.PathOf(1)));
    }

    /// <summary>
    /// These names are also the cases of Save. The autosave has no case of its own and falls to the
    /// default, as would a misspelt name.
    /// </summary>
    public static TheoryData<string> WaysToSave =>
        ["the save button", "a new name", "the autosave", "the window losing focus"];

    [Theory]
    [MemberData(nameof(WaysToSave))]
    public void A_save_that_the_disk_refuses_shows_no_saving_sign_and_says_that_it_failed(string way)
    {
        using var game = TestGame.Load(Farms.Cosy with { Seasoned = true });
        var player = game.Player;
        game.Run(2f);
        var earlier = File.ReadAllBytes(SaveFolder.PathOf(1));
        // A folder now stands where the unfinished file would be written, so that file cannot be
        // created and the save fails before the earlier one is replaced.
        var blocker = Directory.CreateDirectory(SaveFolder.PathOf(1) + WholeFile.UnfinishedEnding);

        Save(game, way);
        Assert.False(player.Sees("Saving"));
        Assert.True(player.Sees(WumpleSaveLoader.CouldNotSave));
        Assert.Equal(earlier, File.ReadAllBytes(SaveFolder.PathOf(1)));

        // The same way shows the sign once the disk takes the farm, so its absence above was the refusal's doing.
        blocker.Delete();
        game.Run(1f);
        Save(game, way);
        Assert.True(player.Sees("Saving"));
        Assert.NotEqual(earlier, File.ReadAllBytes(SaveFolder.PathOf(1)));
    }

    private static void Save(TestGame game, string way)
    {
        var player = game.Player;
        switch (way)
        {
            case "the save button":
                player.Click("Options");
                player.Click("Save");
                player.Click("Close");
                break;
            case "a new name":
                player.Click("Farm");
                player.Click("Rename");
                player.Type("!");
                player.Click("Close");
                break;
            case "the window losing focus":
                game.World.SetFocused(false);
                // The loss of focus takes a frame to be noticed, so the step must come before the
                // focus is given back.
                game.Step();
                game.World.SetFocused(true);
                break;
            default:
                // Waits for the next autosave to be tried, whether or not the disk takes it. The
                // event is static and would outlive this game, so the handler is removed again.
                var tried = false;
                void Try() => tried = true;
                WumpleSaveLoader.onSaving += Try;
                game.RunUntil(() => tried, seconds: 62f);
                WumpleSaveLoader.onSaving -= Try;
                break;
        }
    }

    /// <summary>Drags from the middle of a slider.</summary>
    private static void Slide(TestGame game, string slider, float pixels)
    {
        // Locate gives nothing if the slider is not on screen, and the test then fails here
        // instead of dragging elsewhere.
        var middle = ScreenSearch.Locate(slider)!.Value;
        game.Player.Drag(middle, middle + new Vector2(pixels, 0f));
    }

    private static float VolumeOf(AudioType type) =>
        WumpleAudioManager.instance!.GetVolume(type, AmbientType.BackgroundAmbient);
}
