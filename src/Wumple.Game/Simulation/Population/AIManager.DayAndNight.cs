namespace Wumple.Game.Simulation;

// Bedtime, morning and the limit on the crowd outside. Times are seconds of the game clock.
public sealed partial class AIManager
{
    private const float EarliestRound = 5f;

    /// <summary>The share of the flock that goes to bed the moment that night falls, in percent.</summary>
    private const float EarlySleepers = 65f;

    /// <summary>Beyond this many bokkos outside, some are sent indoors.</summary>
    public int maxBokkosOnFarm = 70;

    /// <summary>The least time between two rounds of sending bokkos in or letting them out.</summary>
    public float timeBetween = 2f;

    public bool isNight;

    /// <summary>The next active bokko to be made sleepy.</summary>
    private int tempIndex;

    private float lastBokkoExit;

    private bool IsDoorRoundDue => lastBokkoExit == 0f || TimeOfDay.TotalTimeInSeconds - lastBokkoExit > timeBetween;

    public void EveryoneSleep()
    {
        ForceChickensToState(Sleep.instance);
        isNight = true;
    }

    public void WakeUp() => isNight = false;

    protected override void OnFrame()
    {
        if (instance != this || TimeOfDay.TotalTimeInSeconds < EarliestRound)
            return;

        if (coops.Count == 0)
        {
            GetBuildings();
            return;
        }

        FollowTimeOfDay();
        if (!IsDoorRoundDue)
            return;

        if (activeOnFarm.Count - goingToSleep.Count > maxBokkosOnFarm)
            SendOneToBed();
        else if (!isNight && activeOnFarm.Count <= maxBokkosOnFarm)
            OpenDoors();
    }

    private void FollowTimeOfDay()
    {
        var weather = GameController.Current.weatherHandler;
        var timeOfDay = weather.AllWeather[weather.CurrentWeather].TimeOfDay;
        if (!isNight)
        {
            if (timeOfDay == WeatherTimeOfDayProperties.Time.Night)
                FallNight();
            return;
        }

        if (timeOfDay == WeatherTimeOfDayProperties.Time.Morning)
        {
            GlobalEventManager.instance?.StopNight();
            isNight = false;
        }
        if (tempIndex < activeOnFarm.Count)
            activeOnFarm[tempIndex++].BeginNight();
    }

    private void FallNight()
    {
        isNight = true;
        tempIndex = 0;
        if (GlobalEventManager.instance?.EventActive() == true)
            return;

        foreach (var bokko in activeOnFarm.ToArray())
        {
            if (bokko.DiceRoll(EarlySleepers) && bokko is not LegendaryChickenAI)
                bokko.ChangeState(Sleep.instance);
        }
        GlobalEventManager.instance?.NightTime();
    }

    private void SendOneToBed()
    {
        var bokko = Chance.Pick(activeOnFarm);
        if (bokko is LegendaryChickenAI || goingToSleep.Contains(bokko))
            return;

        bokko.ForceState(Sleep.instance);
        lastBokkoExit = TimeOfDay.TotalTimeInSeconds;

        // One that wears a hat refuses.
        if (bokko.IsIn(Sleep.instance))
            goingToSleep.Add(bokko);
    }

    /// <summary>Lets one bokko out of each door of each coop.</summary>
    private void OpenDoors()
    {
        if (inCoops.Count == 0)
            return;

        for (var i = 0; i < coops.Count; i++)
        {
            for (var door = 0; door < coops[i]?.availablePoints.Count; door++)
                ReleaseFirstFrom(ids[i]);
        }

        // A legendary bokko that the fox has caught has no coop to come out of.
        for (var i = inCoops.Count - 1; i >= 0; i--)
        {
            if (!ids.Contains(inCoops[i].coopID))
                Release(inCoops[i].theBokko);
        }
    }

    private void ReleaseFirstFrom(int coopID)
    {
        foreach (var parked in inCoops)
        {
            if (parked.coopID != coopID)
                continue;

            Release(parked.theBokko);
            return;
        }
    }

    private void Release(ChickenAI bokko)
    {
        ChickenExitCoop(bokko);
        lastBokkoExit = TimeOfDay.TotalTimeInSeconds;
    }
}
