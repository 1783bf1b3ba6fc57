namespace Wumple.Content.Screens;

/// <summary>The measures and in-between colours that keep all screens alike.</summary>
public static class Look
{
    public const float Title = 38f;
    public const float Figure = 30f;
    public const float Heading = 27f;
    public const float Body = 23f;

    /// <summary>The smallest font size: 12 pixels in the smallest window.</summary>
    public const float Small = 19f;

    /// <summary>Between neighbours in a row or column.</summary>
    public const float Gap = 14f;

    /// <summary>Between a card's edge and its content, and between the screen's edge and a card.</summary>
    public const float Margin = 26f;

    /// <summary>Seconds in which a piece fades wholly in or out.</summary>
    public const float FadeTime = 0.15f;

    public static readonly Color SoftInk = Color.Hex(0x86694F);
    public static readonly Color Well = Color.Hex(0xF6EAD0);
    public static readonly Color Groove = Color.Hex(0xE8D7B4);

    /// <summary>For buttons that go back or leave things as they are.</summary>
    public static readonly Color Neutral = Color.Hex(0x8A97B0);

    /// <summary>Green and red that are dark enough for text on a card.</summary>
    public static readonly Color GoodText = Color.Hex(0x3C8F2C);
    public static readonly Color BadText = Color.Hex(0xD03A32);

    public static readonly Color Backdrop = Color.Hex(0x33220F).WithAlpha(0.38f);
}
