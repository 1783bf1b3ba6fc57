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
        var counts = new List<(string Model, int Triangles, int Most)>();
        foreach (var entry in BuildingDefinitions.Templates())
        {
            var name = entry.DefaultTemplate.Name;
            var building = entry.DefaultTemplate.Build().RequireComponent<BuildingInScene>();
            foreach (var (level, model) in building.LevelModels.Index())
            {
                var triangles = model.GetComponentsInChildren<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
                counts.Add(
                    ($"{name} {level + 1}", triangles, name.EndsWith(" Tree") ? MostForATree : MostForABuilding)
                );
            }
        }

        var outside = counts.Where(count => count.Triangles > count.Most);
        Assert.True(!outside.Any(), string.Join('\n', outside));
    }
}
