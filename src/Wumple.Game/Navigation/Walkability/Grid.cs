namespace Wumple.Game.Navigation;

/// <summary>The farm's ground in squares, each walkable unless something solid stands on it.</summary>
public sealed class Grid : Component
{
    /// <summary>Cells grow by this radius with each size of farm, up to <see cref="LargestRadius"/>.</summary>
    private const float RadiusStep = 0.2f;

    private const float LargestRadius = 0.4f;
    private const int SeedCount = 100;

    /// <summary>Low enough to meet whatever blocks a cell.</summary>
    private const float SightHeight = 0.15f;

    private const float StandingRoom = 0.35f;

    /// <summary>The layers whose solid colliders block a cell, besides <see cref="Layers.UnWalkable"/>.</summary>
    public LayerMask unwalkableMask;

    /// <summary>The extent along the world's x and z, around this object.</summary>
    public Vector2 gridWorldSize;

    /// <summary>Filled by <see cref="UpdateNeighbours"/>.</summary>
    public readonly Node?[] neighbours = new Node?[NodeMap.NeighbourCount];

    private volatile NodeMap _map = null!;
    private Vector3 gridStartPoint;
    private Random rnd = null!;

    public static Grid? instance
    {
        get => Singleton<Grid>.Instance;
        private set => Singleton<Grid>.Instance = value;
    }

    public static Grid Current => Singleton<Grid>.Required;

    /// <summary>The latest build. Any thread may ask for it.</summary>
    public NodeMap Map => _map;

    public float nodeRadius { get; private set; }

    public float nodeDiameter => nodeRadius * 2f;

    public int gridSizeX => Scalar.RoundToInt(gridWorldSize.X / nodeDiameter);

    public int gridSizeY => Scalar.RoundToInt(gridWorldSize.Y / nodeDiameter);

    public int MaxSize => Map.Count;

    private LayerMask Blocking => unwalkableMask | LayerMask.Of(Layers.UnWalkable);

    /// <param name="size">Half the extent of the farm.</param>
    /// <param name="index">The farm level plus one.</param>
    public void UpdateGridSize(Vector3 size, int index)
    {
        gridWorldSize = size.XZ * 2f;
        nodeRadius = MathF.Min(RadiusStep * index, LargestRadius);
        CreateGrid();
    }

    /// <summary>To be called whenever something that blocks has come, moved or gone.</summary>
    public void UpdateGrid() => CreateGrid();

    public void CreateGrid()
    {
        var corner = Transform.Position.XZ - gridWorldSize / 2f;
        var columns = new Node[gridSizeX][];
        for (var x = 0; x < columns.Length; x++)
        {
            var column = columns[x] = new Node[gridSizeY];
            for (var y = 0; y < column.Length; y++)
            {
                var middle = corner + new Vector2(x, y) * nodeDiameter + new Vector2(nodeRadius);
                var isBlocked = Casts.CheckSphere(new(middle.X, 0f, middle.Y), nodeRadius, Blocking);
                column[y] = new Node(!isBlocked, middle.X, middle.Y, x, y);
            }
        }
        _map = new NodeMap(columns, gridStartPoint, gridWorldSize, rnd);
    }

    /// <inheritdoc cref="NodeMap.NodeFromWorldPoint"/>
    public Node? NodeFromWorldPoint(Vector3 worldPosition) => Map.NodeFromWorldPoint(worldPosition);

    public Node? GetNodeFromPoint(int x, int y) => Map.GetNodeFromPoint(x, y);

    public Node? GetNeighbourInDir(Node node, NeighbourDirections dir) => Map.GetNeighbourInDir(node, dir);

    /// <inheritdoc cref="NodeMap.FillNeighbours"/>
    public void UpdateNeighbours(Node node) => Map.FillNeighbours(node, neighbours);

    /// <inheritdoc cref="NodeMap.GetClosestWalkableNode"/>
    public Node? GetClosestWalkableNode(Node? node) => Map.GetClosestWalkableNode(node);

    /// <summary>The cell under a point or, if that is blocked, a walkable one nearby when one can be found.</summary>
    public Node? WalkableNodeNear(Vector3 point) => GetClosestWalkableNode(NodeFromWorldPoint(point));

    /// <summary>Whether nothing that blocks stands on the straight line between two places. Main thread only.</summary>
    public bool IsWayClear(Vector3 start, Vector3 end) =>
        !Casts.Linecast(start with { Y = SightHeight }, end with { Y = SightHeight }, out _, Blocking);

    /// <summary>Whether a bokko can stand on exactly this spot, whatever the rest of its cell is like. Main thread only.</summary>
    public bool HasRoomAt(Vector3 spot) => !Casts.CheckSphere(spot with { Y = SightHeight }, StandingRoom, Blocking);

    protected override void OnCreate()
    {
        instance = this;
        gridStartPoint = Transform.Position;
        rnd = new Random(Chance.Range(0, SeedCount));
        UpdateGridSize(new Vector3(gridWorldSize.X, 0f, gridWorldSize.Y) / 2f, 1);
    }
}
