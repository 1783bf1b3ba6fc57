/*
 * Drives the farm camera with pointer and wheel and checks where the view ends up. Each test loads
 * a farm, acts through the simulated player, then reads the live rig through static accessors, so
 * a game must be loaded before Rig is used.
 */
using Wumple.Engine.Input;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Workbench;
using static Wumple.Workbench.FarmPlan;

namespace Wumple.Tests.Scenarios;

public sealed class CameraScenarios
{
    private static WumpleCameraManager Rig => WumpleGameController.Current.cameraManager;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 12)]
    [InlineData(1, 0)]
    [InlineData(2, 6)]
    public void The_ground_stays_near_the_pointer_that_drags_it(int view, int notchesIn)
    {
        using var game = TestGame.Load(Farms.Bare with { Level = 3 });
        for (var i = 0; i < view; i++)
            game.Player.Click("View");

        game.Player.MoveTo(game.World.ScreenSize / 2f);
        game.Player.Wheel(notchesIn);
        game.Run(2f);
        // Where the gripped point appears is asked again after the drag, so the last check
        // measures how far the ground lags behind the pointer: at most 35 pixels.
        var gripped = Rig.cameraEmpty.Position;
        var drop = Player.OnScreen(gripped) + new Vector2(200f, -150f);

        game.Player.Drag(Player.OnScreen(gripped), drop);

        // Level 3 starts at zoom 17 and each notch takes off one, so 12 notches give 5.
        Assert.Equal(17f - notchesIn, Rig.currentZoom, 0.01f);
        Assert.InRange(Vector2.Distance(drop, Player.OnScreen(gripped)), 0f, 35f);
    }

    [Fact]
    public void Turning_and_zooming_leave_the_selection_alone()
    {
        using var game = TestGame.Load(Farms.Bare.With("Starter Coop", 0f, 0f));
        var coop = GameController.Current.inScene[0];
        game.Player.Click(coop.SceneObject);
        var onCoop = Player.OnScreen(coop.thisCollider.Bounds.Center);

        game.Player.Wheel(2);
        game.Player.Drag(onCoop, onCoop + Vector2.UnitX * 400f, MouseButton.Right);

        Assert.Equal(50f, Rig.cameraEmpty.EulerAngles.Y, 0.5f);
        Assert.Equal(Spot(0f, 0f), coop.Transform.Position);
        Assert.Same(coop.SceneObject, WumpleConstructionHandler.Current.currentSelectedObject);
    }
}
