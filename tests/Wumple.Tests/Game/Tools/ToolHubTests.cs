/*
 * Checks ZubToolHub's static helpers against a small TestWorld: box probes with layer masks, then
 * rotation, velocity and vector building relative to an object's facing. Expected values follow
 * from simple geometry, so a change of sign or axis in a helper shows at once.
 */
using Wumple.Engine.Physics;
using ZubTools;

namespace Wumple.Tests.Game.Tools;

public sealed class ToolHubTests
{
    [Fact]
    public void A_box_probe_answers_for_any_edge_on_its_layers()
    {
        using var world = new TestWorld();
        // A box 4 wide about the origin has its face at x = -2, so this sphere straddles the face
        // and only overlaps in part.
        var onFloorEdge = world.Spawn(new SphereCollider { Radius = 0.2f }, at: new(-2, 0, 0));
        onFloorEdge.SceneObject.Layer = 4;

        Assert.True(ZubToolHub.CubeCastHit(default, 4, 4, 4, LayerMask.Of(4), keepInCenter: true, 0, out var hit));
        Assert.Same(onFloorEdge, hit.Collider);
        Assert.False(ZubToolHub.CubeCastBool(default, 4, 4, 4, LayerMask.Of(5), keepInCenter: true, 0));
    }

    [Fact]
    public void Velocities_and_vectors_follow_the_way_an_object_faces()
    {
        using var world = new TestWorld();
        var body = world.Spawn(new Rigidbody());
        ZubToolHub.SetRotation(body.SceneObject, ZubToolHub.XYZ.Y, 90, Space.World);

        ZubToolHub.SetVelocity(body.SceneObject, Vector3.Forward, speed: 2, Space.Self);
        ZubToolHub.CreateVector3(1, 0, 3, ZubToolHub.AxisPlane.XZ, body.SceneObject, out var rightwards);
        // The value 7 matches none of the axes that the method handles. It must yield 0 and log an
        // error, not throw.
        ZubToolHub.GetVelocity(body.SceneObject, (ZubToolHub.XYZ)7, out var nothing, Space.Self);

        // A quarter turn about Y takes forward to +X, so a speed of 2 appears on X. It takes right
        // to -Z, so a rightward vector of length 3 has -3 there.
        Assert.Equal(2f, body.Velocity.X, 0.001f);
        Assert.Equal(-3f, rightwards.Z, 0.001f);
        Assert.Equal((0f, "Didn't specify an axis!"), (nothing, world.Errors.ToString().Trim()));
    }
}
