/*
 * Fills the screens with the longest and largest values the farm can be given, so that Album.Take
 * can report text that is clipped or too small. TakeSlots shows the saved farm before it is
 * opened, TakeWindows goes through overlapping windows and the legends, and TakeStormyNight shows
 * a full farm in rain and darkness. Each uses a game of its own. In TakeWindows the clicks form
 * one long chain, so a step moved or removed changes what the later ones find on screen.
 */
namespace Wumple.Workbench;

/// <summary>The screens at their most crowded: the widest name, quadrillions of cash, windows that meet, all the legends.</summary>
public sealed class ExtremeShots : IShotSeries
{
    /// <summary>The longest farm name, in the widest letter.</summary>
    public static readonly string WidestName = new('W', 24);

    /// <summary>
    /// Must stay below WidestName: static fields are set from top to bottom, and the name would
    /// otherwise still be null here. Amend puts one record for each legend into the save.
    /// </summary>
    private static readonly FarmPlan Richest = Farms.Cosy with
    {
        Name = WidestName,
        Cash = 987_654_321_987_654_321,
        Seasoned = true,
        Amend = save => save with { legendaryBokkos = [.. Legends.All().Select(RecordOf)] },
    };

    /// <summary>
    /// Longest by number of characters, not by drawn width. On a tie the first one wins.
    /// </summary>
    private static readonly string LongestBokkoName = Legends
        .All()
        .Select(legend => legend.Name)
        .MaxBy(name => name.Length)!;

    public void TakeInto(Album album)
    {
        TakeSlots(album);
        TakeWindows(album);
        TakeStormyNight(album);
    }

    private static void TakeSlots(Album album)
    {
        // The farm is only written to the data folder and not passed as Farm, so the game starts
        // with a save to list.
        using var game = new GameRun(album.Options with { Prepare = folder => Richest.WriteTo(folder) });
        game.Run(4f);
        album.Take("extreme-slots");
    }

    private static void TakeStormyNight(Album album)
    {
        var night = WeatherTimeOfDayProperties.Time.Night;
        var farm = Farms.Full with { TimeOfDay = night, Raining = true, Seasoned = true, Cash = Richest.Cash };
        using var game = new GameRun(album.Options with { Farm = farm });
        game.Run(4f);
        album.Take("extreme-stormy-night");
        game.Player.Click("Bokkos");
        game.Run(1f);
        album.Take("extreme-flock");
    }

    private static void TakeWindows(Album album)
    {
        using var game = new GameRun(album.Options with { Farm = Richest, Developer = true });
        var player = game.Player;
        game.Run(4f);
        player.UseDeveloperPanel("Pumpkin Smash");
        player.OpenOffer();
        Take("offer");
        player.Click("Starter Coop");
        // Pages on until there is no "Next" left, however many pages there are.
        while (player.CanClick("Next"))
            player.Click("Next");
        player.Click("Upgrade");
        Take("offer-and-upgrade");
        player.Click("Farm");
        Take("farm-panel");
        player.Click("Close");
        player.Click("Decline");

        player.PickFromShop("Cottage Coop");
        player.MoveSelectionTo(FarmPlan.Spot(7f, -2f));
        Take("ring-beside-shop");
        player.Click("Cancel");
        player.Click("Fun Tab");
        // Opens the item directly in the building shop instead of clicking its tile. Single throws
        // unless there is exactly one such shop.
        Find.All<ShopManager>()
            .Single(shop => shop.isBuildingShop)
            .itemSlot.Open(WumpleItemDatabase.Instance.RowNamedIn("Fun Park")!.objectID);
        Take("locked-item");
        player.CloseShop();

        // Lines the legends up 1.3 apart from x = -3, so the third stands at 2 * 1.3 - 3 = -0.4.
        // The camera is then sent to the same row.
        foreach (var (place, legend) in AIManager.activeLegendary.Index())
            legend.Transform.Position = FarmPlan.Spot(place * 1.3f - 3f, -2f);
        WumpleGameController.Current.LerpCameraToPositionAndRotation(
            FarmPlan.Spot(0f, -2f),
            Quaternion.Identity,
            false
        );
        WumpleGameController.Current.ZoomLockCamera(4f);
        Take("legends");
        player.Click("Bokkos");
        player.Click(LongestBokkoName);
        Take("longest-bokko-name");
        player.Click("Reverse");
        player.Click("Sort by");
        player.Click("Rarity");
        Take("legends-listed");
        player.Click(LongestBokkoName);
        Take("longest-bokko-name-panel");

        // Lets a second pass before each picture, so that windows and camera moves have time to
        // play out.
        void Take(string name)
        {
            game.Run(1f);
            album.Take($"extreme-{name}");
        }
    }

    /// <summary>
    /// The position in Legends.All() serves as both indexes, so the records follow the order of
    /// that list.
    /// </summary>
    private static LegendaryBokko RecordOf(ChickenLegendary legend, int position) =>
        new()
        {
            objectName = legend.Name,
            objectArrayIndex = position,
            prefabIndex = position,
            rarity = Chicken.ChickenRarity.Legendary,
        };
}
