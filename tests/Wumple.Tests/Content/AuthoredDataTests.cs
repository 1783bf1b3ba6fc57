/*
 * Cross-checks the authored content by reading the tables, building definitions, missions and
 * legends of a loaded game and comparing them with each other. Most tests compare rows directly,
 * while the mission test plays the progression through as a simulation on sets of IDs, without
 * running the game. Each test gets its own instance, so the game is loaded before it reads the
 * current controller and disposed after it.
 */
using Wumple.Content.Design;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;
using static Wumple.Game.Progression.MissionRequirements;

namespace Wumple.Tests.Content;

/// <summary>The tables, the building definitions and the missions are authored apart, and must agree.</summary>
public sealed class AuthoredDataTests : IDisposable
{
    /// <summary>
    /// Object IDs wrap at this number to give a building ID: both 2 and 47 lead to definition 2,
    /// since 47 % 45 = 2.
    /// </summary>
    private const int FirstSwappedPath = 45;

    private readonly TestGame _game = TestGame.Load(Farms.Bare);

    private static WumpleDataHolder Tables => WumpleDataHolder.Instance;

    private static Building[] Definitions => GameController.Current.BaseBuildings;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_catalogue_row_has_its_definition_and_no_name_contains_another()
    {
        var rows = Tables.objects.OfType<WumpleBuilding>().ToArray();
        Assert.Equal(rows.Length, Definitions.Length);
        Assert.All(
            rows,
            row =>
            {
                // A definition holds a single item index, so two different object IDs that wrap to
                // the same definition cannot both pass.
                var definition = Definitions[row.objectID % FirstSwappedPath];
                Assert.Equal(
                    (row.objectName, row.objectID, (long)row.currentCost),
                    (definition.Name, definition.ItemDatabaseIndex, (long)definition.BaseCost)
                );
                // A name contains itself, so the single match allowed below is the row's own; the
                // search covers all objects, not just buildings.
                Assert.Equal(row.objectID % FirstSwappedPath, row.buildingID);
                Assert.Single(Tables.objects, other => other.objectName.Contains(row.objectName));
            }
        );
    }

    [Fact]
    public void Level_by_level_every_mission_can_be_finished_and_every_building_had()
    {
        // Walks the farm levels upwards, collecting what can be finished and owned by then; both
        // sets only grow.
        var missions = Missions.All().Where(mission => !mission.IsLegendary).ToList();
        var done = new HashSet<int>();
        var had = CatalogueRows
            .UnlockedByTutorial.ToArray()
            .Where(row => row > CatalogueRows.GoldenEgg)
            .Select(row => row % FirstSwappedPath)
            .ToHashSet();

        for (var level = 0; level <= FarmBoundsHandler.TopLevel; level++)
        {
            // Level 0 adds nothing here, so a building that requires level 0 must come from the
            // tutorial rows or a mission's reward.
            had.UnionWith(
                Definitions.Where(kind => level > 0 && kind.RequiredFarmLevel == level).Select(kind => kind.ID)
            );
            // Searches again from the start after each finished mission, since its ID or its
            // reward may bring an earlier one within reach. Each round adds a new ID, so the loop
            // ends.
            while (missions.Find(mission => !done.Contains(mission.ID) && CanFinish(mission, level)) is { } next)
            {
                done.Add(next.ID);
                // Add returns false for a building already held, so a reward that the tutorial, a
                // farm level or another mission gave first fails the test.
                Assert.True(
                    !next.Rewards.RewardBuilding || had.Add(next.Rewards.BuildingID),
                    $"'{next.Name}' unlocks nothing new."
                );
            }

            // Only the expansion that ends a tier may wait for the next level.
            Assert.DoesNotContain(
                missions,
                mission => mission.Tier <= level && !done.Contains(mission.ID) && !mission.Requirements.TypeFarmLevel
            );
        }

        // Also catches two missions that share an ID, because the set would count them once.
        Assert.Equal(missions.Count, done.Count);
        Assert.Equal(Definitions.Length, had.Count);
        // The index is a position in the list without legendary missions, not a mission ID, so
        // inserting a mission before it shifts this check.
        Assert.Equal(
            ["Diving Pool", "Stone Fountain", "Rocky Waterfall"],
            missions[46].Requirements.BuildingIDs.Select(kind => Definitions[kind.BuildingID].Name)
        );

        bool CanFinish(Mission mission, int level) =>
            mission.Tier <= level
            && (mission.Unlocked || done.Contains(mission.UnlockID))
            && CanMeet(mission.Requirements, level)
            && (!mission.HasSecondaryRequirements || CanMeet(mission.SecondaryRequirements, level));

        // The case for several buildings must stand before the plain one, which would otherwise
        // take it. Rarity is compared as a number, so rarity 2 needs level 2. Sales, resources and
        // upgrades count as reachable at any level, and an unlisted type as unreachable, which
        // makes the test fail until it is handled here.
        bool CanMeet(MissionRequirements goal, int level) =>
            goal.Type switch
            {
                MissionType.BuildingAmount when goal.MultipleBuildings => goal.BuildingIDs.All(kind =>
                    had.Contains(kind.BuildingID)
                ),
                MissionType.BuildingAmount => had.Contains(goal.BuildingID),
                MissionType.ChickenAmount => goal.AllChickenRarities || (int)goal.ChickenRarity <= level,
                MissionType.FarmLevel => goal.NeededAmount <= level,
                MissionType.HappinessAmount => goal.NeededAmount <= GameController.Current.maxAvailableHappiness,
                MissionType.OtherMissionsCompleted => done.IsSupersetOf(goal.OtherMissionIDs),
                MissionType.EggsSold or MissionType.ResourceAmount or MissionType.MaxUpgradeAmount => true,
                _ => false,
            };
    }

    [Fact]
    public void Every_alert_key_has_a_row_and_no_row_would_nag()
    {
        // Reflection picks up each public property, so a new key is covered without a change here,
        // provided it is static and an int array.
        var keys = typeof(AlertKeys).GetProperties().Select(key => (int[])key.GetValue(null)!);
        Assert.All(keys, key => Assert.False(WumpleAlertManager.Current.GetAlert(key).IsEmpty));

        // IDs must equal positions, counted from 0. The last check matches only conditions of
        // exactly two numbers: [0, 45] fails, while [1, 45] passes.
        var rows = Tables.AlertData;
        Assert.Equal(Enumerable.Range(0, rows.Length), rows.Select(row => row.ID));
        Assert.All(rows.Where(row => row.IsStatisticRow || row.displayInBook), row => Assert.True(row.displayOnce));
        Assert.DoesNotContain(rows, row => row.alertCondition is [0, < CatalogueRows.FirstCoop or >= FirstSwappedPath]);
    }

    [Fact]
    public void The_guide_asks_for_no_upgrade_during_the_tour_which_refuses_them()
    {
        const string AfterTheTour = "once the guide has shown you round";
        // A stat index of -1 is what marks a step as part of the tour; other steps may mention
        // upgrades freely.
        var duringTheTour = Tables.TutorialData.Where(step => step.forStatIndex == -1);
        Assert.All(
            duringTheTour.SelectMany(step => new[] { step.description, step.tipBooxText }),
            text =>
                Assert.True(
                    !text.Contains("upgrade", StringComparison.OrdinalIgnoreCase)
                        || text.Contains(AfterTheTour, StringComparison.OrdinalIgnoreCase),
                    text
                )
        );
    }

    [Fact]
    public void There_is_a_legend_for_each_effect_and_it_unlocks_what_it_says()
    {
        // The comparison is ordered, so the legends must follow the enum's values, one for each.
        var effects = Legends.All().Select(legend => legend.LegendEffect).ToArray();
        Assert.Equal(
            Enum.GetValues<ChickenLegendary.legendEffect.effectType>(),
            effects.Select(effect => effect.EffectType)
        );
        // Single also requires that exactly one effect shows a building unlock.
        var unlock = effects.Single(effect => effect._showBuildingUnlock);
        Assert.Equal(unlock.BuildingToUnlockName, Definitions[unlock.BuildingToUnlockID].Name);
    }
}
