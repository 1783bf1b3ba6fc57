namespace Wumple.Engine.UI;

/// <summary>
/// Lines its children up in a row or a column. They keep their sizes unless they flex or are stretched; labels that
/// size themselves give way when room is short.
/// </summary>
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
            var length =
                Stretch || (GivesWay(item, axis) && item.Length(axis) > Room(axis)) ? Room(axis) : item.Length(axis);
            Place(item, axis, Indent(axis, length), length);
        }
    }

    private static float FlexOf(RectTransform item) => item.SceneObject.GetComponent<LayoutElement>()?.Flex ?? 0f;

    private static bool GivesWay(RectTransform item, Axis axis) =>
        item.SceneObject.GetComponent<TextLabel>() is { } label
        && (axis == Axis.Horizontal ? label.FitWidth : label.FitHeight);

    private void ArrangeAlong()
    {
        var (totalFlex, yielding) = (0f, 0f);
        foreach (var item in Items)
        {
            totalFlex += FlexOf(item);
            yielding += FlexOf(item) <= 0f && GivesWay(item, direction) ? item.Length(direction) : 0f;
        }

        var spare = Room(direction) - ContentLength(direction);
        var squeeze = yielding > 0f ? Scalar.Clamp01(-spare / yielding) : 0f;
        var start = totalFlex > 0f ? 0f : Indent(direction, ContentLength(direction) - squeeze * yielding);
        foreach (var item in Items)
        {
            var length =
                FlexOf(item) is > 0f and var flex ? MathF.Max(0f, spare) * flex / totalFlex
                : GivesWay(item, direction) ? item.Length(direction) * (1f - squeeze)
                : item.Length(direction);
            Place(item, direction, start, length);
            start += length + Spacing;
        }
    }
}
