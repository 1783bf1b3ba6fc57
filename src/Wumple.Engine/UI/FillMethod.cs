namespace Wumple.Engine.UI;

/// <summary>How an <see cref="Image"/> grows as its fill amount rises.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
