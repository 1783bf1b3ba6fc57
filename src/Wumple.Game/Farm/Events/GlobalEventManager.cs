namespace Wumple.Game.Farm;

/// <summary>Rolls for an event now and then, offers it, and ticks the events that run.</summary>
public sealed partial class GlobalEventManager : Component
{
    /// <summary>There is no roll while this many events run.</summary>
    public int maxGlobalEventsAtOnce = 2;

    /// <summary>The least time between two ticks of the running events, in seconds; 0 ticks them every frame.</summary>
    public float eventTickRate;

    /// <summary>The time between two rolls, and before the first, in seconds.</summary>
    public float eventCheckRate = 30f;

    /// <summary>The quiet after the tutorial, in seconds.</summary>
    public float time = 10f;

    /// <summary>The events' settings. Where several match an event, the last one holds.</summary>
    public List<EventData> eventData = [];

    /// <summary>A pumpkin, or a red envelope in its season.</summary>
    public Template pumpkinPrefab = null!;

    public List<Template> hats = [];

    /// <summary>The rarer, festive hats.</summary>
    public List<Template> CNY_Hats = [];

    /// <summary>The fox, switched off, as a child of its home.</summary>
    public SceneObject foxInScene = null!;

    /// <summary>The round dance floor: a sphere trigger with a <see cref="DanceLocationFinder"/>.</summary>
    public Template sphereTriggerCollider = null!;

    /// <summary>The floor for two rows of dancers: a box trigger with a <see cref="DanceLocationFinder"/>.</summary>
    public Template boxTriggerCollider = null!;

    public readonly List<IChickenEvent> currentEvents = [];

    /// <summary>While an event holds this place, no other is offered or accepted.</summary>
    public IChickenEvent? currentEvent;

    public bool isNight;

    private ChickenEventBase[] randomEvents = [];
    private DanceLocationFinder spereFinder = null!;
    private DanceLocationFinder boxFinder = null!;
    private float lastCheck;

    public static GlobalEventManager? instance
    {
        get => Singleton<GlobalEventManager>.Instance;
        private set => Singleton<GlobalEventManager>.Instance = value;
    }

    public static GlobalEventManager Current => Singleton<GlobalEventManager>.Required;

    public SphereCollider DanceCircle { get; private set; } = null!;

    public BoxCollider DanceBox { get; private set; } = null!;

    private static PlayerEvent? RunningPlayerEvent =>
        PumpkinAttackEvent.instance.isActive ? PumpkinAttackEvent.instance
        : ChickenFind.instance.isActive ? ChickenFind.instance
        : null;

    /// <summary>Whether the pumpkin smash or the hat hunt is running.</summary>
    public bool EventActive() => RunningPlayerEvent is not null;

    /// <summary>Starts a player event that was accepted. Whether it is running afterwards.</summary>
    public bool PlayerBegunEvent(IChickenEvent theEvent)
    {
        if (currentEvents.Contains(theEvent))
            return true;
        if (theEvent is not PlayerEvent || currentEvent is not null)
            return false;

        currentEvent = theEvent;
        if (StartEvent())
            return true;

        currentEvent?.EndEvent();
        return false;
    }

    /// <summary>Starts <see cref="currentEvent"/>.</summary>
    public bool StartEvent() => currentEvent is { } theEvent && StartEvent(theEvent, null);

    public bool StartEvent(IChickenEvent globalEvent, LegendaryChickenAI? ai)
    {
        var isRunning = globalEvent.IsActive() || globalEvent.BeginEvent();
        if (!isRunning)
            currentEvents.Remove(globalEvent);
        else if (!currentEvents.Contains(globalEvent))
            currentEvents.Add(globalEvent);
        return isRunning;
    }

    public void ForceEndEvent(IChickenEvent theEvent)
    {
        if (theEvent.IsActive())
            theEvent.EndEvent();
    }

    /// <summary>Called by every event as it finishes.</summary>
    public void EndEvent(IChickenEvent theEvent)
    {
        currentEvents.Remove(theEvent);
        if (currentEvent == theEvent)
            currentEvent = null;
        WumpleGameController.instance?.EventEnded();
    }

    public void NightTime() => isNight = true;

    public void StopNight() => isNight = false;

    /// <summary>The player has clicked a bokko.</summary>
    public void ChickenSelected(ChickenAI ai)
    {
        if (ChickenFind.instance.isActive)
            ChickenFind.instance.ChickenSelected(ai);
        if (FoxAttack.instance.isActive)
            FoxAttack.instance.ChickenSelected(ai);
    }

    public void FoxSelected(FoxScript fox) => fox.ExitFarm();

    /// <param name="colIndex">0 asks about the round dance floor, anything else about the box.</param>
    public bool CanDance(int colIndex) => (colIndex == 0 ? spereFinder : boxFinder).CanDance();

    public SceneObject SpawnPumpkin(Vector3 position, Quaternion rotation) =>
        pumpkinPrefab.Instantiate(position, rotation, Transform);

    public void DestroyPumkin(SceneObject pumpkin) => pumpkin.Destroy();

    public SceneObject? GetClosestPumpkin(Vector3 position) => PumpkinAttackEvent.instance.GetClosestPumpkin(position);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        _startTime = Time.Now;
        randomEvents =
        [
            PumpkinAttackEvent.instance,
            ChickensLeaving.instance,
            ChickenFind.instance,
            FoxAttack.instance,
            ChickenDance.instance,
            CongaEvent.instance,
            PestEvent.instance,
        ];
        AssignEventData();
        PestEvent.instance.TakePestsOfSeason();

        spereFinder = AddDanceFloor(sphereTriggerCollider);
        boxFinder = AddDanceFloor(boxTriggerCollider);
        DanceCircle = spereFinder.RequireComponent<SphereCollider>();
        DanceBox = boxFinder.RequireComponent<BoxCollider>();
    }

    protected override void OnFrame()
    {
        RollWhenDue();
        TickEvents();
        if (RunningPlayerEvent is { } playing && Find.First<WumpleUIHandler>() is { } hud)
        {
            hud.eventScoreText.Text = playing.GetScoreText();
            hud.eventTimerText.Text = playing.GetEventTimerText();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var theEvent in randomEvents)
            theEvent.Abandon();
    }

    private void AssignEventData()
    {
        foreach (var entry in eventData)
        {
            foreach (var theEvent in randomEvents.Where(candidate => candidate.nameID.Contains(entry.name)))
            {
                theEvent.data = entry;
                theEvent.Initialize();
            }
        }
    }

    /// <summary>The floors hang under this object, since the bokkos' scene arrives only later.</summary>
    private DanceLocationFinder AddDanceFloor(Template floor) =>
        SceneObject.AddChild(floor.Build().Inactive()).RequireComponent<DanceLocationFinder>();

    private void TickEvents()
    {
        var now = TimeOfDay.TotalTimeInSeconds;
        if (lastCheck != 0f && now - lastCheck <= eventTickRate)
            return;

        // An event that ends leaves the list at once; the one behind it then waits for the next pass.
        for (var i = 0; i < currentEvents.Count; i++)
            currentEvents[i].UpdateEvent();
        lastCheck = now;
    }
}
