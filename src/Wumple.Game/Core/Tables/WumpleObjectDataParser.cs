/*
 * Builds the catalogue records from the object table when the parser is constructed. ReadRow first
 * reads what a row gives, because NewRecord picks the record's class from that as well as from the
 * category, and then fills in the fields that the classes share. A row of unknown category stops
 * the whole read with an exception, unless it gives incubation.
 */
using static Wumple.Game.Core.WumpleStorageBuilding;

namespace Wumple.Game.Core;

/// <summary>Reads the catalogue from the "Object Database" table.</summary>
public sealed class WumpleObjectDataParser
{
    public const string Table = "Object Database";

    private const int EggRow = (int)ObjectCategory.Egg;
    private const int BuildingRow = (int)ObjectCategory.Building;

    /// <summary>Only the table tells storage apart; the catalogue lists it with the buildings.</summary>
    private const int StorageRow = 3;

    private readonly IObject[] objects = [.. CSVReader.ReadRows(Table, Column.Count).Select(ReadRow)];

    public IObject[] GetData() => objects;

    private static WumpleObject ReadRow(string[] cells)
    {
        var name = cells[Column.Name];
        var category = Cell.Int(cells[Column.Category]);
        // Made an array because it is both searched by NewRecord and stored in the record.
        // "6_4/5_30" yields two entries with the amounts 4 and 30; an entry without an underscore
        // is dropped, so an empty cell yields none.
        var gives = ReadEntries(cells[Column.Gives]).ToArray();

        var row = NewRecord(name, category, gives);
        row.objectID = Cell.Int(cells[Column.Id]);
        row.objectName = name;
        row.description = Cell.Text(cells[Column.Description]);
        row.baseCost = Cell.Float(cells[Column.Cost]);
        row.maxLevel = Cell.Int(cells[Column.MaxLevel]);
        row.objectCatagory = category == StorageRow ? BuildingRow : category;
        row.objectGives = gives;
        // A cash entry of amount 0 comes first in each row's requirements, so the cell's own
        // entries start at index 1.
        row.objectRequires = [new(ObjectGiveRequire.Cash, 0, 0f), .. ReadEntries(cells[Column.Requires])];
        // A shop tab that is not a number becomes -1 here, which keeps it apart from tab 0;
        // Cell.Int would merge the two.
        if (row is WumpleBuilding building && category is BuildingRow or StorageRow)
            building.buildingCategory = Cell.IntOrNone(cells[Column.ShopTab]) ?? -1;
        return row;
    }

    /// <summary>
    /// The incubation arm must stay first: it ignores the category, and an incubator listed as a
    /// building would otherwise become a plain WumpleBuilding.
    /// </summary>
    private static WumpleObject NewRecord(string name, int category, ObjectGivesRequireClass[] gives) =>
        category switch
        {
            _ when gives.Any(give => give.giveReqType == ObjectGiveRequire.Incubation) => new WumpleIncubator(),
            StorageRow => new WumpleStorageBuilding { storageType = StorageOf(name) },
            BuildingRow => new WumpleBuilding(),
            EggRow => new WumpleEgg(),
            _ => throw new InvalidDataException($"\"{name}\" of \"{Table}\" has the unknown category {category}."),
        };

    /// <summary>
    /// The first match wins and case counts, so a name with both "Coop" and "Feeder" is Space.
    /// Names that match nothing are Space too.
    /// </summary>
    private static StorageType StorageOf(string name) =>
        name.Contains("Coop") ? StorageType.Space
        : name.Contains("Feeder") ? StorageType.Food
        : name.Contains("Drinker") ? StorageType.Water
        : StorageType.Space;

    /// <summary>Reads a list such as "6_4/5_30": kind, underscore, amount.</summary>
    private static IEnumerable<ObjectGivesRequireClass> ReadEntries(string cell) =>
        from entry in cell.Trim(' ').Split('/')
        let parts = entry.Split('_')
        where parts.Length > 1
        select new ObjectGivesRequireClass((ObjectGiveRequire)Cell.Int(parts[0]), 0, Cell.Float(parts[1]));

    /// <summary>
    /// Positions of the cells, counted from 0. Count is the least number of cells that ReadRows
    /// accepts, so it must stay above the highest position.
    /// </summary>
    private static class Column
    {
        public const int Id = 0;
        public const int Name = 1;
        public const int Description = 2;
        public const int Cost = 3;
        public const int MaxLevel = 4;
        public const int Category = 5;
        public const int ShopTab = 6;
        public const int Gives = 7;
        public const int Requires = 8;
        public const int Count = 9;
    }
}
