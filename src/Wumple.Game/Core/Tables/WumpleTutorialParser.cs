namespace Wumple.Game.Core;

/// <summary>Reads the "Tutorial" table.</summary>
public sealed class WumpleTutorialParser
{
    public const string Table = "Tutorial";

    private readonly TutorialDataHolder[] tutorialData = [.. CSVReader.ReadRows(Table, Column.Count).Select(ReadRow)];

    public TutorialDataHolder[] GetData() => tutorialData;

    /// <summary>
    /// "_1" reads as -1 and "_3" as -3. A blank number cell becomes 0, not the holder's default of
    /// -1, so "none" has to be written out as "_1". An entirely empty tip cell falls back to the
    /// description, but one holding a space does not.
    /// </summary>
    private static TutorialDataHolder ReadRow(string[] cells) =>
        new()
        {
            id = Cell.Int(cells[Column.Id]),
            title = cells[Column.Title],
            description = ReadLines(cells[Column.Description]),
            forMobile = Cell.Int(cells[Column.Devices]),
            forStatIndex = ReadSigned(cells[Column.Statistic]),
            buildingToBePlaced = ReadSigned(cells[Column.Building]),
            requiredTuteStepCompleted = ReadSigned(cells[Column.RequiredStep]),
            tipBooxText = ReadLines(cells[cells[Column.Tip] == "" ? Column.Description : Column.Tip]),
        };

    /// <summary>A backtick stands for a line break.</summary>
    private static string ReadLines(string cell) => Cell.Text(cell.Replace('`', '\n'));

    /// <summary>An underscore stands for a minus sign.</summary>
    private static int ReadSigned(string cell) => Cell.Int(cell.Replace('_', '-'));

    /// <summary>
    /// Cell positions from 0; Count must cover them all, since ReadRows checks rows against it.
    /// </summary>
    private static class Column
    {
        public const int Id = 0;
        public const int Title = 1;
        public const int Description = 2;
        public const int Devices = 3;
        public const int Statistic = 4;
        public const int Building = 5;
        public const int RequiredStep = 6;
        public const int Tip = 7;
        public const int Count = 8;
    }
}
