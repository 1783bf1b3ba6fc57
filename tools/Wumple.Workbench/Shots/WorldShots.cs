/*
 * Photographs farms in different lights, then the camera's views, then the placing of a building
 * and the growth of the farm. Light starts a fresh GameRun for each picture, while Views and
 * Placing each play one game from start to end, so their pictures depend on the steps before them.
 * World positions come from FarmPlan.Spot, and screen positions are shares of the screen's size,
 * which keeps the drags in proportion at any size.
 */
using DayTime = Wumple.Game.Farm.WeatherTimeOfDayProperties.Time;

namespace Wumple.Workbench;

/// <summary>Each farm level in each light, the three views, and the ends of the camera's reach.</summary>
public sealed class WorldShots : IShotSeries
{
    /// <summary>Long enough for the rain to reach the ground and the first coop to light up, in seconds.</summary>
    private const float Settling = 6f;

    public void TakeInto(Album album)
    {
        // Of the farm itself, only the level enters a picture's name, so the farms listed here
        // need different levels to get pictures of their own.
        FarmPlan[] levels = [Farms.Starter, Farms.Cosy, Farms.Cosy with { Level = 2 }, Farms.Everything];
        foreach (var farm in levels)
        {
            foreach (var time in Enum.GetValues<DayTime>())
                Light(album, $"{time}".ToLowerInvariant(), farm with { TimeOfDay = time });

            // Rain leaves the time of day as the plan has it.
            Light(album, "rain", farm with { Raining = true });
        }

        Views(album);
        Placing(album);
    }

    private static void Light(Album album, string light, FarmPlan farm)
    {
        using var game = new GameRun(album.Options with { Farm = farm });
        game.Run(Settling);
        album.Take($"world-level{farm.Level}-{light}");
    }

    private static void Views(Album album)
    {
        using var game = new GameRun(album.Options with { Farm = Farms.Cosy });
        var (player, screen) = (game.Player, game.World.ScreenSize);
        // The names must stand in the order in which the button steps through the views, since a
        // click does not say which view it wants.
        foreach (var view in (string[])["isometric", "top-down", "perspective"])
        {
            player.Click("View");
            game.Run(1f);
            album.Take($"world-view-{view}");
        }

        // The vectors multiply part by part: on a screen of 1000 by 500, the drag runs from (100,
        // 150) to (900, 150).
        player.Drag(screen * new Vector2(0.1f, 0.3f), screen * new Vector2(0.9f, 0.3f), Engine.Input.MouseButton.Right);
        album.Take("world-view-from-behind");
        player.Drag(screen * new Vector2(0.5f, 0.1f), screen * new Vector2(0.5f, 0.85f));
        player.Wheel(20);
        game.Run(1f);
        album.Take("world-view-nearest");
        // Starts from the near end, so it has to cross the whole reach.
        player.Wheel(-20);
        game.Run(1f);
        album.Take("world-view-farthest");
    }

    private static void Placing(Album album)
    {
        using var game = new GameRun(album.Options with { Farm = Farms.Starter });
        game.Player.PickFromShop("Starter Coop");
        album.Take("world-ghost-fits");
        game.Player.MoveSelectionTo(FarmPlan.Spot(-3.2f, -1f));
        album.Take("world-ghost-blocked");
        // Back to a free spot, as the building is to be placed there after the picture of the
        // blocked one.
        game.Player.MoveSelectionTo(FarmPlan.Spot(0f, 0f));
        // Locate gives null if the button is not to be found, and then Value throws and ends the
        // run.
        game.Player.Tap(ScreenSearch.Locate("Place")!.Value);
        game.Run(0.25f);
        album.Take("world-dust");
        game.Player.CloseShop();
        // The price is added first, so that the upgrade can be paid for whatever the coop has left
        // of the cash.
        GameController.Current.AddCash(FarmLayout.Level1Cost);
        WumpleGameController.Current.OnUpgradeFarm();
        // A quarter of a second catches the growth while it is under way.
        game.Run(0.25f);
        album.Take("world-growing");
    }
}
