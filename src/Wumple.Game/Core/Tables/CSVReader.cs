namespace Wumple.Game.Core;

/// <summary>Reads the comma-separated tables that ship with the game. They know no quoting.</summary>
public static class CSVReader
{
    /// <summary>Every line of a table, the header first; none when there is no such table.</summary>
    public static string[] ReadCSVFile(string name) =>
        Application.LoadText(name) is { } text ? Array.ConvertAll(text.Split('\n'), line => line.Trim('\r')) : [];

    /// <summary>The cells of each line after the header that is not empty.</summary>
    /// <exception cref="InvalidDataException">A line has too few cells.</exception>
    internal static IEnumerable<string[]> ReadRows(string name, int columns)
    {
        var lines = ReadCSVFile(name);
        for (var index = 1; index < lines.Length; index++)
        {
            if (string.IsNullOrWhiteSpace(lines[index]))
                continue;

            var cells = lines[index].Split(',');
            if (cells.Length < columns)
                throw new InvalidDataException(
                    $"Line {index + 1} of \"{name}\" has {cells.Length} of {columns} cells."
                );
            yield return cells;
        }
    }
}
