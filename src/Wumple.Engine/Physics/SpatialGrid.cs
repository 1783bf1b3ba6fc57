namespace Wumple.Engine.Physics;

/// <summary>
/// Sorts colliders into cells on the ground plane, one grid for each layer, so that a query never looks at a layer
/// that it does not ask for. The grid repeats endlessly, so far-off things merely share cells.
/// </summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 2f;
    private const int Side = 64;
    private const int NoLink = 0;
    private const int LayerCount = 32;

    /// <summary>Colliders wider than this many cells, such as the ground, are kept aside and always offered.</summary>
    private const int WidestInCells = 24;

    private static readonly CellRange Everywhere = new(0, 0, Side, Side);

    /// <summary>For each layer, the first link of each cell; none for a layer that has never held a collider.</summary>
    private readonly int[]?[] _firstLinks = new int[]?[LayerCount];
    private readonly List<Collider> _all = [];
    private readonly List<Collider> _wide = [];

    // One pool of links serves every cell, so that moving about allocates nothing.
    private (Collider? Collider, int Next)[] _links = new (Collider?, int)[8192];
    private int _linksUsed = 1;
    private int _firstFreeLink;
    private long _queries;

    public void Add(Collider collider) => _all.Add(collider);

    public void Remove(Collider collider)
    {
        _all.Remove(collider);
        Place(collider, collider.PlacedLayer, default);
    }

    /// <summary>Files the collider under its measured bounds and layer.</summary>
    public void Update(Collider collider) => Place(collider, collider.Layer, CellsOf(collider.Min, collider.Max));

    /// <summary>Fills a list with the colliders on the given layers whose bounds meet a box.</summary>
    public void Query(Vector3 min, Vector3 max, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        _queries++;
        var cells = CellsOf(min, max);
        foreach (var collider in cells == Everywhere ? _all : _wide)
            Offer(collider, min, max, layers, found);
        if (cells == Everywhere)
            return;

        for (var bits = (uint)layers.Bits; bits != 0; bits &= bits - 1)
        {
            if (_firstLinks[BitOperations.TrailingZeroCount(bits)] is not { } firstLinks)
                continue;
            for (var z = cells.Z; z < cells.Z + cells.Depth; z++)
            for (var x = cells.X; x < cells.X + cells.Width; x++)
            for (var link = firstLinks[CellIndex(x, z)]; link != NoLink; link = _links[link].Next)
                Offer(_links[link].Collider!, min, max, layers, found);
        }
    }

    private static CellRange CellsOf(Vector3 min, Vector3 max)
    {
        if (!(max.X - min.X < WidestInCells * CellSize && max.Z - min.Z < WidestInCells * CellSize))
            return Everywhere;
        var (x, z) = (Scalar.FloorToInt(min.X / CellSize), Scalar.FloorToInt(min.Z / CellSize));
        return new(x, z, Scalar.FloorToInt(max.X / CellSize) - x + 1, Scalar.FloorToInt(max.Z / CellSize) - z + 1);
    }

    private void Offer(Collider collider, Vector3 min, Vector3 max, LayerMask layers, List<Collider> found)
    {
        if (!layers.Contains(collider.Layer) || collider.QueryMark == _queries)
            return;
        collider.QueryMark = _queries;
        if (Vector3.LessThanOrEqualAll(collider.Min, max) && Vector3.GreaterThanOrEqualAll(collider.Max, min))
            found.Add(collider);
    }

    private void Place(Collider collider, int layer, CellRange cells)
    {
        if (cells == collider.Cells && layer == collider.PlacedLayer)
            return;
        SetMembership(collider, isMember: false);
        (collider.Cells, collider.PlacedLayer) = (cells, layer);
        SetMembership(collider, isMember: true);
    }

    private void SetMembership(Collider collider, bool isMember)
    {
        var cells = collider.Cells;
        if (cells == Everywhere)
        {
            if (isMember)
                _wide.Add(collider);
            else
                _wide.Remove(collider);
            return;
        }

        if (cells == default)
            return;
        var firstLinks = _firstLinks[collider.PlacedLayer] ??= new int[Side * Side];
        for (var z = cells.Z; z < cells.Z + cells.Depth; z++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
        {
            if (isMember)
                Link(ref firstLinks[CellIndex(x, z)], collider);
            else
                Unlink(ref firstLinks[CellIndex(x, z)], collider);
        }
    }

    private static int CellIndex(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);

    private void Link(ref int first, Collider collider)
    {
        var link = _firstFreeLink;
        if (link != NoLink)
            _firstFreeLink = _links[link].Next;
        else if ((link = _linksUsed++) == _links.Length)
            Array.Resize(ref _links, link * 2);

        _links[link] = (collider, first);
        first = link;
    }

    private void Unlink(ref int pointer, Collider collider)
    {
        while (!ReferenceEquals(_links[pointer].Collider, collider))
            pointer = ref _links[pointer].Next;

        var link = pointer;
        pointer = _links[link].Next;
        _links[link] = (null, _firstFreeLink);
        _firstFreeLink = link;
    }
}
