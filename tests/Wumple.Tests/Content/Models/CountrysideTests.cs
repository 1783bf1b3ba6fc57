/*
 * Builds the countryside round farms of several widths and checks that the plants of its woods and
 * verge stand outside the square fence, and low enough for a camera pitched at 45 degrees to see
 * over them.
 */
using Wumple.Content.Models;
using Wumple.Engine.Graphics;

namespace Wumple.Tests.Content.Models;

public sealed class CountrysideTests
{
    private const float LowestPitch = 45f;

    [Theory]
    [InlineData(6f)]
    [InlineData(8.5f)]
    [InlineData(12f)]
    [InlineData(17f)]
    public void Nothing_wild_stands_on_the_farm_or_hides_it_from_above(float halfWidth)
    {
        // Off the origin, so land laid out round the origin instead of the given centre is caught.
        var centre = new Vector3(0, 0, 10);
        var land = new Countryside(halfWidth, centre).Root.Transform;

        var wild = land.Find("Woods")!.Children.Concat(land.Find("Verge")!.Children);

        Assert.All(
            wild,
            plant =>
            {
                var spot = Vector3.Abs(plant.Position - centre);
                // The larger of the two offsets measures distance from a square: with a half width
                // of 6, a plant 9 to the side is 3 beyond the fence and may be 0.4 + 3 × tan 45° =
                // 3.4 high.
                var beyondFence = MathF.Max(spot.X, spot.Z) - halfWidth;
                var height = plant.SceneObject.RequireComponent<MeshRenderer>().Bounds.Max.Y;
                Assert.True(beyondFence > 0f);
                Assert.InRange(height, 0f, 0.4f + beyondFence * MathF.Tan(LowestPitch * Scalar.DegreesToRadians));
            }
        );
    }
}
