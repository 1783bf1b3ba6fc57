/*
 * Turns saved XML back into a record by running a shape function over it. Read first scans the
 * text for depth, then loads it as a tree and hands the root to the shape, which calls back into
 * Child, List, Kind and Content; each nested element gets a reader of its own. Missing elements
 * leave the given value in place, and malformed XML or values surface as InvalidDataException.
 */
using System.Xml;
using System.Xml.Linq;
using System.Xml.Schema;

namespace Wumple.Game.Core;

/// <summary>Reads a record from XML. Elements are matched by name, in any order, and unknown ones are skipped.</summary>
internal sealed class ElementReader(XElement element) : ElementMap
{
    /// <summary>Saves nest six deep. Building the tree of a file that nests without end would take for ever.</summary>
    public const int DeepestNesting = 32;

    private static readonly XName NilAttribute = XName.Get("nil", XmlSchema.InstanceNamespace);
    private static readonly XName TypeAttribute = XName.Get("type", XmlSchema.InstanceNamespace);

    /// <exception cref="InvalidDataException">The text is not such a record.</exception>
    public static T Read<T>(string xml, string root, Shape<T> shape)
    {
        try
        {
            // Must come before the load: the scan streams the text without building a tree, so
            // deep nesting is turned away early.
            RequireShallow(xml);
            using var input = Open(xml);
            var document = XElement.Load(input);
            return document.Name == root
                ? shape(new ElementReader(document), default!)
                : throw new FormatException($"It is not a {root} record.");
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    public override T Child<T>(string name, T value, Shape<T> shape) =>
        element.Element(name) is { } child ? ReadElement(child, value, shape) : value;

    /// <summary>
    /// A missing list keeps the given entries, but a list element with no entries gives an empty
    /// array.
    /// </summary>
    public override T[]? List<T>(string name, string entryName, T[]? entries, Shape<T> shape) =>
        element.Element(name) is { } list
            ? [.. list.Elements(entryName).Select(entry => ReadElement(entry, default!, shape))]
            : entries;

    public override string? Kind(string? kind) => element.Attribute(TypeAttribute)?.Value;

    protected override T Content<T>(T value, Func<string, T> parse, Func<T, string> format) => parse(element.Value);

    /// <summary>
    /// Nil overrides the given value: the result is the type's default, and the shape is not run.
    /// </summary>
    private static T ReadElement<T>(XElement source, T value, Shape<T> shape) =>
        (bool?)source.Attribute(NilAttribute) == true ? default! : shape(new ElementReader(source), value);

    private static XmlReader Open(string xml) =>
        XmlReader.Create(new StringReader(xml), new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });

    private static void RequireShallow(string xml)
    {
        using var input = Open(xml);
        while (input.Read())
        {
            // The root has depth 0, so a node at depth 32 passes and one at 33 throws.
            if (input.Depth > DeepestNesting)
                throw new FormatException("It is nested too deeply.");
        }
    }
}
