namespace Wumple.Engine.UI;

/// <summary>Gives its children equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps rounding from costing a grid its last column, in canvas units.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>With 0, as many as the width holds.</summary>
    public int Columns { get; set; }

    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing + Slack) / (CellSize.X + Spacing)));

    protected override float ContentLength(Axis axis)
    {
        var count = axis == Axis.Horizontal ? ColumnCount : (Items.Count + ColumnCount - 1) / ColumnCount;
        return count * CellSize[(int)axis] + Gaps(count);
    }

    protected override void Arrange(Axis axis)
    {
        var (columns, cell, indent) = (ColumnCount, CellSize[(int)axis], Indent(axis, ContentLength(axis)));
        for (var i = 0; i < Items.Count; i++)
        {
            var index = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(Items[i], axis, indent + index * (cell + Spacing), cell);
        }
    }
}
