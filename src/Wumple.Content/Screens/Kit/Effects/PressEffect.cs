namespace Wumple.Content.Screens;

/// <summary>
/// Lightens a shape under the mouse. With a face, it also pushes shape and face down over the lip while pressed.
/// </summary>
internal sealed class PressEffect(Image shape, RectTransform? face = null) : Component, IHoverHandler, IPointerUpHandler
{
    private const float Highlight = 0.16f;

    /// <summary>The share of the lip that a press hides.</summary>
    private const float Depth = 0.75f;

    public void OnPointerEnter(PointerEvent pointer) => shape.Highlight = Highlight;

    public void OnPointerExit(PointerEvent pointer) => shape.Highlight = 0f;

    public void OnPointerHeld(PointerEvent pointer) => Sink(Depth * ((shape.Sprite as ShapeSprite)?.Lip ?? 0f));

    public void OnPointerUp(PointerEvent pointer) => Sink(0f);

    protected override void OnDisable()
    {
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
