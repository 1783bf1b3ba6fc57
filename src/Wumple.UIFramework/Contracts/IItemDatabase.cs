namespace Wumple.UIFramework;

public interface IItemDatabase
{
    /// <summary>The item's picture, or none.</summary>
    Sprite? GetItemImage(int itemID);
}
