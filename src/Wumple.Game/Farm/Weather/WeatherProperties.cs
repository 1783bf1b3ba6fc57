namespace Wumple.Game.Farm;

/// <summary>How one kind of weather looks and feels at one time of day.</summary>
public sealed class WeatherProperties
{
    /// <summary>The colour of the scene's light.</summary>
    public Color WeatherColor = Color.White;

    /// <summary>Added to the farm's happiness while this weather holds.</summary>
    public int GlobalHappinessBuff;

    public enum Forecast
    {
        Clear,
        Raining,
    }
}
