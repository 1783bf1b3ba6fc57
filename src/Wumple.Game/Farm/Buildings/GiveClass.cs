namespace Wumple.Game.Farm;

/// <summary>One resource that a building provides: its capacity, its fill and how it drains.</summary>
public sealed class GiveClass
{
    public Building.GiveType Type;

    /// <summary>The capacity.</summary>
    public int GiveAmount;

    /// <summary>The capacity of egg quality, and of any give without a whole-number capacity.</summary>
    public float FloatGiveAmount;

    /// <summary>The fill: bokkos housed, eggs stored, or units of food or water left.</summary>
    public int UsedAmount;

    /// <summary>What each level-up adds to the capacity.</summary>
    public int LevelAmount;

    /// <summary>The last level at which the capacity grows; 0 lets it grow at every level.</summary>
    public int MaxLevel;

    public bool DoesDrain;

    /// <summary>The price of one missing unit.</summary>
    public int RefillCost;

    /// <summary>Seconds that one unit lasts.</summary>
    public float DrainTime;

    /// <summary>The engine time at which the next unit drains.</summary>
    public float NextDrainTime;

    /// <summary>Seconds until the next unit drains.</summary>
    public float DrainTimeCountdown;

    public GiveClass() { }

    /// <summary>A copy whose drain timer has not started.</summary>
    public GiveClass(GiveClass other)
    {
        Type = other.Type;
        GiveAmount = other.GiveAmount;
        FloatGiveAmount = other.FloatGiveAmount;
        MaxLevel = other.MaxLevel;
        UsedAmount = other.UsedAmount;
        LevelAmount = other.LevelAmount;
        RefillCost = other.RefillCost;
        DoesDrain = other.DoesDrain;
        DrainTime = other.DrainTime;
    }

    /// <summary>Drains one unit if it is due, and never more, however long ago that was.</summary>
    public void UpdateDrainTimer()
    {
        if (UsedAmount <= 0)
            return;

        DrainTimeCountdown = NextDrainTime - Time.Now;
        if (DrainTimeCountdown <= 0f)
            PerformDrain();
    }

    public void PerformDrain()
    {
        UsedAmount--;
        CalculateNextDrainTime();
    }

    public void CalculateNextDrainTime() => NextDrainTime = Time.Now + DrainTime;

    public void LoadDrainTime() => NextDrainTime = Time.Now + DrainTimeCountdown;

    /// <summary>Grows the capacity for a building that has just reached a level.</summary>
    internal void GrowTo(int level)
    {
        if (MaxLevel != 0 && MaxLevel < level)
            return;

        if (Type == Building.GiveType.EggQuality || (GiveAmount == 0 && FloatGiveAmount > 0f))
            FloatGiveAmount += LevelAmount;
        else
            GiveAmount += LevelAmount;
    }
}
