/*
 * Checks the grid of cells, the search over it and the service that answers path requests. Search
 * calls the search directly and takes its result at once, while the request tests go through
 * PathRequestManager and step the world for their answers. For the quality of the ways, small text
 * maps are turned into grids, and the way found is priced by CostOfWalking and compared with
 * CheapestCost, a plain exhaustive calculation. Both price a cell with EntryCost, so they differ
 * only in how they get their way.
 */
using Wumple.Game.Navigation;

namespace Wumple.Tests.Game.Navigation;

public sealed class PathfindingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At index 3 the cells are twice as wide: 25 by 15 in place of 50 by 30.
    /// </summary>
    [Theory]
    [InlineData(1, 50 * 30)]
    [InlineData(3, 25 * 15)]
    public void Cells_grow_once_with_the_farm_and_the_edge_stands_for_all_beyond(int index, int cells)
    {
        var grid = TestGround.SpawnGrid();

        grid.UpdateGridSize(new(10f, 3f, 6f), index);

        Assert.Equal(cells, grid.MaxSize);
        // A point far outside to the right and the front falls on the corner cell, the last along
        // x and the first along z.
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
        // From the middle of a block this large no free cell is near enough, so the blocked cell
        // itself comes back; the result need not be walkable.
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
        // The look point is the cell before the last: nine steps from 10 end at 19, so it lies at
        // 18. With no step or one step the path is empty but still a success.
        Assert.Equal(Enumerable.Repeat(CellAt(grid, 9 + steps, 15), lookPoints), result.path);
    }

    [Fact]
    public void The_way_leads_through_a_gap_and_fails_once_that_is_closed()
    {
        var grid = TestGround.SpawnGrid();
        (Vector3 from, Vector3 to) = (new(-3f, 0f, 6f), new(-3f, 0f, 14f));
        // Ten wide around x = -1, the wall reaches from -6 to 4 and leaves a gap to its right.
        _world.Block(new(-1f, 0f, 10f), 10f, 0.5f);

        var around = Search(grid, from, to);
        Assert.True(around.success);
        Assert.Contains(around.path, point => point.X > 4f);
        Assert.True(around.path[0].Z < 10f && around.path[^1].Z > 10f);

        // This one reaches from x = 3.5 to 6.5, overlaps the first and shuts the gap.
        _world.Block(new(5f, 0f, 10f), 3f, 0.5f);
        // The pattern only names the result, so that one search yields both values. A failed
        // search gives an empty path, not null.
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
        // Three frames start three searches, but an answer is handed out in the frame after its
        // search, so two have come.
        Assert.Equal(2, answers);

        PathRequestManager.Current.Shutdown();
        _world.Step(5);
        // After the shutdown neither the finished search nor the waiting request is answered,
        // however many frames pass.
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

        // Each round rebuilds the grid while the worker may be searching, then steps the world,
        // which is where answers are delivered. If 30 seconds pass without one, the list stays
        // empty and the assertion fails.
        SpinWait.SpinUntil(
            () =>
            {
                grid.UpdateGrid();
                _world.Step(10);
                return answers.Count > 0;
            },
            TimeSpan.FromSeconds(30)
        );

        // One answer, and on the thread of the test: the callback must not run on the worker.
        Assert.Equal([(true, Environment.CurrentManagedThreadId)], answers);
    }

    // A map is read from its top row down. S and E are the ends, # a wall, a digit d a cell that costs about ten times
    // d more to enter, and ~ one that costs a little more.
    [Theory]
    [InlineData("S....", ".....", "....E")]
    [InlineData("S.#...", ".##.#.", "....#E")]
    [InlineData("......", ".####.", ".#..#.", ".#E.#.", ".#.##.", "S.....")]
    [InlineData("S9999E", "......")]
    [InlineData("S..1..", "99.9.9", "E.....")]
    [InlineData("S.....", "#####.", "E.....")]
    [InlineData("S1111", "1...1", "1.#.1", "1...E")]
    [InlineData(".....E", ".##3..", ".#9.#.", "S..2..")]
    [InlineData("S.3.#....", ".#.##..#.", ".#1...#..", "...##.#.E")]
    [InlineData("S#2...", "...32E")]
    [InlineData(".~~~~~~.", "S######E", ".......1")]
    public void The_way_found_is_the_cheapest_there_is(params string[] map)
    {
        var grid = SpawnMap(map, out var start, out var end);

        var found = Search(grid, start.Position, end.Position);

        Assert.True(found.success);
        // Costs are compared and not cells, as several ways may be equally cheap. In "S9999E" over
        // an open row, straight on costs 4 x 100 + 10 = 410, while down, along and up again takes
        // 7 steps and costs 70.
        Assert.Equal(CheapestCost(grid, start, end), CostOfWalking(grid, start, end, found.path));
    }

    /// <summary>
    /// The shorter side goes diagonally and the rest straight: for 3 and 5 that is 3 x 14 + 2 x 10
    /// = 62. Real steps go straight at 10 or more each, so a diagonal costs at least 20 and the
    /// estimate does not exceed the true cost.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 10)]
    [InlineData(0, 5, 50)]
    [InlineData(1, 1, 14)]
    [InlineData(3, 5, 62)]
    [InlineData(5, 3, 62)]
    [InlineData(4, 4, 56)]
    public void The_estimate_of_the_rest_of_the_way_takes_a_diagonal_step_for_14(int dx, int dy, int estimate)
    {
        var grid = SpawnMap(["......", "......", "......", "......", "......", "......"], out _, out _);
        var (from, to) = (grid.GetNodeFromPoint(0, 0)!, grid.GetNodeFromPoint(dx, dy)!);

        Assert.Equal((estimate, estimate), (Pathfinding.GetDistance(from, to), Pathfinding.GetDistance(to, from)));
    }

    private static Grid SpawnMap(string[] map, out Node start, out Node end)
    {
        const float cell = 0.4f;
        var (width, height) = (map[0].Length, map.Length);
        var grid = new SceneObject("Grid")
            .With(new Grid { gridWorldSize = new(width * cell, height * cell) })
            .With(new Pathfinding())
            .Spawn()
            .RequireComponent<Grid>();
        // The map relies on one cell for each character, so the division into cells is checked
        // before any mark is placed.
        Assert.Equal((width, height), (grid.gridSizeX, grid.gridSizeY));

        (start, end) = (null!, null!);
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
            {
                // The first row of the map is its top, while y counts upwards, so the rows are
                // turned over.
                var node = grid.GetNodeFromPoint(x, height - 1 - row)!;
                var mark = map[row][x];
                node.walkable = mark != '#';
                // The fractions show whether a cost is rounded or cut off. 1 gives 9.6, which
                // rounds to 10, and ~ gives 1.6, which rounds to 2; cutting off would make them 9
                // and 1.
                node.additionalMovementCost =
                    char.IsDigit(mark) ? (mark - '0') * 10f - 0.4f
                    : mark == '~' ? 1.6f
                    : 0f;
                if (mark == 'S')
                    start = node;
                else if (mark == 'E')
                    end = node;
            }
        }
        return grid;
    }

    /// <summary>
    /// A step costs 10 and the rounded extra of the cell entered: 20 for a 1, 100 for a 9, 12 for
    /// ~.
    /// </summary>
    private static int EntryCost(Node node) => 10 + (int)MathF.Round(node.additionalMovementCost);

    /// <summary>The cost of the cheapest way, found by relaxing every cell until nothing changes.</summary>
    private static int CheapestCost(Grid grid, Node start, Node end)
    {
        // The start is not entered, so its own cost does not count.
        var cost = new Dictionary<Node, int> { [start] = 0 };
        for (var changed = true; changed; )
        {
            changed = false;
            for (var x = 0; x < grid.gridSizeX; x++)
            {
                for (var y = 0; y < grid.gridSizeY; y++)
                {
                    // A blocked cell is passed over, and so is one not reached yet; a later round
                    // takes the latter up once it has a cost.
                    if (
                        grid.GetNodeFromPoint(x, y) is not { walkable: true } node
                        || !cost.TryGetValue(node, out var here)
                    )
                        continue;
                    foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
                    {
                        if (grid.GetNodeFromPoint(nx, ny) is not { walkable: true } next)
                            continue;
                        var through = here + EntryCost(next);
                        // Only a real gain counts as a change. As each step costs something, gains
                        // run out and the loop ends.
                        if (cost.TryGetValue(next, out var known) && known <= through)
                            continue;
                        cost[next] = through;
                        changed = true;
                    }
                }
            }
        }
        // Throws if the end was not reached, so each map needs a way through.
        return cost[end];
    }

    /// <summary>
    /// The cost of walking from the start through the look points to the end. Each look point is the cell before a
    /// turn, so from each the way takes one step and then runs straight on to the next, in the direction in which it
    /// leaves that one. From the start it may run straight on at once.
    /// </summary>
    private static int CostOfWalking(Grid grid, Node start, Node end, Vector3[] lookPoints)
    {
        Node[] stops = [start, .. lookPoints.Select(point => grid.NodeFromWorldPoint(point)!), end];
        var (total, onward) = (0, (X: 0, Y: 0));
        // Runs backwards, because the direction of the straight run into a stop is the one in
        // which the way leaves it, known only from the stretch after it.
        for (var i = stops.Length - 1; i > 0; i--)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            var (dx, dy) = (to.gridX - from.gridX, to.gridY - from.gridY);
            var isStep = Math.Abs(dx) + Math.Abs(dy) == 1;
            // The part of the distance that lies along the onward direction. From (0, 0) to (3, 1)
            // with onward (1, 0) it is 3, which leaves (0, 1) as the first step: one up, then
            // three to the right.
            var straight =
                isStep ? 0
                : onward.X != 0 ? dx * onward.X
                : dy * onward.Y;
            var first = (X: dx - straight * onward.X, Y: dy - straight * onward.Y);

            // Only from the start may the way run straight on without a turn.
            if (first == (0, 0) && straight > 0)
                (first, straight) = (onward, straight - 1);
            // Anything else, such as a first step of two cells or a run backwards, means that the
            // look points do not describe a way that can be walked.
            Assert.True(
                from == to || (Math.Abs(first.X) + Math.Abs(first.Y) == 1 && straight >= 0),
                $"The way from ({from.gridX}, {from.gridY}) to ({to.gridX}, {to.gridY}) is no step and a straight run."
            );

            var (x, y) = (from.gridX, from.gridY);
            // Pays for the first step and each cell of the run, so for the stop at the end but not
            // the one at the beginning. Thus no stop is paid for twice.
            for (var step = 0; from != to && step <= straight; step++)
            {
                (x, y) = step == 0 ? (x + first.X, y + first.Y) : (x + onward.X, y + onward.Y);
                var cell = grid.GetNodeFromPoint(x, y);
                Assert.True(cell is { walkable: true }, $"The way crosses ({x}, {y}), which is blocked.");
                total += EntryCost(cell!);
            }
            onward = first;
        }
        return total;
    }

    private static Vector3 CellAt(Grid grid, int x, int y) => grid.GetNodeFromPoint(x, y)!.Position;

    private static PathResult Search(Grid grid, Vector3 from, Vector3 to)
    {
        PathResult answer = default;
        // The request's own callback is left empty, as the result comes through the second
        // argument. It is returned right after the call, so it must have been delivered by then.
        grid.RequireComponent<Pathfinding>().FindPath(new(from, to, (_, _, _) => { }), result => answer = result);
        return answer;
    }
}
