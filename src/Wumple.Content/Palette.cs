/*
 * Holds the named colours that the models share, each given as a six-digit hex value. Models use
 * them as they stand, blend two, or shift one lighter or darker, so changing an entry also changes
 * the shades made from it.
 */
namespace Wumple.Content;

/// <summary>The game's colours. Shades come from <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    /// <summary>
    /// The lawn's lighter and darker stripes and the dappled meadow are all blends of Grass and
    /// Meadow, so these two have to suit each other on both sides of the fence.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x9AD164);
    public static readonly Color Meadow = Color.Hex(0x7CBB55);
    public static readonly Color Leaf = Color.Hex(0x5FAE4F);
    /// <summary>
    /// Colours more than the conifers: the ground under the woods is Leaf blended 0.35 of the way
    /// to Pine.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0x3F9463);
    public static readonly Color Autumn = Color.Hex(0xF0A93C);
    public static readonly Color Blossom = Color.Hex(0xF7B6CF);
    public static readonly Color Water = Color.Hex(0x62C6E3);
    public static readonly Color DeepWater = Color.Hex(0x3FA5D6);
    /// <summary>
    /// The lane's surface; its ruts are a darker shade of this, and its border a blend halfway to
    /// Meadow.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xE3C48C);
    public static readonly Color Soil = Color.Hex(0x8A5E3F);
    public static readonly Color Stone = Color.Hex(0xC4C6CB);
    public static readonly Color DarkStone = Color.Hex(0x9599A6);

    public static readonly Color Wood = Color.Hex(0xC9955C);
    public static readonly Color DarkWood = Color.Hex(0x9A6B43);
    public static readonly Color Bark = Color.Hex(0x86583A);
    public static readonly Color Straw = Color.Hex(0xF0CE6B);
    public static readonly Color Grain = Color.Hex(0xF2BC45);
    public static readonly Color Whitewash = Color.Hex(0xFBF3E2);
    /// <summary>
    /// Used for the gate's leaves and post caps, and for the toadstools on a stump.
    /// </summary>
    public static readonly Color BarnRed = Color.Hex(0xE2574C);
    public static readonly Color Terracotta = Color.Hex(0xE47B52);
    public static readonly Color Slate = Color.Hex(0x5B6B8C);
    public static readonly Color Steel = Color.Hex(0xAEBBC9);
    public static readonly Color Iron = Color.Hex(0x4A4E5C);
    public static readonly Color Lamplight = Color.Hex(0xFFDF8A);

    public static readonly Color Pumpkin = Color.Hex(0xF58A2E);
    public static readonly Color Berry = Color.Hex(0xE0395E);
    /// <summary>
    /// Petals take this and Lavender well lightened, but Butter as it is.
    /// </summary>
    public static readonly Color Rose = Color.Hex(0xF2668B);
    public static readonly Color Lavender = Color.Hex(0x9E80DB);
    public static readonly Color Mint = Color.Hex(0x8FE3C0);
    public static readonly Color Sky = Color.Hex(0x9CD2F5);
    public static readonly Color Butter = Color.Hex(0xFFE27A);

    public static readonly Color Beak = Color.Hex(0xFFA726);
    public static readonly Color Comb = Color.Hex(0xF0443E);
    public static readonly Color Cheek = Color.Hex(0xFF9AA2);
    public static readonly Color Eye = Color.Hex(0x2A1C1E);
    public static readonly Color Eggshell = Color.Hex(0xF8E3C0);

    /// <summary>
    /// The face of the farm's name board, so the name has to be readable against it.
    /// </summary>
    public static readonly Color Card = Color.Hex(0xFFF8EA);
    public static readonly Color CardLip = Color.Hex(0xE4CFA6);
    public static readonly Color Ink = Color.Hex(0x4A3328);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Go = Color.Hex(0x6CC04A);
    public static readonly Color Info = Color.Hex(0x45AEE0);
    /// <summary>
    /// Also the middle of every flower, so a change made for other uses shows in the verge and on
    /// the lawn.
    /// </summary>
    public static readonly Color Notice = Color.Hex(0xF2A93B);
    public static readonly Color Stop = Color.Hex(0xE8483F);
}
