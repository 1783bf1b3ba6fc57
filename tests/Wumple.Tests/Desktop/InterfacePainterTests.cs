/*
 * Paints onto a bitmap in memory and reads the pixels back, to check how far partly filled images
 * reach and that the icons and emotes are neither blank nor solid blocks.
 */
using SkiaSharp;
using Wumple.Content;
using Wumple.Content.Screens;
using Wumple.Desktop.Painting;
using Wumple.Engine.UI;

namespace Wumple.Tests.Desktop;

public sealed class InterfacePainterTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, "x.x.")]
    [InlineData(FillMethod.Vertical, 0.5f, "..xx")]
    [InlineData(FillMethod.Radial, 0.25f, ".x..")]
    [InlineData(FillMethod.Radial, 0.75f, ".xxx")]
    public void A_fill_covers_the_right_quarters_in_reading_order(FillMethod method, float amount, string quarters)
    {
        var image = Ui.Shape(Shapes.Well, Color.White).Size(200, 200).At(Alignment.TopLeft);
        (image.FillMethod, image.FillAmount) = (method, amount);
        using var screen = new TestScreen(image);
        using var picture = new SKBitmap(1600, 900);
        using var canvas = new SKCanvas(picture);
        using var painter = new InterfacePainter();

        canvas.Clear();
        painter.Paint(canvas, screen.World);

        // Samples the middle of the four 100 pixel quarters, at 50 and 150 each way, clear of the
        // edges of the fill.
        var painted = Enumerable.Range(0, 4).Select(i => picture.GetPixel(50 + i % 2 * 100, 50 + i / 2 * 100));
        Assert.Equal(quarters, string.Concat(painted.Select(pixel => pixel.Alpha > 0 ? 'x' : '.')));
    }

    [Fact]
    public void Every_icon_and_emote_draws_something()
    {
        using var images = new SvgImages();

        Assert.All(
            Icons.All.Concat(Emotes.All),
            sprite =>
            {
                using var picture = SKBitmap.FromImage(images.Get(sprite, 32));
                // Of 32 × 32 = 1024 pixels, at least 50 must be painted and at least 24 left
                // clear.
                Assert.InRange(picture.Pixels.Count(pixel => pixel.Alpha > 0), 50, 1000);
            }
        );
    }
}
