using static Wumple.Game.Farm.WeatherProperties;

namespace Wumple.Game.Farm;

public sealed partial class WeatherHandler
{
    /// <summary>A new farm is spared the rain for this many days.</summary>
    private const int DryFirstDays = 3;

    /// <summary>The chance of rain on the day after a rainy one, in percent.</summary>
    public float BaseRainChance;

    /// <summary>What each dry day adds to the chance of rain, in percent.</summary>
    public float RainChanceIncrease;

    /// <summary>The chance that rain stops at a change of slot within the day, in percent.</summary>
    public float RainStopChance;

    /// <summary>One rain for each quality level.</summary>
    public ParticleSystem[] RainParticlesGraphicsSettings = [];

    public float CurrentRainChance { get; private set; }

    public ParticleSystem? RainParticles { get; private set; }

    private static bool Roll(float percent) => percent >= Chance.Range(0, 100);

    /// <summary>Rain begins only with a day, and may stop at any change of slot.</summary>
    private void RollForRain()
    {
        if (NextWeather != 0)
        {
            if (CurrentForecast == Forecast.Raining && Roll(RainStopChance))
                (CurrentForecast, CurrentRainChance) = (Forecast.Clear, BaseRainChance);
        }
        else if (gameController.TotalDays > DryFirstDays)
        {
            var rains = Roll(CurrentRainChance);
            CurrentForecast = rains ? Forecast.Raining : Forecast.Clear;
            CurrentRainChance = rains ? BaseRainChance : CurrentRainChance + RainChanceIncrease;
        }
        ShowForecast();
    }

    private void ShowForecast()
    {
        if (CurrentForecast == Forecast.Clear)
        {
            RainParticles?.Stop();
            Sounds.Stop(AudioType.Ambient, PlayAt.OnRaining);
            return;
        }

        if (RainParticles is { IsEmitting: false })
            RainParticles.Play();
        WumpleAudioManager.instance?.OnPlayClip(AudioType.Ambient, PlayAt.OnRaining, AmbientType.None, SFXType.None);
    }
}
