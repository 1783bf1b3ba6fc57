using Wumple.Engine.Input;
using Wumple.Tests.Game.Farm;

namespace Wumple.Tests.Game.Interface;

public sealed class CameraRigTests : IDisposable
{
    private readonly BuildingSite _site = new();

    private Transform Pivot => _site.Rig.cameraEmpty;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void The_left_button_pans_within_the_farm_the_right_turns_and_the_wheel_zooms_within_bounds()
    {
        _site.Drag(new(1500f, 450f), new(100f, 450f));
        Assert.Equal(BuildingSite.Centre + Vector3.Right * 6f, Pivot.Position);

        _site.Drag(new(400f, 450f), new(800f, 450f), MouseButton.Right);
        Assert.Equal((6f, 50f), (Pivot.Position.X, MathF.Round(Pivot.EulerAngles.Y)));

        _site.World.World.Input.TurnWheel(3f);
        _site.World.Run(3f);
        Assert.Equal((4f, false), (_site.Rig.currentZoom, _site.Rig.isZooming));
    }

    [Fact]
    public void A_glide_and_a_locked_zoom_arrive_and_the_lock_outlasts_them_until_the_next_farm()
    {
        var goal = new Vector3(3.3f, 0f, 11.7f);
        _site.Rig.LerpCameraToPositionAndRotation(goal, Quaternion.Euler(0f, 200f, 0f), lockCamera: true);
        _site.Rig.ZoomLockCamera(1f);
        _site.Rig.ToggleCamera();
        _site.World.Run(2.5f);
        _site.Drag(new(800f, 450f), new(400f, 450f));

        Assert.Equal((goal, 1f), (Pivot.Position, _site.Rig.currentZoom));
        Assert.False(_site.Rig.lockMovementandRotation || _site.Rig.lockZoom);

        _site.Rig.Initialize(_site.Game.inputHandler);
        _site.Drag(new(800f, 450f), new(400f, 450f));
        Assert.NotEqual(goal, Pivot.Position);
        Assert.False(_site.Rig.Camera.Orthographic);
    }
}
