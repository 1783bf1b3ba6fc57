/*
 * Builds a small farm in a running game and renders it as text in both save formats, for the
 * trials to mutate or to copy as a sound file. Record saves through the game itself for the
 * current format, then assembles the older one by hand from the same game. Both steps read the
 * game's shared state, so the game must stay open until the second is done.
 */
using System.Xml.Serialization;

namespace Wumple.Workbench;

/// <summary>One played farm, in the current format and in the older one.</summary>
public sealed record SampleSaves(string Current, string Older)
{
    public static SampleSaves Record()
    {
        using var game = LivedInFarm();
        var current = Save();
        // Follows the save with no play in between, so both texts describe the farm at the same
        // moment.
        return new(current, OlderFile(WumpleSaveLoader.playerSaveData));
    }

    /// <summary>A small farm with some of all that a save holds: eggs laid, an egg incubating and a legend.</summary>
    public static GameRun LivedInFarm()
    {
        // The plan has to yield an incubator, or the search for one below throws.
        var plan = Farms.Cosy.With("Dirt Path", 0f, -3f).With("Drone Station", 0f, 0f) with
        {
            Bokkos = 7,
            Seasoned = true,
            Amend = WithLegend,
        };
        var game = new GameRun(new() { Farm = plan });
        game.FastForward(15f);
        var incubator = Find.All<BuildingInScene>().First(building => building.myBuilding is WumpleIncubator);
        // Added after the fast-forward, so no play passes between laying it in and handing over
        // the game, which the caller must dispose.
        ChickenHandler.Current.AddIncubatingEgg(incubator, Chicken.ChickenRarity.Rare);
        return game;
    }

    /// <summary>Saves the farm in play, and returns its file's text.</summary>
    public static string Save() =>
        WumpleSaveLoader.SaveNow() == SaveOutcome.Written
            ? File.ReadAllText(SaveFolder.PathOf(WumpleSaveLoader.Current.currentSlot))
            : throw new PlayException("The farm could not be saved.");

    /// <summary>
    /// Adds to the record it is given and returns that same record.
    /// </summary>
    private static SaveData WithLegend(SaveData farm)
    {
        farm.AddLegendaryBokko(
            new LegendaryBokko
            {
                objectArrayIndex = 0,
                prefabIndex = 0,
                rarity = Chicken.ChickenRarity.Legendary,
                bokkoBio = new(),
                AssignedCoopID = -1,
            }
        );
        return farm;
    }

    /// <summary>The game no longer writes this format, whose elements are simply the record's members.</summary>
    private static string OlderFile(SaveData farm)
    {
        // Buildings, chickens and eggs come from the live game, the remaining members from the
        // saved record. Empty places are left out: null entries, buildings with a negative ID,
        // chickens not assigned and eggs not active.
        var user = new UserData.Data
        {
            buildingsData =
            [
                .. GameController.Current.Buildings.Where(built => built is { ID: >= 0 }).Select(OlderBuilding!),
            ],
            chickenData =
            [
                .. ChickenHandler.Current.Chickens.Where(slot => slot is { isAssigned: true }).Select(OlderBokko!),
            ],
            incubatingEggs = [.. ChickenHandler.Current.IncubatingEggs.Where(egg => egg.IsActive)],
            currentCashData = farm.currentCash,
            farmBoundsLevel = farm.farmLevel,
            farmName = farm.saveName,
            timeOfSave = farm.saveTime,
            alertSaves = farm.alertSaves,
            missionSaves = farm.missionSaves,
        };
        var text = new StringWriter();
        new XmlSerializer(typeof(UserData)).Serialize(text, new UserData { iUser = user });
        return text.ToString();
    }

    /// <summary>
    /// Each building fills a new record of its own through the older format's own method.
    /// </summary>
    private static BuildingSave OlderBuilding(Building building)
    {
        var saved = new BuildingSave();
        saved.GrabBuildingData(building);
        return saved;
    }

    private static ChickenSave OlderBokko(Chicken bokko)
    {
        var saved = new ChickenSave();
        saved.GrabChickenData(bokko);
        return saved;
    }
}
