namespace Wumple.Game.Simulation;

/// <summary>Who a bokko is. Its slot, its brain and its save record share one.</summary>
public sealed class ChickenBio
{
    public string chickenName = "";
    public string bio = "";

    /// <summary>The kind of building that the bokko likes best.</summary>
    public AIInteractionEnum favType;
}
