namespace Wumple.Engine.UI;

/// <summary>Lines its children up in a row or a column. They keep their sizes unless they flex or are stretched.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool Stretch { get; set; }

    protected override float ContentLength(Axis axis)
    {
        var length = axis == direction ? Gaps(Items.Count) : 0f;
        foreach (var item in Items)
        {
            if (axis != direction)
                length = MathF.Max(length, item.Length(axis));
            else if (FlexOf(item) <= 0f)
                length += item.Length(axis);
        }
        return length;
    }

    protected override void Arrange(Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong();
            return;
        }
        foreach (var item in Items)
        {
            var length = Stretch ? Room(axis) : item.Length(axis);
            Place(item, axis, Indent(axis, length), length);
        }
    }

    private static float FlexOf(RectTransform item) => item.SceneObject.GetComponent<LayoutElement>()?.Flex ?? 0f;

    private void ArrangeAlong()
    {
        var totalFlex = 0f;
        foreach (var item in Items)
            totalFlex += FlexOf(item);

        var taken = ContentLength(direction);
        var spare = MathF.Max(0f, Room(direction) - taken);
        var start = totalFlex > 0f ? 0f : Indent(direction, taken);
        foreach (var item in Items)
        {
            var length = FlexOf(item) is > 0f and var flex ? spare * flex / totalFlex : item.Length(direction);
            Place(item, direction, start, length);
            start += length + Spacing;
        }
    }
}
