namespace Wumple.Engine.Input;

/// <summary>The keys that mean something besides the text that they type.</summary>
public enum Key
{
    None,
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
