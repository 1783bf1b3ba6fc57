namespace Wumple.Engine.UI;

public enum CanvasMode
{
    /// <summary>Covers the screen, over the world.</summary>
    Screen,

    /// <summary>Stands where its transform puts it, readable from -z, and is seen through the main camera.</summary>
    World,
}
