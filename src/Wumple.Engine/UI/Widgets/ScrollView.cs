namespace Wumple.Engine.UI;

/// <summary>
/// Moves a taller rectangle up and down behind its viewport, by wheel or drag. It goes by where the content's edges
/// lie, so the content may be anchored, resized and moved in any way.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, ILayout
{
    /// <summary>In canvas units.</summary>
    private const float NotchDistance = 110f;

    /// <summary>How quickly a glide uses up its distance, per second.</summary>
    private const float GlideRate = 16f;

    /// <summary>A flung list glides on as far as it was dragged in this many of its last frames.</summary>
    private const float FlingFrames = 6f;

    private float _glide;
    private float _grabY;
    private float _lastDrag;
    private long _lastDragFrame;

    /// <summary>The masked rectangle that the content is a child of.</summary>
    public required RectTransform Viewport { get; init; }

    public required RectTransform Content { get; set; }

    /// <summary>How much of the content is hidden above the viewport, in canvas units.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y;
        set => Content.AnchoredPosition += new Vector2(0f, Scalar.Clamp(value, 0f, MaxOffset) - Offset);
    }

    /// <summary>0 while the whole content is in view.</summary>
    public float MaxOffset => MathF.Max(0f, Content.Size.Y - Viewport.Size.Y);

    void IWheelHandler.OnWheel(float notches) => _glide -= notches * NotchDistance;

    void IDragHandler.OnGrab(PointerEvent pointer) => (_glide, _grabY) = (0f, HeightOf(pointer));

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = HeightOf(pointer) - _grabY;
        _grabY += moved;
        Offset += moved;
        if (moved != 0f)
            (_lastDrag, _lastDragFrame) = (moved, Time.Frame);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) =>
        _glide = Time.Frame - _lastDragFrame <= 1 ? _lastDrag * FlingFrames : 0f;

    void ILayout.Arrange(Axis axis)
    {
        if (axis != Axis.Vertical)
            return;

        var step = MathF.Abs(_glide) < 1f ? _glide : _glide * (1f - MathF.Exp(-GlideRate * Time.Delta));
        var wanted = Offset + step;
        Offset = wanted;
        _glide = wanted < 0f && _glide < 0f || wanted > MaxOffset && _glide > 0f ? 0f : _glide - step;
    }

    private float HeightOf(PointerEvent pointer) => InterfaceSystem.ToLocal(Viewport, pointer.Position).Y;
}
