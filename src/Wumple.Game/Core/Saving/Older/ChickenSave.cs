/*
 * Records one bokko for the older save format, filled from a live Chicken by GrabChickenData or
 * from XML by OldSaveFormat. ConvertOldSave copies most of it into a WumpleBokko, but leaves out
 * IsAssigned, Bio, EggLayC and SavePos.
 */
namespace Wumple.Game.Core;

/// <summary>A bokko in an older save.</summary>
public sealed class ChickenSave
{
    public bool IsAssigned;

    /// <summary>The slot; -1 for an empty entry.</summary>
    public int ID;

    public Chicken.ChickenRarity Rarity;
    public string Name = "";
    public ChickenBio? Bio;
    public int CoopID;
    public int MatID;
    public bool InCoop;

    /// <summary>Seconds until its next egg.</summary>
    public float EggLayC;

    public Vector3Class? SavePos;
    public int FoodNeeded;
    public int WaterNeeded;
    public int HappAffector;
    public float Quality;

    public void GrabChickenData(Chicken bokko)
    {
        IsAssigned = bokko.isAssigned;
        ID = bokko.ID;
        Rarity = bokko.Rarity;
        Name = bokko.Name;
        // The bio is taken without a copy, so a later change to the bokko's own bio object shows
        // here too.
        Bio = bokko.myBio;
        CoopID = bokko.AssignedCoopID;
        MatID = bokko.AssignedMaterialID;
        InCoop = bokko.isInCoop;
        EggLayC = bokko.EggLayCountdown;
        SavePos = bokko.SavePosition;
        FoodNeeded = bokko.FoodNeeded;
        WaterNeeded = bokko.WaterNeeded;
        HappAffector = bokko.HappinessAffector;
        Quality = bokko.EggQuality;
    }
}
