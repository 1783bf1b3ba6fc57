namespace Wumple.Game.Farm;

// At dusk the coops light up one by one, and at dawn they go dark the same way.
public sealed partial class BuildingManager
{
    /// <summary>Lights go out in this share of the time that they take to come on.</summary>
    private const float MorningPace = 0.5f;

    /// <summary>The range of the pause before each coop lights up, in seconds.</summary>
    public float minCoopLightDelay = 2.5f;

    public float maxCoopLightDelay = 5f;

    private WeatherHandler? _weather;
    private bool isNight;
    private bool turnCoopLightsOn;
    private bool turnCoopLightsOff;
    private int currentIndex;
    private float currentCoopDelay;
    private float coopDelayTimeSet;

    public void OnWeatherChanged(WeatherTimeOfDayProperties slot, WeatherProperties.Forecast forecast)
    {
        isNight = slot.TimeOfDay == WeatherTimeOfDayProperties.Time.Night;
        if (isNight)
            TurnLightsOn();
        else if (slot.TimeOfDay == WeatherTimeOfDayProperties.Time.Morning && OptionsWindow.CoopNightLights)
            BeginPass(lightUp: false);
    }

    /// <summary>Does nothing by day, or when the player has switched the night lights off.</summary>
    public void TurnLightsOn()
    {
        if (isNight && OptionsWindow.CoopNightLights)
            BeginPass(lightUp: true);
    }

    public void TurnAllLightsOff()
    {
        foreach (var coop in allCoops)
            InScene(coop)?.DisableLights();
        EndPass();
    }

    protected override void OnStart()
    {
        _weather = Find.First<WeatherHandler>();
        _weather?.onWeatherChanged += OnWeatherChanged;
    }

    protected override void OnFrame()
    {
        if (!(turnCoopLightsOn || turnCoopLightsOff) || allCoops.Count == 0)
            return;

        if (currentIndex >= allCoops.Count)
            EndPass();
        else if (Time.Now - coopDelayTimeSet > currentCoopDelay)
            SwitchNextCoop();
    }

    protected override void OnDestroy() => _weather?.onWeatherChanged -= OnWeatherChanged;

    private static BuildingInScene? InScene(WumpleBuilding coop) =>
        GameController.Current.GetBuildingInScene(coop.objectArrayIndex);

    private void BeginPass(bool lightUp)
    {
        (turnCoopLightsOn, turnCoopLightsOff, currentIndex) = (lightUp, !lightUp, 0);
        RestartDelay();
    }

    private void EndPass() => turnCoopLightsOn = turnCoopLightsOff = false;

    private void SwitchNextCoop()
    {
        var coop = InScene(allCoops[currentIndex++]);
        if (turnCoopLightsOn)
            coop?.EnableLights();
        else
            coop?.DisableLights();
        RestartDelay();
    }

    private void RestartDelay()
    {
        coopDelayTimeSet = Time.Now;
        currentCoopDelay = Chance.Range(minCoopLightDelay, maxCoopLightDelay) * (turnCoopLightsOn ? 1f : MorningPace);
    }

    /// <summary>A pass that is under way still reaches every coop that is left.</summary>
    private void RemoveCoop(WumpleBuilding building)
    {
        var index = allCoops.IndexOf(building);
        if (index < 0)
            return;

        allCoops.RemoveAt(index);
        if (index < currentIndex)
            currentIndex--;
    }
}
