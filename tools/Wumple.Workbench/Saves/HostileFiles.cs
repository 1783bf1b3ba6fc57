/*
 * Makes damaged farm saves and settings files in memory, each with a description and, where only
 * one outcome will do, the outcome expected. Most farm cases start from one sound farm as XML:
 * Paths lists its elements by path, Changed parses a fresh copy and edits the elements at one
 * path, and Edited turns the result into the bytes of a slot. Whole files and settings are put
 * together from bytes and text instead. Nothing here touches the disk, and the random noise has
 * fixed seeds, so the same farm gives the same cases.
 */
using System.Text;
using System.Xml.Linq;
using System.Xml.Schema;
using Wumple.Engine.Storage;

namespace Wumple.Workbench;

/// <summary>A file that a player's disk, another program or the player could leave in the data folder.</summary>
/// <param name="Kind">What sort of harm it is, as a title to count the cases by.</param>
/// <param name="Description">Which file and what was done to it.</param>
/// <param name="Name">The file's name in the data folder: a slot's, or the settings'.</param>
public sealed record HostileFile(string Kind, string Description, string Name, byte[] Bytes)
{
    /// <summary>What must become of it, where only one outcome is sound; none where playing and refusing both are.</summary>
    public string? Expected { get; init; }

    public const string Slot = "WumpleSaveDataSlot2.xml";

    public bool IsSettings => Name == Preferences.FileName;

    /// <summary>Every field of the farm with each kind of value that does not belong there, and files that are no farm at all.</summary>
    public static IEnumerable<HostileFile> All(string farm) =>
        [.. WholeFiles(farm), .. Fields(farm), .. Records(farm), .. Special(farm), .. Settings()];

    /// <summary>A few cases of each kind, for a look at the title.</summary>
    public static IEnumerable<HostileFile> Samples(string farm) =>
        All(farm).Where(file => SampleDescriptions.Contains(file.Description));

    /// <summary>
    /// These must equal the descriptions built below letter for letter. One that no longer matches
    /// drops out of the samples without an error.
    /// </summary>
    private static readonly string[] SampleDescriptions =
    [
        "cut in half",
        "4 KB of noise",
        "every SaveData/currentCash set to '9223372036854775807'",
        "every SaveData/buildings/WumpleBuilding/position/x set to '3E+38'",
        "every SaveData/buildings/WumpleBuilding/currentCost set to 'INF'",
        "every SaveData/bokkos/WumpleBokko/position/x set to 'NaN'",
        "every SaveData/bokkos/WumpleBokko/rarity set to 'Mythic'",
        "every SaveData/tutorialSections removed",
        "every SaveData/bokkos/WumpleBokko doubled",
        "saveDataVersion 3, with an element that this version does not know",
        "a saveName of 100,000 letters",
        "settings of '{'",
    ];

    /// <summary>
    /// The limits of 32 and 64 bits, a number beyond 64 bits, values near a float's largest, the
    /// XML Schema spellings of the special floats, and two texts that are no number.
    /// </summary>
    private static readonly string[] OddNumbers =
    [
        "2147483647",
        "-2147483648",
        "9223372036854775807",
        "-9223372036854775808",
        "99999999999999999999",
        "3E+38",
        "-3E+38",
        "INF",
        "-INF",
        "NaN",
        "",
        "x",
    ];

    /// <summary>
    /// The last holds a right-to-left override, and a character that takes two UTF-16 units.
    /// </summary>
    private static readonly string[] OddWords = ["", "Mythic", "-1", "\u202E🐔"];

    private static IEnumerable<HostileFile> WholeFiles(string farm)
    {
        // The cases below count on these bytes opening with a three-byte mark.
        var bytes = WumpleSaveLoader.StringToUTF8ByteArray(farm);
        var noise = new byte[4096];
        new Random(1).NextBytes(noise);
        yield return Slotted("truncated", "cut after one byte", bytes[..1]);
        yield return Slotted("truncated", "cut in half", bytes[..(bytes.Length / 2)]);
        yield return Slotted("truncated", "one byte short", bytes[..^1]);
        yield return Slotted("noise", "empty", []);
        yield return Slotted("noise", "only a byte-order mark", bytes[..3]);
        yield return Slotted("noise", "4 KB of noise", noise);
        yield return Slotted(
            "noise",
            "9 MB of spaces after the farm",
            [.. bytes, .. Enumerable.Repeat((byte)' ', 9 << 20)]
        );
        // The second copy leaves its mark out, so the only thing wrong is a second root after the
        // first.
        yield return Slotted("noise", "the farm twice over", [.. bytes, .. bytes[3..]]);
        yield return Slotted("noise", "another root", Encoding.UTF8.GetBytes("<UserData><iUser /></UserData>"));
        // The tags are opened and not closed, which tries a reader's depth before it can find the
        // end missing.
        yield return Slotted(
            "noise",
            "nested a million deep",
            Encoding.UTF8.GetBytes(Deep("<SaveData>", "<a>", 1_000_000))
        );
    }

    /// <summary>Every leaf of the farm, all of its kind at once, set to each value that does not belong there.</summary>
    private static IEnumerable<HostileFile> Fields(string farm)
    {
        foreach (var path in Paths(farm, leaves: true))
        {
            // The empty edit makes this a plain parse. The kind of a field is judged from all the
            // elements at its path together.
            var values = Changed(farm, path, _ => { }).Descendants().Where(element => PathOf(element) == path);
            // Only the first character counts, and an empty value passes, so a leaf that is empty
            // throughout gets the odd numbers.
            var isNumber = values.All(element => element.Value is "" or ['-' or (>= '0' and <= '9'), ..]);
            var isFlag = values.All(element => element.Value is "true" or "false");

            // A member that holds a fraction is a float, which the format lets be endless or no number.
            var isFloat = values.Any(element => element.Value.Contains('.') || element.Value.Contains('E'));
            foreach (
                var odd in isFlag ? ["2", ""]
                : isNumber ? OddNumbers
                : OddWords
            )
            {
                // The special numbers come first because "-INF" also starts with a minus. By the
                // same test "3E+38" and a flag's "2" count as huge, while "" and "x" are wrong
                // values.
                var kind = odd switch
                {
                    "INF" or "-INF" or "NaN" => "special numbers",
                    ['-' or (>= '0' and <= '9'), ..] => "huge numbers",
                    _ => "wrong values",
                };
                // A float can hold INF or NaN, so such a farm has to be played. In a field that
                // shows no fraction, either outcome will do.
                yield return Edited(
                    kind,
                    $"every {path} set to '{odd}'",
                    farm,
                    path,
                    element => element.Value = odd
                ) with
                {
                    Expected = isFloat && kind == "special numbers" ? HostileTrial.Played : null,
                };
            }
        }
    }

    /// <summary>Every record and list of the farm, all of its kind at once, removed, doubled and emptied.</summary>
    private static IEnumerable<HostileFile> Records(string farm)
    {
        var nil = XName.Get("nil", XmlSchema.InstanceNamespace);
        // Paths leaves out the root, which has no parent to be removed from or doubled in.
        foreach (var path in Paths(farm, leaves: false))
        {
            yield return Edited(
                "missing sections",
                $"every {path} removed",
                farm,
                path,
                element => element.Remove()
            ) with
            {
                Expected = path.Contains("tutorialSections") ? HostileTrial.Played : null,
            };
            // The element itself stays, with its attributes but no content.
            yield return Edited(
                "missing sections",
                $"every {path} emptied",
                farm,
                path,
                element => element.RemoveNodes()
            );
            yield return Edited(
                "duplicated records",
                $"every {path} doubled",
                farm,
                path,
                element => element.AddAfterSelf(new XElement(element))
            );
            // The content is left in place, so the element claims to be nil and still holds
            // something.
            yield return Edited(
                "duplicated records",
                $"every {path} made nil",
                farm,
                path,
                element => element.SetAttributeValue(nil, true)
            );
        }

        // One slash means a leaf directly under the root, such as SaveData/currentCash. Deeper
        // leaves only have their values changed, in Fields.
        foreach (var path in Paths(farm, leaves: true).Where(path => path.Count(step => step == '/') == 1))
        {
            yield return Edited("missing sections", $"{path} removed", farm, path, element => element.Remove());
            // The copy with 7 goes in front, so a reader meets it before the farm's own value.
            yield return Edited(
                "duplicated records",
                $"{path} doubled",
                farm,
                path,
                element => element.AddBeforeSelf(new XElement(element.Name, "7"))
            );
        }
    }

    private static IEnumerable<HostileFile> Special(string farm)
    {
        yield return Edited(
            "later version",
            "saveDataVersion 3, with an element that this version does not know",
            farm,
            "SaveData/saveDataVersion",
            element =>
            {
                element.Value = "3";
                // The unknown element follows the version directly, so it is met early in the
                // file.
                element.AddAfterSelf(new XElement("barn", new XElement("hay", "12")));
            }
        ) with
        {
            Expected = HostileTrial.RefusedAsLater,
        };
        yield return Edited(
            "later version",
            "saveDataVersion 2.5, with a rarity that this version does not know",
            farm,
            "SaveData/saveDataVersion",
            element =>
            {
                element.Value = "2.5";
                // The farm needs at least one rarity, or First throws. Only that one is changed.
                element.Parent!.Descendants("rarity").First().Value = "Mythic";
            }
        ) with
        {
            Expected = HostileTrial.RefusedAsLater,
        };
        // The name is 12 letters with its space: 100,000 / 12 + 1 is 8,334 repeats, or 100,008
        // letters, which are then cut to 100,000.
        yield return Edited(
            "long names",
            "a saveName of 100,000 letters",
            farm,
            "SaveData/saveName",
            element => element.Value = string.Concat(Enumerable.Repeat("Cluckington ", 100_000 / 12 + 1))[..100_000]
        );
    }

    private static IEnumerable<HostileFile> Settings()
    {
        var noise = new byte[4096];
        new Random(2).NextBytes(noise);
        // Broken syntax, roots of the wrong type, numbers out of range, members of the wrong type,
        // names given twice, and deep nesting.
        string[] texts =
        [
            "",
            "{",
            """{"MusicVolume": 0.5, "SfxVol""",
            "[1, 2, 3]",
            "null",
            """{"MusicVolume": 1e308, "SoundVolume": -1e308, "FirstLoad": 3000000000, "FirstPlay": -3000000000}""",
            """{"MusicVolume": "loud", "FirstLoad": true, "FirstPlay": null, "SkipHatching": {"a": [1]}}""",
            """{"MusicVolume": NaN, "SoundVolume": Infinity}""",
            """{"FirstLoad": 1, "FirstLoad": 0, "FirstLoad": 1}""",
            Deep("", "[", 100_000),
        ];
        // The description keeps 40 characters, so that the 100,000 brackets do not flood a report.
        foreach (var text in texts)
            yield return new(
                "damaged settings",
                $"settings of '{string.Concat(text.Take(40))}'",
                Preferences.FileName,
                Encoding.UTF8.GetBytes(text)
            );
        yield return new("damaged settings", "settings of 4 KB of noise", Preferences.FileName, noise);
        yield return new(
            "damaged settings",
            "settings of 2 MB of spaces",
            Preferences.FileName,
            [.. Enumerable.Repeat((byte)' ', 2 << 20)]
        );
    }

    private static HostileFile Slotted(string kind, string description, byte[] bytes) =>
        new(kind, description, Slot, bytes);

    /// <summary>
    /// Writing without formatting adds no indentation that would come on top of the edit.
    /// </summary>
    private static HostileFile Edited(string kind, string description, string farm, string path, Action<XElement> edit)
    {
        var root = Changed(farm, path, edit);
        return Slotted(
            kind,
            description,
            WumpleSaveLoader.StringToUTF8ByteArray(root.ToString(SaveOptions.DisableFormatting))
        );
    }

    /// <summary>
    /// Each call parses afresh, so an edit cannot leak into the next case. The matches are listed
    /// before the first edit, as removing or adding elements would upset a walk still under way. A
    /// path that matches nothing gives the farm back unchanged.
    /// </summary>
    private static XElement Changed(string farm, string path, Action<XElement> edit)
    {
        var root = XElement.Parse(farm);
        foreach (var element in root.DescendantsAndSelf().Where(element => PathOf(element) == path).ToList())
            edit(element);
        return root;
    }

    /// <summary>The paths of every leaf, or of every element that holds others, each once.</summary>
    private static string[] Paths(string farm, bool leaves) =>
        [
            .. XElement
                .Parse(farm)
                .Descendants()
                .Where(element =>
                    element.HasElements != leaves
                    && element.Attribute(XName.Get("nil", XmlSchema.InstanceNamespace)) is null
                )
                .Select(PathOf)
                .Distinct(),
        ];

    /// <summary>
    /// Names carry no index, so siblings share a path: the x of each building is
    /// SaveData/buildings/WumpleBuilding/position/x. That is why one edit reaches all of a kind.
    /// </summary>
    private static string PathOf(XElement element) =>
        string.Join('/', element.AncestorsAndSelf().Reverse().Select(step => step.Name.LocalName));

    /// <summary>
    /// Insert repeats the step depth times; nothing is closed. A million "&lt;a&gt;" after
    /// "&lt;SaveData&gt;" make 3,000,010 characters.
    /// </summary>
    private static string Deep(string start, string step, int depth) =>
        start + new StringBuilder().Insert(0, step, depth);
}
