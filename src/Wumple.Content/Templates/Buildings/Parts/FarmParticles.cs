/*
 * Makes the particle systems for farm buildings, a new one at each call, so that a caller can
 * attach or change its own without touching another's. Smoke, drips and suds loop, while the
 * hatching stars come in a single burst. What they share is one curve, used for either opacity or
 * size.
 */
namespace Wumple.Content.Templates;

/// <summary>The small signs of life on farm buildings. Each plays whenever its object is switched on.</summary>
internal static class FarmParticles
{
    /// <summary>
    /// Rises from nothing to full at a fifth of the life, then falls back to nothing: for smoke,
    /// the peak comes 0.52 seconds into 2.6. A change here alters the smoke, the suds and the stars
    /// alike.
    /// </summary>
    private static readonly AnimationCurve Passing = new(new(0f, 0f), new(0.2f, 1f), new(1f, 0f));

    public static ParticleSystem Smoke() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 1.5f,
            Lifetime = 2.6f,
            Speed = 0.35f,
            Spread = 14f,
            Size = 0.4f,
            AlphaOverLife = Passing,
        };

    /// <summary>
    /// In 0.38 seconds gravity alone carries a drop about 0.43 down, so lifetime and gravity
    /// together set how far the drips reach.
    /// </summary>
    public static ParticleSystem Drips() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 14f,
            Lifetime = 0.38f,
            Gravity = 6f,
            Size = 0.08f,
            Colors = [Palette.Water, Palette.Sky],
        };

    public static ParticleSystem Suds() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 3f,
            Lifetime = 1.6f,
            Speed = 0.45f,
            Spread = 70f,
            Size = 0.14f,
            SizeOverLife = Passing,
            Colors = [Color.White, Palette.Sky, Palette.Blossom],
        };

    /// <summary>
    /// Without Loops, the 18 stars leave together and are gone after 1.1 seconds. The spin range
    /// spans zero, so they turn either way.
    /// </summary>
    public static ParticleSystem HatchStars() =>
        new()
        {
            PlaysOnEnable = true,
            Burst = 18,
            Lifetime = 1.1f,
            Speed = new(2f, 3.4f),
            Spread = 65f,
            Gravity = 3.5f,
            Drag = 1.5f,
            Size = new(0.16f, 0.3f),
            Spin = new(-200f, 200f),
            SizeOverLife = Passing,
            Material = new() { Picture = Icons.Star },
        };
}
