/*
 * Holds one shared sprite per outline, built once when the class is first used and then handed to
 * each image that shows it. The builders in Ui choose a shape and add the colour, so changing a
 * sprite at run time would change it wherever it appears. Ui also reads Lip back from some of them
 * to keep content clear of the lower edge, so a new lip height shifts layout too.
 */
namespace Wumple.Content.Screens;

/// <summary>The outlines of cards and controls. Each takes the colour of the image that shows it.</summary>
public static class Shapes
{
    private const float FullyRound = ShapeSprite.FullyRound;

    /// <summary>Turns the card's cream into the colour of its lip.</summary>
    private static readonly Color WarmLip = new(0.894f, 0.835f, 0.71f);

    /// <summary>
    /// Must stay below WarmLip: static initialisers run in textual order, so above it the tint
    /// would still be unset.
    /// </summary>
    public static ShapeSprite Card { get; } =
        new()
        {
            Radius = 30f,
            Lip = 8f,
            LipTint = WarmLip,
            Shadow = 14f,
        };

    public static ShapeSprite Pill { get; } =
        new()
        {
            Radius = FullyRound,
            Lip = 6f,
            LipTint = WarmLip,
            Shadow = 8f,
        };

    public static ShapeSprite Tile { get; } =
        new()
        {
            Radius = 18f,
            Lip = 4f,
            LipTint = new(0.95f, 0.9f, 0.8f),
            Outline = 2f,
            OutlineColor = Look.Groove,
        };

    public static ShapeSprite Well { get; } = new() { Radius = 16f };

    /// <summary>A flat capsule or disc.</summary>
    public static ShapeSprite Round { get; } = new() { Radius = FullyRound };

    /// <summary>
    /// Pressable insets the face by Lip, so a button 64 high centres its word in the upper 57.
    /// </summary>
    public static ShapeSprite Button { get; } =
        new()
        {
            Radius = 21f,
            Rim = 2f,
            Lip = 7f,
            Shadow = 5f,
            Gloss = 0.14f,
        };

    /// <summary>
    /// PictureButton adds half of Lip to the height: size 68 becomes 68 by 71.
    /// </summary>
    public static ShapeSprite RoundButton { get; } =
        new()
        {
            Radius = FullyRound,
            Lip = 6f,
            Shadow = 5f,
            Outline = 3f,
        };

    public static ShapeSprite Tab { get; } =
        new()
        {
            Radius = FullyRound,
            Lip = 5f,
            Shadow = 6f,
            Outline = 4f,
        };

    public static ShapeSprite Badge { get; } =
        new()
        {
            Radius = FullyRound,
            Outline = 3f,
            Shadow = 3f,
        };

    public static ShapeSprite BarFill { get; } = new() { Radius = FullyRound, Gloss = 0.28f };

    /// <summary>
    /// The slider's knob is 38 by 41, which leaves a 38 by 38 disc above the lip.
    /// </summary>
    public static ShapeSprite Knob { get; } =
        new()
        {
            Radius = FullyRound,
            Lip = 3f,
            LipTint = WarmLip,
            Shadow = 5f,
        };

    /// <summary>
    /// Keep the radius equal to Ring's, which TextInput lays over this at the same size to show
    /// focus.
    /// </summary>
    public static ShapeSprite Field { get; } =
        new()
        {
            Radius = 16f,
            Outline = 3f,
            OutlineColor = Look.Groove,
        };

    /// <summary>A border alone, to mark what is chosen.</summary>
    public static ShapeSprite Ring { get; } =
        new()
        {
            Radius = 16f,
            Outline = 4f,
            IsHollow = true,
        };

    public static ShapeSprite Menu { get; } =
        new()
        {
            Radius = 20f,
            Shadow = 14f,
            Outline = 2f,
            OutlineColor = Look.Groove,
        };
}
