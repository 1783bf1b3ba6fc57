namespace Wumple.Game.Farm;

public sealed partial class Building
{
    /// <summary>Each one of a kind on the farm adds this many base prices to the next.</summary>
    private const float PricePerOwned = 1.5f;

    public void CalcBaseCurrCost() =>
        CurrCost = Amount <= 0 ? BaseCost : Scalar.RoundToInt(Amount * PricePerOwned * BaseCost);

    /// <summary>Counts one of this kind onto the farm or off it, and shows the new price in the shop.</summary>
    public void ChangeAmount(int change)
    {
        Amount += change;
        CalcBaseCurrCost();
        WumpleItemDatabase.Instance.OnIncreaseItemCost(ItemDatabaseIndex, CurrCost);
    }

    public void CalcLevelCost() =>
        LevelCurrCost =
            CurrLevel <= 1 ? LevelBaseCost : Scalar.RoundToInt(LevelCostIncreaser * (CurrLevel - 1) * LevelBaseCost);

    public void CalcMultiCost()
    {
        if (Multiplier.UseMulti)
            Multiplier.MultiCurrCost = Scalar.RoundToInt(2f * Multiplier.MultiAmount * Multiplier.MultiBaseCost);
    }

    /// <summary>Grows the gives and fills up whatever drains.</summary>
    public void LevelUp()
    {
        CurrLevel++;
        foreach (var give in Gives)
        {
            give.GrowTo(CurrLevel);
            if (give.DoesDrain)
                give.UsedAmount = give.GiveAmount;
        }
        CalcLevelCost();
    }

    public void IncreaseMulti()
    {
        if (!Multiplier.UseMulti)
            return;

        Multiplier.Multi += Multiplier.MultiIncreaseAmount;
        Multiplier.MultiAmount++;
        CalcMultiCost();
    }
}
