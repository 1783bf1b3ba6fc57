namespace Wumple.Game.Core;

/// <summary>The saved record of a legendary bokko.</summary>
public sealed class LegendaryBokko(float cost) : WumpleBokko(cost)
{
    /// <summary>Which of the legendary bokkos this is.</summary>
    public int prefabIndex = -1;

    public LegendaryBokko()
        : this(-1f) { }

    public override LegendaryBokko Clone()
    {
        var copy = new LegendaryBokko();
        AssignLegendVariables(copy);
        return copy;
    }

    public void AssignLegendVariables(LegendaryBokko target)
    {
        AssignBokkoVariables(target);
        target.prefabIndex = prefabIndex;
    }
}
