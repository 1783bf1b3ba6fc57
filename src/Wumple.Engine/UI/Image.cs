using Wumple.Engine.Graphics;

namespace Wumple.Engine.UI;

/// <summary>A sprite multiplied by a colour. Shapes stretch over the rectangle; pictures keep their proportions.</summary>
public sealed class Image : Graphic
{
    public Image() => RaycastTarget = true;

    /// <summary>With none, the image is a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    /// <summary>The share by which a shape is drawn lighter than its colour, as under the pointer.</summary>
    public float Highlight { get; set; }

    /// <summary>How far a shape's face is pushed down over its lip, in canvas units.</summary>
    public float Sink { get; set; }
}
