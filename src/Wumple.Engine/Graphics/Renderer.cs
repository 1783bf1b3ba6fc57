namespace Wumple.Engine.Graphics;

/// <summary>Something that is drawn in the world while it runs.</summary>
public abstract class Renderer : Component
{
    /// <summary>The material of <see cref="Leader"/> when there is one.</summary>
    public Material Material
    {
        get => Leader is null ? field : Leader.Material;
        set;
    } = Material.Plain;

    /// <summary>The renderer whose material this one wears, so that a model in many parts changes as one.</summary>
    public Renderer? Leader { get; set; }
}
