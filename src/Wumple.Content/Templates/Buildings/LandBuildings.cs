namespace Wumple.Content.Templates;

/// <summary>The Land and Event tabs: plants and ornaments.</summary>
internal static class LandBuildings
{
    public static Blueprint[] All => [];
}
