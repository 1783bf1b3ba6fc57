/*
 * Checks missions from progress through reward to saving, together with the window that lists
 * them. The constructor opens the window, and each test then calls StartFarm to create a handler
 * that shares the farm controller _farm. Tests change the totals on _farm, let the handler tick,
 * and read the result from the missions, the cash or the window. Totals have no effect on a
 * mission until a tick has run.
 */
using Wumple.Engine.UI;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Tests.Game.Core;
using Wumple.UIFramework;
using static Wumple.Game.Progression.MissionRequirements;
using static Wumple.Tests.Support.WindowBench;

namespace Wumple.Tests.Game.Progression;

public sealed class MissionTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly GameController _farm = new();
    private readonly MissionsUI _window;

    public MissionTests()
    {
        _world.Spawn(new OrvaneUIHandler());
        _world.Spawn(new WumpleSaveLoader());
        _window = Open(
            new MissionsUI
            {
                missionUI = TemplateOf(() => new MissionUI()),
                missionLevelSelctors = [.. Enumerable.Range(0, 4).Select(_ => Rectangle().Add(new Image()))],
            }
        );
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A target of 0 is not met by doing nothing: the first row stays unready with no sale, and the
    /// second needs a single egg.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(50, 49, false)]
    [InlineData(50, 50, true)]
    public void A_mission_is_ready_once_its_target_is_reached_by_some_progress(int needed, int sold, bool ready)
    {
        var missions = StartFarm(SellEggs(needed));
        _farm.TotalEggsSold = sold;

        // Lets the handler tick by its own timer, where the other tests call MissionsTick
        // themselves.
        _world.Run(2.1f);

        Assert.Equal(ready, missions.AllMissions[0].Ready);
        Assert.Equal(ready, _window.missionCompleteIcon.ActiveSelf);
    }

    [Fact]
    public void A_second_requirement_counts_only_while_the_first_holds()
    {
        var mission = SellEggs(5);
        mission.HasSecondaryRequirements = true;
        mission.SecondaryRequirements = new() { Type = MissionType.MaxUpgradeAmount, NeededAmount = 2 };
        var missions = StartFarm(mission);

        // The second target of 2 upgrades is already met here, but with 4 of 5 eggs its progress
        // stays at 0. At 5 eggs it starts to count, and the mission is ready when both hold.
        Assert.Equal((false, 0), After(sold: 4, upgrades: 2));
        Assert.Equal((false, 1), After(sold: 5, upgrades: 1));
        Assert.Equal((true, 2), After(sold: 5, upgrades: 2));

        (bool, int) After(int sold, int upgrades)
        {
            (_farm.TotalEggsSold, _farm.TotalMaxUpgrades) = (sold, upgrades);
            missions.MissionsTick();
            return (mission.Ready, mission.SecondaryRequirements.CurrentProgress);
        }
    }

    [Fact]
    public void Turning_in_pays_once_and_only_when_ready_and_opens_what_follows()
    {
        // Fixes the number format, since the text "1,200/ 1,500" below depends on the region.
        using var region = Region.Plain();
        // Missions 1 and 2 both wait for mission 0, but mission 2 belongs to tier 1, so it must
        // not show up in the list of tier 0.
        var missions = StartFarm(SellEggs(5), SellEggs(1500, after: 0), SellEggs(9, after: 0, tier: 1));
        var cash = _farm.CurrentCash;
        // Nothing has been sold yet, so this call must leave the cash alone.
        missions.CompleteMission(0);
        Assert.Equal(cash, _farm.CurrentCash);

        _farm.TotalEggsSold = 1200;
        missions.MissionsTick();
        // The second call finds the mission already turned in, so the reward of 100 is paid once.
        missions.CompleteMission(0);
        missions.CompleteMission(0);
        missions.UnlockTier(1);

        Assert.Equal(cash + 100, _farm.CurrentCash);
        Assert.Equal("1/3", _window.missionCompletedText.Text);
        Assert.Equal("1,200/ 1,500", Assert.Single(ShownUnder<MissionUI>(_window.contentParent)).progressUI.Text);
        Assert.Equal([2], missions.GetTierFromID(1).InProgressMissionIDs);
    }

    [Fact]
    public void A_saved_farm_comes_back_with_its_completed_and_its_ready_missions()
    {
        var first = StartFarm(SellEggs(5), SellEggs(6, after: 0), SellEggs(7, after: 1));
        // Six eggs meet the targets of missions 0 and 1. Turning in 0 opens 1, which is then ready
        // but not turned in when the farm is saved.
        _farm.TotalEggsSold = 6;
        first.MissionsTick();
        first.CompleteMission(0);
        var saved = first.OnSave(new SaveData("Farm"));
        // The first handler has to be gone before the second starts, and the step gives the
        // destruction time to take effect.
        first.SceneObject.Destroy();
        _world.Step();

        // New mission objects carry nothing over, so what was completed can come only from the
        // save. The egg total stays at 6 because _farm is shared.
        var second = StartFarm(SellEggs(5), SellEggs(6, after: 0), SellEggs(7, after: 1));
        second.OnLoad(saved);
        _world.Step();

        Assert.Equal(("1/3", 1), (_window.missionCompletedText.Text, second.ReadyMissionAmount));
        Assert.True(Assert.Single(ShownUnder<MissionUI>(_window.contentParent)).completeButton.ActiveSelf);
        // StartFarm has already loaded an empty save, so this is the second load. It must still
        // leave one row per mission, three in all.
        Assert.Equal(3, _window.GetComponentsInChildren<MissionUI>().Length);
    }

    [Fact]
    public void The_window_lists_the_nearest_goal_first_and_covers_a_locked_tier()
    {
        // With 5 eggs sold, the targets 10 and 20 are nearest, which puts missions 1 and 3 first.
        // The four that need 40 are tied and keep their ID order.
        var missions = StartFarm([.. new[] { 40, 10, 40, 20, 40, 40 }.Select(needed => SellEggs(needed))]);
        _farm.TotalEggsSold = 5;
        missions.MissionsTick();

        _window.Open();
        Assert.Equal(
            [1, 3, 0, 2, 4, 5],
            ShownUnder<MissionUI>(_window.contentParent).Select(row => row.AssignedMissionID)
        );
        // The content is shifted down by half its height, 63 / 2 = 31.5, which keeps its top edge
        // in place.
        Assert.Equal((63f, -31.5f), (_window.contentParent.SizeDelta.Y, _window.contentParent.AnchoredPosition.Y));

        _window.Open(2);
        Assert.Equal("Requires Farm Level 3", _window.LockedTierReqText.Text);
        Assert.Empty(_window.contentParent.Children);
    }

    /// <summary>
    /// Without a predecessor the mission is open from the start and its UnlockID is -1. Otherwise
    /// it stays locked until the mission with the ID in after is turned in.
    /// </summary>
    private static Mission SellEggs(int needed, int? after = null, int tier = 0) =>
        new()
        {
            Tier = tier,
            Unlocked = after is null,
            UnlockID = after ?? -1,
            Requirements = new() { Type = MissionType.EggsSold, NeededAmount = needed },
            Rewards = new() { CashReward = 100 },
        };

    private MissionsHandler StartFarm(params Mission[] missions)
    {
        // IDs follow the argument order, which is what makes the after values in SellEggs point at
        // the right mission.
        foreach (var (id, mission) in missions.Index())
            mission.ID = id;

        var handler = new MissionsHandler
        {
            AllMissions = [.. missions],
            Tiers = [.. Enumerable.Range(-1, 5).Select(number => new Tier { TierNumber = number })],
            gameController = _farm,
            chickenHandler = new ChickenHandler(),
            farmBoundsHandler = new FarmBoundsHandler(),
        };
        // The order matters: the saves are created before the handler is spawned, and a step runs
        // before the empty save is loaded to begin a new farm.
        handler.CreateMissionSaves();
        _world.Spawn(handler);
        _world.Step();
        handler.OnLoad(new SaveData("Farm"));
        return handler;
    }
}
