/*
 * Records a placed building for the older save format, filled either from a live Building by
 * GrabBuildingData or from XML by OldSaveFormat. ConvertOldSave turns it into a current record,
 * finding the catalogue row by Name and using ID as the slot.
 */
namespace Wumple.Game.Core;

/// <summary>A placed building in an older save.</summary>
public sealed class BuildingSave
{
    public int BaseBuildingID;

    /// <summary>The slot; -1 for an empty entry.</summary>
    public int ID;

    public string Name = "";
    public int Level;

    /// <summary>An incubator's speed upgrades.</summary>
    public int MultiAmount;

    public GivesSave?[] Gives = [];
    public Vector3Class Position = new();

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3Class Rotation = new();

    public void GrabBuildingData(Building building)
    {
        BaseBuildingID = building.BaseBuildingID;
        ID = building.ID;
        Name = building.PublicFacingName;
        Level = building.CurrLevel;
        // Without a multiplier MultiAmount keeps its earlier value, 0 in a new record.
        if (building.Multiplier.UseMulti)
            MultiAmount = building.Multiplier.MultiAmount;

        // A new array holds only nulls, which the loop replaces; at equal length the existing
        // entries are reused and overwritten.
        if (Gives.Length != building.Gives.Length)
            Gives = new GivesSave?[building.Gives.Length];
        for (var i = 0; i < Gives.Length; i++)
            (Gives[i] ??= new()).GrabGivesData(building.Gives[i]);

        Position = new(building.buildingPosition.Value);
        Rotation = new(building.buildingRotation.Value);
    }
}
