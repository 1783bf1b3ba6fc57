/*
 * Builds the lawn, the meadow around it and the lane as flat meshes for Countryside to lay. Lawn
 * and Meadow are made for a given half-width and meet at the fence line, the meadow leaving out
 * the square that the lawn fills. The lane starts at its own origin, which Countryside puts at the
 * gate. Countryside also uses LaneBend and LaneWidth to keep plants off it, so a change to either
 * moves lane and clearing together.
 */
namespace Wumple.Content.Models;

/// <summary>The land itself, for a square farm of a given half-width about the origin. The lawn lies at y = 0.</summary>
public static class Grounds
{
    public const float LaneWidth = 2f;

    /// <summary>How far the meadow stretches from the farm's middle.</summary>
    private const float Horizon = 260f;
    private const float StripeWidth = 1.5f;
    private const float LaneStep = 1.5f;
    private const int LaneSteps = 64;

    /// <summary>Mown in stripes.</summary>
    public static SharedMeshes<float> Lawn { get; } =
        new(
            (lawn, half) =>
            {
                // Twice a whole number plus one is odd, so both outer stripes are plain Grass. A
                // half of 12 gives 8 * 2 + 1 = 17 stripes, each 24 / 17 = 1.41 wide.
                var stripes = Scalar.RoundToInt(half / StripeWidth) * 2 + 1;
                var width = 2f * half / stripes;
                lawn.Row(
                    stripes,
                    new(width, 0, 0),
                    (stripe, i) =>
                        stripe.Face(
                            Rectangle(-width / 2f, width / 2f, -half, half),
                            Vector3.Up,
                            i % 2 == 0 ? Palette.Grass : Color.Lerp(Palette.Grass, Palette.Meadow, 0.28f)
                        )
                );
                return lawn;
            }
        );

    /// <summary>Dappled near the farm, and darker under the woods.</summary>
    public static SharedMeshes<float> Meadow { get; } =
        new(
            (meadow, half) =>
            {
                float[] outward =
                [
                    half / 2f,
                    half,
                    .. ((float[])[2.5f, 5f, 8f, 12f, 20f]).Select(beyond => half + beyond),
                    Horizon,
                ];
                // The same 17 lines cut both axes, closest just beyond the fence, where the colour
                // changes most. They must ascend, so half + 20 has to stay below Horizon.
                float[] lines = [.. outward.Reverse().Select(line => -line), 0f, .. outward];
                foreach (var (left, right) in lines.Zip(lines.Skip(1)))
                {
                    // The fence lies on the lines themselves, so no cell straddles it; of 16 * 16
                    // cells, the 4 * 4 within are left out.
                    foreach (
                        var (near, far) in lines
                            .Zip(lines.Skip(1))
                            .Where(span => IsOutside(left, right) || IsOutside(span.First, span.Second))
                    )
                    {
                        var paint = Paint.Pattern(share =>
                            MeadowColor(Scalar.Lerp(left, right, share.X), Scalar.Lerp(near, far, share.Z), half)
                        );
                        meadow.Face(Rectangle(left, right, near, far), Vector3.Up, paint);
                    }
                }
                return meadow;

                bool IsOutside(float from, float to) => from >= half || to <= -half;
            }
        );

    /// <summary>Winds away from the origin towards -z, with two cart ruts.</summary>
    public static SharedMesh Lane { get; } =
        new(lane =>
            lane.Strip(0f, LaneWidth + 0.35f, 0.006f, Color.Lerp(Palette.Sand, Palette.Meadow, 0.5f))
                .Strip(0f, LaneWidth, 0.012f, Palette.Sand)
                .Strip(-0.45f, 0.24f, 0.018f, Palette.Sand.Darker(0.06f))
                .Strip(0.45f, 0.24f, 0.018f, Palette.Sand.Darker(0.06f))
        );

    /// <summary>The x of the lane's middle, so far from the gate.</summary>
    public static float LaneBend(float distance) =>
        2.2f * MathF.Sin(distance * 0.2f) * Scalar.SmoothStep(0f, 1f, distance / 9f);

    /// <summary>
    /// Lane stacks its strips 0.006 apart in height, so that the ruts show over the sand and the
    /// sand over its border.
    /// </summary>
    private static MeshBuilder Strip(this MeshBuilder lane, float offset, float width, float height, Color color) =>
        lane.Repeat(
            LaneSteps,
            default,
            (piece, i) =>
            {
                // Each piece ends where the next begins, so no gap opens. The side runs along x
                // whatever the bend, just as Countryside measures a spot's distance from the lane.
                var (from, to, side) = (Middle(i), Middle(i + 1), Vector3.Right * width / 2f);
                piece.Face([from - side, from + side, to + side, to - side], Vector3.Up, color);

                Vector3 Middle(int step) => new(LaneBend(step * LaneStep) + offset, height, -step * LaneStep);
            }
        );

    private static Color MeadowColor(float x, float z, float half)
    {
        var beyondFence = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - half;
        // Stays between 0 and 0.4, so Meadow remains the stronger colour.
        var dapple = 0.2f + 0.2f * MathF.Sin(x * 0.9f + z * 0.4f) * MathF.Cos(z * 0.7f - x * 0.3f);
        var open = Color.Lerp(Palette.Meadow, Palette.Grass, dapple);
        // The woods' shade begins 3 units beyond the fence and is full at 17; at 10 it is (10 - 3)
        // / 14 = half.
        return Color.Lerp(open, Color.Lerp(Palette.Leaf, Palette.Pine, 0.35f), (beyondFence - 3f) / 14f);
    }

    private static Vector3[] Rectangle(float left, float right, float near, float far) =>
        [new(left, 0, near), new(right, 0, near), new(right, 0, far), new(left, 0, far)];
}
