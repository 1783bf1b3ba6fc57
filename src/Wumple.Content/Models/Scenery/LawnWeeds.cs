/*
 * Scatters small plants over the lawn and hides those that something covers. Sow places them from
 * a fixed seed, so a given half-width gets the same weeds each time, and hands their renderers to
 * the component. OnFrame then tests a few per frame against the covering layers, which spreads the
 * cost.
 */
namespace Wumple.Content.Models;

/// <summary>The tufts and daisies that the mower missed. Each hides while a path or a building lies on it.</summary>
internal sealed class LawnWeeds(MeshRenderer[] weeds) : Component
{
    private const float WeedsPerSquareUnit = 0.2f;
    private const int OneDaisyIn = 6;
    private const float WeedRadius = 0.16f;
    private const int ChecksPerFrame = 8;

    private static readonly LayerMask Covers = LayerMask.Of(Layers.Paths, Layers.BuildingsOnly);
    private static readonly SharedMesh Tuft = new(weed => weed.Tuft(Palette.Meadow, 0.17f));
    private static readonly SharedMesh Daisy = new(weed => weed.Flower(Color.White, 0.1f));

    private int _next;

    /// <summary>Weeds for a square lawn about the origin.</summary>
    public static SceneObject Sow(float halfWidth)
    {
        var (root, random) = (new SceneObject("Weeds"), new Random(1));
        var weeds = new MeshRenderer[(int)(4f * halfWidth * halfWidth * WeedsPerSquareUnit)];
        for (var i = 0; i < weeds.Length; i++)
        {
            var mesh = i % OneDaisyIn == 0 ? Daisy : Tuft;
            weeds[i] = root.AddMesh("Weed", mesh, new(Anywhere(), 0, Anywhere()), new(0, i * 47, 0), scale: 0.75f);
            weeds[i].CastsShadow = false;
        }
        return root.With(new LawnWeeds(weeds));

        float Anywhere() => Scalar.Lerp(-1f, 1f, random.NextSingle()) * (halfWidth - 2f * WeedRadius);
    }

    protected override void OnFrame()
    {
        for (var check = 0; check < ChecksPerFrame; check++)
        {
            // Goes on from where the last frame stopped: 115 weeds, as on a lawn of half-width 12,
            // take 15 frames to go round.
            _next = (_next + 1) % weeds.Length;
            // Only the renderer is switched, so a weed shows again once its cover is gone.
            weeds[_next].Enabled = !Casts.CheckSphere(weeds[_next].Transform.Position, WeedRadius, Covers);
        }
    }
}
