namespace Wumple.Engine.Physics;

/// <summary>Which layers collide with, and trigger, which. It never changes.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly LayerMask[] _rows;

    private LayerMatrix(LayerMask[] rows) => _rows = rows;

    public static LayerMatrix AllMeet { get; } = new([.. Enumerable.Repeat(LayerMask.All, LayerCount)]);

    public static LayerMatrix NoneMeet { get; } = new(new LayerMask[LayerCount]);

    public LayerMask MetBy(int layer) => _rows[layer];

    /// <summary>A copy in which a layer and each of the others meet as well.</summary>
    public LayerMatrix With(int layer, params ReadOnlySpan<int> meets)
    {
        LayerMask[] rows = [.. _rows];
        rows[layer] |= LayerMask.Of(meets);
        foreach (var other in meets)
            rows[other] |= LayerMask.Of(layer);
        return new(rows);
    }
}
