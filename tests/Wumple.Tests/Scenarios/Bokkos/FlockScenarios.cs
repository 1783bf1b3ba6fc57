/*
 * Watches the flock over long stretches of a full game: a day's routine, walking round obstacles,
 * a coop removed at bedtime, an unhappy departure, and crowded farms. Tests load a farm plan, let
 * time pass with Run, RunUntil or FastForward, and judge the outcome by counts, time limits and
 * Audit.Findings, which must come back empty. Limits are ranges where chance plays a part, so they
 * bound the behaviour without fixing it exactly.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class FlockScenarios
{
    private static List<ChickenAI> Flock => AIManager.allAIInScene;

    [Fact]
    public void A_flock_left_alone_lives_its_day_on_foot_and_is_out_again_next_morning()
    {
        using var game = TestGame.Load(Farms.Cosy);
        var watch = new FlockWatch(game);

        // Nine minutes, or 540 s, in which the flock must go to bed and be out again, as the last
        // check demands.
        watch.Run(9f * 60f);

        IState[] everyday =
        [
            Eat.instance,
            Drink.instance,
            TalkToChicken.instance,
            FollowChicken.instance,
            BiteChicken.instance,
            Sleep.instance,
            ExitCoop.instance,
        ];
        Assert.All(everyday, state => Assert.InRange(watch.States[state.NameID].Reached, 1, int.MaxValue));
        // A bokko stuck in an everyday state would show as one long stay, so none may last over
        // 120 s.
        Assert.All(everyday, state => Assert.InRange(watch.States[state.NameID].Longest, 0f, 120f));
        Assert.DoesNotContain(ChickenOutOfBounds.instance.NameID, watch.States.Keys);
        Assert.True(watch.FlightsPerBokkoHour < 8f, string.Join('\n', watch.Flights));
        Assert.Equal(Flock.Count, AIManager.activeOnFarm.Count);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(4.5f)]
    public void A_bokko_walks_round_a_coop_and_a_bystander_to_get_behind_them(float distance)
    {
        using var game = TestGame.Load(Farms.Bare.With("Starter Coop", 0f, 0f) with { Bokkos = 2 });
        game.Run(6f);
        var (walker, bystander, goal) = (Flock[0], Flock[1], FarmPlan.Spot(distance, 0f));
        // Walker, bystander, coop and goal stand on one line. At distance 1.5 the walker starts at
        // -2.5, the bystander is at -1.7, the coop at 0 and the goal at 1.5, so the straight way
        // is blocked twice.
        bystander.Transform.Position = FarmPlan.Spot(-distance - 0.2f, 0f);
        walker.Transform.Position = FarmPlan.Spot(-distance - 1f, 0f);
        // Both bokkos are put in the idle state and kept from changing it, so that the walk below
        // is the only movement and comes from AimAt alone.
        Flock.ForEach(bokko => bokko.ForceState(IdleState.instance));
        (walker.stumbleChance, walker.changeState, bystander.changeState) = (0f, false, false);

        walker.AimAt(goal);
        walker.ResumeMovement();
        // Taking off also ends the wait, so a failure shows at once in the assertion below and not
        // as a timeout.
        game.RunUntil(() => walker.isFlying || Vector3.Distance(walker.Transform.Position, goal) < 0.2f);

        Assert.False(walker.isFlying);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void Bokkos_whose_coop_goes_at_bedtime_all_come_out_of_the_next_one(float secondsAfterFirstIsIn)
    {
        var plan = Farms.Bare.With("Starter Coop", 0f, 1f).With("Starter Coop", -3.5f, 3f) with { Bokkos = 4 };
        using var game = TestGame.Load(plan with { TimeOfDay = WeatherTimeOfDayProperties.Time.Night });
        game.RunUntil(() => AIManager.inCoops.Count > 0);
        // At 0 s the coop goes just as the first bokko is inside, with others perhaps still on
        // their way; 4 s later more may have gone in. Both kinds must find the other coop.
        game.Run(secondsAfterFirstIsIn);

        game.Player.Click(GameController.Current.inScene[0].SceneObject);
        game.Player.Click("Remove");
        game.Player.Click("Remove");

        Assert.Single(GameController.Current.inScene);
        game.RunUntil(() => AIManager.inCoops.Count == 4, 80f);
        // A bokko still in ExitCoop is active but not yet out, so the wait lasts until that state
        // is over too.
        game.RunUntil(
            () => Flock.TrueForAll(bokko => bokko.SceneObject.IsActive && !bokko.IsIn(ExitCoop.instance)),
            150f
        );
        Assert.Empty(Audit.Findings());
    }

    [Fact]
    public void An_unhappy_farm_warns_before_a_bokko_walks_out()
    {
        using var game = TestGame.Load(Farms.Starter);
        var (farm, roster) = (GameController.Current, ChickenHandler.Current);
        ChickenAI? leaver = null;
        // Keeps the first bokko that is warned; later warnings do not replace it.
        roster.OnChickenAboutToLeave += name => leaver ??= Flock.Find(bokko => bokko.Name == name);
        // Lowers the base by the present overall happiness plus 20, whatever the starting value:
        // at an overall of 50, the base drops by 70. CalcAllResources then works the totals out
        // again.
        farm.BaseHappiness -= farm.CurrentOverallHappiness + 20;
        farm.CalcAllResources();

        game.RunUntil(() => leaver is not null, 300f);
        game.Run(30f);
        // Half a minute after the warning the bokko must still be there, so that the player has
        // time to act.
        Assert.Contains(leaver, Flock);
        game.RunUntil(() => leaver!.IsDestroyed, 150f);

        Assert.Equal(2, Flock.Count);
        Assert.Empty(Audit.Findings());
    }

    [Fact]
    public void A_large_flock_keeps_about_seventy_outside()
    {
        using var game = TestGame.Load(Farms.Full with { Bokkos = 90 });

        game.Run(100f);

        // A band and not a fixed number, as bokkos keep going in and coming out; of 90, at least
        // ten must be indoors.
        Assert.InRange(AIManager.activeOnFarm.Count, 66, 80);
        Assert.Empty(Audit.Findings());
    }

    [Fact]
    public void A_full_farm_at_ten_frames_a_second_leaves_no_bokko_hovering_without_a_way()
    {
        const float Sample = 0.5f,
            Seconds = 120f,
            Still = 0.05f,
            LongestHover = 5f;
        using var game = TestGame.Load(Farms.Full);
        var hovering = new Dictionary<ChickenAI, float>();
        var (longest, who) = (0f, "");

        for (var time = 0f; time < Seconds; time += Sample)
        {
            game.FastForward(Sample);
            foreach (var bokko in AIManager.activeOnFarm)
            {
                // Hovering means flying with somewhere to go while hardly moving: the speed is
                // under 0.05 and the bokko is not meant to stand still.
                var hovers =
                    bokko.isFlying && !bokko.IsStandingStill && bokko.Movement.myRigidbody.Velocity.Length() < Still;
                // Counts consecutive samples, and one with proper movement sets the count back to
                // 0. Ten in a row make 5 s, which is still allowed; the eleventh gives 5.5 and
                // fails.
                hovering[bokko] = hovers ? hovering.GetValueOrDefault(bokko) + Sample : 0f;
                if (hovering[bokko] > longest)
                    (longest, who) = (hovering[bokko], $"{bokko.Name} in {bokko.currentState}");
            }
        }

        Assert.True(longest <= LongestHover, $"{who} hovered for {longest} s");
    }
}
