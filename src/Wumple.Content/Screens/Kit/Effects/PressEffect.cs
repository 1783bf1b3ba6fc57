namespace Wumple.Content.Screens;

/// <summary>
/// Lightens a shape under the mouse. With a face, it also pushes shape and face down over the lip while pressed; a
/// shape that has nothing to sink over lightens further instead, so that every press shows at once.
/// </summary>
internal sealed class PressEffect(Image shape, RectTransform? face = null) : Component, IHoverHandler, IPointerUpHandler
{
    private const float Highlight = 0.16f;

    private const float PressedHighlight = 0.32f;

    /// <summary>The share of the lip that a press hides.</summary>
    private const float Depth = 0.75f;

    private bool _isUnderPointer;

    private float Lip => face is null ? 0f : (shape.Sprite as ShapeSprite)?.Lip ?? 0f;

    public void OnPointerEnter(PointerEvent pointer) => (_isUnderPointer, shape.Highlight) = (true, Highlight);

    public void OnPointerExit(PointerEvent pointer) => (_isUnderPointer, shape.Highlight) = (false, 0f);

    public void OnPointerHeld(PointerEvent pointer)
    {
        if (Lip > 0f)
            Sink(Depth * Lip);
        else
            shape.Highlight = PressedHighlight;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Sink(0f);
        shape.Highlight = _isUnderPointer ? Highlight : 0f;
    }

    protected override void OnDisable()
    {
        _isUnderPointer = false;
        shape.Highlight = 0f;
        Sink(0f);
    }

    private void Sink(float distance)
    {
        if (face is null)
            return;
        face.AnchoredPosition += new Vector2(0f, shape.Sink - distance);
        shape.Sink = distance;
    }
}
