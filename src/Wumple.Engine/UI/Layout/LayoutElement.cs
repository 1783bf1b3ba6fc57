namespace Wumple.Engine.UI;

/// <summary>How the layout group on the parent treats this object.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Above 0, the object's length in a row or column is this share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>The object keeps its own anchors and takes no room.</summary>
    public bool IsIgnored { get; set; }
}
