namespace Wumple.Game.Simulation;

/// <summary>What a wandering bokko may choose to do. The chances change in play, so each bokko needs its own.</summary>
public sealed class Actions : Component
{
    public ChickenAction[] myActions = [];

    /// <summary>Sets the chance of the first entry that starts a state, if there is one.</summary>
    public void SetChance(IState state, float percent)
    {
        foreach (var action in myActions)
        {
            if (action.variables.name != state.NameID)
                continue;

            action.variables.chanceToHappen = percent;
            return;
        }
    }

    /// <summary>Raises the chance of every entry that needs this kind of building.</summary>
    public void Favour(AIInteractionEnum kind, float percent)
    {
        foreach (var action in myActions)
        {
            if (action.variables.objectReaquired == kind)
                action.variables.chanceToHappen += percent;
        }
    }
}
