namespace Wumple.Game.Core;

/// <summary>A building in the catalogue or on a farm.</summary>
public class WumpleBuilding(float cost) : WumpleObject(cost)
{
    /// <summary>The index of the building's definition and template.</summary>
    public int buildingID = -1;

    /// <summary>The level, from 1; for an incubator, the number of speed upgrades.</summary>
    public int buildingLevel = -1;

    /// <summary>The fill of each give, in the order of the gives.</summary>
    public float[]? lastDrainingLevel;

    /// <summary>The shop tab, as the number of a <see cref="BuildingCategory"/>. Copies have none.</summary>
    public int buildingCategory = -1;

    public WumpleBuilding()
        : this(-1f) { }

    public override WumpleBuilding Clone()
    {
        var copy = new WumpleBuilding();
        AssignBuildingVariables(copy);
        return copy;
    }

    public void AssignBuildingVariables(WumpleBuilding target)
    {
        AssignVariables(target);
        target.buildingID = buildingID;
        target.buildingLevel = buildingLevel;
        target.lastDrainingLevel = lastDrainingLevel;
    }
}
