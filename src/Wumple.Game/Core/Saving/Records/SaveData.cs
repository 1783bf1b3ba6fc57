namespace Wumple.Game.Core;

/// <summary>
/// One whole farm. The record is passed around by value, but its arrays are shared with the managers that keep them
/// up to date. Buildings and bokkos sit at their <see cref="WumpleObject.objectArrayIndex"/>.
/// </summary>
public struct SaveData(string saveName)
{
    public const string Unnamed = "No Name";

    /// <summary>The newest layout of the file that this game knows how to read and write.</summary>
    public const float Version = 2f;

    public const int StartingCash = 1000;
    private const int StartingBuildingSlots = 200;
    private const int Growth = 50;

    public string saveName = saveName;
    public long currentCash = StartingCash;
    public int farmLevel;

    /// <summary>A local time in the form of <see cref="DateTime.ToBinary"/>.</summary>
    public long saveTime;

    public int bokkoCount;
    public WumpleBuilding?[] buildings = new WumpleBuilding?[StartingBuildingSlots];
    public WumpleBokko?[] bokkos = [];
    public LegendaryBokko?[] legendaryBokkos = [];
    public TutorialSave[] tutorialSections = [];
    public MissionSave?[] missionSaves = [];
    public AlertSave?[] alertSaves = [];
    public PlayerVariableData[] variableData = [];
    public bool isOldSave;
    public int currentHappiness;

    public float saveDataVersion { get; set; } = Version;

    /// <summary>It holds more than a farm that has just begun: a building, a bokko, a level or cash earned.</summary>
    public readonly bool HoldsFarm =>
        farmLevel > 0
        || currentCash > StartingCash
        || buildings?.Any(building => building is { buildingID: not -1 }) == true
        || bokkos?.Any(bokko => bokko is not null) == true
        || legendaryBokkos?.Any(legend => legend is not null) == true;

    /// <summary>It was written by a later version of the game, which may keep in it what this one would drop.</summary>
    public readonly bool IsFromLaterVersion => saveDataVersion > Version;

    /// <summary>Sets the first entry that is free or already has the name.</summary>
    public void AddVariableData(string name, object value)
    {
        variableData ??= [];
        var index = Array.FindIndex(variableData, entry => string.IsNullOrEmpty(entry.name) || entry.IsNamed(name));
        Store(ref variableData, index >= 0 ? index : variableData.Length, new(name, value));
    }

    public void AddBuilding(WumpleBuilding record) => Store(ref buildings, record.objectArrayIndex, record);

    public void AddBokko(WumpleBokko record) => Store(ref bokkos, record.objectArrayIndex, record);

    public void AddLegendaryBokko(LegendaryBokko record) => Store(ref legendaryBokkos, record.objectArrayIndex, record);

    /// <summary>Stores a record with the others of its kind, whatever <paramref name="type"/> says.</summary>
    public void AddObject(string type, WumpleObject record)
    {
        if (record is WumpleBuilding building)
            AddBuilding(building);
        else if (record is LegendaryBokko legendary)
            AddLegendaryBokko(legendary);
        else if (record is WumpleBokko bokko)
            AddBokko(bokko);
    }

    private static void Store<T>(ref T[] entries, int index, T item)
    {
        if (index < entries.Length)
            entries[index] = item;
        else
            entries = UpdateArray(entries, item);
    }

    /// <summary>A longer array with the item in its first new entry.</summary>
    private static T[] UpdateArray<T>(T[] entries, T item) => [.. entries, item, .. new T[Growth - 1]];
}
