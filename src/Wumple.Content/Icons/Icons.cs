/*
 * Loads each icon from the assembly's embedded resources and keeps it in a static property. Most
 * initialisers call Picture or Glyph, which get the property's own name from the compiler, and
 * LoadInto then reads the file of that name and puts the sprite in one of two lists. Those lists
 * serve All and tell IsGlyph which family a sprite belongs to. Blank calls Load directly and so is
 * in neither list, and Emotes loads its bubble the same way.
 */
using System.Runtime.CompilerServices;

namespace Wumple.Content;

/// <summary>
/// The game's icons, each an SVG file of its name on a square of 64. Pictures have colours of their own and an ink
/// outline, so they read on cards and buttons alike. Glyphs are white, to be tinted.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Both lists must stay above the properties. Static initialisers run from top to bottom, so a
    /// Picture called earlier would find its list still null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly List<SvgSprite> Pictures = [];
    private static readonly List<SvgSprite> Glyphs = [];

    /// <summary>
    /// A new picture needs a property here and an SVG resource of the same name. Renaming one means
    /// renaming the other, since the property's name is what gets looked up.
    /// </summary>
    public static SvgSprite Coin { get; } = Picture();
    public static SvgSprite Heart { get; } = Picture();
    public static SvgSprite House { get; } = Picture();
    public static SvgSprite Food { get; } = Picture();
    public static SvgSprite Water { get; } = Picture();
    public static SvgSprite Egg { get; } = Picture();
    public static SvgSprite RareEgg { get; } = Picture();
    public static SvgSprite GoldenEgg { get; } = Picture();
    public static SvgSprite EggStorage { get; } = Picture();
    public static SvgSprite EggQuality { get; } = Picture();
    public static SvgSprite Incubation { get; } = Picture();
    public static SvgSprite Drone { get; } = Picture();
    public static SvgSprite Bokko { get; } = Picture();
    public static SvgSprite Star { get; } = Picture();
    public static SvgSprite Book { get; } = Picture();
    public static SvgSprite Shop { get; } = Picture();
    public static SvgSprite Lock { get; } = Picture();
    public static SvgSprite Clock { get; } = Picture();
    public static SvgSprite Sun { get; } = Picture();
    public static SvgSprite Rain { get; } = Picture();
    public static SvgSprite Alert { get; } = Picture();
    public static SvgSprite Fact { get; } = Picture();
    public static SvgSprite Music { get; } = Picture();
    public static SvgSprite Gem { get; } = Picture();
    public static SvgSprite Shade { get; } = Picture();
    public static SvgSprite Glow { get; } = Picture();
    public static SvgSprite Nook { get; } = Picture();
    public static SvgSprite Lantern { get; } = Picture();
    public static SvgSprite Bolt { get; } = Picture();
    public static SvgSprite FarmTab { get; } = Picture();
    public static SvgSprite FunTab { get; } = Picture();
    public static SvgSprite WaterTab { get; } = Picture();
    public static SvgSprite LandTab { get; } = Picture();
    public static SvgSprite PathsTab { get; } = Picture();
    public static SvgSprite EventTab { get; } = Picture();
    public static SvgSprite Pumpkin { get; } = Picture();
    public static SvgSprite Hat { get; } = Picture();
    public static SvgSprite Envelope { get; } = Picture();
    public static SvgSprite Trophy { get; } = Picture();
    public static SvgSprite Stamp { get; } = Picture();
    public static SvgSprite Crown { get; } = Picture();
    public static SvgSprite Fence { get; } = Picture();
    public static SvgSprite Happy { get; } = Picture();
    public static SvgSprite Content { get; } = Picture();
    public static SvgSprite Sad { get; } = Picture();
    public static SvgSprite Angry { get; } = Picture();
    public static SvgSprite Annoyed { get; } = Picture();
    public static SvgSprite Scared { get; } = Picture();
    public static SvgSprite Ellipsis { get; } = Picture();
    public static SvgSprite Exclaim { get; } = Picture();
    public static SvgSprite Question { get; } = Picture();
    public static SvgSprite Sleep { get; } = Picture();
    public static SvgSprite Swear { get; } = Picture();

    /// <summary>
    /// From here on the sprites go into the other list, which is all that marks them as glyphs, so
    /// calling Glyph or Picture decides what IsGlyph answers.
    /// </summary>
    public static SvgSprite Tick { get; } = Glyph();
    public static SvgSprite Cross { get; } = Glyph();
    public static SvgSprite Left { get; } = Glyph();
    public static SvgSprite Right { get; } = Glyph();
    public static SvgSprite Down { get; } = Glyph();
    public static SvgSprite Back { get; } = Glyph();
    public static SvgSprite Play { get; } = Glyph();
    public static SvgSprite Move { get; } = Glyph();
    public static SvgSprite Turn { get; } = Glyph();
    public static SvgSprite Upgrade { get; } = Glyph();
    public static SvgSprite Bin { get; } = Glyph();
    public static SvgSprite Info { get; } = Glyph();
    public static SvgSprite Refill { get; } = Glyph();
    public static SvgSprite Collect { get; } = Glyph();
    public static SvgSprite Sort { get; } = Glyph();
    public static SvgSprite Options { get; } = Glyph();
    public static SvgSprite Camera { get; } = Glyph();
    public static SvgSprite Save { get; } = Glyph();
    public static SvgSprite Folder { get; } = Glyph();
    public static SvgSprite Exit { get; } = Glyph();
    public static SvgSprite Home { get; } = Glyph();
    public static SvgSprite Speaker { get; } = Glyph();
    public static SvgSprite Screen { get; } = Glyph();
    public static SvgSprite Pencil { get; } = Glyph();
    public static SvgSprite Tail { get; } = Glyph();

    /// <summary>Shows nothing, for an image whose picture comes later.</summary>
    public static SvgSprite Blank { get; } = Load(nameof(Blank));

    /// <summary>
    /// Joined anew at each enumeration, pictures first and then glyphs, both in order of
    /// declaration. Blank is not among them.
    /// </summary>
    public static IEnumerable<SvgSprite> All => Pictures.Concat(Glyphs);

    /// <summary>
    /// Gives false for null, for sprites of another type, for Blank and for the bubbles that Emotes
    /// makes, as only what Glyph loaded is in the list.
    /// </summary>
    public static bool IsGlyph(Sprite? sprite) => sprite is SvgSprite svg && Glyphs.Contains(svg);

    internal static SvgSprite Load(string name)
    {
        // Null when no resource has exactly this name, upper and lower case included: Coin asks
        // for "Icons/Coin.svg". The next line turns the null into an exception that names the
        // icon. Thrown from a property's initialiser, it surfaces inside a
        // TypeInitializationException and leaves the whole class unusable.
        using var file = typeof(Icons).Assembly.GetManifestResourceStream($"Icons/{name}.svg");
        using var reader = new StreamReader(file ?? throw new FileNotFoundException($"There is no icon '{name}'."));
        return new(name, reader.ReadToEnd());
    }

    /// <summary>
    /// CallerMemberName makes the compiler pass the name of the property being initialised, so the
    /// properties leave the argument out.
    /// </summary>
    private static SvgSprite Picture([CallerMemberName] string name = "") => LoadInto(Pictures, name);

    private static SvgSprite Glyph([CallerMemberName] string name = "") => LoadInto(Glyphs, name);

    private static SvgSprite LoadInto(List<SvgSprite> family, string name)
    {
        // Load runs before Add, so the list is unchanged if it throws. The sprite just added is
        // the last one, which the next line hands back.
        family.Add(Load(name));
        return family[^1];
    }
}
