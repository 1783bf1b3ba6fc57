namespace Wumple.Game.Simulation;

/// <summary>A state that does nothing but for the steps that it overrides.</summary>
public abstract class BokkoState(string nameID) : IState
{
    public string NameID => nameID;

    public abstract void StartState(ChickenAI ai);

    public virtual void TickState(ChickenAI ai) { }

    public virtual void EndState(ChickenAI ai) { }

    public virtual void OnTrigger(ChickenAI ai, Collider other, bool enter) { }

    /// <summary>Sends the bokko back to wandering. It is in another state afterwards, so do nothing more to it.</summary>
    protected static void WanderOff(ChickenAI ai) => ai.ChangeState(Wander.instance);
}
