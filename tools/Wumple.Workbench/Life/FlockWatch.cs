namespace Wumple.Workbench;

/// <summary>Watches every bokko of a running farm, frame by frame, and keeps count of what they do.</summary>
public sealed class FlockWatch(GameRun game)
{
    private const float SecondsPerHour = 3600f;

    private readonly Dictionary<ChickenAI, Sighting> _last = [];

    /// <summary>By the state's name.</summary>
    public SortedDictionary<string, Tally> States { get; } = [];

    /// <summary>Where, and on the way to what, each flight out of a jam began.</summary>
    public List<string> Flights { get; } = [];

    /// <summary>The time spent outside the coops, over all bokkos.</summary>
    public float BokkoHours => States.Values.Sum(state => state.Seconds) / SecondsPerHour;

    public float FlightsPerBokkoHour => Flights.Count / BokkoHours;

    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / game.FrameTime; frame++)
        {
            game.Step();
            foreach (var bokko in AIManager.allAIInScene)
                Observe(bokko);
        }
    }

    /// <summary>Whether a bokko has got to the point of what it is doing, rather than being on its way.</summary>
    private static bool IsAtIt(ChickenAI bokko) =>
        bokko.State switch
        {
            TalkToChicken => bokko.MyAnim.IsOn(AgentAnimation.Talk),
            BiteChicken => bokko.nipped || bokko.buddyChicken is { nipped: true },
            PlayInPond or PlayInPool => bokko.MyAnim.IsOn(AgentAnimation.Swim),
            Perch or Chess => bokko.IsRiding,
            BuildingActivity => !bokko.changeState,
            FollowChicken => bokko.TimeInState > 5f,
            _ => true,
        };

    private void Observe(ChickenAI bokko)
    {
        var last = _last.GetValueOrDefault(bokko);
        if (!bokko.SceneObject.IsActive || bokko.State is not { } state)
        {
            _last.Remove(bokko);
            return;
        }

        if (!States.TryGetValue(state.NameID, out var tally))
            States[state.NameID] = tally = new Tally();
        if (state != last.State || bokko.lastStateChangeTime != last.Began)
        {
            last = new Sighting(state, bokko.lastStateChangeTime, Reached: false, last.IsFlying);
            tally.Started++;
        }

        var reached = last.Reached || IsAtIt(bokko);
        tally.Reached += reached && !last.Reached ? 1 : 0;
        tally.Seconds += game.FrameTime;
        tally.Longest = MathF.Max(tally.Longest, bokko.TimeInState);
        if (bokko.isFlying && !last.IsFlying)
            Flights.Add(Describe(bokko));
        _last[bokko] = last with { Reached = reached, IsFlying = bokko.isFlying };
    }

    private static string Describe(ChickenAI bokko)
    {
        var (place, body) = (bokko.Transform.Position, bokko.Movement);
        var neighbours = AIManager.activeOnFarm.Where(other =>
            Vector3.Distance(other.Transform.Position, place) < 0.7f
        );
        var isBlocked = !Grid.Current.IsWayClear(place, body.wanderTarget.Position);
        return $"{bokko.currentState} after {bokko.TimeInState:F0} s at {place.XZ:F1}, {body.dstToPathTarget:F1} to go,"
            + $" speed {body.myRigidbody.Velocity.Length():F1}, {neighbours.Count() - 1} touching,"
            + $" {(body.aStar?.CurrentPath is null ? "no path" : "path")}, {(isBlocked ? "blocked" : "clear")}";
    }

    public sealed class Tally
    {
        public int Started { get; set; }
        public int Reached { get; set; }
        public float Seconds { get; set; }

        /// <summary>The longest that one bokko stayed in the state, in seconds.</summary>
        public float Longest { get; set; }
    }

    private readonly record struct Sighting(IState? State, float Began, bool Reached, bool IsFlying);
}
