namespace Wumple.Content.Templates;

/// <summary>The Farm and Paths tabs: where bokkos live, eat, drink and hatch.</summary>
internal static class FarmBuildings
{
    public static Blueprint[] All => [];
}
