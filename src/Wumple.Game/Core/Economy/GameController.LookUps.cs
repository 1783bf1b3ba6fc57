using System.Diagnostics.CodeAnalysis;
using static Wumple.Game.Farm.Building;

namespace Wumple.Game.Core;

public sealed partial class GameController
{
    /// <summary>Bokkos pick buildings all the time, so the candidates go into one list that is used again.</summary>
    private readonly List<BuildingInScene> candidates = [];

    private IEnumerable<Building> LiveBuildings => Buildings.OfType<Building>().Where(building => IsLive(building));

    /// <summary>The first coop with room for another bokko.</summary>
    public Building? GrabEmptyCoop() => LiveBuildings.FirstOrDefault(coop => coop.FreeAmountOf(GiveType.Space) > 0);

    public List<Building> GrabAllEggStorage() => [.. LiveBuildings.Where(coop => coop.DoesGive(GiveType.EggStorage))];

    public List<Building> GrabAllDrainingBuildings() => [.. LiveBuildings.Where(building => building.DoesDrain())];

    public bool FarmHasDrone() => LiveBuildings.Any(building => building.DoesGive(GiveType.Drones));

    /// <summary>The placed buildings of a category that drain.</summary>
    public Building[] GetAllInSceneBuildingsOfCategory(BCategory category) =>
        [.. GrabAllDrainingBuildings().Where(building => building.Category == category)];

    public List<BuildingInScene> GrabAllBuildingsOfType(GiveType type) => [.. Matching(type, Gives)];

    public List<BuildingInScene> GrabAllBuildingsOfTypeNotFull(GiveType type) =>
        Matching(type, Gives).FindAll(placed => !placed.thisBuilding.CompletelyFilled(type));

    public List<BuildingInScene> GrabAllDrainingBuildingsInScene() =>
        inScene.FindAll(placed => Buildings[placed.thisBuilding.ID]?.DoesDrain() == true);

    /// <summary>Any one of the placed buildings that give this.</summary>
    public BuildingInScene? GetBuildingOfType(GiveType type) => AnyOf(Matching(type, Gives));

    /// <summary>Any one of the placed buildings that offer this activity.</summary>
    public BuildingInScene? GetBuildingOfType(AIInteractionEnum activity) => AnyOf(Matching(activity, Offers));

    public BuildingInScene? GetBuildingInScene(int slot) =>
        Matching(slot, static (placed, slot) => placed.thisBuilding.ID == slot) is [var first, ..] ? first : null;

    public BuildingInScene? GetBuildingInScene(Building? record) =>
        Matching(record, static (placed, record) => placed.thisBuilding == record) is [var first, ..] ? first : null;

    public BuildingInScene? GetCoop(int slot) =>
        GetBuildingInScene(slot) is { } placed && Gives(placed, GiveType.Space) ? placed : null;

    public Building GrabBaseBuilding(int index) => BaseBuildings[index];

    /// <summary>The first definition whose name contains the text.</summary>
    public Building? GrabBaseBuilding(string name) => Array.Find(BaseBuildings, kind => kind.Name.Contains(name));

    public Building? GrabBaseBuilding(GiveType type) => Array.Find(BaseBuildings, kind => kind.DoesGive(type));

    public Building[] GetAllBaseBuildingsOfCategory(BCategory category) =>
        [.. BaseBuildings.Where(kind => kind.Category == category).OrderBy(kind => kind.RequiredFarmLevel)];

    private static bool IsLive([NotNullWhen(true)] Building? building) => building is { ID: not -1 };

    private static bool Gives(BuildingInScene placed, GiveType type) => placed.thisBuilding.DoesGive(type);

    private static bool Offers(BuildingInScene placed, AIInteractionEnum activity) =>
        placed.thisBuilding.aiHelperTyper == activity || (activity == AIInteractionEnum.Perch && placed.perchable);

    private static BuildingInScene? AnyOf(List<BuildingInScene> matches) =>
        matches.Count > 0 ? Chance.Pick(matches) : null;

    /// <summary>The placed buildings that pass a test. The list holds only until the next look-up.</summary>
    private List<BuildingInScene> Matching<T>(T wanted, Func<BuildingInScene, T, bool> test)
    {
        candidates.Clear();
        foreach (var placed in inScene)
        {
            if (test(placed, wanted))
                candidates.Add(placed);
        }
        return candidates;
    }
}
