namespace Wumple.Engine.Graphics;

/// <summary>A small light, such as a lamp's. It casts no shadow, and shows the more the darker the hour is.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFC878);

    /// <summary>The distance at which the light has died away, in units.</summary>
    public float Range { get; set; } = 4f;

    /// <summary>At 1, what stands right beside the light is as bright as by day.</summary>
    public float Intensity { get; set; } = 1f;
}
