using Wumple.Game.Navigation;

namespace Wumple.Tests.Game.Navigation;

public sealed class PathfindingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, 50 * 30)]
    [InlineData(3, 25 * 15)]
    public void Cells_grow_once_with_the_farm_and_the_edge_stands_for_all_beyond(int index, int cells)
    {
        var grid = TestGround.SpawnGrid();

        grid.UpdateGridSize(new(10f, 3f, 6f), index);

        Assert.Equal(cells, grid.MaxSize);
        Assert.Same(grid.GetNodeFromPoint(grid.gridSizeX - 1, 0), grid.NodeFromWorldPoint(new(99f, 0f, -99f)));
    }

    [Fact]
    public void A_blocked_cell_is_swapped_for_a_free_one_only_near_the_edge_of_the_block()
    {
        var grid = TestGround.SpawnGrid();
        _world.Block(new(0f, 0f, 10f), 1f, 1f);
        Assert.False(grid.NodeFromWorldPoint(new(0f, 0f, 10f))!.walkable);
        Assert.True(grid.WalkableNodeNear(new(0f, 0f, 10f))!.walkable);

        _world.Block(new(0f, 0f, 10f), 14f, 14f);
        Assert.Same(grid.NodeFromWorldPoint(new(0f, 0f, 10f)), grid.WalkableNodeNear(new(0f, 0f, 10f)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(9, 1)]
    public void A_straight_way_has_one_look_point_just_before_its_end(int steps, int lookPoints)
    {
        var grid = TestGround.SpawnGrid();

        var result = Search(grid, CellAt(grid, 10, 15), CellAt(grid, 10 + steps, 15));

        Assert.True(result.success);
        Assert.Equal(Enumerable.Repeat(CellAt(grid, 9 + steps, 15), lookPoints), result.path);
    }

    [Fact]
    public void The_way_leads_through_a_gap_and_fails_once_that_is_closed()
    {
        var grid = TestGround.SpawnGrid();
        (Vector3 from, Vector3 to) = (new(-3f, 0f, 6f), new(-3f, 0f, 14f));
        _world.Block(new(-1f, 0f, 10f), 10f, 0.5f);

        var around = Search(grid, from, to);
        Assert.True(around.success);
        Assert.Contains(around.path, point => point.X > 4f);
        Assert.True(around.path[0].Z < 10f && around.path[^1].Z > 10f);

        _world.Block(new(5f, 0f, 10f), 3f, 0.5f);
        Assert.Equal((false, 0), Search(grid, from, to) is var cut ? (cut.success, cut.path.Length) : default);
    }

    [Fact]
    public void Without_a_worker_one_request_is_answered_each_frame()
    {
        TestGround.SpawnGrid();
        _world.Step();
        var answers = 0;
        for (var i = 0; i < 4; i++)
            PathRequestManager.RequestPath(new(new(-3f, 0f, 6f), new(3f, 0f, 14f), (_, _, _) => answers++));

        _world.Step(3);
        Assert.Equal(2, answers);

        PathRequestManager.Current.Shutdown();
        _world.Step(5);
        Assert.Equal(2, answers);
    }

    [Fact]
    public void The_worker_answers_on_the_main_thread_while_the_grid_is_rebuilt()
    {
        var grid = TestGround.SpawnGrid(threaded: true);
        _world.Step();
        var answers = new List<(bool Success, int Thread)>();
        PathRequestManager.RequestPath(
            new(
                new(-3f, 0f, 6f),
                new(3f, 0f, 14f),
                (_, found, _) => answers.Add((found, Environment.CurrentManagedThreadId))
            )
        );

        SpinWait.SpinUntil(
            () =>
            {
                grid.UpdateGrid();
                _world.Step(10);
                return answers.Count > 0;
            },
            TimeSpan.FromSeconds(30)
        );

        Assert.Equal([(true, Environment.CurrentManagedThreadId)], answers);
    }

    private static Vector3 CellAt(Grid grid, int x, int y) => grid.GetNodeFromPoint(x, y)!.Position;

    private static PathResult Search(Grid grid, Vector3 from, Vector3 to)
    {
        PathResult answer = default;
        grid.RequireComponent<Pathfinding>().FindPath(new(from, to, (_, _, _) => { }), result => answer = result);
        return answer;
    }
}
