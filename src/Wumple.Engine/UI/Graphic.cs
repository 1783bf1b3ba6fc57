namespace Wumple.Engine.UI;

/// <summary>Something drawn in its object's rectangle. Children cover parents, and later siblings earlier ones.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. A clear graphic stops it too.</summary>
    public bool RaycastTarget { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;
}
