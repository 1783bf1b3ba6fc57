namespace Wumple.Game.Simulation;

/// <summary>An egg on sale or in an incubator. Saves hold its public members, in this order.</summary>
public sealed class Egg
{
    /// <summary>The egg is in an incubator.</summary>
    public bool IsActive;

    /// <summary>The index in <see cref="ChickenHandler.IncubatingEggs"/>.</summary>
    public int EggID;

    public int IncubatorID;
    public Chicken.ChickenRarity EggRarity;

    /// <summary>The price on an empty farm.</summary>
    public int BaseCost;

    public int currentCost;
    public int FoodNeeded;
    public int WaterNeeded;
    public int HappinessNeeded;
    public int HappinessAffector;
    public float EggQuality;

    /// <summary>The seconds that the first egg of its rarity takes in a plain incubator.</summary>
    public float BaseHatchTime;

    public float CalculatedHatchTime;

    /// <summary>Ready to be cracked open.</summary>
    public bool Hatched;

    public float HatchCountdown;

    /// <summary>The countdown as it stood at the last save.</summary>
    public float SavedHatchTime;

    /// <summary>The engine time at which the egg is ready.</summary>
    public float HatchTimer { get; set; }

    /// <summary>Takes all that a bokko inherits from an egg on sale.</summary>
    public void SetToDefault(Egg defaultEgg)
    {
        IsActive = defaultEgg.IsActive;
        FoodNeeded = defaultEgg.FoodNeeded;
        WaterNeeded = defaultEgg.WaterNeeded;
        HappinessNeeded = defaultEgg.HappinessNeeded;
        HappinessAffector = defaultEgg.HappinessAffector;
        BaseHatchTime = defaultEgg.BaseHatchTime;
        EggRarity = defaultEgg.EggRarity;
        EggQuality = defaultEgg.EggQuality;
    }

    public void SetVariance(int varFood, int varWater, int varHapp, float varQual)
    {
        FoodNeeded = varFood;
        WaterNeeded = varWater;
        HappinessAffector = varHapp;
        EggQuality = varQual;
    }

    /// <summary>Both counts include incubating eggs.</summary>
    public void CalculateCurrentCost(int AmountOfChickensThisType, int TotalChickens)
    {
        if (Growth.Of(EggRarity) is not { } growth)
            return;

        var surcharge = growth.PricePerBokko * AmountOfChickensThisType * (TotalChickens / growth.FlockDivisor);
        currentCost = Scalar.FloorToInt(surcharge + BaseCost);
    }

    /// <summary>Starts the countdown. The more bokkos of its rarity there are, the longer an egg takes.</summary>
    public void CalculateHatchTime(int AmountOfChickensThisType, float IncubatorSpeed)
    {
        if (AmountOfChickensThisType <= 0)
            CalculatedHatchTime = BaseHatchTime / IncubatorSpeed;
        else if (Growth.Of(EggRarity) is { } growth)
            CalculatedHatchTime = HatchTime(growth.TimePerBokko, AmountOfChickensThisType, IncubatorSpeed);

        HatchTimer = Time.Now + CalculatedHatchTime;
        HatchCountdown = CalculatedHatchTime;
    }

    /// <summary>Shortens the countdown after an incubator's upgrade. The time already spent still counts.</summary>
    public void UpdateCalculatedHatchTime(int AmountOfChickensThisType, float IncubatorSpeed)
    {
        var timeBefore = CalculatedHatchTime;
        if (Growth.Of(EggRarity) is { } growth)
            CalculatedHatchTime = HatchTime(growth.UpgradedTimePerBokko, AmountOfChickensThisType, IncubatorSpeed);

        HatchTimer = Time.Now + (HatchCountdown - (timeBefore - CalculatedHatchTime));
    }

    public void UpdateHatchTimer()
    {
        if (!IsActive || Hatched)
            return;

        HatchCountdown = MathF.Max(HatchTimer - Time.Now, 0f);
        Hatched = HatchCountdown <= 0f;
    }

    public void SaveHatchTime() => SavedHatchTime = HatchCountdown;

    public void LoadHatchTime() => HatchTimer = Time.Now + SavedHatchTime;

    /// <summary>Takes the time since the save off the saved countdown.</summary>
    public void CatchUp(double secondsAway)
    {
        // A clock that was set back must not lengthen the wait.
        var secondsLeft = SavedHatchTime - Math.Max(secondsAway, 0d);
        Hatched |= secondsLeft <= 0d;
        HatchCountdown = SavedHatchTime = Hatched ? 0f : (float)secondsLeft;
        LoadHatchTime();
    }

    private float HatchTime(float timePerBokko, int bokkos, float speed) =>
        BaseHatchTime * (timePerBokko * bokkos + 1f) / speed;

    /// <summary>How price and hatch time grow with the flock. The times are shares of the base time.</summary>
    private readonly record struct Growth(
        float PricePerBokko,
        float FlockDivisor,
        float TimePerBokko,
        float UpgradedTimePerBokko
    )
    {
        public static Growth? Of(Chicken.ChickenRarity rarity) =>
            rarity switch
            {
                Chicken.ChickenRarity.Normal => new(10f, 5f, 0.65f, 0.25f),
                Chicken.ChickenRarity.Rare => new(1000f, 10f, 0.5f, 0.5f),
                Chicken.ChickenRarity.Golden => new(80000f, 20f, 1.25f, 1.15f),
                _ => null,
            };
    }
}
