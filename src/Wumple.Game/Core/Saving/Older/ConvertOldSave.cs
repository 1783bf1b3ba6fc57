/*
 * Builds a current SaveData from the UserData that OldSaveFormat reads. ConvertSave sets the plain
 * members, passes the same farm through DoBuildings, DoBokkos, DoVars and DoLegends, and counts
 * the bokkos last. Buildings and bokkos keep their older slots, which RequireFree checks before
 * each is added. Tutorial progress comes from WumpleDataHolder, catalogue rows from
 * WumpleItemDatabase, and legendary bokkos from LegendaryBokkoReferences and Preferences, so these
 * must be ready before the call.
 */
namespace Wumple.Game.Core;

/// <summary>Turns a farm of the older format into a current record.</summary>
public static class ConvertOldSave
{
    /// <param name="slot">The slot that the farm is meant for. The record itself does not name it.</param>
    /// <exception cref="InvalidDataException">A building or a bokko has a slot that cannot exist.</exception>
    public static SaveData ConvertSave(UserData old, int slot)
    {
        var farm = new SaveData(old.iUser.farmName ?? "")
        {
            currentCash = old.iUser.currentCashData,
            farmLevel = old.iUser.farmBoundsLevel,
            saveTime = old.iUser.timeOfSave,
            tutorialSections = [.. WumpleDataHolder.Instance.TutorialCompleteSections],
            missionSaves = old.iUser.missionSaves ?? [],
            alertSaves = old.iUser.alertSaves ?? [],
            isOldSave = true,
        };
        farm = DoBokkos(DoBuildings(farm, old), old);
        farm = DoLegends(DoVars(farm, old), old);
        // Has to follow both bokko steps. Empty pool slots are null and do not count: 10 bokkos
        // and 2 legends give 12, however long the arrays are.
        farm.bokkoCount = farm.bokkos.Concat(farm.legendaryBokkos).Count(bokko => bokko is not null);
        return farm;
    }

    /// <summary>The incubating eggs, by the slot of their incubator.</summary>
    public static Dictionary<int, Egg> GetEggs(UserData old)
    {
        var eggs = new Dictionary<int, Egg>();
        foreach (var egg in old.iUser.incubatingEggs ?? [])
        {
            // If two active eggs name the same incubator, the first in the file wins, as TryAdd
            // leaves an existing key alone.
            if (egg is { IsActive: true, IncubatorID: not -1 })
                eggs.TryAdd(egg.IncubatorID, egg);
        }
        return eggs;
    }

    /// <summary>None for an empty entry, and for a building that the catalogue no longer has.</summary>
    public static WumpleBuilding? GenerateBuilding(int index, UserData old)
    {
        if (old.iUser.buildingsData?[index] is not { ID: not -1 } saved)
            return null;
        // The saved name is the only link to the catalogue, so a renamed row, or one that is not a
        // building, makes the building drop out of the farm.
        if (WumpleItemDatabase.Instance.RowNamedIn(saved.Name) is not WumpleBuilding row)
            return null;

        // The row is shared by the whole catalogue; the saved values go into a clone so that they
        // do not alter it.
        var building = row.Clone();
        building.objectName = saved.Name;
        building.objectArrayIndex = saved.ID;
        building.buildingID = saved.BaseBuildingID;
        // An incubator's level is its number of speed upgrades: with Level 1 and MultiAmount 3 it
        // becomes 3, where another building would become 1.
        building.buildingLevel = building is WumpleIncubator ? saved.MultiAmount : saved.Level;
        building.position = saved.Position.Value;
        building.rotation = Quaternion.Euler(saved.Rotation.Value);
        // Yields one float for each give, in the same order, with 0 for a null entry: used amounts
        // of 5 and null become 5 and 0.
        building.lastDrainingLevel = Array.ConvertAll(saved.Gives, give => (float)(give?.UsedAmount ?? 0));
        return building;
    }

    /// <summary>
    /// The entry at the index must not be null; DoBokkos skips such entries before it calls this.
    /// </summary>
    public static void AssignBokkoVars(WumpleBokko bokko, UserData old, int index)
    {
        var saved = old.iUser.chickenData![index]!;
        bokko.objectArrayIndex = saved.ID;
        bokko.bokkoMaterialID = saved.MatID;
        bokko.rarity = saved.Rarity;
        // The new bio receives only the name; the older record's Bio is not consulted.
        bokko.bokkoBio = new ChickenBio { chickenName = saved.Name };
        bokko.AssignedCoopID = saved.CoopID;
        bokko.FoodNeeded = saved.FoodNeeded;
        bokko.WaterNeeded = saved.WaterNeeded;
        bokko.EggQuality = saved.Quality;
        bokko.HappinessAffector = saved.HappAffector;
        bokko.isInCoop = saved.InCoop;
    }

    /// <summary>The older file says nothing of legendary bokkos, so there is nothing to take from it.</summary>
    public static void AssignLegendBokkoVars(LegendaryBokko bokko, UserData old, int index) { }

    public static SaveData DoVars(SaveData farm, UserData old)
    {
        var user = old.iUser;
        farm.AddVariableData(SavedValues.EggsSold, user.totalEggsSold);
        farm.AddVariableData(SavedValues.TotalDays, user.totalDays);
        farm.AddVariableData(SavedValues.TotalPumpkinSmash, user.totalPumpkinSmashScore);
        farm.AddVariableData(SavedValues.FastestChickenFind, user.fastestTimeCollected);
        farm.AddVariableData(SavedValues.CompletedMissions, user.completedMissions);
        farm.AddVariableData(SavedValues.CurrentWeather, user.currentWeather);
        // Saved variables are written as either int or float, so the enum is stored as its number.
        farm.AddVariableData(SavedValues.CurrentForecast, (int)user.currentForecast);
        farm.AddVariableData(SavedValues.Hats, user.HatsCollected);
        farm.AddVariableData(SavedValues.Coins, user.coinsCollected);
        farm.AddVariableData(SavedValues.Envelopes, user.envelopeCollected);
        farm.AddVariableData(SavedValues.Ghosts, user.halloween_GhostsDestroyed);
        return farm;
    }

    /// <summary>Legendary bokkos used to be kept in the preferences.</summary>
    public static SaveData DoLegends(SaveData farm, UserData old)
    {
        foreach (var (index, legend) in (LegendaryBokkoReferences.instance?.LegendaryBokkos ?? []).Index())
        {
            // This also updates the shared reference entry, not just the farm.
            legend.Unlocked = Preferences.GetInt(legend.UnlockString) != 0;
            if (!legend.Unlocked)
                continue;

            // Counts the used entries at the front, which gives the first free slot: if three are
            // taken and the fourth is null or has index -1, the result is 3. It is counted again
            // for each legend, because the one just added may occupy it.
            var slot = farm.legendaryBokkos.TakeWhile(taken => taken is { objectArrayIndex: not -1 }).Count();
            // The slot and prefabIndex are independent. If only the legend at index 4 is unlocked
            // and no slot is taken, it gets slot 0 and prefabIndex 4.
            farm.AddLegendaryBokko(
                new LegendaryBokko
                {
                    objectArrayIndex = slot,
                    bokkoBio = new ChickenBio { chickenName = legend.Name },
                    rarity = Chicken.ChickenRarity.Legendary,
                    prefabIndex = index,
                    AssignedCoopID = -1,
                    bokkoMaterialID = slot,
                }
            );
        }
        return farm;
    }

    private static SaveData DoBuildings(SaveData farm, UserData old)
    {
        var eggs = GetEggs(old);
        // With a null array the comparison against a null length is false, so the loop does not
        // run.
        for (var index = 0; index < old.iUser.buildingsData?.Length; index++)
        {
            if (GenerateBuilding(index, old) is not { } building)
                continue;

            // Eggs are matched by the incubator's slot, not by its buildingID.
            if (building is WumpleIncubator incubator && eggs.TryGetValue(building.objectArrayIndex, out var egg))
                (incubator.incubatingEggID, incubator.incubatingEgg) = (egg.EggID, egg);
            // Must come before the add, while the slot still shows whether it is free.
            RequireFree(farm.buildings, building.objectArrayIndex);
            farm.AddBuilding(building);
        }
        return farm;
    }

    /// <summary>The whole pool is laid out first, so that each bokko lands in its own slot whatever the gaps.</summary>
    private static SaveData DoBokkos(SaveData farm, UserData old)
    {
        farm.bokkos = new WumpleBokko?[SaveCheck.PoolSlots];
        for (var index = 0; index < old.iUser.chickenData?.Length; index++)
        {
            if (old.iUser.chickenData[index] is not { ID: not -1 })
                continue;

            var bokko = new WumpleBokko();
            AssignBokkoVars(bokko, old, index);
            RequireFree(farm.bokkos, bokko.objectArrayIndex);
            farm.AddBokko(bokko);
        }
        return farm;
    }

    /// <summary>
    /// The range is tested before the array is indexed. With 20 slots, 0 to 19 are accepted if they
    /// hold null; -1 and 20 throw.
    /// </summary>
    private static void RequireFree(WumpleObject?[] slots, int slot)
    {
        if (slot < 0 || slot >= slots.Length || slots[slot] is not null)
            throw new InvalidDataException($"It uses slot {slot} twice, or there is no such slot.");
    }
}
