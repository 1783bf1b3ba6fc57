namespace Wumple.Game.Simulation;

// Parking bokkos in their coops, letting them out and moving them house.
public sealed partial class AIManager
{
    /// <summary>The doors of the farm's coops, index for index with <see cref="ids"/>.</summary>
    public readonly List<CoopInteractionHelper?> coops = [];

    /// <summary>The coops' building slots.</summary>
    public readonly List<int> ids = [];

    /// <summary>Puts a bokko out of sight in its coop, wherever it is and whatever it is doing.</summary>
    public static void ChickenEnterCoop(ChickenAI ai)
    {
        ai.PrepareForParking();
        ai.SceneObject.SetActive(false);
        activeOnFarm.Remove(ai);
        goingToSleep.Remove(ai);
        Unpark(ai);

        // One that was caught on its way to the gate is no longer the farm's, and must not come out again.
        if (allAIInScene.Contains(ai))
            inCoops.Add(new ChickenInCoop(ai, ai.ThisChicken?.AssignedCoopID ?? -1));
    }

    public static void ChickenExitCoop(ChickenAI ai)
    {
        if (!activeOnFarm.Contains(ai))
            activeOnFarm.Add(ai);
        Unpark(ai);
        ai.SceneObject.SetActive(true);
        ai.canChangeState = true;

        // A bokko that was loaded straight into its coop has yet to have its first frame.
        ai.startState = ExitCoop.instance;
        ai.ChangeState(ExitCoop.instance);
    }

    public void GetBuildings()
    {
        coops.Clear();
        ids.Clear();
        foreach (var building in GameController.Current.inScene)
        {
            if (!building.thisBuilding.DoesGive(Building.GiveType.Space))
                continue;

            coops.Add(building.GetComponentInChildren<CoopInteractionHelper>());
            ids.Add(building.thisBuilding.ID);
        }
    }

    /// <summary>Moves a bokko to another coop, and its place in the two coops' counts with it.</summary>
    public void RehomeBokko(int bokkoID, WumpleBuilding newCoop)
    {
        if (GetBokko(bokkoID) is not { } record || record.AssignedCoopID == newCoop.objectArrayIndex)
            return;

        var roster = ChickenHandler.Current;
        roster.CountResident(record.AssignedCoopID, -1);
        roster.CountResident(newCoop.objectArrayIndex, +1);
        OnChangeCoop(bokkoID, newCoop.objectArrayIndex);
    }

    /// <summary>Changes where a bokko lays, sleeps and comes out. The coops' counts are the caller's to keep.</summary>
    public void OnChangeCoop(int bokkoId, int coopID)
    {
        if (GetBokko(bokkoId) is not { } record)
            return;

        record.AssignedCoopID = coopID;
        if (GetBokkoInScene(record) is not { } bokko)
            return;

        bokko.ThisChicken?.AssignedCoopID = coopID;
        if (IndexInCoops(bokko) is >= 0 and var index)
            inCoops[index] = new ChickenInCoop(bokko, coopID);
        else if (bokko.IsIn(Sleep.instance))
            Sleep.instance.StartState(bokko);
    }

    private static int IndexInCoops(ChickenAI bokko) => inCoops.FindIndex(parked => parked.theBokko == bokko);

    private static void Unpark(ChickenAI bokko)
    {
        if (IndexInCoops(bokko) is >= 0 and var index)
            inCoops.RemoveAt(index);
    }

    private void NewBuilding(int buildingID, BuildingInScene building) => GetBuildings();

    private void BuildingDeleted(BuildingInScene building) => GetBuildings();
}
