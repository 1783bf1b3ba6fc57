/*
 * Decides which buildings drones serve and in what order. The list is rebuilt from the farm when a
 * farm building is constructed, or from the frame check while it is empty, and is sorted again
 * after a refill. Drones register themselves here, walk the list from the front and take the first
 * building that is low enough and that CanRefilObject leaves free.
 */
namespace Wumple.Game.Farm;

/// <summary>Keeps the list of feeders and drinkers that the drones look after, emptiest first.</summary>
public sealed class DroneManager : Component
{
    private ConstructionHandler? _construction;
    /// <summary>
    /// No count equals -1, so the first look happens even on a farm with no buildings.
    /// </summary>
    private int _buildingsAtLastLook = -1;

    public static DroneManager? instance
    {
        get => Singleton<DroneManager>.Instance;
        private set => Singleton<DroneManager>.Instance = value;
    }

    public static DroneManager Current => Singleton<DroneManager>.Required;

    public static List<DroneScript> drones => PerLaunch.Of<State>().Drones;

    public List<Building> farmBuildings { get; private set; } = [];

    public static void RegisterDrone(DroneScript drone)
    {
        if (!drones.Contains(drone))
            drones.Add(drone);
    }

    /// <summary>Whether no drone is on its way to this building.</summary>
    public static bool CanRefilObject(BuildingInScene building)
    {
        // A drone looking for work clears its own target first, so it doesn't block itself here.
        foreach (var drone in drones)
        {
            if (drone.currentTarget == building)
                return false;
        }
        return true;
    }

    public void OnConstruct(int BuildingID, BuildingInScene building)
    {
        if (GameController.Current.BaseBuildings[BuildingID].Category == Building.BCategory.Farm)
            UpdateBuildings();
    }

    /// <summary>
    /// Removing an entry keeps the rest in order, so no new sort is needed.
    /// </summary>
    public void OnDelete(BuildingInScene building) => farmBuildings.Remove(building.thisBuilding);

    public void UpdateBuildings()
    {
        // Remembering the count keeps a farm without feeders from being searched again every
        // frame.
        _buildingsAtLastLook = GameController.Current.inScene.Count;
        farmBuildings = GameController.Current.GrabAllDrainingBuildings();
        SortList();
    }

    public void SortList() => farmBuildings.Sort(static (a, b) => FillOf(a).CompareTo(FillOf(b)));

    public void DroneCompleteRefil() => SortList();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        _construction = ConstructionHandler.instance;
        _construction?.OnConstruct += OnConstruct;
        _construction?.BuildingDeleted += OnDelete;
    }

    /// <summary>Loaded buildings announce nothing, so an empty list is looked at again whenever the farm changes.</summary>
    protected override void OnFrame()
    {
        if (
            farmBuildings.Count == 0
            && GameController.instance is { } farm
            && farm.inScene.Count != _buildingsAtLastLook
        )
            UpdateBuildings();
    }

    protected override void OnDisable()
    {
        _construction?.OnConstruct -= OnConstruct;
        _construction?.BuildingDeleted -= OnDelete;
    }

    /// <summary>
    /// Compares amounts, not shares: 20 left of 100 sorts before 30 left of 40. A building without
    /// a draining class counts as 0 and sorts to the front, where drones skip it.
    /// </summary>
    private static int FillOf(Building building) => building.DrainingClass()?.UsedAmount ?? 0;

    private sealed class State
    {
        public readonly List<DroneScript> Drones = [];
    }
}
