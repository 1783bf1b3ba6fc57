namespace Wumple.Content.Design;

/// <summary>
/// The definitions and templates of all buildings, in one order. Name, price, levels and gives are the catalogue's;
/// <see cref="BuildingDesigns"/> adds what the table has no column for.
/// </summary>
public static class BuildingDefinitions
{
    /// <summary>The last three rows stand in for the eggs, so that every other building's index is its row.</summary>
    private const int RowsOfEggs = 3;

    private static readonly Dictionary<string, Blueprint> Blueprints = FarmBuildings
        .All.Concat(FunBuildings.All)
        .Concat(WaterBuildings.All)
        .Concat(LandBuildings.All)
        .ToDictionary(blueprint => blueprint.Name);

    /// <summary>Fresh definitions for one farm, which counts its buildings and unlocks in them.</summary>
    public static Building[] Definitions() =>
        [.. Rows().Select((row, index) => BuildingDesigns.Of(row.objectName).Define(row, index))];

    public static GameController.BuildingTemplate[] Templates() =>
        [.. Rows().Select(row => BlueprintOf(row.objectName).Entry)];

    /// <summary>Keeps the templates at hand in every scene.</summary>
    public static SceneObject References() =>
        new SceneObject("Building References").With(new BuildingReferences { BuildingTemplates = Templates() });

    public static Blueprint BlueprintOf(string name) => Blueprints[name];

    private static WumpleBuilding[] Rows()
    {
        WumpleBuilding[] rows = [.. WumpleDataHolder.Instance.objects.OfType<WumpleBuilding>()];
        return [.. rows[^RowsOfEggs..], .. rows[..^RowsOfEggs]];
    }
}
