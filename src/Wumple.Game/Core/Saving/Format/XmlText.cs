using System.Globalization;
using System.Text;
using System.Xml;

namespace Wumple.Game.Core;

/// <summary>Keeps out of a text what no XML file can hold.</summary>
public static class XmlText
{
    /// <summary>The text without control characters and halves of surrogate pairs.</summary>
    public static string Legal(string text)
    {
        if (!text.AsSpan().ContainsAnyExceptInRange(' ', '\uD7FF'))
            return text;

        var legal = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i))
                legal.Append(text[i]).Append(text[++i]);
            else if (XmlConvert.IsXmlChar(text[i]))
                legal.Append(text[i]);
        }
        return legal.ToString();
    }

    /// <summary>Whether nothing of the text would show: it is empty, or only spaces and invisible joiners and marks.</summary>
    public static bool ShowsNothing(string? text)
    {
        foreach (var letter in (text ?? "").EnumerateRunes())
        {
            if (
                !Rune.IsWhiteSpace(letter)
                && Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Format or UnicodeCategory.Control)
            )
                return false;
        }
        return true;
    }
}
