using Wumple.Engine.Graphics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;
using Xunit.Abstractions;

namespace Wumple.Tests.Scenarios;

public sealed class SelectionScenarios(ITestOutputHelper output)
{
    private const float Reach = 250f;
    private const int PointsPerModel = 24;

    /// <summary>
    /// Points on every model are clicked from the camera: where a building's or a bokko's model is the nearest drawn
    /// surface under the pointer, that building or bokko must be the one selected. The full farm stands its buildings
    /// side by side, so each kind has neighbours in front of it and behind it; the cosy farm has its bokkos among them.
    /// </summary>
    [Theory]
    [InlineData("everything", 0)]
    [InlineData("cosy", 12)]
    [InlineData("full", 40)]
    public void A_click_selects_the_model_drawn_under_the_pointer(string farm, int bokkos)
    {
        using var game = TestGame.Load(Farms.Named(farm) with { Bokkos = bokkos });
        game.Run(2f);
        var controller = WumpleGameController.Current;
        var camera = controller.cameraManager.Camera;
        var size = game.World.ScreenSize;
        var models = Find.All<BuildingInScene>()
            .Select(building => building.SceneObject)
            .Concat(Find.All<ChickenAI>().Select(bokko => bokko.SceneObject))
            .ToArray();

        var (tried, missed) = (0, new List<string>());
        foreach (var model in models)
        {
            foreach (var point in PointsOn(model))
            {
                var screen = camera.WorldToScreenPoint(point);
                if (screen.Z <= 0f || screen.X < 0f || screen.Y < 0f || screen.X >= size.X || screen.Y >= size.Y)
                    continue;
                var ray = camera.ScreenPointToRay(screen.XY);
                var seen = models
                    .Select(other => (other, hit: ModelHits.Nearest(other, ray, Reach, default, out var at), at))
                    .Where(found => found.hit)
                    .MinBy(found => found.at)
                    .other;
                if (seen is null)
                    continue;

                tried++;
                var chosen = controller.PerformRaycast(screen, shouldSelect: false)
                    ? Owner(controller.currentHitOBj!)
                    : null;
                controller.ResetRaycastResults();
                if (chosen != seen)
                    missed.Add($"{seen.Name} seen, {chosen?.Name ?? "nothing"} chosen");
            }
        }

        output.WriteLine($"{missed.Count} of {tried} clicks missed");
        foreach (var miss in missed.Distinct().Take(20))
            output.WriteLine(miss);
        Assert.True(tried > models.Length, $"only {tried} points were tried");
        Assert.Empty(missed);
    }

    /// <summary>An egg is chosen for its incubator.</summary>
    private static SceneObject Owner(SceneObject chosen) =>
        chosen.GetComponentInParent<BuildingInScene>()?.SceneObject
        ?? chosen.GetComponentInParent<ChickenAI>()?.SceneObject
        ?? chosen;

    /// <summary>Triangles' middles spread over the model, a little way in from its edges.</summary>
    private static IEnumerable<Vector3> PointsOn(SceneObject model)
    {
        var renderers = model.GetComponentsInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning).ToArray();
        var triangles = renderers.Sum(renderer => renderer.Mesh.TriangleCount);
        var step = Math.Max(1, triangles / PointsPerModel);
        var counted = 0;
        foreach (var renderer in renderers)
        {
            var (vertices, indices) = (renderer.Mesh.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
            for (var i = 0; i + 2 < indices.Length; i += 3, counted++)
            {
                if (counted % step != 0)
                    continue;
                var middle =
                    (
                        vertices[indices[i]].Position
                        + vertices[indices[i + 1]].Position
                        + vertices[indices[i + 2]].Position
                    ) / 3f;
                yield return Vector3.Transform(middle, renderer.Transform.LocalToWorld);
            }
        }
    }
}
