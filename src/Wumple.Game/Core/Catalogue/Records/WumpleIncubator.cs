namespace Wumple.Game.Core;

/// <summary>A building that hatches eggs. A copy of it is empty.</summary>
public sealed class WumpleIncubator(float cost) : WumpleBuilding(cost)
{
    /// <summary>The egg's slot among the incubating eggs, or -1.</summary>
    public int incubatingEggID = -1;

    public Egg? incubatingEgg;

    public WumpleIncubator()
        : this(-1f) { }

    public override WumpleIncubator Clone()
    {
        var copy = new WumpleIncubator();
        AssignIncubatorVars(copy);
        return copy;
    }

    public void AssignIncubatorVars(WumpleIncubator target) => AssignBuildingVariables(target);
}
