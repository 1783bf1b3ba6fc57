namespace Wumple.Game.Core;

/// <summary>The rows of the catalogue, with their locks and prices. An object ID is a row's position.</summary>
public class ItemDatabase : IItemDatabase
{
    /// <summary>The data holder's own array, not a copy.</summary>
    public readonly IObject[] availableObjects = WumpleDataHolder.Instance.objects;

    /// <summary>The rows of each category, in row order.</summary>
    public readonly Dictionary<int, IObject[]> splitObjects = [];

    public ItemDatabase() => SplitObjects();

    public IObject? GetObject(int index) =>
        index >= 0 && index < availableObjects.Length ? availableObjects[index] : null;

    public int[] GetCatagoryIndexes(int category) => IdsOf(splitObjects.GetValueOrDefault(category, []));

    public void LockObject(int objectID) => availableObjects[objectID].isLocked = true;

    public void UnLockObject(int objectID) => availableObjects[objectID].isLocked = false;

    /// <summary>Locks every row and takes its price back to the table's, ready for the next farm.</summary>
    public void ResetItems()
    {
        foreach (var row in availableObjects)
        {
            row.isLocked = true;
            row.currentCost = row.baseCost;
        }
    }

    public virtual void OnIncreaseItemCost(int itemIndex, float cost) => availableObjects[itemIndex].currentCost = cost;

    public virtual Sprite? GetItemImage(int itemID) => null;

    /// <summary>Sorts the rows into their categories, once.</summary>
    protected virtual void SplitObjects() { }

    protected static int[] IdsOf(IEnumerable<IObject> rows) => [.. rows.Select(row => row.objectID)];
}
