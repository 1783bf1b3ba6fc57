/*
 * Covers the title menu: its slots, deleting, damaged saves, strolling bokkos and blank names.
 * Most tests have farms written to the data folder before the game starts, then read a slot's row
 * or open the farm and look at its state. A relaunch makes the game read its files again, which
 * tells what was saved from what was only in memory. Waits for the menu end with Settle, so that
 * rows are read once it has come to rest.
 */
using Wumple.Content.Scenes;
using Wumple.Engine.Input;
using Wumple.Game.Core;
using Wumple.Game.Interface;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class MainMenuScenarios
{
    [Fact]
    public void Each_slot_keeps_its_own_farm_and_leaving_for_the_menu_does_not_save()
    {
        using var game = new TestGame(new() { Prepare = TwoFarms });
        Assert.Equal(["New Game", "--", "--", "--"], RowOf(2));

        game.OpenFarm(3);
        // The farm starts with 500, so the save below holds 611. The 5000 added after it must be
        // lost on leaving without another save.
        GameController.Current.AddCash(111);
        game.Player.Click("Options");
        game.Player.Click("Save");
        // Taken from the saved data, as the menu row is expected to show the happiness at the time
        // of the save.
        var happiness = WumpleSaveLoader.playerSaveData.currentHappiness;
        GameController.Current.AddCash(5000);
        game.Player.Click("Main Menu");
        game.RunUntil(() => game.Player.CanClick("Slot 1"));
        game.Player.Settle();
        Assert.Equal(["Peckham", "1", "3", $"{happiness}"], RowOf(3));

        game.OpenFarm(1);
        Assert.Equal(("Cluckington", 40), (WumpleGameController.Current.farmName, GameController.Current.CurrentCash));
        // The farm in slot 3 had bokkos and this one has none, so any found here would have been
        // carried over.
        Assert.Empty(AIManager.allAIInScene);

        game.Relaunch();
        game.OpenFarm(3);
        Assert.Equal(611, GameController.Current.CurrentCash);
    }

    [Fact]
    public void A_farm_is_deleted_only_after_its_warning_and_its_slot_starts_afresh()
    {
        using var game = new TestGame(new() { Prepare = TwoFarms });
        // Slot 2 is empty and offers nothing to delete.
        Assert.False(game.Player.CanClick("Delete 2"));

        game.Player.Click("Delete 3");
        // The warning has to hold back the slots behind it until it is answered.
        Assert.False(game.Player.CanClick("Slot 1"));
        game.Player.Click("Keep It");
        Assert.True(File.Exists(SaveFolder.PathOf(3)));

        game.Player.Click("Delete 3");
        game.Player.Click("Delete");
        Assert.Equal(["New Game", "--", "--", "--"], RowOf(3));
        Assert.False(File.Exists(SaveFolder.PathOf(3)));
        Assert.True(File.Exists(SaveFolder.PathOf(1)));

        game.OpenFarm(3);
        // A new farm has 1000 and no buildings, unlike the deleted one with its 500 and its
        // starter set.
        Assert.Equal(1000, GameController.Current.CurrentCash);
        Assert.Empty(GameController.Current.inScene);
    }

    [Fact]
    public void A_damaged_save_is_refused_and_left_alone_while_the_other_slots_work()
    {
        using var game = new TestGame(new() { Prepare = TwoFarms });
        // Keeps the first 2000 bytes, so the file breaks off partway. The slice is a copy and
        // serves later as the expected content.
        var half = File.ReadAllBytes(SaveFolder.PathOf(3))[..2000];
        File.WriteAllBytes(SaveFolder.PathOf(3), half);
        game.Relaunch();

        game.Player.Click("Damaged Save");
        Assert.True(game.Player.Sees(WumpleSaveLoader.CouldNotLoad));
        Assert.True(game.World.Scenes.IsLoaded(TitleScene.Name));

        // Playing and relaunching with another slot must not rewrite the damaged file.
        game.OpenFarm(1);
        game.Relaunch();
        Assert.Equal(half, File.ReadAllBytes(SaveFolder.PathOf(3)));
    }

    [Fact]
    public void The_title_bokkos_stroll_about_and_stay_in_the_picture()
    {
        using var game = new TestGame();
        var bokkos = Find.All<ChickenAI>().ToDictionary(bokko => bokko, bokko => bokko.Transform.Position);
        var walkers = new HashSet<ChickenAI>();

        for (var second = 0; second < 90; second++)
        {
            game.Run(1f);
            foreach (var (bokko, start) in bokkos)
            {
                var at = bokko.Transform.Position;
                // A point inside the bounds is its own closest point and gives 0, so this allows a
                // bokko to stray at most 0.6 outside.
                Assert.InRange(Vector3.Distance(bokko.mainMenuBounds.ClosestPoint(at), at), 0f, 0.6f);
                // Having once been more than 1 from the start is enough, even if the bokko comes
                // back. The set counts each walker once.
                if (Vector3.Distance(start, at) > 1f)
                    walkers.Add(bokko);
            }
        }

        // Without this, a title with no bokkos would pass the comparison below as 0 equal to 0.
        Assert.NotEmpty(walkers);
        Assert.Equal(bokkos.Count, walkers.Count);
    }

    [Fact]
    public void The_menu_tells_where_the_saves_are_and_exits()
    {
        using var game = new TestGame();
        Assert.False(game.Player.CanClick("Dev"));

        game.Player.Click("Where are my saves?");
        Assert.True(game.Player.Sees(game.DataFolder));

        game.Player.Click("Exit");
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void Hasty_clicks_in_and_out_of_farms_never_strand_the_player()
    {
        // "Delete" itself is not in the list, only the button that raises the warning and the one
        // that keeps the farm, so both farms must still be there at the end.
        string[] controls = ["Slot 1", "Slot 3", "Delete 1", "Keep It", "Options", "Close", "Save", "Main Menu"];
        using var game = new TestGame(new() { Prepare = TwoFarms });
        // The fixed seed makes the choices repeat from run to run.
        var random = new Random(1);

        for (var click = 0; click < 300; click++)
        {
            if (ScreenSearch.Locate(controls[random.Next(controls.Length)]) is not { } point)
                continue;

            // The upper bound is exclusive, so this gives one or two taps.
            for (var taps = random.Next(1, 3); taps > 0; taps--)
                game.Player.Tap(point);
            // The first factor is 0 or 1, so about half the time no step is run and the next tap
            // can land in the middle of a change. Otherwise up to 39 steps pass.
            game.Step(random.Next(2) * random.Next(40));
            // A moment with nothing to click is allowed, but at least one control must come back
            // within three seconds.
            if (!controls.Any(game.Player.CanClick))
                game.RunUntil(() => controls.Any(game.Player.CanClick), seconds: 3f);
        }

        game.Relaunch();
        Assert.Equal(("Cluckington", "Peckham"), (RowOf(1)[0], RowOf(3)[0]));
        game.OpenFarm(3);
        Assert.Equal((3, 4), (AIManager.allAIInScene.Count, GameController.Current.inScene.Count));
    }

    /// <summary>
    /// The rows hold plain spaces, then wide and no-break spaces with a tab, then two zero-width
    /// characters. The last two are not white space to .NET, so a plain white-space test would let
    /// them through.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("\u3000\u00A0\t")]
    [InlineData("\u200D\u200B")]
    public void A_name_that_shows_nothing_is_no_name(string blank)
    {
        using var game = new TestGame(new() { Prepare = folder => (Farms.Bare with { Name = blank }).WriteTo(folder) });
        // "No Name" is only what the menu shows. The farm's own name is the empty string.
        Assert.Equal("No Name", RowOf(1)[0]);
        game.OpenFarm(1);
        Assert.Equal("", WumpleGameController.Current.farmName);

        // A visible name is set first, so that the blank one typed below has something to replace.
        // One backspace for each of its seven letters empties the field.
        WumpleGameController.Current.CompleteFarmRename("Peckham");
        game.Player.Click("Farm");
        game.Player.Click("Rename");
        for (var letter = 0; letter < "Peckham".Length; letter++)
            game.Player.Hit(Key.Backspace);
        game.Player.Type(blank);
        game.Player.Click("Close");

        Assert.Equal("", WumpleGameController.Current.farmName);
        game.Player.Click("Options");
        game.Player.Click("Save");
        game.Player.Click("Main Menu");
        game.RunUntil(() => game.Player.CanClick("Slot 1"));
        game.Player.Settle();
        Assert.Equal("No Name", RowOf(1)[0]);
    }

    /// <summary>
    /// Slot 2 is left empty on purpose, and the two farms differ in name, cash, bokkos and
    /// buildings, so a mix-up of slots shows.
    /// </summary>
    private static void TwoFarms(string folder)
    {
        (Farms.Bare with { Cash = 40 }).WriteTo(folder, slot: 1);
        (Farms.Starter with { Name = "Peckham", Level = 1, Cash = 500 }).WriteTo(folder, slot: 3);
    }

    /// <summary>Name, level, bokkos and happiness.</summary>
    private static string[] RowOf(int slot)
    {
        // Slots are numbered from 1 and the array from 0, so slot 3 is found at index 2.
        var row = Find.Required<MainMenuSlots>().slots[slot - 1];
        return [row.farmName.Text, row.farmLevelField.Text, row.bokkosField.Text, row.happinessField.Text];
    }
}
