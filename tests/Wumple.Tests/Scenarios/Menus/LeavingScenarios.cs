/*
 * Ends the game in several ways, with and without a save that can be written, and checks the exit
 * code, the messages and the bytes of slot 1. A blocked save is made by putting a folder where the
 * unfinished file would go. Asking to quit then keeps the window open for a choice, while quitting
 * now ends at once with a failure. The last tests look at the notice shown at the start when the
 * data folder cannot be used.
 */
using Wumple.Engine.Storage;
using Wumple.Game.Core;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class LeavingScenarios
{
    private const string TryAgain = "Try Again";
    private const string LeaveUnsaved = "Leave Unsaved";

    /// <summary>
    /// True leaves by the "Exit" button in the options, false by a request to close the window.
    /// </summary>
    public static TheoryData<bool> WaysOut => [true, false];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_farm_that_cannot_be_saved_on_the_way_out_keeps_the_window_until_the_player_chooses(bool byExit)
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        var earlier = File.ReadAllBytes(SaveFolder.PathOf(1));
        // The farm was loaded with 10, so a file holding 15 can only come from a save made after
        // this line.
        GameController.Current.AddCash(5);
        var blocker = BlockSaving();

        Leave(game, byExit);
        game.Step(30);
        Assert.False(game.World.HasQuit);
        Assert.True(game.Player.Sees(WumpleSaveLoader.CouldNotSave) && game.Player.Sees(game.DataFolder));

        // Trying again while the folder still stands must fail the same way and leave the earlier
        // file untouched.
        game.Player.Click(TryAgain);
        game.Step(30);
        Assert.False(game.World.HasQuit);
        Assert.True(game.Player.CanClick(TryAgain));
        Assert.Equal(earlier, File.ReadAllBytes(SaveFolder.PathOf(1)));

        // This call deletes only an empty folder, so it also needs the failed saves to have left
        // nothing inside. With the way clear, the same button saves and quits.
        Directory.Delete(blocker);
        game.Player.Click(TryAgain);
        game.Step();
        Assert.Equal((true, 0), (game.World.HasQuit, game.World.ExitCode));
        Assert.Contains("<currentCash>15<", File.ReadAllText(SaveFolder.PathOf(1)));
    }

    [Fact]
    public void Leaving_unsaved_ends_the_game_and_keeps_the_file_as_it_was()
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        var earlier = File.ReadAllBytes(SaveFolder.PathOf(1));
        GameController.Current.AddCash(5);
        BlockSaving();

        Leave(game, byExit: false);
        game.Step(30);
        game.Player.Click(LeaveUnsaved);
        game.Step();

        // The exit code is 0 although nothing was saved, because the player chose to leave so.
        Assert.Equal((true, 0), (game.World.HasQuit, game.World.ExitCode));
        Assert.Equal(earlier, File.ReadAllBytes(SaveFolder.PathOf(1)));
    }

    [Fact]
    public void A_signal_with_a_failed_save_ends_the_game_with_a_failure_and_says_why()
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        var earlier = File.ReadAllBytes(SaveFolder.PathOf(1));
        BlockSaving();

        // Nobody is asked here, so the failed save shows in the exit code of 1 and in the error
        // text instead.
        game.World.QuitNow();

        Assert.Equal((true, 1), (game.World.HasQuit, game.World.ExitCode));
        Assert.Contains("The farm was not saved", game.Errors.ToString());
        Assert.Equal(earlier, File.ReadAllBytes(SaveFolder.PathOf(1)));
    }

    [Fact]
    public void Closing_the_window_on_a_farm_that_saves_ends_at_once_with_one_save()
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        GameController.Current.AddCash(5);
        var saves = 0;
        // Counting begins after loading, so the total covers only saves made on the way out.
        WumpleSaveLoader.onSaveComplete += () => saves++;

        game.World.AskToQuit();

        // No step is run after the request: both the save and the quit must be done by the time it
        // returns.
        Assert.Equal((true, 0, 1), (game.World.HasQuit, game.World.ExitCode, saves));
        Assert.Contains("<currentCash>15<", File.ReadAllText(SaveFolder.PathOf(1)));
    }

    /// <summary>
    /// A plain file named "Wumple" is put in the root. In the first row it stands at the data
    /// folder's own path, in the second at its parent's.
    /// </summary>
    [Theory]
    [InlineData("Wumple")]
    [InlineData("Wumple/Wumple")]
    public void A_data_folder_that_cannot_be_written_is_named_once_on_the_title(string below)
    {
        var root = Directory.CreateTempSubdirectory("wumple-");
        var folder = Path.Combine(root.FullName, below);
        File.WriteAllText(Path.Combine(root.FullName, "Wumple"), "");
        try
        {
            using var game = new TestGame(new() { DataFolder = folder });
            game.Run(1f);
            Assert.True(game.Player.Sees(folder) && game.Player.Sees("A file stands where its folder should be."));
            Assert.Contains(folder, game.Errors.ToString());

            // The notice is no bar to playing: once dismissed it must stay away and leave the
            // slots within reach.
            game.Player.Click("Play Anyway");
            game.Run(5f);
            Assert.False(game.Player.Sees(folder));
            Assert.True(game.Player.CanClick("Slot 1"));
        }
        finally
        {
            // The game is disposed at the end of the try block, before its folder's root is
            // deleted here.
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_data_folder_that_can_be_written_brings_no_notice()
    {
        using var game = new TestGame();
        game.Run(1f);
        Assert.False(game.Player.Sees("Play Anyway"));
        Assert.Empty(game.Errors.ToString());
    }

    /// <summary>A folder that stands where the save is written first keeps the disk from taking it.</summary>
    private static string BlockSaving()
    {
        // The path goes back to the caller, who can delete the folder to let saving work again.
        var blocker = SaveFolder.PathOf(1) + WholeFile.UnfinishedEnding;
        Directory.CreateDirectory(blocker);
        return blocker;
    }

    private static void Leave(TestGame game, bool byExit)
    {
        if (!byExit)
        {
            game.World.AskToQuit();
            return;
        }
        game.Player.Click("Options");
        game.Player.Click("Exit");
    }
}
