/*
 * Turns each row of the alerts table into a WumpleAlert when the parser is constructed, and
 * GetData hands out that same array on each call. CSVReader checks the number of cells, and
 * ReadRow then converts them, with ReadStatistic and ReadCondition taking the two cells that may
 * hold a pair.
 */
namespace Wumple.Game.Core;

/// <summary>Reads the "Facts and Alerts" table.</summary>
public sealed class WumpleAlertParser
{
    public const string Table = "Facts and Alerts";

    /// <summary>
    /// The spread runs through the lazy rows at once, so a short row or a bad condition throws
    /// during construction.
    /// </summary>
    private readonly WumpleAlert[] alertData = [.. CSVReader.ReadRows(Table, Column.Count).Select(ReadRow)];

    public WumpleAlert[] GetData() => alertData;

    private static WumpleAlert ReadRow(string[] cells)
    {
        var (statId, statLvl) = ReadStatistic(cells[Column.Statistic]);
        // The book entry keeps its semicolons, while title and text have theirs turned into
        // commas.
        return new WumpleAlert
        {
            ID = Cell.Int(cells[Column.Id]),
            alertTitle = Cell.Text(cells[Column.Title]),
            alertText = Cell.Text(cells[Column.Text]),
            statId = statId,
            statLvl = statLvl,
            displayOnce = Cell.Flag(cells[Column.DisplayOnce]),
            cashToGive = Cell.Int(cells[Column.Cash]),
            alertCondition = ReadCondition(cells[Column.Condition]),
            displayInBook = Cell.Flag(cells[Column.DisplayInBook]),
            type = (AlertType)Cell.Int(cells[Column.Type]),
            bookEntry = cells[Column.BookEntry],
        };
    }

    /// <summary>A statistic alone, "5", or with its threshold, "5/2".</summary>
    private static (int Id, int Level) ReadStatistic(string cell)
    {
        // "5" gives (5, -1), where -1 means no threshold. "5/2" is not a number, so it is split
        // into (5, 2); an empty cell ends as (0, 0).
        if (Cell.IntOrNone(cell) is { } id)
            return (id, -1);

        var parts = cell.Split('/');
        return (Cell.Int(parts[0]), parts.Length > 1 ? Cell.Int(parts[1]) : 0);
    }

    /// <summary>One number, "9", or two: "4/0" or "4_0".</summary>
    private static int[] ReadCondition(string cell)
    {
        if (Cell.IntOrNone(cell) is { } key)
            return [key];

        // "4_0" becomes [4, 0], and parts after the second are ignored. A cell with a single part
        // that is no number, even an empty one, throws.
        return cell.Split(cell.Contains('/') ? '/' : '_') is [var first, var second, ..]
            ? [Cell.Int(first), Cell.Int(second)]
            : throw new InvalidDataException($"\"{cell}\" of \"{Table}\" is not a condition.");
    }

    private static class Column
    {
        public const int Id = 0;
        public const int Title = 1;
        public const int Text = 2;
        public const int Statistic = 3;
        public const int DisplayOnce = 4;
        public const int Cash = 5;
        public const int Condition = 6;
        public const int DisplayInBook = 7;
        public const int Type = 8;
        public const int BookEntry = 9;
        public const int Count = 10;
    }
}
