namespace Wumple.Engine.UI;

/// <summary>A number set by pressing or dragging along a track.</summary>
public sealed class Slider : Component, IDragHandler, ILayout
{
    private float _value;

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Its width is the travel of the handle.</summary>
    public required RectTransform Track { get; init; }

    /// <summary>A child of the track whose right anchor follows the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public RectTransform? Handle { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void SetValueWithoutNotify(float value) =>
        _value = float.IsNaN(value) ? MinValue : Scalar.Clamp(value, MinValue, MaxValue);

    void IDragHandler.OnGrab(PointerEvent pointer) => MoveTo(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    void ILayout.Arrange(Axis axis)
    {
        var share = Scalar.InverseLerp(MinValue, MaxValue, _value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }

    private void MoveTo(PointerEvent pointer)
    {
        var x = InterfaceSystem.ToLocal(Track, pointer.Position).X;
        Value = Scalar.Lerp(MinValue, MaxValue, Scalar.InverseLerp(Track.Rect.Min.X, Track.Rect.Max.X, x));
    }
}
