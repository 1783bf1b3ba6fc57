/*
 * Turns a record into XML by running its shape function, which calls back into Child, List, Kind
 * and Content and gets each value back unchanged. One XmlWriter serves the whole record, so the
 * output follows the order of the calls, and Kind must precede its element's text and children.
 */
using System.Xml;
using System.Xml.Schema;

namespace Wumple.Game.Core;

/// <summary>Writes a record as one line of XML.</summary>
internal sealed class ElementWriter(XmlWriter output) : ElementMap
{
    private const string Declaration = """<?xml version="1.0" encoding="utf-8"?>""";

    public static string Write<T>(string root, T record, Shape<T> shape)
    {
        var text = new StringWriter();
        Write(root, record, shape, text);
        return text.ToString();
    }

    public static void Write<T>(string root, T record, Shape<T> shape, TextWriter text)
    {
        // Written by hand, because an XmlWriter over a StringWriter would declare utf-16, the
        // encoding that a StringWriter reports.
        text.Write(Declaration);
        // Entitize keeps carriage returns as character references; a parser would turn raw ones
        // into line feeds.
        var settings = new XmlWriterSettings { OmitXmlDeclaration = true, NewLineHandling = NewLineHandling.Entitize };
        // Disposing this flushes it into the text, which the other overload needs before its
        // ToString.
        using var output = XmlWriter.Create(text, settings);
        output.WriteStartElement(root);
        output.WriteAttributeString("xmlns", "xsi", null, XmlSchema.InstanceNamespace);
        output.WriteAttributeString("xmlns", "xsd", null, XmlSchema.Namespace);
        shape(new ElementWriter(output), record);
        output.WriteEndElement();
    }

    public override T Child<T>(string name, T value, Shape<T> shape)
    {
        if (value is not null)
            WriteElement(name, value, shape);
        return value;
    }

    public override T[]? List<T>(string name, string entryName, T[]? entries, Shape<T> shape)
    {
        if (entries is null)
            return null;

        output.WriteStartElement(name);
        foreach (var entry in entries)
            WriteElement(entryName, entry, shape);
        output.WriteEndElement();
        return entries;
    }

    public override string? Kind(string? kind)
    {
        if (kind is not null)
            output.WriteAttributeString("type", XmlSchema.InstanceNamespace, kind);
        return kind;
    }

    protected override T Content<T>(T value, Func<string, T> parse, Func<T, string> format)
    {
        if (format(value) is { Length: > 0 } text)
            output.WriteString(text);
        return value;
    }

    private void WriteElement<T>(string name, T value, Shape<T> shape)
    {
        output.WriteStartElement(name);
        // Child leaves null out, so null comes here from List: [a, null, b] writes three elements,
        // and b keeps index 2.
        if (value is null)
            output.WriteAttributeString("nil", XmlSchema.InstanceNamespace, "true");
        else
            shape(this, value);
        output.WriteEndElement();
    }
}
