namespace Wumple.Game.Simulation;

/// <summary>Holds one bokko's current behaviour and hands over between behaviours.</summary>
public sealed class StateMachiene
{
    public IState? previousState;
    public ChickenAI myAI = null!;

    private bool _isEndingState;

    public IState? CurrentState { get; private set; }

    public void InitFSM(IState startState, ChickenAI _myAI)
    {
        myAI = _myAI;
        ChangeState(startState);
    }

    /// <summary>
    /// A state may hand over again while it starts, but not while it ends: its successor is settled by then.
    /// </summary>
    public void ChangeState(IState? newState)
    {
        if (newState is null || _isEndingState)
            return;

        previousState = CurrentState;
        EndCurrentState();
        CurrentState = newState;
        newState.StartState(myAI);
    }

    public void UpdateFSM() => CurrentState?.TickState(myAI);

    private void EndCurrentState()
    {
        _isEndingState = true;
        try
        {
            CurrentState?.EndState(myAI);
        }
        finally
        {
            _isEndingState = false;
        }
    }
}
