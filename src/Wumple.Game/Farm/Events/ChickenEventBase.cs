namespace Wumple.Game.Farm;

/// <summary>
/// What all events share: the offer, the start, the end and the rest after it. Each kind of event is one object that
/// lasts from farm to farm.
/// </summary>
public abstract class ChickenEventBase(string name) : IChickenEvent
{
    public bool isActive;

    /// <summary>The bokkos that take part.</summary>
    public readonly List<ChickenAI> inEvent = [];

    /// <summary>When the event last ended, on the game clock; 0 if it never has.</summary>
    private float timeEnd;

    private float lastTimeDisplayInfo;

    public delegate void EventBegin(EventData data);

    public delegate void EventEnd(EventResults results);

    /// <summary>The event is being offered.</summary>
    public event EventBegin? EventStarted;

    /// <summary>The event has finished with something to report.</summary>
    public event EventEnd? EventEnded;

    public string nameID => name;

    public EventResults results { get; protected set; }

    public EventData data { get; set; }

    protected static float Now => TimeOfDay.TotalTimeInSeconds;

    public void Initialize() => isActive = false;

    public bool CanRegister(ChickenAI ai) => CanAIRegister(ai);

    public void UnRegisterAI(ChickenAI ai) => DeRegisterAI(ai);

    public bool EveryoneReady() => IsEveryOneReady();

    public bool IsActive() => isActive;

    public bool BeginEvent()
    {
        if (StartEvent())
            isActive = true;
        return isActive;
    }

    public void EndEvent()
    {
        FinishEvent();
        if (results.collected != EventResults.NothingToReport)
            EventEnded?.Invoke(results);
    }

    public void DisplayEventInfo()
    {
        if (EventStarted is null)
        {
            GlobalEventManager.Current.PlayerBegunEvent(this);
        }
        else if (lastTimeDisplayInfo == 0f || Now - lastTimeDisplayInfo > data.minTimeToWait / 2f)
        {
            EventStarted(data);
            lastTimeDisplayInfo = Now;
        }
    }

    public void UpdateEvent()
    {
        if (isActive)
            TickEvent();
    }

    public virtual bool InCooldown() => timeEnd != 0f && Now - timeEnd < data.minTimeToWait;

    public virtual bool CanAIRegister(ChickenAI ai)
    {
        if (inEvent.Contains(ai))
            return false;

        inEvent.Add(ai);
        return true;
    }

    /// <summary>The event ends when its last bokko has gone.</summary>
    public virtual void DeRegisterAI(ChickenAI ai)
    {
        if (inEvent.Remove(ai) && inEvent.Count == 0)
            EndEvent();
    }

    public virtual bool IsEveryOneReady() => false;

    public virtual string GetScoreText() => "";

    public virtual string GetEventTimerText() => "";

    /// <summary>Lets the next offer come at once, however recent the last one was.</summary>
    internal void ForgetLastOffer() => lastTimeDisplayInfo = 0f;

    /// <summary>Forgets all that belonged to a farm that is being left, without telling anybody.</summary>
    protected internal virtual void Abandon()
    {
        isActive = false;
        inEvent.Clear();
    }

    protected virtual bool StartEvent() => false;

    protected virtual void TickEvent() { }

    protected virtual void FinishEvent()
    {
        if (isActive)
            StartCooldown();
        isActive = false;
        GlobalEventManager.instance?.EndEvent(this);
    }

    protected void StartCooldown() => timeEnd = Now;

    /// <summary>Whether the event's time has run out, counted from a moment of the game clock.</summary>
    protected bool HasRunOut(float since) => Now - since > data.eventTime;
}
