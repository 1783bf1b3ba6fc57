/*
 * Checks how an agent asks for paths, follows them and copes with answers that fail, arrive late
 * or are out of date. The constructor spawns the grid before the agent, lets the world run for a
 * while and puts the wander target ten units ahead. Requests go from AStarMovement into the line
 * kept by PathRequestManager, and their answers come in later frames, so the tests step the world
 * between asking and looking. The last test covers the Line that tells when a turn has been
 * reached.
 */
using Wumple.Game.Core;
using Wumple.Game.Navigation;

namespace Wumple.Tests.Game.Navigation;

public sealed class PathFollowingTests : IDisposable
{
    private static readonly Vector3 Target = new(0f, 0f, 15f);

    private readonly TestWorld _world = new();
    private readonly AStarMovement _follower = new();
    private readonly TestAgent _agent;

    public PathFollowingTests()
    {
        var stats = new AIStats
        {
            currentSpeed = 1f,
            maxForce = 4f,
            timeToReachTargetSpeed = 1.4f,
            slowDownDistance = 3.5f,
        };
        TestGround.SpawnGrid();
        _agent = TestAgent.Spawn(new(0f, 0f, 5f), stats, new Arrive { minSpeed = 2f }, _follower);
        _ = TimeOfDay.TotalTimeInSeconds;
        _world.Run(3.1f);
        _agent.Movement.MoveWanderTargetToLocation(Target, useGrid: false);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_agent_walks_round_a_wall_without_getting_stuck_on_it()
    {
        _world.Block(new(0f, 0f, 9f), 5f, 1.5f);

        _agent.Movement.GetNewPath();
        // At most 15 spells of two seconds, each of which must bring the agent more than one unit
        // on; standing against the wall for one spell is a failure.
        for (var check = 0; check < 15 && Vector3.Distance(_agent.Transform.Position, Target) > 2f; check++)
        {
            var before = _agent.Transform.Position;
            _world.Run(2f);
            Assert.True(Vector3.Distance(before, _agent.Transform.Position) > 1f);
        }
        // The loop ends within two units of the target, so the agent needs some time more to slow
        // down and arrive.
        _world.Run(3f);

        Assert.True(Vector3.Distance(_agent.Transform.Position, Target) < 0.3f);
        Assert.Null(_follower.CurrentPath);
    }

    [Fact]
    public void Requests_are_throttled_and_each_failure_is_reported()
    {
        _world.Block(new(0f, 0f, 10f), 14f, 1f);

        for (var second = 0; second < 3; second++)
        {
            _agent.Movement.GetNewPath();
            _world.Run(1f);
        }

        // The wall cuts off the target, so each search fails. Three requests a second apart give
        // two failures, as one of them comes too soon and is held back.
        Assert.Equal(2, _agent.FailedSearches);
    }

    [Fact]
    public void Only_the_answer_to_the_latest_request_counts()
    {
        _world.Block(new(0f, 0f, 13f), 14f, 1f);
        _world.Step();

        _follower.RequestPath(_agent.Transform.Position, Target);
        _follower.RequestPath(_agent.Transform.Position, new(5f, 0f, 11f));
        _world.Step(4);

        // The first request, to the target behind the wall, would have failed. Its failure must
        // not count, since a second request had replaced it.
        Assert.Equal(0, _agent.FailedSearches);
        Assert.True(_follower.CurrentPath!.lookPoints[^1].X > 4f);
    }

    [Fact]
    public void An_agent_that_asks_again_keeps_its_place_in_the_line()
    {
        _world.Step();
        _follower.RequestPath(_agent.Transform.Position, Target);
        for (var i = 0; i < 10; i++)
            PathRequestManager.RequestPath(new(new(-3f, 0f, 6f), new(3f, 0f, 14f), (_, _, _) => { }));
        _follower.RequestPath(_agent.Transform.Position, new(5f, 0f, 11f));

        // One for the agent and ten for the others: the second request took over the place of the
        // first and did not join the end.
        Assert.Equal(11, PathRequestManager.Unanswered);
        _world.Step(2);
        // The first goal was at x = 0 and the second is at x = 5, so this tells which of them was
        // answered.
        Assert.True(_follower.CurrentPath!.lookPoints[^1].X > 4f);
    }

    /// <summary>
    /// Over two frames the counts come to one search for each sixtieth of a second, with at least
    /// one and at most 12 a frame: 0.05 s gives 3, 0.2 s gives 12, and 2 s still gives 12.
    /// </summary>
    [Theory]
    [InlineData(1f / 240f, 2)]
    [InlineData(1f / 60f, 2)]
    [InlineData(0.05f, 6)]
    [InlineData(0.2f, 24)]
    [InlineData(2f, 24)]
    public void A_long_frame_serves_as_many_requests_as_its_time_on_the_clock(float frame, int served)
    {
        _world.Step();
        var answers = 0;
        // More requests than the 24 that two frames can serve, so the line does not run dry and
        // hide the limit.
        for (var i = 0; i < 30; i++)
            PathRequestManager.RequestPath(new(new(-3f, 0f, 6f), new(3f, 0f, 14f), (_, _, _) => answers++));

        for (var i = 0; i < 2; i++)
        {
            // The step itself adds one frame time, so the clock is moved by the rest only.
            _world.Clock.Advance(frame - TestWorld.FrameTime);
            _world.Step();
        }

        // The last search of a frame is answered in the next.
        Assert.Equal(served - 1, answers);
    }

    [Fact]
    public void The_wander_target_goes_with_its_agent()
    {
        var target = _agent.Movement.wanderTarget;

        _agent.SceneObject.Destroy();
        _world.Step(2);

        Assert.True(target.IsDestroyed);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-0.6f, -0.8f)]
    public void A_turn_boundary_lies_square_to_the_approach(float x, float y)
    {
        Vector2 point = new(2f, 9f),
            heading = new(x, y),
            aside = new Vector2(y, -x) * 3f;
        // With heading (0, 1) the boundary is y = 9 and the sideways shift is 3 along x: y = 8.9
        // is not across, 9.1 is, and y = 7 is 2 away. Heading (1, 0) gives an upright boundary,
        // whose slope has no finite value.
        var line = new Line(point, point - heading);

        Assert.False(line.hasCrossed(point + aside - heading * 0.1f));
        Assert.True(line.hasCrossed(point + aside + heading * 0.1f));
        Assert.Equal(2f, line.DstFromPoint(point + aside - heading * 2f), 0.001f);
    }
}
