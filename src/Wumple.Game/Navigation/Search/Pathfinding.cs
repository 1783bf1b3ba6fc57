namespace Wumple.Game.Navigation;

/// <summary>
/// The A* search over the grid on the same object. It runs on one thread at a time, which need not be the main one,
/// so it must never ask anything of the world.
/// </summary>
public sealed class Pathfinding : Component
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    /// <summary>Clearing this, from any thread, makes a running search give up.</summary>
    public volatile bool shouldRun;

    private readonly Node?[] neighbours = new Node?[NodeMap.NeighbourCount];
    private readonly List<Node> _trail = [];
    private readonly List<Vector3> _turns = [];
    private Grid grid = null!;
    private NodeMap _map = null!;
    private Heap<Node> _open = new(0);
    private bool[] _closed = [];

    public static int GetDistance(Node a, Node b)
    {
        var (dx, dy) = (Math.Abs(a.gridX - b.gridX), Math.Abs(a.gridY - b.gridY));
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    public void FindPath(PathRequest request, Action<PathResult> callback)
    {
        Prepare();
        var start = _map.GetClosestWalkableNode(_map.NodeFromWorldPoint(request.pathStart));
        var end = _map.GetClosestWalkableNode(_map.NodeFromWorldPoint(request.pathEnd));
        if (start is null || end is null)
        {
            var remark = start is null ? "Start Node Null" : "End node null";
            callback(new PathResult([], request, success: false) { Remark = remark });
            return;
        }

        var success = start.walkable && end.walkable && Search(start, end);
        var path = success ? RetracePath(start, end, out success) : [];
        callback(new PathResult(path, request, success));
    }

    /// <summary>The look points along the links that a search left behind, from the start's side on.</summary>
    public Vector3[] RetracePath(Node start, Node end, out bool success)
    {
        _trail.Clear();
        var current = end;
        while (current != start && current.parent is { } previous)
        {
            _trail.Add(current);
            current.parent = null;
            current = previous;
        }

        success = current == start;
        var lookPoints = success ? SimplifyPath(_trail) : [];
        Array.Reverse(lookPoints);
        return lookPoints;
    }

    /// <summary>Of cells listed from the end backwards, keeps each one that is reached by a change of direction.</summary>
    public Vector3[] SimplifyPath(List<Node> path)
    {
        _turns.Clear();
        var previousDirection = (0, 0);
        for (var i = 1; i < path.Count; i++)
        {
            var direction = (path[i].gridX - path[i - 1].gridX, path[i].gridY - path[i - 1].gridY);
            if (direction != previousDirection)
                _turns.Add(path[i].Position);
            previousDirection = direction;
        }
        return [.. _turns];
    }

    protected override void OnCreate() => grid = RequireComponent<Grid>();

    private void Prepare()
    {
        shouldRun = true;
        _map = grid.Map;
        if (_closed.Length != _map.Count)
            (_open, _closed) = (new Heap<Node>(_map.Count), new bool[_map.Count]);
        _open.Clear();
        Array.Clear(_closed);
    }

    private bool Search(Node start, Node end)
    {
        (start.gCost, start.hCost) = (0, 0);
        _open.Add(start);
        while (_open.Count > 0 && shouldRun)
        {
            var current = _open.RemoveFirst();
            if (current == end)
                return true;

            _closed[_map.IndexOf(current)] = true;
            UpdateNeighbours(current);
            foreach (var neighbour in neighbours)
            {
                if (neighbour is { walkable: true } && !_closed[_map.IndexOf(neighbour)])
                    Reach(neighbour, current, end);
            }
        }
        return false;
    }

    private void UpdateNeighbours(Node node) => _map.FillNeighbours(node, neighbours);

    private void Reach(Node node, Node from, Node end)
    {
        var cost = from.gCost + GetDistance(from, node) + Scalar.RoundToInt(node.additionalMovementCost);
        var isOpen = _open.Contains(node);
        if (isOpen && cost >= node.gCost)
            return;

        (node.gCost, node.hCost, node.parent) = (cost, GetDistance(node, end), from);
        if (isOpen)
            _open.UpdateItem(node);
        else
            _open.Add(node);
    }
}
