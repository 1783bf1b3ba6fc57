namespace Wumple.Engine.UI;

/// <summary>Places the active children of its object, from the top left. It takes over their anchors.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    private static readonly Vector2 TopLeft = Alignment.TopLeft.ToShares();

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Alignment Alignment { get; set; }

    /// <summary>Makes this rectangle as wide as its children need.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes this rectangle as high as its children need.</summary>
    public bool FitHeight { get; set; }

    protected List<RectTransform> Items { get; } = [];

    private RectTransform RectTransform => (RectTransform)Transform;

    void ILayout.Fit(Axis axis)
    {
        if (axis == Axis.Horizontal)
            CollectItems();
        if (axis == Axis.Horizontal ? FitWidth : FitHeight)
            RectTransform.SetLength(axis, ContentLength(axis) + Padding.Total[(int)axis]);
    }

    void ILayout.Arrange(Axis axis) => Arrange(axis);

    protected abstract float ContentLength(Axis axis);

    protected abstract void Arrange(Axis axis);

    protected float Room(Axis axis) => RectTransform.Length(axis) - Padding.Total[(int)axis];

    /// <summary>The gaps between so many items, together.</summary>
    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>How far from the left or the top the alignment puts something of this length.</summary>
    protected float Indent(Axis axis, float length)
    {
        var shares = Alignment.ToShares();
        return (Room(axis) - length) * (axis == Axis.Horizontal ? shares.X : 1f - shares.Y);
    }

    /// <param name="start">From the left or the top, inside the padding.</param>
    protected void Place(RectTransform item, Axis axis, float start, float length)
    {
        item.SetLength(axis, length);
        item.AnchoredPosition =
            axis == Axis.Horizontal
                ? item.AnchoredPosition with
                {
                    X = Padding.Left + start + length * item.Pivot.X,
                }
                : item.AnchoredPosition with
                {
                    Y = -Padding.Top - start - length * (1f - item.Pivot.Y),
                };
    }

    private void CollectItems()
    {
        Items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not RectTransform { SceneObject.ActiveSelf: true } child)
                continue;
            if (child.SceneObject.GetComponent<LayoutElement>() is { IsIgnored: true })
                continue;
            child.AnchorMin = child.AnchorMax = TopLeft;
            Items.Add(child);
        }
    }
}
