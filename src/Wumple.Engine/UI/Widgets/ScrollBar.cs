namespace Wumple.Engine.UI;

/// <summary>A track whose thumb shows and sets a scroll view's offset. It hides while there is nothing to scroll.</summary>
public sealed class ScrollBar : Component, IDragHandler, ILayout
{
    /// <summary>As a share of the track.</summary>
    private const float ShortestThumb = 0.12f;

    private float _grabBelowTop;

    public required ScrollView View { get; init; }

    /// <summary>A child of the track; its vertical anchors are set here.</summary>
    public required RectTransform Thumb { get; init; }

    public required OpacityGroup Visibility { get; init; }

    private float ThumbLength =>
        MathF.Max(ShortestThumb, View.Viewport.Size.Y / MathF.Max(1f, View.Viewport.Size.Y + View.MaxOffset));

    void IDragHandler.OnGrab(PointerEvent pointer)
    {
        var belowTop = Thumb.AnchorMax.Y - ShareAt(pointer);
        _grabBelowTop = belowTop >= 0f && belowTop <= ThumbLength ? belowTop : ThumbLength * 0.5f;
        MoveTo(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    void ILayout.Arrange(Axis axis)
    {
        if (axis != Axis.Vertical)
            return;

        Visibility.Opacity = View.MaxOffset >= 1f ? 1f : 0f;
        var top = Scalar.Lerp(1f, ThumbLength, Scalar.InverseLerp(0f, View.MaxOffset, View.Offset));
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = top };
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = top - ThumbLength };
    }

    private void MoveTo(PointerEvent pointer) =>
        View.Offset = View.MaxOffset * Scalar.InverseLerp(1f, ThumbLength, ShareAt(pointer) + _grabBelowTop);

    private float ShareAt(PointerEvent pointer)
    {
        var track = (RectTransform)Transform;
        return (InterfaceSystem.ToLocal(track, pointer.Position).Y - track.Rect.Min.Y) / track.Rect.Height;
    }
}
