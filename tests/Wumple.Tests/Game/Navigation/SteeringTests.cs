/*
 * Checks how steering behaviours are combined into a force and how that force moves and turns an
 * agent. Some tests ask the vehicle or one behaviour directly for a vector. The others let the
 * test world run for a while and then read speed, position and facing. Push stands in for real
 * behaviours wherever the test needs a known force.
 */
using Wumple.Game.Navigation;

namespace Wumple.Tests.Game.Navigation;

public sealed class SteeringTests : IDisposable
{
    private static readonly Vector3 Start = new(0f, 0f, 10f);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Earlier_behaviours_take_the_force_budget_first()
    {
        // The budget is 2, and what is left is 2 minus the length of the sum so far. The first
        // push takes 1, the second is cut from 3 to 1, and the sum (1, 1, 0) has length √2, which
        // leaves 2 - √2 for the third.
        var cut = TestAgent.Spawn(Start, new(), new Push(1, 0, 0), new Push(0, 3, 0), new Push(0, 0, 5));
        AssertNear(new(1f, 1f, 2f - MathF.Sqrt(2f)), cut.Movement.myVehicle.GenerateSteeringForce());

        var third = new Push(0, 0, 1);
        // The NaN push must drop out without spoiling the sum. The push of 2 then spends the whole
        // budget, so the next one adds nothing and the last is not even evaluated.
        var spent = TestAgent.Spawn(
            Start,
            new(),
            new Push(float.NaN, 0, 0),
            new Push(2, 0, 0),
            new Push(0, 1, 0),
            third
        );
        AssertNear(new(2f, 0f, 0f), spent.Movement.myVehicle.GenerateSteeringForce());
        Assert.False(third.WasAsked);
    }

    [Fact]
    public void There_is_no_force_between_two_evaluations()
    {
        var vehicle = TestAgent.Spawn(Start, new(), new Push(1, 0, 0)).Movement.myVehicle;

        // The first call evaluates and the next returns zero, so calling this method an extra time
        // shifts the rhythm.
        Assert.Equal([1f, 0f, 1f, 0f], Enumerable.Range(0, 4).Select(_ => vehicle.GenerateSteeringForce().X));
    }

    /// <summary>Steering is worked out every other physics step, however many steps a frame holds.</summary>
    [Theory]
    [InlineData(1f / 240f)]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void An_agent_gathers_speed_as_quickly_at_any_frame_rate(float frame)
    {
        var agent = TestAgent.Spawn(Start, new() { timeToReachTargetSpeed = 50f }, new Push(1, 0, 0));
        _world.Step();
        var began = Time.Now;

        // The margin of 0.001 absorbs rounding in the summed frame times, which could otherwise
        // let one more frame run.
        while (Time.Now - began < 1f - 0.001f)
        {
            _world.Clock.Advance(frame);
            _world.World.Step(frame);
        }

        // A force of 1 on every other step averages one half, hence 0.5 after one second. The
        // tolerance leaves room for a step falling on either side of the end.
        Assert.Equal(0.5f, agent.Movement.velocity.X, 0.021f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Speed_over_the_ground_is_capped_and_only_a_strayed_agent_climbs(bool outOfBounds)
    {
        var agent = TestAgent.Spawn(Start, new(), new Push(1, 1, 0));
        agent.outOfBounds = outOfBounds;

        _world.Run(3f);

        // The push points up as much as sideways, yet the sideways speed still reaches the full 5,
        // so height takes no share of the cap.
        Assert.Equal(5f, agent.Movement.velocity.X, 0.001f);
        Assert.Equal(outOfBounds, agent.Transform.Position.Y > 0.01f);
        Assert.True(Vector3.Angle(agent.Transform.Forward, Vector3.Right) < 5f);
    }

    [Fact]
    public void A_stopped_agent_stays_put_but_turns_to_what_it_watches()
    {
        var agent = TestAgent.Spawn(Start, new(), new Push(1, 0, 0));
        Assert.False(agent.Movement.ResumeMovement());

        agent.Movement.StopMovement();
        // The target lies 3 to the left and 2 up, a slope of about 34 degrees. Facing within 5
        // degrees of level left shows that the height difference is ignored.
        agent.Movement.TargetObject(Start + new Vector3(-3f, 2f, 0f));
        _world.Run(3f);

        AssertNear(Start, agent.Transform.Position);
        Assert.True(Vector3.Angle(agent.Transform.Forward, Vector3.Left) < 5f);
        Assert.True(agent.Movement.ResumeMovement());
    }

    /// <summary>
    /// The rows fit a speed of 5 scaled by distance over slow-down distance: 5 × 0.6 / 3 = 1, while
    /// 1.5 gives 2.5 and comes out as 2. At 0.1 the agent counts as arrived, and at 3.5 it is
    /// outside the slow-down zone, so both give zero. NoSlowDown keeps the full 2 even at 0.1.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.1f, 0f, 0f)]
    [InlineData(3f, 0.6f, 0f, 1f)]
    [InlineData(3f, 0.6f, 1.5f, 1.5f)]
    [InlineData(3f, 1.5f, 0f, 2f)]
    [InlineData(3f, 3.5f, 0f, 0f)]
    [InlineData(AIStats.NoSlowDown, 0.1f, 0f, 2f)]
    public void Arriving_slows_with_the_distance(float slowDown, float distance, float minSpeed, float expected)
    {
        var arrive = new Arrive();
        var body = TestAgent.Spawn(Start, new() { slowDownDistance = slowDown }, arrive, new AStarMovement()).Movement;
        body.SetMinArriveSpeed(minSpeed);
        body.MoveWanderTargetToLocation(Start + Vector3.Right * distance, useGrid: false);

        AssertNear(Vector3.Right * expected, arrive.GenerateMovementVector());

        // A chance of zero silences the behaviour, although the test agent's DiceRoll answers true
        // to any chance.
        body.SetSteeringBehaviourWeight(SteeringNames.Arrive, 1f, chanceToCheck: 0f);
        Assert.Equal(Vector3.Zero, arrive.GenerateMovementVector());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Returns the same force on every call and remembers that it was asked, which lets a test tell
    /// a skipped behaviour from one whose force was cut to nothing.
    /// </summary>
    private sealed class Push(float x, float y, float z) : MovementBase<AIMovementBase>
    {
        public bool WasAsked { get; private set; }

        public override Vector3 GenerateMovementVector()
        {
            WasAsked = true;
            return new(x, y, z);
        }
    }
}
