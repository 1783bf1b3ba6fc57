using static Wumple.Game.Farm.WeatherProperties;

namespace Wumple.Game.Farm;

/// <summary>
/// The clock of the farm's day. Each slot holds for a while, then the sun and the light blend into the next.
/// Nothing moves before the save has been loaded.
/// </summary>
public sealed partial class WeatherHandler : Component, ISavableObject
{
    public GameController gameController = null!;
    public Transform sunTransform = null!;

    /// <summary>The slots in the order of the day; the first begins a new day.</summary>
    public List<WeatherTimeOfDayProperties> AllWeather = [];

    /// <summary>The current slot; as authored, the one in which a new farm starts.</summary>
    public int CurrentWeather;

    public int NextWeather;
    public Forecast CurrentForecast;

    /// <summary>How long a blend takes, in seconds.</summary>
    public float WeatherChangeSpeed = 10f;

    private Color fromWeatherColor = Color.White;
    private Color toWeatherColor = new(0.5f, 0.33f, 0.5f);
    private Quaternion fromSunRotation = Quaternion.Identity;
    private Quaternion toSunRotation = Quaternion.Identity;

    /// <summary>How far the blend has come, from 0 to 1.</summary>
    private float weatherChangeTime;

    /// <summary>The engine time at which the blend began.</summary>
    private float fromChangeTime;

    private bool begunChangeLerp;
    private bool loaded;

    public delegate void OnWeatherChanged(WeatherTimeOfDayProperties currenWeather, Forecast forecast);

    /// <summary>Carries the next slot as its blend begins, and the current one once at load.</summary>
    public event OnWeatherChanged? onWeatherChanged;

    public static WeatherHandler? instance
    {
        get => Singleton<WeatherHandler>.Instance;
        private set => Singleton<WeatherHandler>.Instance = value;
    }

    public static WeatherHandler Current => Singleton<WeatherHandler>.Required;

    /// <summary>The engine time at which the next blend begins.</summary>
    public float NextWeatherTime { get; private set; }

    private WeatherTimeOfDayProperties CurrentSlot => AllWeather[CurrentWeather];

    public SaveData OnSave(SaveData data)
    {
        data.AddVariableData(SavedValues.CurrentWeather, CurrentWeather);
        data.AddVariableData(SavedValues.CurrentForecast, (int)CurrentForecast);
        return data;
    }

    public void OnLoad(SaveData data)
    {
        CurrentRainChance = BaseRainChance;
        if (WumpleSaveLoader.newGame)
            FirstPlaySetup();

        foreach (var entry in data.variableData)
        {
            if (entry.IsNamed("Weather"))
                CurrentWeather = entry.AsInt >= 0 && entry.AsInt < AllWeather.Count ? entry.AsInt : 0;
            if (entry.IsNamed("Forecast"))
                CurrentForecast = entry.AsInt == (int)Forecast.Raining ? Forecast.Raining : Forecast.Clear;
        }

        onWeatherChanged?.Invoke(CurrentSlot, CurrentForecast);
        LoadWeather(CurrentWeather, CurrentForecast);
        loaded = true;
    }

    public void FirstPlaySetup()
    {
        InPumpkinSmash = false;
        CurrentRainChance = BaseRainChance;
        SetWeather(CurrentWeather, fromLoad: true);
        ShowCurrentSlot(Forecast.Clear);
    }

    /// <summary>Starts at the beginning of a slot. The first slot counts a day, until a saved count replaces it.</summary>
    public void LoadWeather(int cWeather, Forecast cForecast)
    {
        CurrentForecast = cForecast;
        SetWeather(cWeather, fromLoad: false);
        ShowCurrentSlot(cForecast);
        if (cForecast == Forecast.Raining)
            RainParticles?.Play();
    }

    /// <summary>Begins a slot's hold.</summary>
    public void SetWeather(int weatherID, bool fromLoad)
    {
        CurrentWeather = weatherID;
        if (weatherID == 0 && !fromLoad)
            gameController.TotalDays++;

        NextWeather = (weatherID + 1) % AllWeather.Count;
        NextWeatherTime = Time.Now + CurrentSlot.ActiveTime;
        gameController.CurrentGlobalHappinessBuff = CurrentSlot.In(CurrentForecast).GlobalHappinessBuff;
        begunChangeLerp = false;
        weatherChangeTime = 0f;
        toSunRotation = AllWeather[NextWeather].SunRotation;
        ShowLight();
    }

    public void SetupLerpToNextWeather()
    {
        fromChangeTime = Time.Now;
        begunChangeLerp = true;
        RollForRain();

        var next = AllWeather[NextWeather];
        toWeatherColor = next.In(CurrentForecast).WeatherColor;
        toSunRotation = next.SunRotation;
        ShowLight();
        onWeatherChanged?.Invoke(next, CurrentForecast);
    }

    public void LerpToNextWeather()
    {
        if (weatherChangeTime >= 1f)
        {
            FinishLerpToNextWeather();
            return;
        }

        weatherChangeTime =
            WeatherChangeSpeed > 0f ? Scalar.Clamp01((Time.Now - fromChangeTime) / WeatherChangeSpeed) : 1f;
        sunTransform.LocalRotation = Quaternion.SlerpClamped(fromSunRotation, toSunRotation, weatherChangeTime);
        ShowLight();
    }

    public void FinishLerpToNextWeather()
    {
        fromWeatherColor = toWeatherColor;
        fromSunRotation = toSunRotation;
        SetWeather(NextWeather, fromLoad: false);

        if (CurrentForecast == Forecast.Raining)
            WumpleAlertManager.instance?.OnActivateAlert(AlertKeys.Rain);
        if (CurrentSlot.TimeOfDay == WeatherTimeOfDayProperties.Time.Night)
            WumpleAlertManager.instance?.OnActivateAlert(AlertKeys.Night);
    }

    /// <summary>Jumps to one slot and blends from there to any other.</summary>
    public void ChangeTime(int fromTime, int toTime)
    {
        SetWeather(fromTime, fromLoad: false);
        NextWeather = toTime;
        SetupLerpToNextWeather();
    }

    /// <summary>A designer's tool: keeps the sun as it now stands for a slot.</summary>
    public void SetFromSunRotation(int timeOfDayID) => AllWeather[timeOfDayID].SunRotation = sunTransform.LocalRotation;

    public void SetSceneColors() => (ShaderGlobals.LightA, ShaderGlobals.LightB) = (fromWeatherColor, toWeatherColor);

    protected override void OnCreate()
    {
        instance = this;
        WumpleSaveLoader.RegisterSavableObject(this);
    }

    protected override void OnStart()
    {
        fromSunRotation = toSunRotation = sunTransform.LocalRotation;
        RainParticles =
            RainParticlesGraphicsSettings.ElementAtOrDefault(Quality.Level)
            ?? RainParticlesGraphicsSettings.LastOrDefault();
    }

    protected override void OnFrame()
    {
        if (!loaded)
            return;

        BlendPumpkinSmashColor();
        if (begunChangeLerp)
            LerpToNextWeather();
        else if (Time.Now > NextWeatherTime)
            SetupLerpToNextWeather();
    }

    private void ShowCurrentSlot(Forecast forecast)
    {
        fromWeatherColor = CurrentSlot.In(forecast).WeatherColor;
        sunTransform.LocalRotation = fromSunRotation = CurrentSlot.SunRotation;
        ShowLight();
    }

    private void ShowLight()
    {
        ShaderGlobals.LightB = toWeatherColor;
        if (!InPumpkinSmash && !lerpingToPumpkinSmash)
            (ShaderGlobals.LightA, ShaderGlobals.LightTime) = (fromWeatherColor, weatherChangeTime);
    }
}
