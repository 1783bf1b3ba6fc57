namespace Wumple.Game.Navigation;

/// <summary>
/// One build of the walkability grid. Its layout never changes, so a search on another thread can keep to the map
/// that it began with while the farm is given a new one.
/// </summary>
public sealed class NodeMap(Node[][] columns, Vector3 center, Vector2 worldSize, Random rnd)
{
    public const int NeighbourCount = 4;

    private const int MostWalks = 10;
    private const int CellsPerWalk = 30;

    /// <summary>A walk steps back, forward or left: the first three of the neighbours.</summary>
    private const int WalkDirections = 3;

    private static readonly NeighbourDirections[] NeighbourOrder =
    [
        NeighbourDirections.Back,
        NeighbourDirections.Forward,
        NeighbourDirections.Left,
        NeighbourDirections.Right,
    ];

    public int SizeX => columns.Length;

    public int SizeY => columns.Length == 0 ? 0 : columns[0].Length;

    public int Count => SizeX * SizeY;

    /// <summary>A number below <see cref="Count"/> that no other cell of this map has.</summary>
    public int IndexOf(Node node) => node.gridX * SizeY + node.gridY;

    public Node? GetNodeFromPoint(int x, int y) =>
        x >= 0 && x < columns.Length && y >= 0 && y < columns[x].Length ? columns[x][y] : null;

    /// <summary>A point beyond the grid gets the nearest cell on its edge.</summary>
    public Node? NodeFromWorldPoint(Vector3 point) =>
        GetNodeFromPoint(
            CellAlong(point.X - center.X, worldSize.X, SizeX),
            CellAlong(point.Z - center.Z, worldSize.Y, SizeY)
        );

    public Node? GetNeighbourInDir(Node node, NeighbourDirections dir) =>
        dir switch
        {
            NeighbourDirections.Left => GetNodeFromPoint(node.gridX - 1, node.gridY),
            NeighbourDirections.Right => GetNodeFromPoint(node.gridX + 1, node.gridY),
            NeighbourDirections.Forward => GetNodeFromPoint(node.gridX, node.gridY + 1),
            _ => GetNodeFromPoint(node.gridX, node.gridY - 1),
        };

    /// <summary>Back, forward, left and right, with none for a side on the grid's edge.</summary>
    public void FillNeighbours(Node node, Span<Node?> neighbours)
    {
        for (var i = 0; i < NeighbourCount; i++)
            neighbours[i] = GetNeighbourInDir(node, NeighbourOrder[i]);
    }

    /// <summary>Feels for a way out of a blocked cell by short random walks; finding none, gives the cell back.</summary>
    public Node? GetClosestWalkableNode(Node? node)
    {
        if (node is null || node.walkable)
            return node;

        for (var walk = 0; walk < MostWalks; walk++)
        {
            if (WalkOut(node) is { } found)
                return found;
        }
        return node;
    }

    private static int CellAlong(float offset, float length, int cells) =>
        Scalar.RoundToInt(Scalar.Clamp01((offset + length / 2f) / length) * (cells - 1));

    private Node? WalkOut(Node current)
    {
        for (var step = 0; step < CellsPerWalk; step++)
        {
            foreach (var direction in NeighbourOrder)
            {
                if (GetNeighbourInDir(current, direction) is { walkable: true } found)
                    return found;
            }
            current = GetNeighbourInDir(current, DrawDirection()) ?? current;
        }
        return null;
    }

    private NeighbourDirections DrawDirection()
    {
        lock (rnd)
            return NeighbourOrder[rnd.Next(WalkDirections)];
    }
}
