/*
 * Works out the farm's space, food, water, egg worth and happiness from the live buildings, the
 * assigned bokkos and the unlocked legends. Each Calc method rebuilds its public fields from
 * scratch and publishes the result to the statistics, so it can be called again at any time.
 * CalcAllResources runs them all, while the economy's tick repeats only the happiness, which uses
 * the UsedSpace of the last CalcSpace and the count of empty buildings from the tick.
 * CalcLegendaryEffects is separate and sets the caps that the happiness and the time away depend
 * on.
 */
using static Wumple.Game.Farm.Building;
using static Wumple.Game.Simulation.ChickenLegendary.legendEffect;

namespace Wumple.Game.Core;

public sealed partial class GameController
{
    private const int FullHappiness = 100;
    private const int UnhappinessPerEmptyBuilding = 5;

    /// <summary>What each bokko's unhappiness exceeds 1 by on the smallest farm. Every farm level eases it.</summary>
    private const float Crowding = 0.45f;

    /// <summary>The happiness of an empty farm.</summary>
    public int BaseHappiness;

    /// <summary>Scales the happiness that buildings give.</summary>
    public float HappinessMultiplier = 1f;

    /// <summary>The weather's share of the happiness.</summary>
    public int CurrentGlobalHappinessBuff;

    public int CurrentHappinessAdditive;
    /// <summary>
    /// Held as a positive figure, which CalcHappiness subtracts.
    /// </summary>
    public int CurrentUnhappiness;

    /// <summary>Has no lower bound.</summary>
    public int CurrentOverallHappiness;

    /// <summary>The feeders and drinkers that have run dry.</summary>
    public int EmptyResourceBuildings;

    /// <summary>
    /// For space, food and water alike, the available figure is what remains after the bokkos and
    /// the eggs in incubators. It is not held at zero, so a shortage shows as a negative number.
    /// </summary>
    public int MaxSpace;
    public int UsedSpace;
    public int AvaliableSpace;
    public int MaxFoodAvaliable;
    public int UsedFood;
    public int CurrentFoodAvaliable;
    public int MaxWaterAvaliable;
    public int UsedWater;
    public int CurrentWaterAvaliable;

    /// <summary>What one egg sells for.</summary>
    public float EggWorth = 1f;

    /// <summary>Further hours of time away that count.</summary>
    public int LegendaryOfflineEarningCapEffect;

    /// <summary>Seconds taken off the shortest time between eggs.</summary>
    public float LegendaryEggLaySpeedCapEffect;

    public int LegendaryHappinessCapEffect;

    public int maxAvailableHappiness => LegendaryHappinessCapEffect + FullHappiness;

    /// <summary>
    /// CalcSpace must come before CalcHappiness, which reads UsedSpace. The interface and the
    /// achievement statistic come last, so that they get the new figures.
    /// </summary>
    public void CalcAllResources()
    {
        CalcSpace();
        CalcEggWorth();
        CalcFood();
        CalcWater();
        CalcHappiness();
        WumpleGameController.instance?.OnUpdateStats();
        SteamAchievementHelper.Instance?.SetStat(
            "SPARE_RESOURCES",
            AvaliableSpace + CurrentFoodAvaliable + CurrentWaterAvaliable
        );
    }

    /// <summary>Legendary bokkos take no space.</summary>
    public void CalcSpace()
    {
        UsedSpace = chickenHandler.ChickenAmountTotal;
        MaxSpace = TotalGiven(GiveType.Space);
        // Eggs in incubators already claim their place: with 40 places, 25 bokkos and 6 eggs, 9
        // are left.
        AvaliableSpace = MaxSpace - UsedSpace - chickenHandler.currentIncubatingEggs;
        Publish(StatIndexing.space, AvaliableSpace);
    }

    public void CalcFood()
    {
        MaxFoodAvaliable = TotalGiven(GiveType.Food);
        UsedFood = TotalNeeded(static bokko => bokko.FoodNeeded);
        CurrentFoodAvaliable = MaxFoodAvaliable - UsedFood - chickenHandler.currentIncubatingFoodNeed;
        Publish(StatIndexing.food, CurrentFoodAvaliable);
    }

    public void CalcWater()
    {
        MaxWaterAvaliable = TotalGiven(GiveType.Water);
        UsedWater = TotalNeeded(static bokko => bokko.WaterNeeded);
        CurrentWaterAvaliable = MaxWaterAvaliable - UsedWater - chickenHandler.currentIncubatingWaterNeeded;
        Publish(StatIndexing.water, CurrentWaterAvaliable);
    }

    public void CalcEggWorth()
    {
        // Starts at 1, so an egg has a worth even without any bonus. Qualities add up rather than
        // multiply: 0.2 from a bokko and 0.5 from a building make 1.7.
        EggWorth = 1f;
        foreach (var bokko in chickenHandler.Chickens)
            EggWorth += bokko.isAssigned ? bokko.EggQuality : 0f;
        foreach (var legend in chickenHandler.LegendaryBokkos)
            EggWorth += legend.Unlocked ? legend.EggQuality : 0f;
        foreach (var building in Buildings)
            EggWorth += IsLive(building) ? building.GiveAmountOfFloat(GiveType.EggQuality) : 0f;
        Publish(StatIndexing.eggQuality, EggWorth);
    }

    public void CalcHappiness()
    {
        SumUpMoods();
        var withoutWeather = BaseHappiness + CurrentHappinessAdditive - CurrentUnhappiness;
        // The cap applies before the weather too, so that a surplus can't hide bad weather: 110 is
        // cut to 100, and weather of -10 leaves 90. The second cap stops good weather from lifting
        // 95 to 105.
        var withWeather = Math.Min(withoutWeather, maxAvailableHappiness) + CurrentGlobalHappinessBuff;
        CurrentOverallHappiness = Math.Min(withWeather, maxAvailableHappiness);

        ReportHappiness();
        chickenHandler.CalculateEggLaySpeed();
        WumpleGameController.instance?.UpdateHappiness();
        Publish(StatIndexing.happiness, CurrentOverallHappiness);
    }

    public void CalcLegendaryEffects()
    {
        // The effects are added up below, so without this reset each call would count the same
        // legends again.
        LegendaryEggLaySpeedCapEffect = 0f;
        LegendaryHappinessCapEffect = 0;
        LegendaryOfflineEarningCapEffect = 0;
        foreach (var legend in chickenHandler.LegendaryBokkos)
        {
            if (legend.Unlocked && legend.LegendEffect.Passive)
                Apply(legend.LegendEffect);
        }
    }

    /// <summary>
    /// Does nothing while there is no FarmStatManager.
    /// </summary>
    private static void Publish(int statistic, float value) => FarmStatManager.instance?.UpdateStat(statistic, value);

    private void Apply(ChickenLegendary.legendEffect effect)
    {
        switch (effect.EffectType)
        {
            case effectType.LaySpeedCap:
                LegendaryEggLaySpeedCapEffect += effect.EffectAmount;
                break;
            case effectType.HappinessCap:
                LegendaryHappinessCapEffect += (int)effect.EffectAmount;
                // The cap has just changed, so happiness is worked out again at once instead of at
                // the next tick.
                CalcHappiness();
                break;
            case effectType.OfflineEarningCap:
                LegendaryOfflineEarningCapEffect += (int)effect.EffectAmount;
                break;
            // The guard skips a building that is already unlocked. Unlike the caps, an unlock is
            // not reset by CalcLegendaryEffects.
            case effectType.BuildingUnlock when !BaseBuildings[effect.BuildingToUnlockID].Unlocked:
                UnlockBuildingNoSort(effect.BuildingToUnlockID);
                break;
        }
    }

    private void SumUpMoods()
    {
        CurrentHappinessAdditive = 0;
        // Ten bokkos at farm level 0 weigh 1.45 each, which is 14.5 and rounds down to 14; two
        // empty buildings add 10 and make 24. At level 2 each bokko weighs 1.15, so the same flock
        // counts 11.
        CurrentUnhappiness =
            Scalar.FloorToInt((Crowding / (FarmLevel + 1) + 1f) * UsedSpace)
            + UnhappinessPerEmptyBuilding * EmptyResourceBuildings;

        foreach (var building in Buildings)
            AddMood(IsLive(building) ? building.GiveAmountOf(GiveType.Happiness) : 0);
        // Must stay between the loops: at this point the sum holds only what buildings give, so
        // the multiplier leaves the bokkos and legends alone. A building's negative mood has gone
        // to the unhappiness and is not scaled either.
        CurrentHappinessAdditive = Scalar.RoundToInt(HappinessMultiplier * CurrentHappinessAdditive);

        foreach (var bokko in chickenHandler.Chickens)
            AddMood(bokko.isAssigned ? bokko.HappinessAffector : 0);
        foreach (var legend in chickenHandler.LegendaryBokkos)
            AddMood(legend.Unlocked ? legend.HappinessAffector : 0);
    }

    /// <summary>
    /// Sorts a mood by its sign, so that both sums grow: -3 adds 3 to the unhappiness, and 0
    /// changes nothing.
    /// </summary>
    private void AddMood(int happiness)
    {
        if (happiness > 0)
            CurrentHappinessAdditive += happiness;
        else
            CurrentUnhappiness -= happiness;
    }

    private void ReportHappiness()
    {
        const int halfWay = FullHappiness / 2;
        var reports = SteamAchievementHelper.Instance;
        // Legends can raise the cap above 100, but the statistic stops there.
        reports?.SetStat("HAPPINESS", Math.Min(CurrentOverallHappiness, FullHappiness));
        if (CurrentOverallHappiness == halfWay)
            reports?.ShowProgressOnce(
                ProgressKeys.HappinessProgress,
                "ACHIEVEMENT_100_HAPPINESS",
                halfWay,
                FullHappiness
            );
    }

    private int TotalGiven(GiveType type)
    {
        var total = 0;
        // A free slot may still hold a record, so the ID decides whether it counts, not just the
        // null check.
        foreach (var building in Buildings)
            total += IsLive(building) ? building.GiveAmountOf(type) : 0;
        return total;
    }

    /// <summary>
    /// The caller picks the need, and bokkos that are not assigned count for nothing.
    /// </summary>
    private int TotalNeeded(Func<Chicken, int> need)
    {
        var total = 0;
        foreach (var bokko in chickenHandler.Chickens)
            total += bokko.isAssigned ? need(bokko) : 0;
        return total;
    }
}
