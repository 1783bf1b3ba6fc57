/*
 * Opens the egg card over a nest in windows of several shapes and checks, frame by frame, that it
 * is fully on screen and not under the shop. Shapes supplies the window sizes and nest positions,
 * Drawn turns an interface part into the rectangle it covers in pixels, and IsWithin compares two
 * such rectangles.
 */
using Wumple.Engine.UI;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>A card that follows something on the farm keeps clear of the windows and of the screen's edges.</summary>
public sealed class FloatingCardScenarios
{
    /// <summary>
    /// Four window sizes, from wide to upright, with the nest at the left, middle and right: 12
    /// cases.
    /// </summary>
    public static TheoryData<int, int, float> Shapes()
    {
        var data = new TheoryData<int, int, float>();
        foreach (
            var (width, height) in (ReadOnlySpan<(int, int)>)[(1024, 600), (1600, 900), (1024, 1600), (2560, 1080)]
        )
        {
            foreach (var x in (ReadOnlySpan<float>)[-3f, 0f, 3f])
                data.Add(width, height, x);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_egg_card_stays_clear_of_the_egg_shop_and_the_edges(int width, int height, float nestX)
    {
        var farm = Farms
            .Bare.With("Starter Coop", 0f, 4f)
            .With("Trough Feeder", -4f, 4f)
            .With("Dish Drinker", 4f, 4f)
            .With("Nest Incubator", nestX, -4f);
        using var game = new TestGame(new() { Farm = farm, ScreenSize = new(width, height) });
        var player = game.Player;
        player.Click("Nest Incubator");
        player.Click("Eggs");
        player.Click("Normal Egg");

        // It follows the nest while the view glides to it, and must keep clear all the way.
        var ring = WumpleConstructionHandler.Current.infoRing;
        var card = ring.eggBuyUI.Transform.Children.OfType<RectTransform>().First();
        var shop = Find.All<ShopManager>().Single(found => !found.isBuildingShop).itemSlot.AnimatableTargets[0].target!;
        var screen = new Rect(Vector2.Zero, new(width, height));
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            // While the card is still growing or shrinking its size is not final, so only frames
            // at full scale are judged.
            if (ring.eggBuyUI.Transform.LocalScale != Vector3.One)
                continue;
            var (drawn, under) = (Drawn(card), Drawn(card).Within(Drawn(shop)));
            Assert.True(IsWithin(drawn, screen), $"{drawn} leaves the screen at frame {frame}");
            // An overlap without area is allowed, so the card may touch the shop's edge.
            Assert.True(under.Width * under.Height == 0f, $"{drawn} under {Drawn(shop)} at frame {frame}");
        }

        Assert.All(["Buy", "No"], button => Assert.True(player.CanClick(button), button));
    }

    /// <summary>
    /// Edges count as inside, so a card flush with the border passes.
    /// </summary>
    private static bool IsWithin(Rect inner, Rect outer) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>
    /// Rect is relative to the part's position and unscaled. With position (500, 300), Rect.Min
    /// (-100, -50), size 200 by 100 and scale 2, the result starts at (300, 200) and measures 400
    /// by 200.
    /// </summary>
    private static Rect Drawn(RectTransform part) =>
        new(part.Position.XY + part.Rect.Min * part.WorldScale.XY, part.Rect.Size * part.WorldScale.XY);
}
