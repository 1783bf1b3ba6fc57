/*
 * Checks how the camera maps between world and screen, how a CameraDirector moves it among virtual
 * cameras, and how the quality level is kept. The tests share one camera, spawned high up and
 * behind the origin in a fresh world. Projection is tested by going to a pixel and back, and
 * direction by stepping the world and comparing positions. AssertNear allows a small distance,
 * since these results come out of matrix work.
 */
using Wumple.Engine.Graphics;

namespace Wumple.Tests.Engine.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Camera _camera;

    public CameraTests() => _camera = _world.Spawn(new Camera(), at: new(3f, 12f, -9f));

    public void Dispose() => _world.Dispose();

    /// <summary>The screen is 16:9, so a narrowest shape of 3:1 widens the view.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(false, 3f)]
    [InlineData(true, 3f)]
    public void A_click_on_a_thing_hits_it_where_it_is_drawn(bool orthographic, float narrowestAspect)
    {
        (_camera.Orthographic, _camera.NarrowestAspect) = (orthographic, narrowestAspect);
        _camera.Transform.LookAt(new(3f, 0f, 0f));
        // Two to the right of the point looked at and two beyond it, so it must land right of and
        // above the middle of the screen.
        var rightAndFar = new Vector3(5f, 0f, 2f);

        var pixel = _camera.WorldToScreenPoint(rightAndFar);
        var drawn = Vector4.Transform(rightAndFar, _camera.View * _camera.Projection);

        Assert.True(pixel is { X: > 800f, Y: > 450f, Z: > 0f });
        // The same pixel worked out by hand from the matrices: after the division by W, -1 to 1
        // maps to 0 to 1600 across and 0 to 900 upward. The depth is not compared.
        AssertNear(pixel, new((drawn.X / drawn.W + 1f) * 800f, (drawn.Y / drawn.W + 1f) * 450f, pixel.Z));
        Assert.True(_camera.ScreenPointToRay(pixel.XY).TryMeetLevel(0f, out var hit));
        AssertNear(rightAndFar, hit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_narrower_than_the_narrowest_shape_shows_as_much_across_as_that_shape(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        var across = _camera.HalfSizeAt(10f).X;
        var aspect = _camera.Aspect;

        _camera.NarrowestAspect = aspect * 2f;
        // Twice the width at an unchanged window shape also means twice the height, so the picture
        // is widened and not stretched. A limit below the window's own shape changes nothing.
        Assert.Equal(across * 2f, _camera.HalfSizeAt(10f).X, 0.001f);
        Assert.Equal(aspect, _camera.HalfSizeAt(10f).X / _camera.HalfSizeAt(10f).Y, 0.001f);

        _camera.NarrowestAspect = aspect / 2f;
        Assert.Equal(across, _camera.HalfSizeAt(10f).X, 0.001f);
    }

    [Fact]
    public void The_view_glides_to_the_highest_priority_and_cuts_when_the_old_one_is_gone()
    {
        _camera.SceneObject.Add(new CameraDirector { BlendTime = 1f });
        var wide = _world.Spawn(new VirtualCamera { Priority = 100 }, at: new(0f, 10f, 0f));
        var close = _world.Spawn(new VirtualCamera { OrthographicSize = 2f }, at: new(0f, 2f, 0f));
        _world.Step();
        AssertNear(wide.Transform.Position, _camera.Transform.Position);

        close.Priority = 101;
        _world.Run(0.5f);
        // Half of the one-second blend is over, so the camera is midway between heights 10 and 2.
        // The view size is midway too, between close's 2 and a default of 10.
        AssertNear(new(0f, 6f, 0f), _camera.Transform.Position);
        Assert.Equal(6f, _camera.OrthographicSize, 0.01f);

        // Turning back in mid-glide starts from where the camera is.
        close.Priority = 0;
        _world.Step();
        AssertNear(new(0f, 6f, 0f), _camera.Transform.Position);

        // With the camera it was showing gone, there is nothing left to glide from. Two steps are
        // far shorter than the blend time, so only a cut can have reached close.
        wide.SceneObject.Destroy();
        _world.Step(2);
        AssertNear(close.Transform.Position, _camera.Transform.Position);
    }

    [Fact]
    public void A_group_is_framed_by_its_radius_and_late_steps_see_the_camera_as_it_is_drawn()
    {
        _camera.SceneObject.Add(new CameraDirector());
        // Spawned ahead of the panner, so that spawning order alone would not give it the final
        // camera. Panner's IMovesCamera mark is what must put its movement first.
        var pin = _world.Spawn(new Pin());
        var pivot = _world.Spawn(new Panner()).Transform;
        pivot.EulerAngles = new(0f, 90f, 0f);
        pivot.SceneObject.Add(new TargetGroup(new TargetGroup.Member(pivot, radius: 30f)));
        // A radius of 30 times a third gives the half height of 10 checked below.
        _world.Spawn(new VirtualCamera { Follow = pivot, ViewPerGroupRadius = 1f / 3f });

        _world.Step(3);

        var seen = _camera.WorldToViewportPoint(pivot.Position);
        AssertNear(new(0.5f, 0.5f, seen.Z), seen);
        Assert.Equal(10f, _camera.HalfSizeAt(seen.Z).Y, 0.01f);
        Assert.True(_camera.Transform.Forward.X > 0.5f);
        Assert.Equal(_camera.WorldToScreenPoint(Vector3.Zero), pin.Pixel);
    }

    [Fact]
    public void The_quality_level_is_the_drivers_until_the_player_chooses_one()
    {
        using var world = new TestWorld(settings => settings with { FirstQualityLevel = 0 });
        Assert.Equal(0, Quality.Level);

        Quality.Level = 9;
        // The player's choice has to outlast the relaunch, although the settings name 0 as the
        // first level.
        world.Relaunch();

        Assert.Equal(Quality.Highest, Quality.Level);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}.");

    private sealed class Panner : Component, IMovesCamera
    {
        /// <summary>
        /// Moves by a whole unit in each late frame, so a camera position read one frame too early
        /// gives a clearly different pixel.
        /// </summary>
        protected override void OnLateFrame() => Transform.Position += Vector3.Forward;
    }

    private sealed class Pin : Component
    {
        public Vector3 Pixel { get; private set; }

        protected override void OnLateFrame() => Pixel = Camera.Main!.WorldToScreenPoint(Vector3.Zero);
    }
}
