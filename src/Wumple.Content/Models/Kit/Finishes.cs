namespace Wumple.Content.Models;

/// <summary>The materials that models have in common.</summary>
public static class Finishes
{
    public static Material Water { get; } = new() { Ripple = 1f, Gloss = 0.6f };

    public static Material Foliage { get; } = new() { Sway = 0.015f };

    public static Material Metal { get; } = new() { Gloss = 0.7f };

    /// <summary>Lamps and lit windows.</summary>
    public static Material Glowing { get; } = new() { Glow = 1.4f };
}
