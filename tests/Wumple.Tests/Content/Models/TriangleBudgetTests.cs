/*
 * Counts the triangles of the models that building templates carry for their levels, and holds
 * them to a ceiling and to steady growth. Both tests draw on Buildings, which builds the templates
 * and yields one count per level, lowest first. It is a lazy query, so whoever enumerates it twice
 * builds the templates twice.
 */
using Wumple.Content.Design;
using Wumple.Engine.Graphics;
using Wumple.Game.Farm;
using Wumple.Workbench;

namespace Wumple.Tests.Content.Models;

public sealed class TriangleBudgetTests : IDisposable
{
    private const int MostForABuilding = 1500;
    private const int MostForATree = 300;

    private readonly World _world = FarmWriter.DesignWorld();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void No_building_at_any_level_and_no_bought_tree_goes_over_its_triangles()
    {
        // Trees are told apart by the end of their name, so a building renamed to or from "… Tree"
        // changes its ceiling. Levels are indexed from 0 and shown from 1.
        var counts = Buildings()
            .SelectMany(building =>
                building.Levels.Select(
                    (triangles, level) =>
                        (
                            Model: $"{building.Name} {level + 1}",
                            Triangles: triangles,
                            Most: building.Name.EndsWith(" Tree") ? MostForATree : MostForABuilding
                        )
                )
            );

        var outside = counts.Where(count => count.Triangles > count.Most);
        Assert.True(!outside.Any(), string.Join('\n', outside));
    }

    [Fact]
    public void Every_level_of_a_building_adds_to_the_model_of_the_level_below()
    {
        // The array keeps the built counts, so the queries below do not build the templates again.
        var levelled = Buildings().Where(building => building.Levels.Length > 1).ToArray();

        // After Skip(1), index i points at the level below in the full array. With counts 400,
        // 650, 650, i = 1 reports level 3, as 650 is no more than 650.
        var alike = levelled
            .SelectMany(building =>
                building
                    .Levels.Skip(1)
                    .Select((triangles, i) => (building.Name, Level: i + 2, Below: building.Levels[i], triangles))
            )
            .Where(step => step.triangles <= step.Below);
        // Without a building of several levels the check below would pass on nothing.
        Assert.NotEmpty(levelled);
        Assert.True(!alike.Any(), string.Join('\n', alike));
    }

    private static IEnumerable<(string Name, int[] Levels)> Buildings() =>
        BuildingDefinitions
            .Templates()
            .Select(entry =>
                (
                    entry.DefaultTemplate.Name,
                    entry
                        .DefaultTemplate.Build()
                        .RequireComponent<BuildingInScene>()
                        .LevelModels.Select(model =>
                            model.GetComponentsInChildren<MeshRenderer>().Sum(part => part.Mesh.TriangleCount)
                        )
                        .ToArray()
                )
            );
}
