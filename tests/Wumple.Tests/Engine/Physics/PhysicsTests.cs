/*
 * Checks rigid bodies, triggers and casts in a small world made of boxes and balls. The helpers
 * Ground, Box and Ball build each scene, after which the tests step the world and look at
 * positions, overlaps or hits. Some checks deliberately read results without a step in between,
 * because overlaps and casts must reflect where things are now. Tally counts trigger messages so
 * that enters and exits can be matched on both sides.
 */
using Wumple.Engine.Physics;

namespace Wumple.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_racing_crowd_stays_inside_a_thin_fence_and_allocates_nothing()
    {
        const float Fence = 20f;
        Ground();
        // Each turn of 90 degrees carries the same wall to the next side. A ball at speed 10
        // covers about 0.17 in a frame, more than three times the wall's thickness of 0.05, so it
        // could jump across if only its end positions were tested.
        for (var side = 0; side < 4; side++)
            Box(Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 5, Fence), new(2 * Fence + 1, 10, 0.05f), side * 90);
        // Kept within 18 of the middle, which leaves a gap between these obstacles and the fence
        // at 20.
        for (var i = 0; i < 200; i++)
            Box(new(Chance.Range(-18f, 18f), 0.5f, Chance.Range(-18f, 18f)), new(0.8f, 1, 0.5f), Chance.Range(0, 90));
        var balls = Enumerable.Range(0, 100).Select(i => Ball(new(i % 10 - 5, 0, i / 10 - 5))).ToArray();
        var headings = balls.Select(_ => Chance.OnUnitSphere.Flat.Normalized * 10f).ToArray();

        // The first race lets one-time allocations happen before the second one is measured.
        Race(seconds: 5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Race(seconds: 3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(
            balls,
            ball => Assert.True(new Bounds(default, new(2 * Fence, 10, 2 * Fence)).Contains(ball.Position))
        );
        // Staying inside proves little unless some ball really got to the fence.
        Assert.Contains(balls, ball => MathF.Abs(ball.Position.X) > Fence - 1);

        void Race(int seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                for (var i = 0; i < balls.Length; i++)
                    balls[i].Velocity = headings[i] with { Y = balls[i].Velocity.Y };
                _world.Step();
            }
        }
    }

    [Fact]
    public void Bodies_land_push_each_other_apart_and_pass_through_what_they_ignore()
    {
        Ground();
        // Both start at the very same point, where no direction between them exists to push along.
        // They must still end up touching, with centres 0.5 apart, twice the radius.
        var (left, right) = (Ball(new(0, 1, 0)), Ball(new(0, 1, 0)));
        var ghost = Ball(new(5, 0, 0));
        // The box encloses the ghost from the start. Without the ignored pair it would be pushed
        // out, so staying put is the proof.
        ghost.RequireComponent<Collider>().IgnoreCollision(Box(new(5, 0.5f, 0), Vector3.One));

        _world.Run(2f);

        Assert.Equal(0f, left.Position.Y, 0.01f);
        Assert.Equal(0.5f, Vector3.Distance(left.Position, right.Position), 0.03f);
        Assert.True(Vector3.Distance(new(5, 0, 0), ghost.Position) < 0.01f);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_though_some_frames_have_no_step()
    {
        var ball = Ball(default);
        (ball.UseGravity, ball.Velocity) = (false, new(6, 0, 0));
        _world.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Position.X;
            _world.Step();
            // A speed of 6 at 60 frames a second makes 0.1 per frame. A frame without a physics
            // step would show 0 here if the drawn position were not smoothed.
            Assert.Equal(0.1f, ball.Position.X - before, 0.001f);
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("adopted")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void Every_enter_gets_its_exit_on_both_sides(string how)
    {
        var trigger = _world.Spawn(new SphereCollider { IsTrigger = true });
        var solid = Box(default, Vector3.One);
        var (inner, outer) = (trigger.SceneObject.Add(new Tally()), solid.SceneObject.Add(new Tally()));
        _world.Step(3);
        // The contact must exist first, or the exits counted below would mean nothing.
        Assert.Equal([solid], trigger.Overlaps);

        Action part = how switch
        {
            "moved" => () => trigger.Transform.Position = new(9, 0, 0),
            "adopted" => () =>
                Box(new(30, 0, 0), default).SceneObject.AddChild("far", at: new(9, 0, 0)).AddChild(trigger.SceneObject),
            "switched off" => () => solid.Enabled = false,
            _ => () => solid.SceneObject.Destroy(),
        };
        part();
        _world.Step(3);

        Assert.Empty(trigger.Overlaps);
        // Both sides get one enter and one exit, even when one of them was switched off or
        // destroyed.
        Assert.Equal((1, 1, 1, 1), (inner.Enters, inner.Exits, outer.Enters, outer.Exits));
    }

    [Theory]
    [InlineData(0, 1.1f, false)]
    [InlineData(45, 1.1f, true)]
    [InlineData(45, 1.3f, false)]
    public void Turned_boxes_overlap_by_their_corners(float yaw, float distance, bool overlaps)
    {
        var trigger = _world.Spawn(new BoxCollider { IsTrigger = true });
        Box(new(distance, 0, 0), Vector3.One, yaw);
        // Read without a step, so the overlap is found when asked for. Unturned unit boxes touch
        // at a distance of 1; a box turned by 45 degrees reaches 0.71 with its corner, so contact
        // ends at about 1.21, between the two distances tested.
        Assert.Equal(overlaps, trigger.Overlaps.Count == 1);
    }

    [Fact]
    public void Casts_see_things_where_they_are_now_nearest_first()
    {
        var (far, near) = (Box(new(0, 0, 9), Vector3.One), Box(new(70, 0, 0), Vector3.One));
        _world.Spawn(new SphereCollider { IsTrigger = true }, at: new(0, 0, 2));
        _world.Step(2);
        // Moved after the last step, so the casts below must not rely on where it was then. The
        // trigger at 2 lies in the ray's way but is not counted as a hit.
        near.Transform.Position = new(0, 0, 5);
        near.SceneObject.Layer = 3;
        var (ray, hits) = (new Ray(default, Vector3.Forward), new RaycastHit[5]);

        Assert.Equal(2, Casts.RaycastAll(ray, hits, 100f, LayerMask.All));
        Assert.Equal(
            (near, 4.5f, Vector3.Back, far),
            (hits[0].Collider, hits[0].Distance, hits[0].Normal, hits[1].Collider)
        );
        // With layer 3 left out only the far box remains, and its face at 8.5 is beyond the reach
        // of 8.
        Assert.False(Casts.Raycast(ray, out _, 8f, ~LayerMask.Of(3)));
        // The centre line passes 0.1 outside the box's side at 0.5, so only the sphere's radius of
        // 0.2 makes this a hit.
        Assert.True(Casts.SphereCast(new(new(0.6f, 0, 0), Vector3.Forward), 0.2f, out _, 100f, LayerMask.All));
        Assert.True(Casts.CheckSphere(new(0.9f, 0, 5), 0.5f, LayerMask.Of(3)));

        far.SceneObject.Layer = 4;
        Assert.True(Casts.CheckSphere(new(0, 0, 9), 0.5f, LayerMask.Of(4)));
        Assert.False(Casts.CheckSphere(new(0, 0, 9), 0.5f, ~LayerMask.Of(4)));
        far.SceneObject.Destroy();
        // Destruction takes effect at the end of the frame, so the box can be found until this
        // step is over.
        _world.Step();
        Assert.False(Casts.CheckSphere(new(0, 0, 9), 0.5f, LayerMask.All));
    }

    /// <summary>
    /// The top face lies at height 0, where the balls come to rest.
    /// </summary>
    private void Ground() => Box(new(0, -0.5f, 0), new(200, 1, 200));

    private BoxCollider Box(Vector3 at, Vector3 size, float yaw = 0)
    {
        var box = _world.Spawn(new BoxCollider { Size = size }, at);
        box.Transform.EulerAngles = new(0, yaw, 0);
        return box;
    }

    private Rigidbody Ball(Vector3 at)
    {
        var body = _world.Spawn(new Rigidbody(), at);
        // The sphere sits one radius above the body, so the body's position is the ball's lowest
        // point and reads 0 on the ground.
        body.SceneObject.Add(new SphereCollider { Radius = 0.25f, Center = new(0, 0.25f, 0) });
        return body;
    }

    private sealed class Tally : Component, ITriggerListener
    {
        public int Enters { get; private set; }
        public int Exits { get; private set; }

        public void OnTriggerEnter(Collider other) => Enters++;

        public void OnTriggerExit(Collider other) => Exits++;
    }
}
