/*
 * Checks how a scene becomes draw calls and shadows, without drawing anything. Tiles placed in a
 * test world are found by the survey, which must be updated after changes before it fills the draw
 * list with batches. The tests cover batching and allocation, culling and order, the stamp that
 * tells when still shadows need redrawing, and the fit of the shadow map to the camera's view.
 */
using Wumple.Desktop.Rendering;
using Wumple.Engine.Graphics;

namespace Wumple.Tests.Desktop;

public sealed class BatchingTests : IDisposable
{
    /// <summary>
    /// A single triangle, so a list's triangle count is also the number of tiles in it.
    /// </summary>
    private static readonly Mesh Tile = new(
        [
            .. new[] { Vector3.Zero, Vector3.Forward, Vector3.Right }.Select(at => new Vertex(
                at,
                Vector3.Up,
                Color.White
            )),
        ],
        [0, 1, 2]
    );

    private readonly TestWorld _world = new();
    private readonly SceneSurvey _survey = new();
    private readonly DrawList _list = new();
    private readonly Camera _camera;

    public BatchingTests()
    {
        _camera = _world.Spawn(new Camera(), at: new(0f, 20f, -20f));
        _camera.Transform.LookAt(Vector3.Zero);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_thousand_copies_in_any_colours_are_one_draw_call_in_each_pass_and_allocate_nothing()
    {
        for (var i = 0; i < 1000; i++)
            Place(new(i % 10, 0f, i / 100)).Material = new() { Color = Color.Hex(i), Gloss = i % 2 };
        // The first gathering lets buffers grow to size; only the second is measured for
        // allocations.
        GatherVisible();

        var before = GC.GetAllocatedBytesForCurrentThread();
        GatherVisible();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((1, 1000), (_list.Batches.Count, _list.Triangles));

        // The list still holds the visible tiles, which would otherwise be counted again with the
        // casters.
        _list.Clear();
        _survey.GatherStillCasters(_camera.Frustum, LayerMask.All, _list);
        Assert.Equal((1, 1000), (_list.Batches.Count, _list.Triangles));
    }

    [Fact]
    public void Only_what_the_camera_sees_is_drawn_and_see_through_things_come_last()
    {
        _camera.CullingMask = ~LayerMask.Of(5);
        Place().Material = new() { Color = Color.White.WithAlpha(0.5f) };
        var destroyed = Place();
        Place().Transform.LocalScale = new(-1f, 1f, 1f);
        var walker = Place(new(90f, 0f, 0f));
        Place().SceneObject.Layer = 5;
        Place().SceneObject.SetActive(false);
        Place(new(0f, 30f, -30f));
        GatherVisible();
        // The see-through, the mirrored and the soon destroyed tile count. The other four are out
        // of view to the side, on the masked layer, inactive, or behind the camera.
        Assert.Equal(3, _list.Triangles);

        destroyed.SceneObject.Destroy();
        walker.Transform.Position = Vector3.Right;
        _world.Step();
        GatherVisible();

        Assert.Equal(
            [BatchStyle.Solid, BatchStyle.Mirrored, BatchStyle.SeeThrough],
            _list.Batches.Select(batch => batch.Style)
        );
        // The walker now stands at x = 1, which the instance carries in X.W, so the solid batch
        // holds the walker and no trace of the destroyed tile.
        Assert.Equal(1f, Assert.Single(_list.Batches[0].Instances).X.W);
    }

    [Fact]
    public void Still_shadows_are_redrawn_when_still_things_change_and_not_while_others_walk()
    {
        // The steps build on each other. The bokko's first move takes it out of the still shadows
        // and needs a redraw; from then on neither its moves nor its end touch them.
        var (coop, bokko) = (Place(), Place());

        Assert.True(RedrawsAfter(() => bokko.Transform.Position += Vector3.Right));
        Assert.False(RedrawsAfter(() => bokko.Transform.Position += Vector3.Right));
        Assert.True(RedrawsAfter(() => coop.Enabled = false));
        Assert.True(RedrawsAfter(() => coop.Enabled = true));
        Assert.True(RedrawsAfter(() => coop.SceneObject.Destroy()));
        Assert.True(RedrawsAfter(() => Place()));
        Assert.False(RedrawsAfter(() => bokko.SceneObject.Destroy()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shadow_map_covers_the_view_and_moves_seldom_and_by_whole_texels(bool orthographic)
    {
        const int resolution = 1024;
        _camera.Orthographic = orthographic;
        var fit = new ShadowFit();
        var fits = new HashSet<Matrix4x4>();

        for (var frame = 0; frame < 100; frame++)
        {
            _camera.Transform.Position += Vector3.Right * 0.137f;
            fit.Update(_camera, Sun.Direction, resolution, sunStep: 0f);
            fits.Add(fit.ViewProjection);

            // The frame number goes through the four corners of the view in turn: (0,0), (1,0),
            // (0,1), (1,1).
            _camera.ViewportPointToRay(new(frame % 2, frame / 2 % 2)).TryMeetLevel(0f, out var corner);
            Assert.True(new Frustum(fit.ViewProjection).Touches(new(corner, Vector3.Zero)));
            // Clip space is 2 wide over 1024 texels, so the offset times 512 is in texels. A
            // fraction of a texel would make shadow edges shimmer as the camera moves.
            var originTexel = fit.ViewProjection.Translation.X * resolution / 2f;
            Assert.Equal(MathF.Round(originTexel), originTexel, 0.01f);
        }

        // At least 2 proves that the map follows the camera over its 13.7 units; at most 10 that
        // it does not do so each frame.
        Assert.InRange(fits.Count, 2, 10);
    }

    private MeshRenderer Place(Vector3 at = default) => _world.Spawn(new MeshRenderer(Tile), at);

    private void GatherVisible()
    {
        _survey.Update();
        _list.Clear();
        _survey.GatherVisible(_camera, _list);
        _list.Sort();
    }

    private bool RedrawsAfter(Action change)
    {
        // Settles whatever earlier steps left pending, so that the stamp compared differs only
        // through this change.
        _survey.Update();
        var stamp = _survey.StillShadowStamp;
        change();
        _world.Step();
        _survey.Update();
        return _survey.StillShadowStamp != stamp;
    }
}
