namespace Wumple.Game.Navigation;

/// <summary>One square of the walkability grid, with the notes that the last search made on it.</summary>
public sealed class Node(bool walkable, float posX, float posZ, int gridX, int gridY) : IHeapItem<Node>
{
    public readonly int gridX = gridX;
    public readonly int gridY = gridY;

    public bool walkable = walkable;

    /// <summary>What entering this cell costs beyond the step itself, which costs 10.</summary>
    public float additionalMovementCost;

    /// <summary>The cost of the best known way here.</summary>
    public int gCost;

    /// <summary>The estimated cost of the rest of the way.</summary>
    public int hCost;

    public Node? parent;

    public float PosX => posX;

    public float PosZ => posZ;

    /// <summary>The middle of the cell, on the ground.</summary>
    public Vector3 Position => new(posX, 0f, posZ);

    public int fCost => gCost + hCost;

    public int HeapIndex { get; set; }

    /// <summary>The cheaper cell ranks higher; of two that cost the same, the one nearer the goal.</summary>
    public int CompareTo(Node? other) =>
        other is null ? 1
        : fCost != other.fCost ? other.fCost.CompareTo(fCost)
        : other.hCost.CompareTo(hCost);
}
