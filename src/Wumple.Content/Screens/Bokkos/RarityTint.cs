namespace Wumple.Content.Screens;

/// <summary>Colours a chip or a text by the rarity that a label names, in the colours of the farm panel's key.</summary>
internal sealed class RarityTint(TextLabel rarity, Graphic tinted, bool isText) : Component
{
    /// <summary>Deepens a key colour into one that reads on a card.</summary>
    private const float Ink = 0.3f;

    protected override void OnLateFrame()
    {
        var ground = KeyColour(rarity.Text);
        tinted.Color =
            !isText ? ground
            : ground == Palette.Wood ? Look.SoftInk
            : ground.Darker(Ink);
    }

    private static Color KeyColour(string name) =>
        name.Contains("Legendary", StringComparison.Ordinal) ? Palette.Lavender
        : name.Contains("Golden", StringComparison.Ordinal) ? Palette.Notice
        : name.Contains("Rare", StringComparison.Ordinal) ? Palette.Info
        : Palette.Wood;
}
