namespace Wumple.Game.Core;

/// <summary>The game's catalogue: eggs, and buildings by shop tab.</summary>
public sealed class WumpleItemDatabase : ItemDatabase
{
    private readonly Dictionary<int, WumpleBuilding[]> splitBuildings = [];

    public static WumpleItemDatabase Instance => PerLaunch.Of<WumpleItemDatabase>();

    public int[] GetBuildingCategoryIndexes(int category) => IdsOf(splitBuildings.GetValueOrDefault(category, []));

    /// <summary>The row of a building's record, found by its name; -1 when there is none.</summary>
    public int GetObjectID(WumpleObject? record) =>
        record is WumpleBuilding ? RowNamedIn(record.objectName)?.objectID ?? -1 : -1;

    /// <summary>The first row whose name is part of a longer one, such as "Starter Coop 2".</summary>
    public IObject? RowNamedIn(string? name) =>
        Array.Find(availableObjects, row => name?.Contains(row.objectName) == true);

    public override void OnIncreaseItemCost(int itemIndex, float cost)
    {
        base.OnIncreaseItemCost(itemIndex, cost);
        if (availableObjects[itemIndex] is WumpleObject { objectRequires: { } requires })
            Array.Find(requires, entry => entry.giveReqType == ObjectGiveRequire.Cash)?.floatValue = cost;
    }

    public override Sprite? GetItemImage(int itemID) =>
        GetObject(itemID) is WumpleBuilding { buildingID: >= 0 } building
            ? BuildingReferences.GetItemSprite(building.buildingID)
            : null;

    protected override void SplitObjects()
    {
        for (var index = 0; index < availableObjects.Length; index++)
            OnIncreaseItemCost(index, availableObjects[index].baseCost);
        foreach (var tab in availableObjects.OfType<WumpleBuilding>().GroupBy(row => row.buildingCategory))
            splitBuildings[tab.Key] = [.. tab];
        foreach (var category in availableObjects.GroupBy(row => row.objectCatagory))
            splitObjects[category.Key] = [.. category];
    }
}
