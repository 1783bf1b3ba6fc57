/*
 * Supplies the event scenarios with a common farm, a way to start events from the developer's
 * panel and a final check that nothing of an event remains. A test calls Open, then Start, waits
 * for the event to end and calls AssertLifeIsBackToNormal. The caller owns the game that Open
 * returns and disposes of it.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>A farm with enough bokkos for any event, and the developer's panel to start one.</summary>
internal static class EventGame
{
    /// <summary>
    /// Also the default head count of the final check, so a test that changes the flock must pass
    /// its own.
    /// </summary>
    public const int Flock = 16;

    /// <summary>
    /// The farm is of level 1, the level that the tests pass when they work out a reward.
    /// </summary>
    public static FarmPlan Farm { get; } =
        Farms
            .Bare.With("Grand Coop", -5f, 6f, level: 3)
            .With("Silo Feeder", -6.5f, 0f, level: 3)
            .With("Tower Drinker", 6.5f, 0f, level: 3)
            .With("Blossom Tree", 6.5f, 6.5f) with
        {
            Level = 1,
            Bokkos = Flock,
        };

    /// <summary>
    /// Number of cells that cannot be walked on, for comparison before and after an event. A
    /// running index is split into two coordinates: with a SizeY of 10, cell 37 is (3, 7).
    /// </summary>
    public static int BlockedCells =>
        Enumerable
            .Range(0, Grid.Current.MaxSize)
            .Count(i =>
                !Grid.Current.GetNodeFromPoint(i / Grid.Current.Map.SizeY, i % Grid.Current.Map.SizeY)!.walkable
            );

    public static TestGame Open(
        FarmPlan? farm = null,
        int seed = 1,
        float frameTime = GameRun.SmoothFrame,
        Vector2? screen = null
    )
    {
        // Start needs the developer's panel, hence Developer; the second that is run afterwards
        // lets the farm get going.
        var game = new TestGame(
            new()
            {
                Farm = farm ?? Farm,
                Seed = seed,
                Developer = true,
                FrameTime = frameTime,
                ScreenSize = screen ?? new(1600, 900),
            }
        );
        game.Run(1f);
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Starts an event and, if it is offered, accepts it. Too few may be willing at the first try.</summary>
        public IChickenEvent Start(string button)
        {
            // Stops as soon as an event is running. One that was running before the call is
            // returned as it is, without touching the panel.
            for (var tries = 0; tries < 10 && GlobalEventManager.Current.currentEvent is null; tries++)
            {
                game.Player.UseDeveloperPanel(button);
                // Events that the player must accept show up here first; the others begin without
                // an offer.
                if (WumpleGameController.Current.currentEvent is not null)
                    game.Player.AnswerOffer();
            }
            return GlobalEventManager.Current.currentEvent ?? throw new PlayException($"'{button}' did not start.");
        }

        public void BringNight()
        {
            // Sets the last weather but one, then starts the change to the one after it. In a list
            // of six, that is index 4, moving on to index 5.
            WeatherHandler.Current.SetWeather(WeatherHandler.Current.AllWeather.Count - 2, fromLoad: true);
            WeatherHandler.Current.SetupLerpToNextWeather();
            game.RunUntil(() => AIManager.Current.isNight);
        }

        public void AssertLifeIsBackToNormal(int flock = Flock)
        {
            // On a slow machine the engine's time, by which the pieces of a pumpkin go, lags behind the clock.
            var settled = Time.Now + 2.5f;
            game.RunUntil(() => Time.Now >= settled);
            Assert.Empty(GlobalEventManager.Current.currentEvents);
            Assert.Null(WumpleGameController.Current.currentEvent);
            Assert.True(game.Player.CanClick("Shop"));
            Assert.False(game.Player.Sees("Stop"));
            Assert.Empty(Find.All<PumpkinScript>());
            Assert.DoesNotContain(Find.Objects(), found => found.Name is "Fracture");
            Assert.Equal(flock, ChickenHandler.Current.ChickenAmountTotal);
            // Bokkos may be asleep by now, so both places are added up; a lost or doubled bokko
            // would upset the sum.
            Assert.Equal(flock, AIManager.activeOnFarm.Count + AIManager.inCoops.Count);
            Assert.Empty(Audit.Findings());
            IState[] eventStates =
            [
                PumpkinEvent.instance,
                DanceState.instace,
                CongaState.instance,
                GroupLeaveFarm.instance,
            ];
            // No bokko may be stuck in an event's state, wear a leftover hat or be barred from
            // sleep.
            Assert.All(
                AIManager.allAIInScene,
                bokko =>
                {
                    Assert.DoesNotContain(eventStates, bokko.IsIn);
                    Assert.Empty(bokko.hatSpawnPositoion!.Children);
                    Assert.True(bokko.canSleep);
                }
            );
        }
    }
}
