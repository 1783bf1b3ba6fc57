namespace Wumple.Game.Simulation;

/// <summary>The brain of a legendary bokko, which has no coop and never sleeps.</summary>
public sealed class LegendaryChickenAI : ChickenAI
{
    /// <summary>The legend that floats whenever it is not flying.</summary>
    private const string HoveringLegend = "Brummlet";

    /// <summary>The event that this bokko leads, if any.</summary>
    public IChickenEvent? myGlobalEvent;

    private Hover? hoverScript;

    public delegate void EventTrigger(IState toGoTo, IChickenEvent? theEvent);

    /// <summary>Calls other bokkos to this one's event.</summary>
    public event EventTrigger? theEvent;

    public void EnterTheFarm() => ChangeState(EnterFarm.instance);

    public void StartEvent(IState toGoTo) => theEvent?.Invoke(toGoTo, myGlobalEvent);

    public bool IsMyEvent(IChickenEvent e) => e == myGlobalEvent;

    protected override void AddStates()
    {
        states.Add(EnterFarm.instance);
        base.AddStates();
    }

    protected override void OnStart()
    {
        hoverScript = GetComponent<Hover>();
        if (!isMainMenuChick)
            base.OnStart();
    }

    protected override void OnFrame()
    {
        if (isMainMenuChick)
            return;

        base.OnFrame();
        if (ThisChicken?.Name.Contains(HoveringLegend) == true)
            hoverScript?.shouldHover = !isFlying;
        if (myGlobalEvent is { } own && own.IsActive() && own.EveryoneReady())
            ResumeMovement();
    }
}
