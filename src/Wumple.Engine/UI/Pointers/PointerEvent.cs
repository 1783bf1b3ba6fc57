namespace Wumple.Engine.UI;

/// <summary>A finger or the mouse acting on the interface. Positions are pixels from the bottom left.</summary>
/// <param name="Delta">How far it moved since the frame before.</param>
/// <param name="Target">The topmost graphic under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Graphic? Target = null);
