/*
 * Tells apart the two mouse buttons that the input follows.
 */
namespace Wumple.Engine.Input;

public enum MouseButton
{
    Left = 0,
    Right = 1,
}
