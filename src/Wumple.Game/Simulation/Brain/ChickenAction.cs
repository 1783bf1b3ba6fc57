namespace Wumple.Game.Simulation;

/// <summary>One entry of a bokko's action table.</summary>
public sealed class ChickenAction
{
    public ActionVariables variables;

    /// <summary>Wins the next choice whatever the rolls, once.</summary>
    public bool forceAction;

    /// <summary>Wins the next choice whatever the rolls, and locks the bokko in its state.</summary>
    public bool lockToAction;
}
