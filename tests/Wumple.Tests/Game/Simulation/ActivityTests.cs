/*
 * Checks the activities a bokko can take up, alone or in a pair, from setting out to being free
 * again. Each test places the building or stand it needs in the yard, adds bokkos, changes their
 * state and runs the world until a condition holds. What matters at the end is that nothing stays
 * claimed: no seat, parent, buddy or group.
 */
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Simulation;

public sealed class ActivityTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData("Perch")]
    [InlineData("TakeBath")]
    [InlineData("PlayInPark")]
    [InlineData("PlayInPool")]
    public void A_ride_lifts_the_bokko_and_sets_it_down_again_time_after_time(string activity)
    {
        var helper = BuildFor(activity);
        var bokko = _yard.AddBokko();

        // Four visits in a row would expose a place that was not given back, because later visits
        // need it again.
        for (var visit = 0; visit < 4; visit++)
        {
            bokko.ChangeState(activity);
            // Waiting for the lift first proves that the ride took place. Waiting only for the end
            // could also pass if the bokko gave up on the way.
            _yard.RunUntil(() => bokko.IsRiding && bokko.Transform.Position.Y > 0.3f);
            _yard.RunUntil(() => !bokko.IsBusy(), seconds: 40f);

            // During a ride the bokko may hang under another transform, so it must be back under
            // the common parent, and the building must list no users.
            Assert.Same(AIManager.t, bokko.Transform.Parent);
            Assert.Empty(helper.usingThisObject);
        }
    }

    [Theory]
    [InlineData("Perch", false)]
    [InlineData("Perch", true)]
    [InlineData("PlayInPark", false)]
    [InlineData("PlayInPark", true)]
    [InlineData("PlayInPool", false)]
    [InlineData("PlayInPool", true)]
    public void A_rider_is_set_free_when_called_off_or_when_its_building_goes(string activity, bool isDeleted)
    {
        var helper = BuildFor(activity);
        var bokko = _yard.AddBokko();
        bokko.ChangeState(activity);
        _yard.RunUntil(() => bokko.IsRiding && bokko.Transform.Position.Y > 0.3f);

        // Both ways out are checked without a world step in between, so the release has to happen
        // within the call itself. Deleting the building must not take its rider along.
        if (isDeleted)
            _yard.Delete(bokko.toGoTo!);
        else
            bokko.ChangeState(Wander.instance);

        Assert.Same(AIManager.t, bokko.Transform.Parent);
        Assert.False(bokko.IsDestroyed || bokko.IsBusy() || bokko.IsStandingStill);
        Assert.DoesNotContain(helper.Points, point => point.beingUsed);
        // The rider was freed in mid-air and has two seconds to come down.
        _yard.RunUntil(() => bokko.Transform.Position.Y < 0.05f, seconds: 2f);
    }

    [Theory]
    [InlineData("Eat", AIInteractionEnum.Food, 8f)]
    [InlineData("Drink", AIInteractionEnum.Drink, 10f)]
    [InlineData("JukeBox", AIInteractionEnum.JukeBox, 12f)]
    [InlineData("ArcadeCabinet", AIInteractionEnum.ArcadeCabinet, 8f)]
    public void A_stay_is_timed_from_the_arrival(string activity, AIInteractionEnum kind, float seconds)
    {
        _yard.AddStand(kind);
        var bokko = _yard.AddBokko();
        bokko.ChangeState(activity);
        // The clock starts at standing still, so the length of the walk does not count. For 8
        // seconds, the activity must still run at 7.9 and be over at 8.1.
        _yard.RunUntil(() => bokko.IsStandingStill);

        _yard.World.Run(seconds - 0.1f);
        Assert.Equal(activity, bokko.currentState);
        _yard.World.Run(0.2f);
        Assert.False(bokko.IsBusy());
    }

    [Theory]
    [InlineData("TalkTo")]
    [InlineData("BiteChicken")]
    [InlineData("FollowChicken")]
    [InlineData("Chess")]
    public void A_pair_starts_together_gets_to_the_point_and_parts(string activity)
    {
        // The chess seats are added for every row, though just the chess row needs them.
        _yard.AddSeats(AIInteractionEnum.Chess);
        var (first, second) = (_yard.AddBokko(), _yard.AddBokko());
        // A change of state may be refused, so it is tried up to 50 times. Once it succeeds, the
        // partner must be in the same state without having been asked.
        for (var attempt = 0; attempt < 50 && !first.IsBusy(); attempt++)
            first.ChangeState(activity);
        Assert.Equal(activity, second.State!.NameID);

        // Each activity has its own sign of having reached its point. Following has no such flag,
        // so the end of the wait or of the whole activity stands for it.
        _yard.RunUntil(() =>
            activity switch
            {
                "TalkTo" => first.IsTalking() && second.IsTalking(),
                "BiteChicken" => first.nipped,
                "Chess" => first.chessCount >= 6,
                _ => second.WaitedLongEnough() || !second.IsBusy(),
            }
        );
        _yard.RunUntil(() => !first.IsBusy() && !second.IsBusy());

        Assert.All(
            [first, second],
            bokko => Assert.False(bokko.HasBuddy() || bokko.IsRiding || bokko.MyGroup.HasGroup())
        );
    }

    /// <summary>
    /// Adds the building that suits the activity and returns its helper. Any name not listed gets a
    /// pool.
    /// </summary>
    private InteractionHelperBase BuildFor(string activity) =>
        (
            activity switch
            {
                "Perch" => _yard.AddSeats(AIInteractionEnum.Perch),
                "TakeBath" => _yard.AddSeats(AIInteractionEnum.Bath),
                "PlayInPark" => _yard.AddPark(),
                _ => _yard.AddPool(),
            }
        ).RequireComponent<InteractionHelperBase>();
}
