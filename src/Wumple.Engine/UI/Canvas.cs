namespace Wumple.Engine.UI;

/// <summary>
/// The root of a tree of graphics. A canvas inside another keeps its place in that tree, but is sorted on its own and
/// escapes the masks above it, as a pop-up list must.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; init; }

    /// <summary>Higher orders cover lower ones. Canvases in the world lie under all those on the screen.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels to one unit of a canvas on the screen.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The outermost canvas of this tree, which decides the mode and the scale.</summary>
    public Canvas Root => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>()?.Root ?? this;

    internal void FitTo(Vector2 screenSize)
    {
        if (Mode == CanvasMode.World || Root != this || screenSize.X <= 0f || screenSize.Y <= 0f)
            return;

        ScaleFactor = GetComponent<CanvasScaler>()?.ScaleFor(screenSize) ?? 1f;
        RectTransform.Size = screenSize / ScaleFactor;
        RectTransform.LocalScale = new(ScaleFactor);
        RectTransform.Position = (screenSize * RectTransform.Pivot).WithZ(0f);
    }

    protected override void OnCreate() => FitTo(Application.ScreenSize);
}
