/*
 * Makes one random change to the text of a save and describes it, so that a failure can be
 * understood from its message. About one time in ten the raw bytes are cut or altered, which may
 * leave text that is no longer XML; otherwise one element is changed and the XML stays well
 * formed. Everything is drawn from the Random passed in, so the same text and seed give the same
 * mutation, and adding or reordering draws changes what each seed stands for.
 */
using System.Text;
using System.Xml.Linq;

namespace Wumple.Workbench;

/// <summary>A save file with one thing wrong, as a bad disk or a curious player might leave it.</summary>
public sealed record Mutation(byte[] Bytes, string Description)
{
    /// <summary>
    /// Among them are the limits of int and long, values near the ends of float's range, and NaN
    /// and INF as XML spells them.
    /// </summary>
    private static readonly string[] Numbers =
        "-1 -2 0 1 2 3 7 50 199 200 9999 -9999 2147483647 -2147483648 9223372036854775807 -9223372036854775808 0.5 1e30 -1e30 3e38 1e-40 NaN INF".Split();

    private static readonly string[] Words =
    [
        "",
        "Legendary",
        "Golden",
        "Raining",
        "{0}<b>",
        "🐔\u202E",
        new('W', 5000),
    ];

    public static Mutation Of(string xml, Random random) =>
        random.Next(10) == 0 ? OfBytes(Encoding.UTF8.GetBytes(xml), random) : OfElement(XElement.Parse(xml), random);

    /// <summary>
    /// Alters the array it is given, which must not be empty. A cut at byte 0 leaves an empty file.
    /// </summary>
    private static Mutation OfBytes(byte[] bytes, Random random)
    {
        var at = random.Next(bytes.Length);
        if (random.Next(3) == 0)
            return new(bytes[..at], $"cut off at byte {at}");

        // Flipping one bit always changes the byte: 0x3C, '<', with bit 0 flipped is 0x3D, '='.
        bytes[at] ^= (byte)(1 << random.Next(8));
        return new(bytes, $"a bit flipped in byte {at}");
    }

    /// <summary>Each kind of element is as likely as any other, however few of it the file holds.</summary>
    private static Mutation OfElement(XElement root, Random random)
    {
        // Picks a path first and then an element on it. The root is not among the descendants, so
        // it is never picked.
        var kind = Pick([.. root.Descendants().GroupBy(PathOf)], random);
        var element = Pick([.. kind], random);
        var place = $"{kind.Key} [{kind.ToList().IndexOf(element)}]";
        var change = Change(element, Pick([.. kind], random), random);
        return new(Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting)), $"{place} {change}");
    }

    private static string Change(XElement element, XElement fellow, Random random)
    {
        // An element with children draws from the first four cases only, as a new value would
        // replace its children. A leaf gets a new value in 8 of 12 draws.
        switch (random.Next(element.HasElements ? 4 : 12))
        {
            case 0:
                element.Remove();
                return "removed";
            case 1:
                // The copy is of the fellow, which may be the element itself or another on the
                // same path.
                element.AddBeforeSelf(new XElement(fellow));
                return "doubled";
            case 2:
                element.RemoveNodes();
                return "emptied";
            case 3:
                element.SetAttributeValue(XName.Get("nil", System.Xml.Schema.XmlSchema.InstanceNamespace), true);
                return "made nil";
            default:
                element.Value = OtherValue(element.Value, fellow.Value, random);
                return $"set to '{string.Concat(element.Value.Take(30))}'";
        }
    }

    /// <summary>
    /// Truth values are flipped. Others take the fellow's value one time in four if it differs, or
    /// else a value from the list that suits their first character: "1000" draws from Numbers,
    /// "Rare" and empty text from Words.
    /// </summary>
    private static string OtherValue(string value, string fellows, Random random) =>
        bool.TryParse(value, out var truth) ? (truth ? "false" : "true")
        : fellows != value && random.Next(4) == 0 ? fellows
        : Pick(value is ['-' or (>= '0' and <= '9'), ..] ? Numbers : Words, random);

    private static string PathOf(XElement element) =>
        string.Join('/', element.AncestorsAndSelf().Reverse().Select(step => step.Name.LocalName));

    private static T Pick<T>(T[] choices, Random random) => choices[random.Next(choices.Length)];
}
