namespace Wumple.Engine.Input;

/// <summary>What the player does in this frame. Positions are pixels from the bottom left.</summary>
public static class Controls
{
    /// <summary>The fingers on the screen, earliest first; the left mouse button is one.</summary>
    public static ReadOnlySpan<Touch> Touches => World.Current.Input.Touches;

    public static Vector2 MousePosition => World.Current.Input.MousePosition;

    public static bool WasPressed(MouseButton button) => PhaseOf(button) == TouchPhase.Began;

    public static bool WasReleased(MouseButton button) => PhaseOf(button) is TouchPhase.Ended or TouchPhase.Canceled;

    public static bool WasPressed(Key key) => World.Current.Input.Keystrokes.Contains(new Keystroke(key));

    /// <summary>The arrow keys as -1, 0 or 1 along "Horizontal" or "Vertical"; 0 for any other name.</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Held(Key.Right) - Held(Key.Left),
            "Vertical" => Held(Key.Up) - Held(Key.Down),
            _ => 0f,
        };

    /// <summary>Where a button stands in its press; none while it is up. The first finger counts as the left.</summary>
    public static TouchPhase? PhaseOf(MouseButton button) =>
        button == MouseButton.Right ? World.Current.Input.RightButtonPhase
        : Touches is [{ FingerId: <= InputQueue.MouseFinger } first, ..] ? first.Phase
        : null;

    private static float Held(Key key) => World.Current.Input.IsHeld(key) ? 1f : 0f;
}
