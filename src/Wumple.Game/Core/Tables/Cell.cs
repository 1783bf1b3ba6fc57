using System.Globalization;

namespace Wumple.Game.Core;

/// <summary>Reads one cell of a table, alike in every region. What is not a number counts as 0.</summary>
internal static class Cell
{
    public static int? IntOrNone(string cell) =>
        int.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static int Int(string cell) => IntOrNone(cell) ?? 0;

    public static float Float(string cell) =>
        float.TryParse(cell, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0f;

    public static bool Flag(string cell) => bool.TryParse(cell, out var value) && value;

    /// <summary>A semicolon stands for a comma, which would end the cell.</summary>
    public static string Text(string cell) => cell.Replace(';', ',');
}
