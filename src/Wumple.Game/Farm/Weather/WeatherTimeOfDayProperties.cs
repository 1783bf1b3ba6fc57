namespace Wumple.Game.Farm;

/// <summary>One slot of the day.</summary>
public sealed class WeatherTimeOfDayProperties
{
    public Time TimeOfDay;

    /// <summary>How long the slot holds before it blends into the next, in seconds.</summary>
    public float ActiveTime;

    public Quaternion SunRotation = Quaternion.Identity;

    /// <summary>Clear weather, then rain.</summary>
    public List<WeatherProperties> PotentialWeather = [];

    public enum Time
    {
        Morning,
        Midday,
        Afternoon,
        Night,
    }

    /// <summary>A slot without a rainy look keeps its clear one.</summary>
    public WeatherProperties In(WeatherProperties.Forecast forecast) =>
        PotentialWeather.ElementAtOrDefault((int)forecast) ?? PotentialWeather[0];
}
