/*
 * Answers what a building provides, how much of it is in use and how its supplies drain, all from
 * the Gives array and, at the top level, MaxLevelBonus. Amounts are summed over the gives of a
 * type, while GrabGiveClass and DrainingClass look at the first match alone. For a give that
 * drains, UsedAmount is the supply left: it equals GiveAmount when full and is 0 or less when
 * empty. The overloads for catalogue kinds go through GetType first.
 */
namespace Wumple.Game.Farm;

public sealed partial class Building
{
    /// <summary>A building is nearly drained at one part in this many of its capacity.</summary>
    private const int NearlyDrainedDivisor = 4;

    /// <summary>The catalogue numbers the same resources differently.</summary>
    public static GiveType GetType(ObjectGiveRequire kind) =>
        kind switch
        {
            ObjectGiveRequire.Food => GiveType.Food,
            ObjectGiveRequire.Water => GiveType.Water,
            ObjectGiveRequire.Happiness => GiveType.Happiness,
            ObjectGiveRequire.Incubation => GiveType.Incubation,
            ObjectGiveRequire.EggStorage => GiveType.EggStorage,
            ObjectGiveRequire.Space => GiveType.Space,
            ObjectGiveRequire.EggQuality => GiveType.EggQuality,
            ObjectGiveRequire.Drones => GiveType.Drones,
            _ => GiveType.Nothing,
        };

    /// <summary>
    /// An earned bonus is enough by itself, even when no entry in Gives has the type.
    /// </summary>
    public bool DoesGive(GiveType type) => GrabGiveClass(type) is not null || HasEarnedBonus(type);

    /// <summary>The capacity, with the top level's bonus once that is earned.</summary>
    public int GiveAmountOf(GiveType type) =>
        Sum(type, static give => give.GiveAmount) + (HasEarnedBonus(type) ? MaxLevelBonus.GiveAmount : 0);

    public int GiveAmountOf(ObjectGiveRequire kind) => GiveAmountOf(GetType(kind));

    /// <summary>
    /// Egg quality needs this version, since its level growth goes into FloatGiveAmount; see
    /// RestoreGive.
    /// </summary>
    public float GiveAmountOfFloat(GiveType type) =>
        Sum(type, static give => give.FloatGiveAmount) + (HasEarnedBonus(type) ? MaxLevelBonus.FloatGiveAmount : 0f);

    public float GiveAmountOfFloat(ObjectGiveRequire kind) => GiveAmountOfFloat(GetType(kind));

    public int UsedAmountOf(GiveType type) => Sum(type, static give => give.UsedAmount);

    /// <summary>The room left, not counting the top level's bonus.</summary>
    public int FreeAmountOf(GiveType type) => Sum(type, static give => give.GiveAmount - give.UsedAmount);

    /// <summary>
    /// The growth per level of the first matching give, not a sum; 0 when there is none.
    /// </summary>
    public int LevelAmountOf(GiveType type) => GrabGiveClass(type)?.LevelAmount ?? 0;

    public int LevelAmountOf(ObjectGiveRequire kind) => LevelAmountOf(GetType(kind));

    public GiveClass? GrabGiveClass(GiveType type)
    {
        foreach (var give in Gives)
        {
            if (give.Type == type)
                return give;
        }
        return null;
    }

    public GiveClass? DrainingClass() => Array.Find(Gives, static give => give.DoesDrain);

    public bool DoesDrain() => DrainingClass() is not null;

    /// <summary>
    /// False for a building without a draining give, because null does not match the pattern.
    /// </summary>
    public bool CompletelyDrained() => DrainingClass() is { UsedAmount: <= 0 };

    /// <summary>
    /// The division drops the remainder: a capacity of 30 gives 7, so 7 left is nearly drained and
    /// 8 is not. Below a capacity of 4 the limit is 0.
    /// </summary>
    public bool NearlyDrained() =>
        DrainingClass() is { } give && give.UsedAmount <= Math.Max(0, give.GiveAmount / NearlyDrainedDivisor);

    /// <summary>
    /// The bonus raises the mark: with a capacity of 10 and an earned bonus of 5, the fill must
    /// reach 15.
    /// </summary>
    public bool CompletelyFilled(GiveType type) =>
        GrabGiveClass(type) is { } give && give.UsedAmount >= GiveAmountOf(type);

    /// <summary>Adds to the fill, up to the capacity. A negative amount may take it below 0.</summary>
    public void UpdateUsedAmount(int amountUsed, GiveType type)
    {
        foreach (var give in Gives)
        {
            // Added as long, so a huge amount cannot wrap to a negative number before the cap
            // applies. With a fill of 8 and a capacity of 10, adding 5 gives 10 and adding -9
            // gives -1.
            if (give.Type == type)
                give.UsedAmount = (int)Math.Min((long)give.UsedAmount + amountUsed, GiveAmountOf(type));
        }
    }

    public void RefillUsedAmount(GiveType type)
    {
        foreach (var give in Gives)
        {
            if (give.Type != type)
                continue;

            // Fills to the give's own amount, without the top level's bonus.
            give.UsedAmount = give.GiveAmount;
            give.CalculateNextDrainTime();
        }
    }

    public void ResetUsedAmount(GiveType type) => ForceUsedAmount(0, type);

    /// <summary>
    /// Sets the fill as given, with no cap or floor, and leaves the drain timer alone.
    /// </summary>
    public void ForceUsedAmount(int ForceToAmount, GiveType type)
    {
        foreach (var give in Gives)
        {
            if (give.Type == type)
                give.UsedAmount = ForceToAmount;
        }
    }

    public void UpdateDrains() => ForEachDrain(static give => give.UpdateDrainTimer());

    public void StartDrains() => ForEachDrain(static give => give.CalculateNextDrainTime());

    /// <summary>
    /// FromSave calls this after RestoreGive, which puts the saved countdown back first.
    /// </summary>
    public void LoadDrains() => ForEachDrain(static give => give.LoadDrainTime());

    /// <summary>
    /// The bonus belongs to one type only, and counts only while the building is at its top level.
    /// </summary>
    private bool HasEarnedBonus(GiveType type) => GiveMaxLevelBonus && AtMaxLevel && MaxLevelBonus.Type == type;

    /// <summary>
    /// Generic so that whole and fractional amounts share one loop; the sum is zero when no give
    /// has the type.
    /// </summary>
    private T Sum<T>(GiveType type, Func<GiveClass, T> amount)
        where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var give in Gives)
        {
            if (give.Type == type)
                sum += amount(give);
        }
        return sum;
    }

    /// <summary>
    /// Reaches each draining give, unlike DrainingClass, which stops at the first.
    /// </summary>
    private void ForEachDrain(Action<GiveClass> act)
    {
        foreach (var give in Gives)
        {
            if (give.DoesDrain)
                act(give);
        }
    }
}
