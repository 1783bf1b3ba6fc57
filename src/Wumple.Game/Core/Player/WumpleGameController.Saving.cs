/*
 * Carries the farm's progress between the running game and a SaveData record. OnSave copies cash,
 * level, name and running totals out of the economy and farm handler, and OnLoad puts cash, level,
 * name and totals back, leaving the saved happiness and bokko count unread. The totals travel as
 * named entries, written by OnSave and matched by name in SetVars, so a new one needs a line in
 * both. OnFinishLoad must come after OnLoad, since it derives costs, resources and offline results
 * from the loaded state and sets the flag that lets the farm react to the time of day.
 */
namespace Wumple.Game.Core;

public sealed partial class WumpleGameController
{
    public string farmName { get; set; } = "";

    /// <summary>
    /// The visibility test runs on the filtered text, so a name with nothing left to show is stored
    /// as empty. Loaded names take the same path, and the interface receives the stored result, not
    /// the raw input.
    /// </summary>
    public void CompleteFarmRename(string name)
    {
        var legal = XmlText.Legal(name);
        farmName = XmlText.ShowsNothing(legal) ? "" : legal;
        uiHandler.OnRenameFarm(farmName);
    }

    /// <summary>
    /// Fills the record it is given and returns that same instance.
    /// </summary>
    public SaveData OnSave(SaveData data)
    {
        var economy = Economy;
        data.currentCash = economy.CurrentCash;
        data.farmLevel = farmHandler.CurrentFarmLevel;
        data.saveName = farmName;
        data.currentHappiness = economy.CurrentOverallHappiness;
        data.bokkoCount = economy.chickenHandler.ChickenAmountTotal + economy.chickenHandler.ChickenAmountLegendary;

        data.AddVariableData(SavedValues.EggsSold, economy.TotalEggsSold);
        data.AddVariableData(SavedValues.TotalDays, economy.TotalDays);
        data.AddVariableData(SavedValues.TotalPumpkinSmash, economy.TotalPumpkinSmashScore);
        data.AddVariableData(SavedValues.FastestChickenFind, economy.fastestChickenFindScore);
        data.AddVariableData(SavedValues.Hats, economy.CNY_HatsCollected);
        data.AddVariableData(SavedValues.Coins, economy.coinsCollected);
        data.AddVariableData(SavedValues.Envelopes, economy.envelopesCollected);
        data.AddVariableData(SavedValues.Ghosts, economy.Halloween_GhostsDestroyed);

        // Skipped when there is no achievement helper, so saving does not depend on one.
        SteamAchievementHelper.Instance?.StoreStats();
        return data;
    }

    public void OnLoad(SaveData data)
    {
        // A negative balance loads as zero: -50 becomes 0.
        Economy.CurrentCash = Math.Max(0, data.currentCash);
        CompleteFarmRename(data.saveName);
        if (WumpleSaveLoader.newGame)
            ResetProgressPreferences();
        SetVars(data);

        // The level must be set before the calls below, as UnlockEggs reads it back from the farm
        // handler.
        farmHandler.CurrentFarmLevel = data.farmLevel;
        farmHandler.UpdateFarmBounds(true);
        farmHandler.UpdateCurrentFarmLevelCost();
        cameraManager.UpdateBounds();
        UnlockEggs();
    }

    /// <summary>
    /// Entries may come in any order. An unknown name is ignored, a repeated one leaves its last
    /// value, and a total without an entry keeps what the economy already holds.
    /// </summary>
    public void SetVars(SaveData data)
    {
        var economy = Economy;
        foreach (var entry in data.variableData)
        {
            if (entry.IsNamed(SavedValues.EggsSold))
                economy.TotalEggsSold = entry.AsInt;
            else if (entry.IsNamed(SavedValues.TotalDays))
                economy.TotalDays = entry.AsInt;
            else if (entry.IsNamed(SavedValues.TotalPumpkinSmash))
                economy.TotalPumpkinSmashScore = entry.AsInt;
            else if (entry.IsNamed(SavedValues.FastestChickenFind))
                economy.fastestChickenFindScore = entry.AsFloat;
            else if (entry.IsNamed(SavedValues.Hats))
                economy.CNY_HatsCollected = entry.AsInt;
            else if (entry.IsNamed(SavedValues.Coins))
                economy.coinsCollected = entry.AsInt;
            else if (entry.IsNamed(SavedValues.Envelopes))
                economy.envelopesCollected = entry.AsInt;
            else if (entry.IsNamed(SavedValues.Ghosts))
                economy.Halloween_GhostsDestroyed = entry.AsInt;
        }
    }

    /// <summary>Brings the farm to life, once every part of it has been loaded.</summary>
    public void OnFinishLoad()
    {
        var economy = Economy;
        var roster = economy.chickenHandler;
        uiHandler.OnFinishLoading();
        // Until this is set, OnWeatherChanged drops morning and night music instead of cueing it.
        finishedLoad = economy.finishedLoading = true;
        roster.CalculateEggLaySpeed();
        roster.CalculateEggStuff();
        WumpleTutorialManager.Current.EnableTurorial(false);

        economy.SetLerpedCashToCash();
        economy.CalcLegendaryEffects();
        economy.CalcAllResources();
        economy.FarmBoundsUpdate();
        economy.constructionHandler.interactionColChecker.SceneObject.SetActive(true);
        economy.CalculateOfflineStuff();

        Catalogue.OnIncreaseItemCost(CatalogueRows.NormalEgg, roster.BaseEggNormal.currentCost);
        Catalogue.OnIncreaseItemCost(CatalogueRows.RareEgg, roster.BaseEggRare.currentCost);
        Catalogue.OnIncreaseItemCost(CatalogueRows.GoldenEgg, roster.BaseEggGolden.currentCost);
        Sounds.PlayAmbience(AmbientType.BackgroundAmbient);
    }

    /// <summary>
    /// These values are kept in Preferences, not in SaveData, so a new farm would otherwise start
    /// with the progress of the one before.
    /// </summary>
    private static void ResetProgressPreferences()
    {
        Economy.chickenHandler.ResetLegendaries();
        Preferences.SetInt(ProgressKeys.CompletedMissions, 0);
        Preferences.SetInt(ProgressKeys.HalloweenAlert, 0);
        Preferences.SetInt(ProgressKeys.HappinessProgress, 0);
        Preferences.SetInt(ProgressKeys.GoldenBokkosProgress, 0);
        Preferences.SetInt(ProgressKeys.FirstLoad, 1);
    }

    /// <summary>Each egg opens at the farm level of its row's number.</summary>
    private void UnlockEggs()
    {
        // A level below the normal egg's row opens nothing, and one beyond the golden egg's row
        // stops there, so no later row is unlocked here.
        for (
            var row = CatalogueRows.NormalEgg;
            row <= Math.Min(farmHandler.CurrentFarmLevel, CatalogueRows.GoldenEgg);
            row++
        )
            Catalogue.UnLockObject(row);
    }
}
