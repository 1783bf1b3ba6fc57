namespace Wumple.Game.Farm;

/// <summary>An incubator's hatch speed and the price of raising it.</summary>
public sealed class MultiClass
{
    public bool UseMulti;

    /// <summary>How many times faster than usual an egg ripens.</summary>
    public float Multi;

    /// <summary>What each upgrade adds to <see cref="Multi"/>.</summary>
    public float MultiIncreaseAmount;

    public int MultiBaseCost;

    /// <summary>Speed upgrades bought. A definition starts at 0, since a load replays this many.</summary>
    public int MultiAmount;

    /// <summary>The price of the next speed upgrade.</summary>
    public int MultiCurrCost;

    public MultiClass() { }

    public MultiClass(MultiClass other)
    {
        UseMulti = other.UseMulti;
        Multi = other.Multi;
        MultiIncreaseAmount = other.MultiIncreaseAmount;
        MultiBaseCost = other.MultiBaseCost;
        MultiAmount = other.MultiAmount;
        MultiCurrCost = other.MultiCurrCost;
    }
}
