namespace Wumple.UIFramework;

/// <summary>Something that can be bought, as the windows see it.</summary>
public interface IObject
{
    int objectID { get; }
    string objectName { get; }
    int objectCatagory { get; }
    float baseCost { get; }
    float currentCost { get; set; }
    bool isLocked { get; set; }
}
