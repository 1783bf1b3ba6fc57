/*
 * Follows the rows of the main menu's save slots from files on disk through the conversion of an
 * old save and the deletion of a slot. The files are written before the loader and the menu are
 * spawned and the menu opened, so the rows show what was found there. Conversion and deletion each
 * wait for an answer given through OnConfirmDeny, and the rows are compared as text before and
 * after.
 */
using Wumple.Game.Core;
using Wumple.Game.Interface;
using Wumple.Tests.Game.Core;
using Wumple.UIFramework;

namespace Wumple.Tests.Game.Interface;

public sealed class MainMenuSlotsTests
{
    [Fact]
    public void The_rows_follow_the_slots_through_a_conversion_and_a_deletion()
    {
        using var world = SmallTables.World();
        File.WriteAllText(SaveFolder.PathOf(1), SavedFarms.Current);
        // An opening tag with no end cannot be parsed as XML, which makes this the damaged slot.
        File.WriteAllText(SaveFolder.PathOf(3), "<SaveData>");
        // The older save lies outside the slots; slot 2 has no file, and its row is the one that
        // offers it.
        File.WriteAllText(Path.Combine(world.DataFolder, "SaveData.xml"), SavedFarms.Older);
        world.Spawn(new WumpleSaveLoader());
        var windows = world.Spawn(new OrvaneUIHandler());
        var menu = world.Spawn(
            new MainMenuSlots
            {
                oldSaveWindow = world.Spawn(new UIWindow { isConcurrentWindow = true }),
                deleteSaveWarningWindow = world.Spawn(new UIWindow { isConcurrentWindow = true }),
                slots = [Row(), Row(), Row()],
            }
        );

        menu.Open();
        world.Run(2f);
        Assert.Equal(["Cluck & Co 2 2 -4", "OLD SAVE -- -- --", "Damaged Save -- -- --"], menu.slots.Select(Text));
        Assert.True(menu.oldSaveWindow.IsShowing);

        windows.OnConfirmDeny(true);
        // Loading the damaged slot must leave the menu up, which the last assertion checks.
        menu.LoadGame(3);
        menu.OnDeleteItem(1);
        windows.OnConfirmDeny(true);

        Assert.Equal(["New Game -- -- --", "Old Acre 1 2 0", "Damaged Save -- -- --"], menu.slots.Select(Text));
        Assert.True(menu.IsShowing);
    }

    private static MainMenuSlots.Slot Row() =>
        new()
        {
            farmName = new(),
            bokkosField = new(),
            happinessField = new(),
            farmLevelField = new(),
        };

    /// <summary>
    /// The order is name, level, bokkos, happiness: "Cluck &amp; Co 2 2 -4" means level 2, two
    /// bokkos and a happiness of -4.
    /// </summary>
    private static string Text(MainMenuSlots.Slot row) =>
        $"{row.farmName.Text} {row.farmLevelField.Text} {row.bokkosField.Text} {row.happinessField.Text}";
}
