namespace Wumple.Game.Simulation;

// Switching between behaviours, choosing the next one, and the timer that they all share.
public partial class ChickenAI
{
    /// <summary>How long a bokko may take over a walk before it gives up, unless its state says otherwise.</summary>
    public const float UsualTimeLimit = 40f;

    /// <summary>No visit to a building lasts this long unless something has gone wrong.</summary>
    private const float LongestVisit = 120f;

    /// <summary>No action is chosen this early on the game clock.</summary>
    private const float EarliestAction = 3f;

    /// <summary>How often a wandering bokko looks for something to do instead of walking on, in percent.</summary>
    private const float ActionChance = 45f;

    /// <summary>The states that can be entered by name.</summary>
    public readonly List<IState> states = [];

    /// <summary>The first state, for whoever spawns the bokko to set; hatching when there is none.</summary>
    public IState? startState;

    /// <summary>The state's name as of the last frame.</summary>
    public string currentState = "";

    /// <summary>While false, only <see cref="ForceState"/> moves the bokko on.</summary>
    public bool canChangeState = true;

    /// <summary>While true, the state is given up after <see cref="maxTimeInState"/>.</summary>
    public bool changeState;

    public float maxTimeInState = UsualTimeLimit;
    public float lastStateChangeTime;

    /// <summary>How long the reach timer must run for <see cref="WaitedLongEnough"/>.</summary>
    public float _timeToWait = 5f;

    public bool endSpawnState;
    public bool canSleep = true;

    /// <summary>The bokko strayed off the farm on its way to bed, and goes back to bed once it has landed.</summary>
    public bool returnToSleep;

    private StateMachiene? _myStateMachiene;
    private ChickenAction? lastAction;
    private float timeStartState;
    private float _timeReachTarget;
    private bool timeSet;

    /// <summary>None before the brain's first frame.</summary>
    public IState? State => _myStateMachiene?.CurrentState;

    public float TimeInState => Now - timeStartState;

    /// <summary>The way out of an activity that waits on a building which never answers.</summary>
    public bool HasOverstayed => TimeInState > LongestVisit;

    public bool IsIn(IState state) => State == state;

    public bool IsBusy() => _myStateMachiene is not null && !IsIn(Wander.instance);

    public IState? GetState(string name)
    {
        foreach (var state in states)
        {
            if (state.NameID == name)
                return state;
        }
        return null;
    }

    /// <summary>Restarts the state if it is already current.</summary>
    public void ChangeState(IState state)
    {
        if (canChangeState)
            ForceState(state);
    }

    /// <summary>Does nothing if the state is already current.</summary>
    public void ChangeState(string name)
    {
        if (canChangeState && State?.NameID != name)
            SwitchTo(GetState(name));
    }

    public void ForceState(IState state) => SwitchTo(state);

    /// <summary>Switches with no check, and lets the time in the state run on.</summary>
    public void ResetState(IState state) => _myStateMachiene?.ChangeState(state);

    public void EndSpawnState() => endSpawnState = true;

    public void ChickieSelectedInMenu()
    {
        if (State is not (SpawnState or ExitCoop))
            ChangeState(ChickenSelectedInMenu.instance);
    }

    public void ChickieDeSelectedInMenu() => ChangeState(Wander.instance);

    /// <summary>Starts the reach timer. True only if it was not yet running, which tells a first arrival.</summary>
    public bool ReachActionTarget()
    {
        if (timeSet)
            return false;

        _timeReachTarget = Now;
        timeSet = true;
        return true;
    }

    public bool WaitedLongEnough() => timeSet && Now - _timeReachTarget > _timeToWait;

    public void ResetTimer() => timeSet = false;

    /// <summary>Starts an action and returns true, or else heads for some other spot.</summary>
    public bool GetNextWanderLocation()
    {
        if (CanPerformAction() && GetNextAction())
            return true;

        HeadForRandomSpot();
        return false;
    }

    public bool CanPerformAction() => !isMainMenuChick && Now >= EarliestAction && DiceRoll(ActionChance);

    /// <summary>Of the entries that pass their roll, the one with the highest second draw wins.</summary>
    public bool GetNextAction()
    {
        ChickenAction? choice = null;
        var bestDraw = 0;
        foreach (var action in myActions?.myActions ?? [])
        {
            if (action.forceAction || action.lockToAction)
                return Perform(action);

            if (DiceRoll(action.variables.chanceToHappen) && DiceRoll() is var draw && draw > bestDraw)
                (choice, bestDraw) = (action, draw);
        }
        return choice is not null && choice != lastAction && Perform(choice);
    }

    protected virtual void AddStates() =>
        states.AddRange(
            Wander.instance,
            Eat.instance,
            Drink.instance,
            FollowChicken.instance,
            TalkToChicken.instance,
            Perch.instance,
            PlayInPond.instance,
            Sleep.instance,
            CongaState.instance,
            LeaveFarm.instance,
            GroupLeaveFarm.instance,
            TakeBath.instance,
            JukeBox.instance,
            PumpkinEvent.instance,
            PlayInPool.instance,
            ArcadeCabinet.instance,
            RunToCoop.runToCoop,
            DanceState.instace,
            BiteChicken.instance,
            ExitCoop.instance,
            Chess.instance,
            ChickenSelectedInMenu.instance,
            PlayInPark.instance
        );

    private void SwitchTo(IState? state)
    {
        if (!SceneObject.IsActive || _myStateMachiene is null)
            return;

        lastStateChangeTime = timeStartState = Now;
        _myStateMachiene.ChangeState(state);
    }

    private bool Perform(ChickenAction action)
    {
        // A state that cannot start falls back to wandering, which chooses again before this call returns.
        lastAction = action;
        action.forceAction = false;
        ChangeState(action.variables.name);
        if (action.lockToAction)
            canChangeState = false;
        return true;
    }
}
