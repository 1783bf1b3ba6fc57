using Wumple.Engine.Graphics;

namespace Wumple.Engine.UI;

/// <summary>A rounded rectangle of any size, in the colour of its image. Lengths are canvas units.</summary>
public sealed class ShapeSprite : Sprite
{
    /// <summary>A radius that makes a pill or a disc at any size.</summary>
    public const float FullyRound = 10_000f;

    public float Radius { get; init; }

    /// <summary>The height of the darker edge along the bottom, inside the rectangle.</summary>
    public float Lip { get; init; }

    /// <summary>Multiplies the image's colour to give the lip's.</summary>
    public Color LipTint { get; init; } = new(0.76f, 0.74f, 0.76f);

    /// <summary>How far the lip's colour shows around the rest of the face. It needs a lip.</summary>
    public float Rim { get; init; }

    /// <summary>How far a soft shadow reaches outside the rectangle.</summary>
    public float Shadow { get; init; }

    /// <summary>The width of a border just inside the rectangle.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.White;

    /// <summary>The opacity of a sheen on the upper half of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>Draws the border alone, in the image's colour.</summary>
    public bool IsHollow { get; init; }
}
