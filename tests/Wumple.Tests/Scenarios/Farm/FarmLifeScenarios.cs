/*
 * Follows whole farms over time: buying land, saving and reopening, switching between save slots,
 * nightfall and the running totals. A test sets a farm up from a plan, plays or relaunches it, and
 * compares the state with expected values or with a snapshot taken earlier. Buildings and
 * PlayAWhile turn the state into plain values, so it can be compared after the game objects behind
 * it are gone. The live farm and camera are reached through static accessors, so each snapshot
 * must be taken while its own game is running.
 */
using Wumple.Content.Design;
using Wumple.Content.Scenes;
using Wumple.Engine.Graphics;
using Wumple.Engine.Input;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Game.Navigation;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;
using static Wumple.Game.Farm.Building;
using static Wumple.Workbench.FarmPlan;
using DayTime = Wumple.Game.Farm.WeatherTimeOfDayProperties.Time;

namespace Wumple.Tests.Scenarios;

public sealed class FarmLifeScenarios
{
    private static GameController Farm => GameController.Current;
    private static WumpleCameraManager Rig => WumpleGameController.Current.cameraManager;

    [Fact]
    public void Fence_gate_scenery_grid_and_camera_follow_each_level_that_is_bought()
    {
        // The farm starts with exactly the price of the three levels, so the zero at the end shows
        // that each was charged once and in full.
        const long AllLevels = FarmLayout.Level1Cost + FarmLayout.Level2Cost + FarmLayout.Level3Cost;
        using var game = TestGame.Load(Farms.Bare with { Cash = AllLevels });

        foreach (var (level, zoom) in ((int, float)[])[(1, 8.3f), (2, 12f), (3, 17f)])
        {
            game.Player.Click("Farm");
            game.Player.Click("Expand Farm");
            game.Run(3f);

            var half = FarmLayout.HalfWidth(level);
            // Just the scene of the new level may be loaded; a border left over from the level
            // before would make the list longer.
            Assert.Equal([BorderScenes.Names[level]], BorderScenes.Names.Where(game.World.Scenes.IsLoaded));
            // A piece on the edge of a square has its larger coordinate, ignoring sign, equal to
            // half the width. With a half of 4, both (4, 1.5) and (-2, -4) give 4. The name board
            // does not stand on that line and is left out.
            Assert.All(
                Farm.farmBoundsHandler.CurrentWalls.WallTransforms.Where(piece =>
                    piece.SceneObject.Name != "Name Board"
                ),
                piece =>
                    Assert.Equal(
                        half,
                        MathF.Max(MathF.Abs(piece.LocalPosition.X), MathF.Abs(piece.LocalPosition.Z)),
                        0.001f
                    )
            );
            Assert.InRange(Vector3.Distance(Spot(0f, -half), Farm.GateHelperPoint.thisInteractionPoint), 0.5f, 1f);
            Assert.True(Grid.Current.NodeFromWorldPoint(Farm.GateHelperPoint.thisInteractionPoint)!.walkable);
            // The way from corner to corner, 0.1 inside the fence, must be clear, while in the
            // next check a way that ends 0.1 beyond it must not be.
            Assert.True(Grid.Current.IsWayClear(Spot(0.1f - half, 0.1f - half), Spot(half - 0.1f, half - 0.1f)));
            Assert.False(Grid.Current.IsWayClear(Spot(0f, 0f), Spot(half + 0.1f, 0f)));
            // Compared without tolerance: after three seconds the zoom must have arrived, not just
            // come close.
            Assert.Equal(zoom, Rig.currentZoom);
        }

        Assert.Equal(0, Farm.CurrentCash);
    }

    [Fact]
    public void A_farm_that_is_closed_comes_back_the_same_with_the_time_away_applied()
    {
        using var game = TestGame.Load(Farms.Starter with { Level = 1, TimeOfDay = DayTime.Afternoon, Raining = true });
        game.Player.Buy("Apple Tree", Spot(-1f, 1f));
        // Taken before the relaunch as names, positions and levels, which compare by value with
        // the newly created buildings.
        var (before, cash) = (Buildings(), Farm.CurrentCash);

        game.Relaunch(timeAway: TimeSpan.FromHours(26));
        game.OpenFarm();

        Assert.Equal(before, Buildings());
        // The 26 hours away change neither the cash, the level nor the number of bokkos. They show
        // in the stores instead: eggs full, food down to 1 or 0.
        Assert.Equal(
            (cash, 1, 3),
            (Farm.CurrentCash, Farm.farmBoundsHandler.CurrentFarmLevel, AIManager.allAIInScene.Count)
        );
        // CurrentWeather holds the time of day as a number. It comes back as saved, not moved on
        // by the time away.
        Assert.Equal((int)DayTime.Afternoon, Farm.weatherHandler.CurrentWeather);
        Assert.True(Farm.weatherHandler.RainParticles!.IsEmitting);
        Assert.True(Farm.Buildings[0]!.CompletelyFilled(GiveType.EggStorage));
        Assert.InRange(Farm.Buildings[1]!.UsedAmountOf(GiveType.Food), 0, 1);
        // A full day is not split off: 26 hours are told as 26h 0m, not as a day and two hours.
        Assert.Contains(WumpleAlertManager.Current.currentActiveAlerts, alert => alert.alertText.Contains("26h 0m"));
        Assert.True(game.Player.Sees(Farms.Starter.Name));
    }

    [Fact]
    public void A_second_farm_plays_as_if_it_were_the_first()
    {
        var second = Farms.Starter with { Name = "Second", Bokkos = 2 };
        string[] alone;
        // The block closes this game before the next one starts, because both are reached through
        // the same static accessors.
        using (var fresh = TestGame.Load(second))
            alone = PlayAWhile(fresh);

        // The first farm differs from the second in light and rain, and the steps below also
        // change the view, the prices and the selection. Each of these could leak into the next
        // farm.
        var first = Farms.Cosy with { TimeOfDay = DayTime.Night, Raining = true };
        using var game = new TestGame(new() { Farm = first, Prepare = folder => second.WriteTo(folder, slot: 2) });
        game.Player.Click("View");
        game.Player.Drag(new(300f, 200f), new(700f, 200f), MouseButton.Right);
        game.Player.Buy("Flower Bed", Spot(0f, -1f));
        game.Player.Click(Farm.inScene[1].SceneObject);
        game.Player.Click("Options");
        game.Player.Click("Main Menu");
        game.RunUntil(() => game.Player.CanClick("Slot 2"));
        game.OpenFarm(slot: 2);

        Assert.Equal(alone, PlayAWhile(game));
    }

    [Fact]
    public void The_coops_light_up_for_the_night_and_are_dark_again_by_day()
    {
        using var game = TestGame.Load(
            Farms.Bare.With("Starter Coop", -3f, 3f).With("Starter Coop", 3f, 3f) with
            {
                TimeOfDay = DayTime.Night,
            }
        );
        var lights = Farm.inScene.SelectMany(coop => coop.lights).ToArray();
        Assert.NotEmpty(lights);

        // The condition needs all lights on at the same moment, across both coops.
        game.RunUntil(() => lights.All(light => light.IsRunning), seconds: 11f);
        game.RunUntil(() => Farm.weatherHandler.CurrentWeather == (int)DayTime.Morning, seconds: 100f);

        Assert.DoesNotContain(lights, light => light.IsRunning);
        Assert.Equal(1, Farm.TotalDays);
    }

    [Fact]
    public void The_farms_totals_grow_in_play_and_come_back_from_the_file()
    {
        using var game = TestGame.Load(Farms.Bare.With("Starter Coop", -3.5f, 2f).With("Starter Coop", 3.5f, 2f));
        var batch = Farm.Buildings[0]!.GiveAmountOf(GiveType.EggStorage);
        // One coop holds a full batch and the other one egg less. If a batch were 10, the total
        // would be 10 + 9 = 19, so the sum is reached only if both are sold and eggs, not batches,
        // are counted.
        Farm.Buildings[0]!.UpdateUsedAmount(batch, GiveType.EggStorage);
        Farm.Buildings[1]!.UpdateUsedAmount(batch - 1, GiveType.EggStorage);

        game.Player.Click("Egg Button");
        game.Player.Click(Farm.inScene[1].SceneObject);
        game.Player.Click("Collect");
        Assert.Equal(2 * batch - 1, Farm.TotalEggsSold);

        // The events and the weather that add to the others are played elsewhere.
        Farm.TotalDays = 3;
        // The scores add up to 7, while for the find time the lowest counts: the slower 40 leaves
        // 31.5 in place.
        Farm.AddPumpkinScoreToTotal(5);
        Farm.AddPumpkinScoreToTotal(2);
        Farm.SetChickenFindTime(31.5f);
        Farm.SetChickenFindTime(40f);
        // The numbers differ from one another, so a total saved or loaded in place of another
        // would show.
        Farm.AddCollectedHats(11);
        Farm.AddCoinsCollected(13);
        Farm.AddEnvelopeToTotal(17);
        Farm.GhostDestroyed();
        Farm.GhostDestroyed();
        var totals = Totals();
        Assert.Equal((2 * batch - 1, 3, 7, 31.5f, 11, 13, 17, 2), totals);

        game.Relaunch(TimeSpan.FromMinutes(1));
        game.OpenFarm();

        Assert.Equal(totals, Totals());

        // The order must match the tuple of expected values above, since tuples compare by
        // position.
        static (int, int, int, float, int, int, int, int) Totals() =>
            (
                Farm.TotalEggsSold,
                Farm.TotalDays,
                Farm.TotalPumpkinSmashScore,
                Farm.fastestChickenFindScore,
                Farm.CNY_HatsCollected,
                Farm.coinsCollected,
                Farm.envelopesCollected,
                Farm.Halloween_GhostsDestroyed
            );
    }

    private static (string, Vector3, int)[] Buildings() =>
        [
            .. Farm.inScene.Select(building =>
                (building.thisBuilding.Name, building.Transform.Position, building.thisBuilding.CurrLevel)
            ),
        ];

    /// <summary>Buys a building, and tells all that could differ if an earlier farm had left something behind.</summary>
    private static string[] PlayAWhile(TestGame game)
    {
        game.Player.Buy("Flower Bed", Spot(0f, 0f));
        game.Run(2f);
        // Everything is turned into text, so a failure shows which line differs. Prices and locks
        // come from the shared database, and the counts cover all objects found, so something left
        // from an earlier farm raises them. The camera's position is rounded to two decimals to
        // let tiny differences pass.
        return
        [
            .. game.Player.Texts(),
            .. WumpleItemDatabase.Instance.availableObjects.Select(row =>
                $"{row.objectName} {row.currentCost} {row.isLocked}"
            ),
            .. BorderScenes.Names.Where(game.World.Scenes.IsLoaded),
            $"view {Rig.Camera.Transform.Position:F2} {Rig.Camera.Orthographic} {ShaderGlobals.Light}",
            $"buildings {Find.All<BuildingInScene>().Count} {AIInteractionManager.helpers.Count}",
            $"bokkos {Find.All<ChickenAI>().Count} {AIManager.activeOnFarm.Count}",
            $"particles {Find.All<ParticleSystem>().Count(system => system.SceneObject.Name is "Dust" or "Rain")}",
        ];
    }
}
