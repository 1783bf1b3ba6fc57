namespace Wumple.Game.Core;

/// <summary>The preference keys that belong to a farm's progress, and so are reset for a new farm.</summary>
public static class ProgressKeys
{
    public const string FirstLoad = "FirstLoad";
    public const string FirstPlay = "FirstPlay";
    public const string CompletedMissions = "completedMissions";
    public const string HalloweenAlert = "HalloweenAlert";
    public const string HappinessProgress = "ACHIEVEMENT_100_HAPPINESS_PROGRESS";
    public const string GoldenBokkosProgress = "ACHIEVEMENT_20_GOLDEN_BOKKOS_PROGRESS";
}
