using System.Globalization;

namespace Wumple.Game.Interface;

/// <summary>A name put into a sentence, cut short if a file made it longer than any name that can be typed.</summary>
public static class ShortName
{
    /// <summary>Letters as the player sees them, each with its accents.</summary>
    public const int MostLetters = 24;

    public static string Of(string? name)
    {
        name ??= "";
        var end = 0;
        for (var letters = 0; end < name.Length; letters++)
        {
            if (letters == MostLetters)
                return string.Concat(name.AsSpan(0, end), "…");
            end += Math.Max(1, StringInfo.GetNextTextElementLength(name.AsSpan(end)));
        }
        return name;
    }
}
