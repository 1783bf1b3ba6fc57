using System.Xml;

namespace Wumple.Game.Core;

/// <summary>
/// One direction of travel between records and XML. A format is written once, as <c>x = xml.Value("x", x)</c>:
/// a writer puts the value out and hands it back, and a reader hands back what the file holds, or the value as it was
/// when the file holds nothing. So the two directions cannot drift apart.
/// </summary>
internal abstract class ElementMap
{
    /// <summary>Maps a value to or from the current element. A record is none until a reader has it made.</summary>
    public delegate T Shape<T>(ElementMap xml, T value);

    public static int Int(ElementMap xml, int value) => xml.Content(value, XmlConvert.ToInt32, XmlConvert.ToString);

    /// <summary>
    /// The file may hold "INF", "-INF" and "NaN", but nothing that the game keeps is meant to be endless or no number
    /// at all. A reader takes such a value as missing, so the member keeps its default; a writer writes what it is given.
    /// </summary>
    public static float Float(ElementMap xml, float value) =>
        xml.Content(value, XmlConvert.ToSingle, XmlConvert.ToString) is var read && float.IsFinite(read) ? read : value;

    public static string? Text(ElementMap xml, string? value) => xml.Content(value!, text => text, XmlText.Legal);

    public int Value(string name, int value) => Child(name, value, Int);

    public float Value(string name, float value) => Child(name, value, Float);

    public long Value(string name, long value) =>
        Child(name, value, static (xml, value) => xml.Content(value, XmlConvert.ToInt64, XmlConvert.ToString));

    public bool Value(string name, bool value) =>
        Child(name, value, static (xml, value) => xml.Content(value, XmlConvert.ToBoolean, XmlConvert.ToString));

    public string? Value(string name, string? value) => Child(name, value, Text);

    /// <summary>An enumeration value, by its member's name.</summary>
    public T Member<T>(string name, T value)
        where T : struct, Enum =>
        Child(name, value, static (xml, value) => xml.Content(value, ParseMember<T>, member => member.ToString()));

    /// <summary>A child element, which is left out when the value is none.</summary>
    public abstract T Child<T>(string name, T value, Shape<T> shape);

    /// <summary>A child element with one element for each entry. An entry that is none is marked nil.</summary>
    public abstract T[]? List<T>(string name, string entryName, T[]? entries, Shape<T> shape);

    /// <summary>The current element's type, where it is not the declared one. It comes before all content.</summary>
    public abstract string? Kind(string? kind);

    /// <summary>The current element's own text.</summary>
    protected abstract T Content<T>(T value, Func<string, T> parse, Func<T, string> format);

    private static T ParseMember<T>(string name)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name)
            ? Enum.Parse<T>(name)
            : throw new FormatException($"'{name}' is no {typeof(T).Name}.");
}
