namespace Wumple.Content.Templates;

/// <summary>The Fun and Water tabs: what bokkos play on and splash in.</summary>
internal static class FunBuildings
{
    public static Blueprint[] All => [];
}
