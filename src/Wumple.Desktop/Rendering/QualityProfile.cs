using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>What a quality level spends its effort on.</summary>
/// <param name="Samples">Samples a pixel; with one, edges are smoothed afterwards by a filter.</param>
/// <param name="ShadowTaps">The side of the square of shadow map look-ups that soften an edge.</param>
/// <param name="RoughShadows">Whether moving things cast simplified shadows, and the sun's turn in small steps.</param>
/// <param name="OcclusionShrink">How many times smaller than the picture ambient occlusion is worked out.</param>
/// <param name="MostPixels">A larger window shows the world enlarged from this many pixels.</param>
internal sealed record QualityProfile(
    int Samples,
    int ShadowResolution,
    int ShadowTaps,
    bool RoughShadows,
    int OcclusionShrink,
    int MostPixels
)
{
    private static readonly QualityProfile[] Levels =
    [
        new(Samples: 1, ShadowResolution: 1536, ShadowTaps: 1, RoughShadows: true, OcclusionShrink: 4, 1600 * 900),
        new(Samples: 1, ShadowResolution: 2048, ShadowTaps: 2, RoughShadows: true, OcclusionShrink: 4, 1920 * 1200),
        new(Samples: 2, ShadowResolution: 2048, ShadowTaps: 2, RoughShadows: true, OcclusionShrink: 3, 2560 * 1600),
        new(Samples: 4, ShadowResolution: 2048, ShadowTaps: 2, RoughShadows: false, OcclusionShrink: 2, int.MaxValue),
        new(Samples: 4, ShadowResolution: 3072, ShadowTaps: 3, RoughShadows: false, OcclusionShrink: 2, int.MaxValue),
        new(Samples: 8, ShadowResolution: 4096, ShadowTaps: 4, RoughShadows: false, OcclusionShrink: 2, int.MaxValue),
    ];

    public static QualityProfile Current => Levels[Quality.Level];

    /// <summary>The size at which the world is drawn for a window of a size.</summary>
    public PixelSize PictureSize(PixelSize window)
    {
        var scale = MathF.Min(1f, MathF.Sqrt(MostPixels / ((float)window.Width * window.Height)));
        return new(Scalar.CeilToInt(window.Width * scale), Scalar.CeilToInt(window.Height * scale));
    }
}
