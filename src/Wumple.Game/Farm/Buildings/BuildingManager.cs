namespace Wumple.Game.Farm;

/// <summary>The placed buildings as the save file sees them, one save object a slot.</summary>
public sealed partial class BuildingManager : Component, ISavableObject
{
    /// <summary>The arrays of slots grow by this many at a time.</summary>
    public const int SlotsPerGrowth = 50;

    private const int SlotsBeforeLoading = 100;

    /// <summary>The most buildings that a farm may hold.</summary>
    public int maxBuildings = 200;

    public event Action<WumpleBuilding>? onNewBuilding;

    /// <summary>Raised while the building is still registered.</summary>
    public event Action<WumpleBuilding>? onBuildingDeleted;

    public static BuildingManager? instance
    {
        get => Singleton<BuildingManager>.Instance;
        private set => Singleton<BuildingManager>.Instance = value;
    }

    public static BuildingManager Current => Singleton<BuildingManager>.Required;

    /// <summary>By slot, parallel to <see cref="GameController.Buildings"/>.</summary>
    public WumpleBuilding?[] buildings { get; private set; } = new WumpleBuilding?[SlotsBeforeLoading];

    /// <summary>In the order of their arrival, by which the bokko menu numbers them.</summary>
    public List<WumpleBuilding> allCoops { get; } = [];

    public SaveData OnSave(SaveData data)
    {
        data.buildings = buildings;
        return data;
    }

    public void OnLoad(SaveData data)
    {
        buildings = new WumpleBuilding?[data.buildings.Length];
        GameController.Current.Buildings = new Building?[data.buildings.Length];

        foreach (var saved in data.buildings)
        {
            if (saved is null || saved.buildingID == -1)
                continue;

            RepairOlderLayout(saved);
            if (saved.objectArrayIndex != -1)
                CreateBuilding(saved);
        }
    }

    /// <summary>Registers a building that was just bought, and shows the next one's price in the shop.</summary>
    public void OnBuyBuilding(WumpleBuilding building)
    {
        AddBuilding(building);
        var definition = GameController.Current.BaseBuildings[RecordOf(building)!.BaseBuildingID];
        WumpleItemDatabase.Instance.OnIncreaseItemCost(building.objectID, definition.CurrCost);
    }

    /// <summary>A building whose slot lies beyond the cap is not stored.</summary>
    public void AddBuilding(WumpleBuilding building)
    {
        if (CatalogueRows.IsCoop(building.objectID))
            allCoops.Add(building);

        onNewBuilding?.Invoke(building);

        var slot = building.objectArrayIndex;
        if (slot >= buildings.Length && buildings.Length < maxBuildings)
        {
            var grown = buildings;
            Array.Resize(ref grown, Math.Min(grown.Length + SlotsPerGrowth, maxBuildings));
            buildings = grown;
        }
        if (slot < buildings.Length)
            buildings[slot] = building;
    }

    public void RemoveBuilding(WumpleBuilding building)
    {
        if (buildings.ElementAtOrDefault(building.objectArrayIndex) != building)
            return;

        onBuildingDeleted?.Invoke(building);
        buildings[building.objectArrayIndex] = null;
        RemoveCoop(building);
    }

    public WumpleBuilding? GetBuilding(int slot) => Array.Find(buildings, saved => saved?.objectArrayIndex == slot);

    public bool HasBuilding(int arrayIndex, out WumpleBuilding? building) =>
        (building = GetBuilding(arrayIndex)) is not null;

    /// <summary>Looks only as far as the first empty slot, which is enough for a farm that has deleted nothing.</summary>
    public bool HasBuilding(int baseID) =>
        buildings.TakeWhile(saved => saved is not null).Any(saved => saved!.buildingID == baseID);

    public bool IsCoopWithSpace(WumpleBuilding? building) =>
        building is WumpleStorageBuilding { storageType: WumpleStorageBuilding.StorageType.Space }
        && RecordOf(building) is { } coop
        && coop.UsedAmountOf(Building.GiveType.Space) < coop.GiveAmountOf(Building.GiveType.Space);

    /// <summary>Puts a saved building back on the farm.</summary>
    public void CreateBuilding(WumpleBuilding saved)
    {
        var farm = GameController.Current;
        var record = new Building();
        record.SetToDefault(farm.BaseBuildings[saved.buildingID]);
        record.CopyStats(saved);
        foreach (var (give, fill) in record.Gives.Zip(saved.lastDrainingLevel ?? []))
            give.UsedAmount = Math.Max(0, (int)fill);

        var placed = farm.BuildingTemplates[saved.buildingID]
            .DefaultTemplate.Instantiate(saved.position, saved.rotation)
            .RequireComponent<BuildingInScene>();
        placed.thisBuilding = record;
        placed.InitializeBuilding(saved);

        farm.inScene.Add(placed);
        if (record.ID >= farm.Buildings.Length)
            Array.Resize(ref farm.Buildings, record.ID + 1);
        farm.Buildings[record.ID] = record;
        AddBuilding(saved);
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        WumpleSaveLoader.RegisterSavableObject(this);
    }

    private static Building? RecordOf(WumpleBuilding building) =>
        GameController.Current.Buildings.ElementAtOrDefault(building.objectArrayIndex);

    /// <summary>Earlier files kept the slot where the catalogue row is now.</summary>
    private static void RepairOlderLayout(WumpleBuilding saved)
    {
        if (saved.objectArrayIndex != -1 || saved.objectID == -1)
            return;

        saved.objectArrayIndex = saved.objectID;
        saved.objectID = WumpleItemDatabase.Instance.GetObjectID(saved);
    }
}
