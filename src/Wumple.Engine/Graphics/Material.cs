namespace Wumple.Engine.Graphics;

/// <summary>How a surface takes the light. Materials never change: swap one for another, or for a copy.</summary>
public sealed record Material
{
    /// <summary>Shows the vertex colours as they are.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Multiplies the vertex colours. With an alpha below 1 the surface is see-through.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>How far each vertex's own colour gives way to <see cref="Color"/>, whatever its tint, from 0 to 1.</summary>
    public float Wash { get; init; }

    /// <summary>How much the surface shines by itself: at 1 it ignores the light, above that it blooms.</summary>
    public float Glow { get; init; }

    /// <summary>The strength of highlights, from 0 for chalk to 1 for polished metal.</summary>
    public float Gloss { get; init; }

    /// <summary>How much the surface ripples and glints like water, from 0 to 1.</summary>
    public float Ripple { get; init; }

    /// <summary>How far the top of the mesh leans in the wind, in units for each unit of height.</summary>
    public float Sway { get; init; }

    /// <summary>The picture on each particle; particles without one are soft dots.</summary>
    public Sprite? Picture { get; init; }
}
