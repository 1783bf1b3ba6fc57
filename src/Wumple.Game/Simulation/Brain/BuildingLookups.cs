namespace Wumple.Game.Simulation;

/// <summary>How bokkos tell buildings and their parts apart.</summary>
internal static class BuildingLookups
{
    /// <summary>The building's first helper of exactly this class: a park's is no plain perch helper.</summary>
    public static T? HelperOfClass<T>(this BuildingInScene? building)
        where T : class, IInteractionHelper
    {
        if (building == null)
            return null;

        foreach (var helper in building.myHelpers)
        {
            if (helper.GetType() == typeof(T))
                return (T)helper;
        }
        return null;
    }

    public static bool ContainsAny(this string name, ReadOnlySpan<string> words)
    {
        foreach (var word in words)
        {
            if (name.Contains(word))
                return true;
        }
        return false;
    }
}
