using DayTime = Wumple.Game.Farm.WeatherTimeOfDayProperties.Time;

namespace Wumple.Content.Design;

/// <summary>The farm's day of eight minutes: its light, its sun and its chance of rain.</summary>
public static class Climate
{
    /// <summary>How long one time of day takes to turn into the next, in seconds.</summary>
    private const float BlendTime = 12f;

    /// <summary>Bokkos dislike wet feathers.</summary>
    private const int RainMood = -3;

    public static WeatherHandler Handler(GameController economy, Transform sun, ParticleSystem[] rains) =>
        new()
        {
            gameController = economy,
            sunTransform = sun,
            RainParticlesGraphicsSettings = rains,
            WeatherChangeSpeed = BlendTime,
            BaseRainChance = 10f,
            RainChanceIncrease = 10f,
            RainStopChance = 45f,
            AllWeather =
            [
                Slot(DayTime.Morning, seconds: 120f, sun: new(38, 58), clear: 0xFFF1D4, rainy: 0xC6C4D6),
                Slot(DayTime.Midday, seconds: 150f, sun: new(58, 28), clear: 0xFFFFFF, rainy: 0xC8CAE0),
                Slot(DayTime.Afternoon, seconds: 114f, sun: new(32, -56), clear: 0xFFD9BC, rainy: 0xB8B4C0),
                Slot(DayTime.Night, seconds: 96f, sun: new(54, -24), clear: 0x7084E2, rainy: 0x6474C0),
            ],
        };

    /// <param name="seconds">Its share of the day, the blend out of it included.</param>
    /// <param name="sun">The sunlight's pitch and heading, in degrees.</param>
    private static WeatherTimeOfDayProperties Slot(DayTime time, float seconds, Vector2 sun, int clear, int rainy) =>
        new()
        {
            TimeOfDay = time,
            ActiveTime = seconds - BlendTime,
            SunRotation = Quaternion.Euler(sun.WithZ(0f)),
            PotentialWeather =
            [
                new() { WeatherColor = Color.Hex(clear) },
                new() { WeatherColor = Color.Hex(rainy), GlobalHappinessBuff = RainMood },
            ],
        };
}
