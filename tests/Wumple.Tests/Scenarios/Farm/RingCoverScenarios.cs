using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Workbench;
using Xunit.Abstractions;

namespace Wumple.Tests.Scenarios;

/// <summary>The ring around a building leaves its neighbours to be seen and clicked.</summary>
public sealed class RingCoverScenarios(ITestOutputHelper output)
{
    /// <summary>
    /// Each building of a farm is selected in turn, and each other building whose drawn bounds one of its ring's
    /// buttons overlaps counts once. The figures are those of a ring that hugs a small building, and may only fall.
    /// </summary>
    [Theory]
    [InlineData("cosy", 5)]
    [InlineData("everything", 188)]
    public void The_ring_covers_few_neighbours(string farm, int mostCovered)
    {
        using var game = TestGame.Load(Farms.Named(farm));
        var placed = GameController.Current.inScene.Where(building => building != null).ToArray();
        var ring = WumpleConstructionHandler.Current.infoRing;
        var (covered, selected) = (0, 0);
        foreach (var building in placed)
        {
            if (ScreenSearch.Locate(building.SceneObject) is not { } point)
                continue;
            game.Player.Click(point);
            game.Run(0.5f);
            if (!ring.IsShowing || WumpleConstructionHandler.Current.currentSelectedObject != building.SceneObject)
                continue;
            selected++;
            var buttons = ring
                .topButtons.Concat(ring.bottomButtons)
                .Where(slot =>
                    slot.SceneObject.GetComponentsInChildren<Wumple.Engine.UI.Image>()
                        .Any(image => image.SceneObject.IsActive)
                )
                .Select(Drawn)
                .ToArray();
            foreach (var other in placed)
            {
                if (other == building)
                    continue;
                var box = OnScreen(other);
                if (buttons.Any(button => button.Within(box) is { Width: > 0f, Height: > 0f }))
                    covered++;
            }
            game.Player.Click(Player.OnScreen(building.Transform.Position) + new Vector2(0f, -400f));
        }
        output.WriteLine($"{farm}: {selected} selected, {covered} neighbours covered");
        Assert.Equal(placed.Length, selected);
        Assert.InRange(covered, 0, mostCovered);
    }

    private static Rect Drawn(Wumple.Engine.UI.RectTransform part) =>
        new(part.Position.XY + part.Rect.Min * part.WorldScale.XY, part.Rect.Size * part.WorldScale.XY);

    private static Rect OnScreen(BuildingInScene building)
    {
        var bounds = building.thisCollider.Bounds;
        if (building.currentRenderer is Wumple.Engine.Graphics.MeshRenderer drawn)
            bounds = bounds.Including(drawn.Bounds);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var reach = bounds.Extents * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2f;
            var pixel = Player.OnScreen(bounds.Min + reach);
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return Rect.Between(low, high);
    }
}
