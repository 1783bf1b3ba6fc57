namespace Wumple.Game.Farm;

/// <summary>A bokko's link to the events, which also keeps count of the legendary bokkos on the farm.</summary>
public sealed class ChickenEventManager : Component
{
    public int numberSubedTo { get; private set; }

    /// <summary>Sends the bokko into an event's state, if the event will have it.</summary>
    public void EventTrigger(IState toGoTo, IChickenEvent theEvent)
    {
        var myAI = RequireComponent<ChickenAI>();
        if (theEvent.CanRegister(myAI))
            myAI.ChangeState(toGoTo.NameID);
    }

    public void AIManager_NewLegendaryChicken(LegendaryChickenAI ai) => numberSubedTo++;

    protected override void OnStart()
    {
        AIManager.NewLegendaryChicken += AIManager_NewLegendaryChicken;
        AIManager.LegendaryHasLeft += OnLegendaryLeft;
    }

    protected override void OnDestroy()
    {
        AIManager.NewLegendaryChicken -= AIManager_NewLegendaryChicken;
        AIManager.LegendaryHasLeft -= OnLegendaryLeft;
    }

    private void OnLegendaryLeft(LegendaryChickenAI ai) => numberSubedTo--;
}
