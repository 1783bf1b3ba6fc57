using System.Globalization;

namespace Wumple.Tests.Game.Core;

/// <summary>Switches the thread's regional settings until it is disposed.</summary>
internal sealed class Region : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    private Region(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public static Region Plain() => new(CultureInfo.InvariantCulture);

    /// <summary>Decimal commas, grouping by points and a minus sign of its own.</summary>
    public static Region Foreign()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        return new(culture);
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
