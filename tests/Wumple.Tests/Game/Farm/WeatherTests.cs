using Wumple.Engine.Graphics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using static Wumple.Game.Farm.WeatherProperties;

namespace Wumple.Tests.Game.Farm;

public sealed class WeatherTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly WeatherHandler _weather;

    public WeatherTests() =>
        _weather = _world.Spawn(
            new WeatherHandler
            {
                gameController = new(),
                sunTransform = new SceneObject("Sun").Transform,
                AllWeather =
                [
                    Slot(WeatherTimeOfDayProperties.Time.Morning, Color.White),
                    Slot(WeatherTimeOfDayProperties.Time.Night, Color.Black),
                ],
                WeatherChangeSpeed = 1f,
                BaseRainChance = 100f,
                RainStopChance = 100f,
            }
        );

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_slot_is_announced_as_its_blend_begins_and_holds_once_it_ends()
    {
        var announced = new List<WeatherTimeOfDayProperties>();
        _weather.onWeatherChanged += (slot, _) => announced.Add(slot);
        _weather.OnLoad(new SaveData(""));

        _world.Run(2.5f);
        Assert.Equal(_weather.AllWeather, announced);
        Assert.Equal(0, _weather.CurrentWeather);
        Assert.Equal(0.5f, ShaderGlobals.Light.R, 0.05f);

        _world.Run(1f);
        Assert.Equal((1, Color.Black), (_weather.CurrentWeather, ShaderGlobals.Light));
    }

    [Fact]
    public void Rain_spares_the_first_days_begins_with_a_morning_and_costs_happiness()
    {
        var wet = new HashSet<(int Day, int Slot)>();
        _weather.OnLoad(new SaveData(""));

        while (_weather.gameController.TotalDays < 6)
        {
            _world.Step();
            if (_weather.gameController is { CurrentGlobalHappinessBuff: < 0, TotalDays: < 6 and var day })
                wet.Add((day, _weather.CurrentWeather));
        }

        Assert.Equal([(5, 0)], wet);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 0)]
    public void The_slot_and_forecast_come_back_from_a_save(int saved, int loaded)
    {
        (_weather.CurrentWeather, _weather.CurrentForecast) = (saved, Forecast.Raining);
        var xml = WumpleSaveLoader.SerializeObject(_weather.OnSave(new SaveData("")));
        (_weather.CurrentWeather, _weather.CurrentForecast) = (0, Forecast.Clear);

        _weather.OnLoad(WumpleSaveLoader.DeserializeObject(xml));

        Assert.Equal((loaded, Forecast.Raining), (_weather.CurrentWeather, _weather.CurrentForecast));
    }

    private static WeatherTimeOfDayProperties Slot(WeatherTimeOfDayProperties.Time time, Color light) =>
        new()
        {
            TimeOfDay = time,
            ActiveTime = 2f,
            PotentialWeather =
            [
                new() { WeatherColor = light },
                new() { WeatherColor = light, GlobalHappinessBuff = -5 },
            ],
        };
}
