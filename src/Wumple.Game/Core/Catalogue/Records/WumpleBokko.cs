namespace Wumple.Game.Core;

/// <summary>The saved record of a bokko. A copy keeps its coat and biography, but not its rarity, coop or needs.</summary>
public class WumpleBokko(float cost) : WumpleObject(cost)
{
    /// <summary>The coat, among those of its rarity.</summary>
    public int bokkoMaterialID = -1;

    public Chicken.ChickenRarity rarity;
    public ChickenBio? bokkoBio;

    /// <summary>The slot of the coop that it lives in.</summary>
    public int AssignedCoopID;

    public bool isInCoop;
    public int FoodNeeded;
    public int WaterNeeded;
    public int HappinessNeeded;
    public int HappinessAffector;
    public float EggQuality;

    public WumpleBokko()
        : this(-1f) { }

    public override WumpleBokko Clone()
    {
        var copy = new WumpleBokko();
        AssignBokkoVariables(copy);
        return copy;
    }

    public void AssignBokkoVariables(WumpleBokko target)
    {
        AssignVariables(target);
        target.bokkoMaterialID = bokkoMaterialID;
        target.bokkoBio = bokkoBio;
    }
}
