namespace Wumple.Game.Simulation;

/// <summary>One behaviour. A single object serves every bokko, so all that it remembers lives on the brain.</summary>
public interface IState
{
    /// <summary>Also the state's key in the action table.</summary>
    string NameID { get; }

    void StartState(ChickenAI ai);

    void TickState(ChickenAI ai);

    void EndState(ChickenAI ai);

    void OnTrigger(ChickenAI ai, Collider other, bool enter);
}
