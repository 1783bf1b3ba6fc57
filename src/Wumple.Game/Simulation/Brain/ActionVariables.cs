namespace Wumple.Game.Simulation;

/// <summary>What an action starts, what it needs and how likely it is.</summary>
public struct ActionVariables
{
    public Actiontype type;

    /// <summary>A bokko whose favourite this is chooses the action more often.</summary>
    public AIInteractionEnum objectReaquired;

    /// <summary>The <see cref="IState.NameID"/> of the state to start.</summary>
    public string name;

    /// <summary>In percent.</summary>
    public float chanceToHappen;
}
