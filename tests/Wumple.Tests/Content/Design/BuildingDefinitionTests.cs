/*
 * Holds the building definitions, their templates, the rows of the item database and the eggs of
 * the flock to one another, so that a figure changed in one place alone fails here. The tests
 * share only the design world, which xUnit makes afresh with the class for each test and disposes
 * of after it. Two tests go beyond comparing tables: one works out how long the stores of a placed
 * building last, and one builds the templates and measures their models.
 */
using Wumple.Content.Design;
using Wumple.Engine.Graphics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Navigation;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Content.Design;

public sealed class BuildingDefinitionTests : IDisposable
{
    /// <summary>
    /// No test reads this field; it keeps a world open while definitions and templates are made and
    /// built.
    /// </summary>
    private readonly World _world = FarmWriter.DesignWorld();

    private static WumpleObject[] Rows => [.. WumpleItemDatabase.Instance.availableObjects.Cast<WumpleObject>()];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Rows_definitions_and_templates_share_their_numbers_and_names()
    {
        var (definitions, templates) = (BuildingDefinitions.Definitions(), BuildingDefinitions.Templates());

        // Numbers run from 0 to 47 without a gap, so a row's place in the array is also its
        // objectID.
        Assert.Equal(Enumerable.Range(0, 48), Rows.Select(row => row.objectID));
        // A name contains itself, so a single match means that no row's name is part of another's:
        // "Coop" beside "Big Coop" would fail.
        Assert.All(Rows, row => Assert.Single(Rows, other => row.objectName.Contains(other.objectName)));
        // Order counts: definitions 0 to 2 take rows 45 to 47, and definitions 3 to 44 take the
        // row of their own number. Rows 0 to 2 have no definition.
        Assert.Equal([45, 46, 47, .. Enumerable.Range(3, 42)], definitions.Select(kind => kind.ItemDatabaseIndex));
        foreach (var (index, kind) in definitions.Index())
        {
            var row = Rows[kind.ItemDatabaseIndex];
            Assert.Equal((index, row.objectName), (kind.ID, templates[kind.TemplatePointID].DefaultTemplate.Name));
            Assert.Equal((row.baseCost, row.maxLevel), (kind.CurrCost, kind.MaxLevel));
            // A row has one figure for a give where a definition has two fields, so their sum is
            // compared, in the row's order.
            Assert.Equal(
                row.objectGives!.Select(give => (Building.GetType(give.giveReqType), give.floatValue)),
                kind.Gives.Select(give => (give.Type, give.GiveAmount + give.FloatGiveAmount))
            );
            Assert.True(
                kind.MaxLevel == 1 || (kind.LevelBaseCost > 0 && kind.Gives.All(give => give.LevelAmount > 0)),
                kind.Name
            );
            Assert.Equal(
                kind.DoesGive(Building.GiveType.Food) || kind.DoesGive(Building.GiveType.Water),
                kind.DoesDrain()
            );
        }
    }

    [Fact]
    public void The_shop_tells_the_truth_about_eggs()
    {
        var flock = Flock.Handler(new GameController());

        foreach (var row in Rows.OfType<WumpleEgg>())
        {
            var egg = flock.BaseEggOf((Chicken.ChickenRarity)row.objectID)!;
            // Gives and requirements go into one lookup, and ToDictionary throws if a row lists
            // the same kind twice.
            var listed = row.objectGives!.Concat(row.objectRequires!)
                .ToDictionary(entry => entry.giveReqType, entry => entry.floatValue);
            ObjectGiveRequire[] kinds =
            [
                ObjectGiveRequire.Cash,
                ObjectGiveRequire.Space,
                ObjectGiveRequire.Food,
                ObjectGiveRequire.Water,
                ObjectGiveRequire.EggQuality,
                ObjectGiveRequire.Happiness,
            ];
            // An entry missing from the row reads as 0, so it passes only where the egg's own
            // figure is 0. Space must be listed as 1.
            Assert.Equal(
                [egg.BaseCost, 1f, egg.FoodNeeded, egg.WaterNeeded, egg.EggQuality, egg.HappinessAffector],
                kinds.Select(kind => listed.GetValueOrDefault(kind))
            );
        }
    }

    /// <summary>
    /// A player who looks in every ten minutes finds no feeder or drinker dry and no coop full, at every level of each,
    /// even when the flock is as happy as it can be and so lays fastest, and every coop is full of bokkos.
    /// </summary>
    [Fact]
    public void Feeders_drinkers_and_coops_last_ten_minutes_at_every_level_with_the_happiest_flock()
    {
        const float LeastMinutes = 10f;
        var farm = new GameController();
        // Happiness has to be set before CalculateEggLaySpeed runs, or the speed read below would
        // not be that of the happiest flock.
        farm.CurrentOverallHappiness = farm.maxAvailableHappiness;
        var flock = Flock.Handler(farm);
        flock.CalculateEggLaySpeed();

        List<string> tooShort = [];
        foreach (var kind in BuildingDefinitions.Definitions())
        {
            var placed = new Building();
            placed.SetToDefault(kind);
            for (var level = 1; level <= kind.MaxLevel; level++, placed.LevelUp())
            {
                // A draining store lasts its amount times the seconds per unit: 300 units at 2
                // seconds make 600 seconds, which just passes. A coop lasts its egg storage times
                // the laying time, shared among its beds: 40 eggs, 60 seconds and 4 beds also make
                // 600. The test for more than 0 beds keeps the division sound, and a building with
                // neither store counts as lasting for ever.
                var seconds =
                    placed.DrainingClass() is { } give ? give.GiveAmount * give.DrainTime
                    : placed.GiveAmountOf(Building.GiveType.Space) is > 0 and var beds
                    && placed.DoesGive(Building.GiveType.EggStorage)
                        ? placed.GiveAmountOf(Building.GiveType.EggStorage) * flock.CurrentEggLaySpeed / beds
                    : float.PositiveInfinity;
                if (seconds / 60f < LeastMinutes)
                    tooShort.Add($"{kind.Name} at level {level}: {seconds / 60f:0.0} min");
            }
        }

        Assert.Empty(tooShort);
    }

    [Fact]
    public void Every_template_has_a_body_a_helper_for_its_activity_and_a_larger_model_for_each_level()
    {
        foreach (var (kind, entry) in BuildingDefinitions.Definitions().Zip(BuildingDefinitions.Templates()))
        {
            var root = entry.DefaultTemplate.Build();
            var building = root.RequireComponent<BuildingInScene>();
            var bulks = Array.ConvertAll(building.LevelModels, Bulk);

            Assert.True(building.thisCollider?.SceneObject == root, kind.Name);
            Assert.True(
                kind.aiHelperTyper == AIInteractionEnum.None || root.GetComponent<IInteractionHelper>() is not null,
                kind.Name
            );
            // One model per level, and strictly growing: two levels of equal bulk fail.
            Assert.True(
                bulks.Length == kind.MaxLevel && bulks.Zip(bulks.Skip(1)).All(pair => pair.First < pair.Second),
                $"{kind.Name}: {string.Join(' ', bulks)}"
            );
        }

        // Bulk is the diagonal of the mesh's own bounds, so a model that is larger only by its
        // transform's scale does not count as larger.
        static float Bulk(SceneObject model) => model.RequireComponent<MeshRenderer>().Mesh.Bounds.Size.Length();
    }
}
