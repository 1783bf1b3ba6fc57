namespace Wumple.Game.Core;

public sealed partial class GameController
{
    private const int DebugCash = 100_000;
    private const int MaxUpgradesGoal = 100;

    public long CurrentCash;

    /// <summary>The cash before its last change, which the display counts up from.</summary>
    public long FromLerpedCash;

    /// <summary>What the last sale of eggs brought in.</summary>
    public int CurrentIncome;

    public int TotalEggsSold;

    /// <summary>Buildings that reached their top level. Loading replays the upgrades, so this need not be saved.</summary>
    public int TotalMaxUpgrades;

    public void AddCash(int amount) => ChangeCash(amount);

    /// <summary>Callers make sure that the cash covers it.</summary>
    public void RemoveCash(int amount) => ChangeCash(-(long)amount);

    public void DebugAddCash() => AddCash(DebugCash);

    public void SetLerpedCashToCash() => wumpleUI?.OnCashValueChange(CurrentCash, FromLerpedCash);

    /// <summary>Called when the flock changes. Income is only known at a sale, so there is nothing to work out.</summary>
    public void CalcCurrentIncome() { }

    /// <summary>Empties a coop's egg storage, and returns the income.</summary>
    public int SellEggs(int amount, int coopSlot)
    {
        Buildings[coopSlot]!.ResetUsedAmount(Building.GiveType.EggStorage);
        CurrentIncome = Scalar.RoundToInt(EggWorth * amount);
        AddCash(CurrentIncome);
        TotalEggsSold += amount;
        SteamAchievementHelper.Instance?.SetStat("EGGS_SOLD", TotalEggsSold);
        return CurrentIncome;
    }

    /// <summary>Raises a building by one level; false at its top level.</summary>
    public bool UpgradeBuilding(Building building, bool takeCash)
    {
        if (building.AtMaxLevel)
            return false;

        if (takeCash)
            RemoveCash(building.LevelCurrCost);
        building.LevelUp();
        if (takeCash)
            CalcAllResources();
        if (building.AtMaxLevel)
            CountMaxUpgrade();
        return true;
    }

    /// <summary>Makes an incubator one step faster, for the egg that lies in it too.</summary>
    public void UpgradeBuildingMulti(Building incubator, bool takeCash)
    {
        if (takeCash)
            RemoveCash(incubator.Multiplier.MultiCurrCost);
        incubator.IncreaseMulti();
        if (incubator.IncEggID == -1)
            return;

        var egg = chickenHandler.IncubatingEggs[incubator.IncEggID];
        if (egg.EggRarity <= Chicken.ChickenRarity.Golden)
            egg.UpdateCalculatedHatchTime(
                chickenHandler.RetrieveChickenAmount(egg.EggRarity),
                incubator.Multiplier.Multi
            );
    }

    public float GetBuildingRefilCost(Building building) => RefillPrice(building);

    /// <summary>Fills a feeder or drinker; false when the cash does not cover it.</summary>
    public bool RefillBuilding(Building building)
    {
        var price = RefillPrice(building);
        if (CurrentCash < price || building.DrainingClass() is not { } give)
            return false;

        building.RefillUsedAmount(give.Type);
        RemoveCash(price);
        return true;
    }

    private static int RefillPrice(Building building) =>
        building.DrainingClass() is { } give ? give.RefillCost * (give.GiveAmount - give.UsedAmount) : 0;

    private void ChangeCash(long change)
    {
        FromLerpedCash = CurrentCash;
        CurrentCash = long.CreateSaturating((Int128)CurrentCash + change);
        SetLerpedCashToCash();
    }

    private void CountMaxUpgrade()
    {
        const int halfWay = MaxUpgradesGoal / 2;
        var reports = SteamAchievementHelper.Instance;
        TotalMaxUpgrades++;
        reports?.SetStat("MAX_LEVEL_BUILDINGS", TotalMaxUpgrades);
        if (TotalMaxUpgrades == halfWay)
            reports?.ShowAchievementProgress("ACHIEVEMENT_100_MAX_LEVEL", halfWay, MaxUpgradesGoal);
    }
}
