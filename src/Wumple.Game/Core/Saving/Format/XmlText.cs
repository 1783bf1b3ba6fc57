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
}
