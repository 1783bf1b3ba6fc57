using Wumple.Engine.Storage;

namespace Wumple.Engine.Graphics;

/// <summary>How much work the driver puts into a picture.</summary>
public static class Quality
{
    public const int Lowest = 0;
    public const int Highest = 5;

    private const string LevelKey = "QualityLevel";

    /// <summary>A name for each level, to show to the player.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Fastest", "Fast", "Simple", "Good", "Beautiful", "Finest"];

    /// <summary>From <see cref="Lowest"/> to <see cref="Highest"/>. A choice is remembered between launches.</summary>
    public static int Level
    {
        get => Math.Clamp(Preferences.GetInt(LevelKey, World.Current.Settings.FirstQualityLevel), Lowest, Highest);
        set => Preferences.SetInt(LevelKey, Math.Clamp(value, Lowest, Highest));
    }

    /// <summary>Whether the sun casts shadows.</summary>
    public static bool Shadows
    {
        get => PerLaunch.Of<Switches>().Shadows;
        set => PerLaunch.Of<Switches>().Shadows = value;
    }

    private sealed class Switches
    {
        public bool Shadows = true;
    }
}
