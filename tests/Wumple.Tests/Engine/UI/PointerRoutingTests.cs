/*
 * Checks which object hears a pointer event when things overlap, nest, hide, scroll or stand in
 * the 3D world. Target makes a card of 200 by 200 with a Listener, which writes each event it gets
 * into the shared list _heard. The tests queue mouse input, let the screen step, and compare that
 * list, whose order is the order of delivery.
 */
using Wumple.Content.Screens;
using Wumple.Engine.Graphics;
using Wumple.Engine.Input;
using Wumple.Engine.UI;
using static Wumple.Tests.Support.TestScreen;

namespace Wumple.Tests.Engine.UI;

public sealed class PointerRoutingTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_goes_to_the_topmost_graphic_and_climbs_to_all_handlers_of_the_first_object_with_one()
    {
        // The small card on top has no handler, so the click climbs to "inner", where both
        // listeners hear it. It stops there and never reaches "outer", nor the "covered" card
        // underneath.
        var inner = Target("inner").With(new Listener("twin", _heard)).Holding(Ui.Card().Size(50, 50));
        using var screen = new TestScreen(Target("covered"), Target("outer").Holding(inner));

        screen.Click(Middle);

        Assert.Equal(["inner down", "twin down", "inner click", "twin click"], _heard);
    }

    [Fact]
    public void Twenty_clicks_within_one_frame_are_twenty_clicks()
    {
        using var screen = new TestScreen(Target("it"));

        screen.Input.MoveMouse(Middle);
        // Even turns press and odd turns release, which makes 20 pairs, all queued before a single
        // step runs. Looking only at the button's state at the end of the frame would miss them.
        for (var i = 0; i < 40; i++)
            screen.Input.SetMouseButton(MouseButton.Left, down: i % 2 == 0);
        screen.Settle();

        Assert.Equal(20, _heard.Count(heard => heard == "it click"));
    }

    [Fact]
    public void Nothing_is_clicked_by_the_wheel_the_right_button_or_a_release_elsewhere()
    {
        using var screen = new TestScreen(Target("it"));

        screen.Input.MoveMouse(Middle);
        screen.Input.TurnWheel(3);
        screen.Settle();
        screen.Input.SetMouseButton(MouseButton.Right, down: true);
        screen.Input.SetMouseButton(MouseButton.Right, down: false);
        screen.Settle();
        // This drag only releases over the target and the next only presses on it. A click needs
        // both on the same object, so a lone "down" is heard.
        screen.Drag(Vector2.One, Middle);
        screen.Drag(Middle, Vector2.One);

        Assert.Equal(["it down"], _heard);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("scaled away")]
    [InlineData("faded")]
    [InlineData("masked")]
    public void What_cannot_be_seen_cannot_be_hit(string how)
    {
        var group = Ui.Box().Holding(Target("hidden").Keep(out var hidden));
        using var screen = new TestScreen(Target("behind"), group);

        if (how == "inactive")
            group.Hidden();
        else if (how == "scaled away")
            group.Transform.LocalScale = Vector3.Zero;
        else if (how == "faded")
            group.With(new OpacityGroup { Opacity = 0 });
        else
            group.Size(0, 0).With(new Mask());
        screen.Click(Middle);

        Assert.Null(screen.RectOf(hidden));
        Assert.Equal(["behind down", "behind click"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_canvas_in_the_world_is_hit_where_the_camera_shows_it_and_not_from_behind_the_camera(bool orthographic)
    {
        using var screen = new TestScreen();
        var camera = new SceneObject("Camera").Spawn().Add(new Camera { Orthographic = orthographic });
        // 200 canvas units span 2 world units, and the face reaches 100 units from the centre each
        // way.
        var sign = Ui.WorldCanvas("Sign", 200, 200, worldWidth: 2).Holding(Target("sign").Keep(out var face));
        sign.Transform.SetPose(new(2, 1, 12), Quaternion.Euler(20, 40, 0));
        sign.SceneObject.Spawn();

        // 110 lies just past the edge and must miss, while (90, -90) is just inside a corner and
        // must hit, although the sign is turned on two axes.
        screen.Click(PixelOf(110, 0));
        screen.Click(PixelOf(90, -90));
        Assert.Equal(["sign down", "sign click"], _heard);

        camera.Orthographic = false;
        // The sign stands at z = 12 and the camera looks along positive z, so from z = 24 the sign
        // is behind it.
        camera.Transform.Position = new(0, 0, 24);
        Assert.Null(screen.RectOf(face));

        Vector2 PixelOf(float x, float y) => camera.WorldToScreenPoint(sign.Transform.TransformPoint(new(x, y, 0))).XY;
    }

    [Fact]
    public void A_list_takes_the_wheel_and_a_drag_scrolls_it_without_clicking_a_row()
    {
        var list = Ui.ScrollList(gap: 0).Size(400, 400).Holding(Enumerable.Range(0, 5).Select(i => Target($"row {i}")));
        using var screen = new TestScreen(list);

        screen.Drag(Middle + new Vector2(0, 10), Middle + new Vector2(0, 160));
        screen.Settle();
        // The list follows the pointer up by 150. The row under the press hears it go down, but
        // scrolling takes the gesture over and no click follows.
        Assert.Equal(150, list.Offset, precision: 1);
        Assert.Equal(["row 0 down"], _heard);

        screen.Input.TurnWheel(-50);
        screen.Step();
        Assert.True(screen.Input.Touches.IsEmpty);
        screen.Settle();
        screen.Click(Middle - new Vector2(0, 100));
        // Five rows of 200 make 1000, and 400 of it shows, so however far the wheel turns the
        // offset stops at 600.
        Assert.Equal(600, list.Offset, precision: 1);
        Assert.Equal("row 4 click", _heard[^1]);

        // The list's right edge is at 800 + 200 = 1000, so this grabs the scroll bar. Dragging the
        // bar up returns to the start, whereas dragging the rows up would scroll further on.
        screen.Drag(new(993, 300), new(993, 800));
        Assert.Equal(0, list.Offset, precision: 1);
    }

    private Image Target(string name) => Ui.Card().Size(200, 200).With(new Listener(name, _heard));

    private sealed class Listener(string name, List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{name} down");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{name} click");
    }
}
