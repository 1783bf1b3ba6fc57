namespace Wumple.Desktop.Platform;

/// <summary>The least that a launch can cost: a window of the game's kind that shows one cleared picture.</summary>
public static class EmptyWindow
{
    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public static void ShowOnePicture()
    {
        using var window = new GameWindow();
        window.Show();
        window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        window.Present();
        new LaunchSignal().Send();
    }
}
