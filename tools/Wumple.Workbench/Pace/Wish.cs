namespace Wumple.Workbench;

/// <summary>Something that a <see cref="Farmer"/> could spend cash on.</summary>
/// <param name="Buy">False if it turned out not to be had.</param>
internal sealed record Wish(string What, float Price, Func<bool> Buy, Deed Kind = Deed.Growth)
{
    /// <summary>The price with all that it drags in, such as the ground it takes or the bed that a bokko will need.</summary>
    public float Outlay { get; init; } = Price;

    /// <summary>The share that it is expected to add to the income.</summary>
    public float Gain { get; init; }
}
