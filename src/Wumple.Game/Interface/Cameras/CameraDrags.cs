namespace Wumple.Game.Interface;

/// <summary>What a drag on the screen amounts to in the world.</summary>
public static class CameraDrags
{
    /// <summary>A sideways drag in pixels as a signed share of the screen's width, less what a rolled view tips away.</summary>
    public static float LevelShareOfWidth(this Camera camera, float pixels) =>
        camera.ScreenToViewportPoint(new(pixels, 0f, 0f)).X * camera.Transform.Right.Flat.Length();
}
