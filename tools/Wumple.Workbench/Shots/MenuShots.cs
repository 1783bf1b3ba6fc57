/*
 * Plays four separate sequences through the menus and takes pictures on the way. Each has a
 * GameRun of its own, built from the album's options and disposed when its method ends, so no
 * state passes from one to the next. Within a sequence the order counts: a click acts on the
 * screen that the step before it left, and a picture shows that moment.
 */
namespace Wumple.Workbench;

/// <summary>The title screen with its questions, the options, the developer's panel and the showcases.</summary>
public sealed class MenuShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        TakeMenu(album);
        TakeOptions(album);
        TakeGraphicsOptions(album);
        TakeShowcases(album);
    }

    private static void TakeMenu(Album album)
    {
        // PrepareSlots is handed over as a delegate that receives the save folder, so the menu has
        // its saves to show.
        using var game = new GameRun(album.Options with { Prepare = PrepareSlots });
        game.Run(1f);
        album.Take("menu-old-save");
        game.Player.Click("Not Now");
        game.Player.Click("Save Location");
        game.Run(3f);
        album.Take("menu-slots");
        game.Player.Click("Slot 2");
        album.Take("menu-damaged");
        game.Run(2f);
        game.Player.Click("Delete 1");
        album.Take("menu-delete");
        // Turning the deletion down keeps the farm in slot 1, which the next click needs.
        game.Player.Click("Keep It");
        game.Player.Click("Slot 1");
        album.Take("menu-loading");
    }

    /// <summary>
    /// Slot 2 gets an element that is opened and not closed, which no XML parser accepts.
    /// SaveData.xml is well formed, but carries no slot number in its name.
    /// </summary>
    private static void PrepareSlots(string folder)
    {
        Farms.Cosy.WriteTo(folder);
        File.WriteAllText(Path.Combine(folder, "WumpleSaveDataSlot2.xml"), "<SaveData>");
        File.WriteAllText(Path.Combine(folder, "SaveData.xml"), "<UserData><iUser /></UserData>");
    }

    private static void TakeOptions(Album album)
    {
        using var game = new GameRun(album.Options with { Farm = Farms.Cosy, Developer = true });
        game.Player.Click("Options");
        // The name of a tab serves twice: as the text to click and, in lower case, in the
        // picture's name, so "Audio" gives options-audio.
        foreach (var tab in (string[])["Graphics", "Audio", "Gameplay"])
        {
            game.Player.Click(tab);
            album.Take($"options-{tab.ToLowerInvariant()}");
        }
        game.Player.Click("Close");
        game.Player.Click("Dev");
        album.Take("developer-panel");
    }

    /// <summary>One and the same moment, with one thing after another switched off.</summary>
    private static void TakeGraphicsOptions(Album album)
    {
        using var game = new GameRun(album.Options);
        // The time is run once, before the first picture, and not between the later ones, so that
        // they can be compared.
        game.Run(8f);
        album.Take("graphics-all");
        var options = Find.Required<OptionsWindow>();
        foreach (var toggle in (Toggle[])[options.ShadowToggle, options.bloomToggle, options.AOToggle])
        {
            // Switched back on after its picture, so that the next one lacks a single thing too.
            toggle.IsOn = false;
            album.Take($"graphics-without-{toggle.SceneObject.Name.Replace(' ', '-').ToLowerInvariant()}");
            toggle.IsOn = true;
        }
        // This comes last because nothing sets the quality back.
        options.dropDown.Value = Quality.Lowest;
        album.Take("graphics-lowest");
    }

    private static void TakeShowcases(Album album)
    {
        using var game = new GameRun(album.Options with { Developer = true });
        game.Player.Click("Dev");
        game.Player.Click("Egg Showcase");
        game.Player.Hit(Engine.Input.Key.Enter);
        game.Run(5.5f);
        album.Take("showcase-eggs");
        game.Player.Click("Back");
        game.Player.Click("Dev");
        game.Player.Click("Idle Prototype");
        game.Run(20f);
        game.Player.Click("Buy Bokko");
        album.Take("showcase-idle");
    }
}
