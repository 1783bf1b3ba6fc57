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
    /// Each building of a farm is clicked in turn, with the ring of the one before still up wherever it leaves the
    /// building to be seen, and each other building whose drawn bounds one of the ring's buttons overlaps counts once.
    /// A ring that stood upright around every building at the size that fits it covered 5 and 2 on the cosy farm, 188
    /// and 200 on the everything farm and 1827 and 1614 on the full one; the bounds leave a little room above the
    /// figures of the ring that turns and widens away from what it would cover, though never so far that its words
    /// meet the gauge beside a feeder, drinker or coop.
    /// </summary>
    [Theory]
    [InlineData("cosy", 1600, 900, 4)]
    [InlineData("cosy", 1024, 1600, 3)]
    [InlineData("everything", 1600, 900, 150)]
    [InlineData("everything", 1024, 1600, 150)]
    [InlineData("full", 1600, 900, 1430)]
    [InlineData("full", 1024, 1600, 1290)]
    public void The_ring_covers_few_neighbours(string farm, int width, int height, int mostCovered)
    {
        using var game = new TestGame(new() { Farm = Farms.Named(farm), ScreenSize = new(width, height) });
        var placed = GameController.Current.inScene.Where(building => building != null).ToArray();
        var ring = WumpleConstructionHandler.Current.infoRing;
        var (covered, selected, reached, lost) = (0, 0, 0, 0);
        foreach (var building in placed)
        {
            if (ScreenSearch.Locate(building.SceneObject) is { } uncovered)
            {
                reached += ring.IsShowing ? 1 : 0;
                game.Player.Click(uncovered);
            }
            else
            {
                game.Player.Click(Player.OnScreen(building.Transform.Position) + new Vector2(0f, -400f));
                game.Run(0.5f);
                if (ScreenSearch.Locate(building.SceneObject) is not { } point)
                    continue;
                game.Player.Click(point);
            }
            game.Run(0.5f);
            if (!ring.IsShowing)
                lost++;
            if (!ring.IsShowing || WumpleConstructionHandler.Current.currentSelectedObject != building.SceneObject)
                continue;
            selected++;
            var buttons = ShownButtons(ring);
            foreach (var other in placed)
            {
                if (other == building)
                    continue;
                var box = OnScreen(other);
                if (buttons.Any(button => button.Within(box) is { Width: > 0f, Height: > 0f }))
                    covered++;
            }
        }
        output.WriteLine(
            $"{farm} at {width}x{height}: {selected} of {placed.Length} selected, {reached} with a ring up, {covered} neighbours covered"
        );
        // A path may be seen between the buildings that stand on it and still lie behind one where it is clicked.
        Assert.Equal(0, lost);
        Assert.InRange(selected, placed.Length * 9 / 10, placed.Length);
        Assert.InRange(covered, 0, mostCovered);
    }

    /// <summary>
    /// A tree alone has its ring upright around it. A lamp post put where that ring's Remove button stood is left
    /// clear by the ring, which still stands around the tree, turned no further than its top row allows.
    /// </summary>
    [Fact]
    public void The_ring_stands_upright_alone_and_turns_off_a_neighbour_under_a_button()
    {
        var alone = Farms.Bare.With("Apple Tree", 0f, 0f);
        Vector3 under;
        using (var game = TestGame.Load(alone))
        {
            var (ring, tree) = Selected(game, 0);
            Assert.Equal(0f, ring.turn);
            Assert.InRange(
                Vector2.Distance(ring.screenRect.Center, Player.OnScreen(tree.thisCollider.Bounds.Center)),
                0f,
                0.5f
            );
            var remove = Drawn(ring.topButtons[^1]).Center;
            Assert.True(
                Wumple
                    .Engine.Graphics.Camera.Main!.ScreenPointToRay(remove)
                    .TryMeetLevel(FarmPlan.Spot(0f, 0f).Y, out under)
            );
        }

        var offset = under - FarmPlan.Spot(0f, 0f);
        using (var game = TestGame.Load(alone.With("Lamp Post", offset.X, offset.Z)))
        {
            var (ring, tree) = Selected(game, 0);
            var lamp = OnScreen(GameController.Current.inScene[1]!);
            Assert.All(
                ShownButtons(ring),
                button => Assert.False(button.Within(lamp) is { Width: > 0f, Height: > 0f })
            );
            Assert.InRange(Math.Abs(Scalar.DeltaAngle(0f, ring.turn)), 0f, 45f);
            var middle = Player.OnScreen(tree.thisCollider.Bounds.Center);
            Assert.All(
                ShownButtons(ring),
                button => Assert.InRange(Vector2.Distance(button.Center, middle), 0f, ring.screenRect.Size.Length())
            );
        }
    }

    /// <summary>A button does not slip away from the pointer because bokkos walk round the building.</summary>
    [Fact]
    public void The_ring_holds_still_while_bokkos_walk_by()
    {
        using var game = TestGame.Load(Farms.Everything);
        var ring = WumpleConstructionHandler.Current.infoRing;
        for (var slot = 0; slot < 12; slot++)
        {
            if (ScreenSearch.Locate(GameController.Current.inScene[slot]!.SceneObject) is not { } point)
                continue;
            game.Player.Click(point);
            game.Run(0.5f);
            var before = ShownButtons(ring);
            game.Run(3f);
            Assert.Equal(before, ShownButtons(ring));
        }
    }

    /// <summary>
    /// While the view zooms and eases to a stop the ring keeps the way it stands in, so that it neither jumps about
    /// nor weighs the farm afresh at every frame; it looks again once the view rests.
    /// </summary>
    [Fact]
    public void The_ring_holds_its_way_while_the_view_zooms()
    {
        using var game = new TestGame(new() { Farm = Farms.Everything, ScreenSize = new(1600, 900) });
        var ring = WumpleConstructionHandler.Current.infoRing;
        var rig = WumpleGameController.Current.cameraManager;
        var (moving, changes) = (0, 0);
        for (var slot = 0; slot < 8; slot++)
        {
            var building = GameController.Current.inScene[slot]!;
            if (ScreenSearch.Locate(building.SceneObject) is not { } point)
                continue;
            game.Player.Click(point);
            game.Run(0.5f);
            (Vector2 At, float Zoom) View() => (Player.OnScreen(building.thisCollider.Bounds.Center), rig.currentZoom);
            foreach (var notches in (int[])[1, 1, 1, -1, -1, -1])
            {
                var (before, turn) = (View(), ring.turn);
                game.World.Input.TurnWheel(notches);
                for (var frame = 0; frame < 40; frame++)
                {
                    game.Step();
                    var now = View();
                    var moved = Vector2.Distance(before.At, now.At) > 0.5f || Math.Abs(before.Zoom - now.Zoom) > 0.01f;
                    before = now;
                    if (!moved)
                        continue;
                    moving++;
                    changes += ring.turn == turn ? 0 : 1;
                    turn = ring.turn;
                }
                game.Run(0.5f);
            }
        }
        Assert.InRange(moving, 60, int.MaxValue);
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// However the ring turns, the words under its buttons keep clear of the gauge beside a feeder, drinker or coop,
    /// whose title stands above it and whose price below.
    /// </summary>
    [Theory]
    [InlineData("everything", 1600, 900)]
    [InlineData("everything", 900, 1600)]
    [InlineData("cosy", 1600, 900)]
    public void The_turned_ring_keeps_its_words_off_the_gauge(string farm, int width, int height)
    {
        using var game = new TestGame(new() { Farm = Farms.Named(farm), ScreenSize = new(width, height) });
        var ring = WumpleConstructionHandler.Current.infoRing;
        var gauged = 0;
        foreach (var building in GameController.Current.inScene.OfType<BuildingInScene>().ToArray())
        {
            if (ScreenSearch.Locate(building.SceneObject) is not { } point)
                continue;
            game.Player.Click(point);
            game.Run(0.5f);
            if (!ring.IsShowing || !ring.sideBarObject.ActiveSelf)
                continue;
            gauged++;
            Rect[] gauge = [.. Words(ring.sideBarObject)];
            foreach (var slot in ring.topButtons.Concat(ring.bottomButtons))
            {
                foreach (var word in Words(slot.SceneObject))
                {
                    Assert.False(
                        gauge.Any(part => part.Within(word) is { Width: > 1f, Height: > 1f }),
                        $"On the {farm} farm the ring of the {building.SceneObject.Name}, turned {ring.turn}, lays a word over its gauge."
                    );
                }
            }
        }
        Assert.InRange(gauged, 2, int.MaxValue);

        static IEnumerable<Rect> Words(SceneObject under) =>
            under
                .GetComponentsInChildren<Wumple.Engine.UI.TextLabel>()
                .Where(label => label.SceneObject.IsActive && label.Text.Length > 0)
                .Select(label => Inked(label));
    }

    /// <summary>The part of a label that its text covers, about its middle.</summary>
    private static Rect Inked(Wumple.Engine.UI.TextLabel label)
    {
        var box = Drawn((Wumple.Engine.UI.RectTransform)label.Transform);
        var width = Math.Min(
            box.Width,
            label.Text.Length * label.Layout.FontSize * 0.55f * label.Transform.WorldScale.X
        );
        return new(new(box.Center.X - width / 2f, box.Min.Y), new(width, box.Height));
    }

    private static (InfoRingUI Ring, BuildingInScene Building) Selected(TestGame game, int slot)
    {
        var building = GameController.Current.inScene[slot]!;
        game.Player.Click(ScreenSearch.Locate(building.SceneObject)!.Value);
        game.Run(0.5f);
        var ring = WumpleConstructionHandler.Current.infoRing;
        Assert.True(ring.IsShowing);
        return (ring, building);
    }

    private static Rect[] ShownButtons(InfoRingUI ring) =>
        [
            .. ring
                .topButtons.Concat(ring.bottomButtons)
                .Where(slot =>
                    slot.SceneObject.GetComponentsInChildren<Wumple.Engine.UI.Image>()
                        .Any(image => image.SceneObject.IsActive)
                )
                .Select(Drawn),
        ];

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
